using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Probe;

internal static class Benchmark
{
    /// <summary>Times each frame of so many clock seconds; with a window, each is also drawn and presented.</summary>
    public static OrderedDictionary<string, double> Measure(Driver driver, GameWindow? window, float seconds)
    {
        window?.Complete(driver.App);
        double[] times = new double[Driver.FramesIn(seconds)];
        (int DrawCalls, int Triangles) most = default;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            driver.Frame();
            if (window is not null)
            {
                window.Present(driver.App);
                GameWindow.Finish();
                most = (Math.Max(most.DrawCalls, window.Work.DrawCalls), Math.Max(most.Triangles, window.Work.Triangles));
            }
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        OrderedDictionary<string, double> figures = new()
        {
            ["medianMs"] = Math.Round(times[times.Length / 2], 3),
            ["p99Ms"] = Math.Round(times[times.Length * 99 / 100], 3),
            ["bytesPerFrame"] = bytes / times.Length,
        };
        if (window is not null) (figures["drawCalls"], figures["triangles"]) = most;
        return figures;
    }
}
