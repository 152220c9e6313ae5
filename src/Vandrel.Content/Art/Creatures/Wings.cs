namespace Vandrel.Content.Art;

/// <summary>A pair of leathery wings, modelled spread out flat. They take four joints: left, its tip, right, its tip.</summary>
/// <param name="Root">The right wing's shoulder.</param>
internal sealed record Wings(Vector3 Root, float Span, Tint Bone, Tint Membrane)
{
    private static readonly Vector3 Wrist = V(.4f, .02f, .16f);

    /// <summary>The points of the trailing edge, from the tip to the flank, as shares of the span.</summary>
    private static readonly Vector3[] Tips = [V(1, -.04f, .04f), V(.8f, -.07f, -.34f), V(.44f, -.07f, -.48f), V(-.02f, -.03f, -.36f)];

    public IEnumerable<(string, int, Vector3)> Joints(int first, int parent) =>
    [
        ("Wing", parent, Root * V(-1, 1, 1)), ("WingTip", first, (Root + Wrist * Span) * V(-1, 1, 1)),
        ("WingR", parent, Root), ("WingTipR", first + 2, Root + Wrist * Span),
    ];

    public void Build(MeshBuilder m, int first) => m.BothSides(side =>
    {
        using var _ = m.At(Root, scale: Span);
        int joint = first + side + 1;
        m.Between(joint, joint + 1, p => Smooth(Wrist.X - .06f, Wrist.X + .1f, p.X));
        m.Paint(p => Mix(Membrane * .72f, Membrane, Sat((p - Wrist).Length() * 2))).Card(Up, [default, Wrist, Tips[^1]]);
        m.Card(-Up, [default, Wrist, Tips[^1]]);
        for (int i = 1; i < Tips.Length; i++)
        {
            var (from, to) = (Tips[i - 1], Tips[i]);
            m.Surface(m.Steps(6), 3, (u, v) => Vector3.Lerp(Wrist, Vector3.Lerp(from, to, u), v * (1 - Sin(u * PI) * .2f)), Up,
                twoSided: true);
        }
        m.Paint(Bone).Tube([default, Wrist], [.05f, .032f, .034f], 6);
        foreach (Vector3 tip in Tips[..^1]) m.Tube([Wrist, tip], [.024f, .017f, .013f, .006f], 5);
        m.Paint(Stuff.Ivory).Spike(Wrist, V(.02f, .02f, .12f), .022f);
    });

    /// <param name="spread">At 0 they are folded over the back.</param>
    public static void Act(Puppet puppet, int first, Attitude a, float spread, float beatsPerSecond)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float stroke = a.Beat(beatsPerSecond) * 42 + 12, trail = a.Beat(beatsPerSecond, .17f) * 34 - 12;
            puppet.Turn(first + side + 1, side * Lerp(34, 0, spread), 0, side * Lerp(Lerp(58, 82, a.Fallen), stroke, spread));
            puppet.Turn(first + side + 2, side * Lerp(52, 0, spread), 0, side * Lerp(Lerp(-50, 0, a.Fallen), trail, spread));
        }
    }
}
