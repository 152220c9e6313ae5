namespace Vandrel.Platform.Gui;

// Labels that float over the scene, such as a name over a head, are settled when the whole pass has been drawn, so that a
// window that opens in this frame, or a counter drawn after them, already sends them away.
public sealed partial class GuiPass
{
    private record struct Floater(Rect Area, float Clearance, float Depth, int First, int End)
    {
        public bool Settled { get; set; }
        public bool Dropped { get; set; }
    }

    private readonly List<Floater> floaters = [];
    private readonly List<Rect> kept = [];
    private int floaterFirst = -1;

    /// <summary>Ends a floating label when disposed.</summary>
    public readonly ref struct FloatScope(GuiPass pass, Rect area, float clearance, float depth)
    {
        public void Dispose() => pass.EndFloating(area, clearance, depth);
    }

    /// <summary>
    /// Begins a label that floats over the scene: <c>using (Gui.Floating(tag, depth, 6)) …</c>. What is drawn in it is left out
    /// if a window, a control, a kept area or a panel of the retained interface comes within the clearance of its area, or if
    /// a nearer floating label overlaps it. It belongs to no window.
    /// </summary>
    /// <param name="depth">The distance from the camera; the nearer of two labels stays.</param>
    public FloatScope Floating(Rect area, float depth, float clearance = 0)
    {
        (window, origin, floaterFirst) = (NoWindow, default, loose.Count);
        return new(this, area, clearance, depth);
    }

    /// <summary>Asks floating labels to keep clear of an area that the player reads, such as a counter on the screen.</summary>
    public void Keep(Rect area) => kept.Add(area.Moved(origin));

    private void EndFloating(Rect area, float clearance, float depth)
    {
        if (floaterFirst < 0) return;
        if (loose.Count > floaterFirst) floaters.Add(new(area, clearance, depth, floaterFirst, loose.Count));
        floaterFirst = -1;
    }

    private void SettleFloaters()
    {
        for (int i = 0; i < floaters.Count; i++)
        {
            Floater floater = floaters[i];
            Rect clear = floater.Area.Inset(-floater.Clearance, -floater.Clearance);
            floater.Dropped = floater.Settled = Crowds(clear, windowed, solids, kept);
            floaters[i] = floater;
        }
        // Nearest first: each gives way to a nearer one that stays.
        for (int next = Nearest(); next >= 0; next = Nearest())
        {
            Floater floater = floaters[next];
            floater.Settled = true;
            foreach (Floater other in floaters)
                if (other.Settled && !other.Dropped && other.Area.Overlaps(floater.Area)) floater.Dropped = true;
            floaters[next] = floater;
        }
        for (int i = floaters.Count - 1; i >= 0; i--)
            if (floaters[i].Dropped) loose.RemoveRange(floaters[i].First, floaters[i].End - floaters[i].First);
    }

    private int Nearest()
    {
        int nearest = -1;
        for (int i = 0; i < floaters.Count; i++)
            if (!floaters[i].Settled && (nearest < 0 || floaters[i].Depth < floaters[nearest].Depth)) nearest = i;
        return nearest;
    }
}
