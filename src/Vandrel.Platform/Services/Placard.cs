namespace Vandrel.Platform.Services;

/// <summary>The few seconds that stand in for a rewarded video; they can be watched or skipped.</summary>
public sealed class Placard(App app)
{
    public const float Seconds = 5;

    private Action<AdResult>? done;
    private int scene;

    public float SecondsLeft { get; private set; }
    public bool IsShowing => SecondsLeft > 0;

    public void Skip()
    {
        if (IsShowing) Close(AdResult.Skipped);
    }

    internal void Open(Action<AdResult>? whenDone) => (done, SecondsLeft, scene) = (whenDone, Seconds, app.Scene.Generation);

    internal void Advance()
    {
        // Whoever asked went with their scene.
        if (scene != app.Scene.Generation) SecondsLeft = 0;
        if (IsShowing && (SecondsLeft -= Clock.UnscaledDelta) <= 0) Close(AdResult.Finished);
    }

    private void Close(AdResult result)
    {
        SecondsLeft = 0;
        app.Log.Guard("the rewarded video", (done, result), static ending => ending.done?.Invoke(ending.result));
    }
}
