namespace Vandrel.Tests.Support;

/// <summary>A test that needs Xvfb, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}

/// <summary>A display of the test's own, with a real pointer and real keys.</summary>
public sealed class XServer : IDisposable
{
    private readonly Child server = new("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-nolock", "-noreset"]);

    public XServer() => Display = ":" + server.Output.ReadLine();

    public string Display { get; }

    public Child Start(params string[] arguments) => new("dotnet", arguments, Display);

    /// <summary>A click of no length, which the program must see however slow its frames.</summary>
    public void Click(Vector2 point) => Do($"mousemove {(int)point.X} {(int)point.Y} click 1");

    public void Do(string commands)
    {
        using var tool = new Child("xdotool", commands.Split(' '), Display);
        Assert.Equal(0, tool.Finish().Status);
    }

    /// <summary>Does something again and again until it has had its effect; a real program takes what time the machine needs.</summary>
    public static void Repeat(Action act, Func<bool> until, int tries = 150)
    {
        for (; !until(); Thread.Sleep(200))
        {
            Assert.True(tries-- > 0, "The program did not answer.");
            act();
        }
    }

    public void Dispose() => server.Dispose();
}
