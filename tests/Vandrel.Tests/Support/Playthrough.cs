using System.Runtime.CompilerServices;
using Vandrel.Desktop;
using Vandrel.Probe;

namespace Vandrel.Tests.Support;

/// <summary>A player at the real game. When it ends, no fault may have been counted.</summary>
public sealed class Playthrough : Driver
{
    private const float UsualPatience = 30;

    private readonly List<string> faults = [];

    private Playthrough(Launch launch) : base(launch)
    {
        if (App.Log.Faults > 0) faults.AddRange(App.Log.Take());
        App.Log.FaultLogged += faults.Add;
    }

    public Store Store => App.Store;

    /// <summary>For a test that provokes a fault on purpose.</summary>
    public bool ExpectsFaults { get; set; }

    public static Playthrough Start(string game, string? scene = null, int seed = 1, string? data = null) => new(new(game, scene, seed, data));

    /// <summary>A small scene of the test's own, named "Test".</summary>
    public static Playthrough Of(Action<Scene> build, int seed = 1) => Of(scenes: new() { ["Test"] = build }, seed);

    public static Playthrough Of(OrderedDictionary<string, Action<Scene>> scenes, int seed = 1) =>
        new(new(Seed: seed) { Catalogue = new([new("test", scenes)]) });

    /// <summary>The first active component of a type.</summary>
    public T The<T>() where T : Component => Scene.Get<T>();

    public bool Shows(string text) => Texts().Exists(shown => shown.Contains(text));
    public bool CanPress(string text) => Control(text) is not null;

    /// <summary>Presses controls one after another, waiting for each to appear.</summary>
    public new void Press(string text) => Press([text]);

    public void Press(params string[] texts)
    {
        foreach (string text in texts)
        {
            Await(() => CanPress(text), UsualPatience, $"a control named or labelled '{text}'");
            base.Press(text);
        }
    }

    /// <summary>Opens the scene afresh but runs none of it, so that the next input meets its first frame.</summary>
    public void Reopen()
    {
        var (game, name) = (Scene.Game, Scene.Name);
        Clear();
        Scene.Open(game, name);
    }

    /// <summary>Runs frames until something holds, for at most so many clock seconds.</summary>
    public void Until(Func<bool> condition, float seconds = UsualPatience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Await(condition, seconds, what);

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(ExpectsFaults || faults.Count == 0, string.Join('\n', faults));
    }

    private void Await(Func<bool> condition, float seconds, string what)
    {
        for (long last = App.Clock.Frame + (long)(seconds * Clock.FramesPerSecond); !condition(); Frame())
            if (App.Clock.Frame >= last) Assert.Fail($"Waited {seconds} s in {Scene.Name} for {what}. On screen: {string.Join(" | ", Texts())}");
    }
}
