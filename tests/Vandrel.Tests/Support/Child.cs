/*
 * Runs a program with its standard streams redirected, so a test can talk to it line by line or
 * let it finish and collect everything. Errors are read from the start, the output by the caller
 * or by Finish, and Dispose kills the process.
 */
using System.Diagnostics;

namespace Vandrel.Tests.Support;

/// <summary>Another process, which does not outlive the test.</summary>
public sealed class Child : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display that it may use; none by default.</param>
    public Child(string program, IEnumerable<string> arguments, string display = "", params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = true };
        // The two display variables come last and so override the caller's; without a display the
        // child gets an empty one.
        foreach (var (name, value) in environment.Append(("DISPLAY", display)).Append(("WAYLAND_DISPLAY", ""))) start.Environment[name] = value;
        process = Process.Start(start)!;
        // Read on its own thread, because a full error pipe would block the child.
        errors = Task.Factory.StartNew(process.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public static string Game => Path.Combine(AppContext.BaseDirectory, "Vandrel.Desktop.dll");
    public static string Probe => Path.Combine(AppContext.BaseDirectory, "Vandrel.Probe.dll");

    public StreamWriter Input => process.StandardInput;
    public StreamReader Output => process.StandardOutput;
    public bool HasEnded => process.HasExited;

    public (int Status, string Output, string Errors) Finish()
    {
        // Tells a child that reads its input to the end that no more is coming.
        Input.Close();
        // Reading must begin before the wait, or a long output could fill the pipe and the child
        // would not end.
        Task<string> output = Task.Factory.StartNew(Output.ReadToEnd, TaskCreationOptions.LongRunning);
        Assert.True(process.WaitForExit(Patience), "The process did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        // Kill only asks for the end, so this waits until it has happened.
        process.WaitForExit();
    }
}
