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

    public static void Run(App app, GameWindow window)
    {
        var desk = new Desk();
        using var speaker = new Speaker();
        var clock = Stopwatch.StartNew();
        double framesRun = -1;
        double Owed() => clock.Elapsed.TotalSeconds * Clock.FramesPerSecond - framesRun + Tolerance;

        while (!window.IsClosing && !app.WantsToQuit)
        {
            if (!window.HasArtFor(app))
            {
                window.PresentWaiting();
                desk.Discard();
                Thread.Sleep(TimeSpan.FromSeconds(Clock.UnscaledDelta * 2));
                framesRun += Owed() - 1;
                continue;
            }
            while (Owed() < 1) Thread.Sleep(1);
            if (Owed() > MostFramesOwed) framesRun += Owed() - 1;

            desk.Poll(window.Fit);
            int scene = app.Scene.Generation;
            for (int due = (int)Owed(); due > 0 && app.Scene.Generation == scene; due--, framesRun++)
            {
                app.RunFrame(desk.Take());
                speaker.Follow(app);
            }
            desk.Capture(app.CursorIsCaptured);
            // A scene is first drawn after its first frame, when its components have put things in their places.
            if (app.Scene.Generation == scene) window.Present(app);
        }
    }
}
