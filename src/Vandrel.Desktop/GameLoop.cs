using System.Diagnostics;
using Vandrel.Desktop.Devices;

namespace Vandrel.Desktop;

/// <summary>Runs sixty frames for each second of the clock, and draws as often as the machine allows.</summary>
internal static class GameLoop
{
    // After a longer stall (a dragged window, a sleeping laptop) the game goes on from where it was.
    private const int MostFramesOwed = 30;

    // A display that refreshes sixty times a second comes a little early or late each time.
    private const double Tolerance = .25;

    /// <param name="between">Called before each poll of the devices; the loop ends when it returns false.</param>
    public static void Run(App app, GameWindow window, Func<bool>? between = null)
    {
        using var desk = new Desk();
        using var speaker = new Speaker();
        var clock = Stopwatch.StartNew();
        double framesRun = -1;
        double Owed() => clock.Elapsed.TotalSeconds * Clock.FramesPerSecond - framesRun + Tolerance;

        int sceneThatRan = 0;
        while (!window.IsClosing && !app.WantsToQuit && between?.Invoke() != false)
        {
            while (Owed() < 1) Thread.Sleep(1);
            if (Owed() > MostFramesOwed) framesRun += Owed() - 1;
            desk.Poll(window.Fit);
            for (int due = (int)Owed(); due > 0; due--, framesRun++)
            {
                bool isFirstFrame = sceneThatRan != app.Scene.Generation;
                sceneThatRan = app.Scene.Generation;
                app.RunFrame(desk.Take());
                speaker.Follow(app);
                if (isFirstFrame) due = 0;
            }
            desk.Capture(app.CursorIsCaptured);

            // A scene is first drawn after its first frame, when its components have made things and put them in their places.
            if (sceneThatRan != app.Scene.Generation) continue;
            while (!window.HasArtFor(app))
            {
                if (window.IsClosing) return;
                window.PresentWaiting();
                Thread.Sleep(TimeSpan.FromSeconds(Clock.UnscaledDelta * 2));
                framesRun += Owed();
            }
            window.Present(app);
        }
    }
}
