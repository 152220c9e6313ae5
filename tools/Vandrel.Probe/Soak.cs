using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Probe;

/// <summary>
/// Plays on for a long while, drawing often enough that all the art a player would see is made, and tells what memory holds.
/// </summary>
internal static class Soak
{
    /// <summary>
    /// Runs so many clock seconds and draws every <paramref name="every"/>-th frame, if there is a window, as a player's would once
    /// the scene's art has come.
    /// </summary>
    public static OrderedDictionary<string, double> Run(Driver driver, GameWindow? window, float seconds, int every)
    {
        if (every < 1) throw new ProbeException("Draw every first frame or more.");
        window?.Complete(driver.App);
        double slowest = 0;
        for (int frame = 0, frames = Driver.FramesIn(seconds); frame < frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            driver.Frame();
            if (window is null || frame % every != 0) continue;
            window.Present(driver.App);
            GameWindow.Finish();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return new()
        {
            ["time"] = Math.Round(driver.App.Clock.Time, 1),
            ["residentMB"] = Environment.WorkingSet >> 20,
            ["heapMB"] = GC.GetTotalMemory(forceFullCollection: false) >> 20,
            ["collections"] = GC.CollectionCount(0),
            ["slowestDrawnMs"] = Math.Round(slowest, 1),
        };
    }
}
