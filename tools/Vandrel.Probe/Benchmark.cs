using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Probe;

internal static class Benchmark
{
    /// <summary>
    /// Times each frame of so many clock seconds; with a window, each is also drawn and presented. With <paramref name="lasts"/>,
    /// it stops as soon as that fails, leaving out the frame in which it did. <paramref name="watch"/> runs after each frame, counted
    /// neither in its time nor in its bytes.
    /// </summary>
    public static OrderedDictionary<string, double> Measure(Driver driver, GameWindow? window, float seconds, Func<bool>? lasts = null,
        Action? watch = null)
    {
        window?.Complete(driver.App);
        double[] times = new double[Driver.FramesIn(seconds)];
        (int DrawCalls, int Triangles) most = default;
        long bytes = 0;
        int frames = 0;
        for (; frames < times.Length; frames++)
        {
            long start = Stopwatch.GetTimestamp(), bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            driver.Frame();
            if (lasts is not null && !lasts()) break;
            if (window is not null)
            {
                window.Present(driver.App);
                GameWindow.Finish();
                most = (Math.Max(most.DrawCalls, window.Work.DrawCalls), Math.Max(most.Triangles, window.Work.Triangles));
            }
            // The drawing counts too: a frame that the game runs without waste but paints wastefully is not quiet.
            bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            times[frames] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            watch?.Invoke();
        }
        double[] measured = times[..Math.Max(frames, 1)];
        Array.Sort(measured);
        OrderedDictionary<string, double> figures = new()
        {
            ["medianMs"] = Math.Round(measured[measured.Length / 2], 3),
            ["p99Ms"] = Math.Round(measured[measured.Length * 99 / 100], 3),
            ["bytesPerFrame"] = bytes / measured.Length,
            ["frames"] = frames,
        };
        if (window is null) return figures;
        (figures["drawCalls"], figures["triangles"]) = most;
        figures["framesPerSecond"] = Math.Round(measured.Length * 1000 / measured.Sum(), 1);
        return figures;
    }
}
