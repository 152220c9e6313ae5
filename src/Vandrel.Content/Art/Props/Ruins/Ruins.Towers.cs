/*
 * Round towers and pillars are built here, each kind by one method with a switch for its variants.
 * RoundTower faces a dark core with flat stones and ends in battlements or a roof; Column ends
 * level or jagged.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

public static partial class Ruins
{
    private const float TowerRadius = 2.6f, TowerHeight = 9;

    public static readonly Prop Tower = new Prop("Tower", m => RoundTower(m, roofed: false)).Blocking(TowerRadius, TowerHeight + 2);
    /// <summary>
    /// The copy keeps the colliders of Tower, so they are as high with a roof as without. Tower has
    /// to be declared first, as static fields are set in order.
    /// </summary>
    public static readonly Prop RoofedTower = Tower with { Name = "Roofed tower", Build = m => RoundTower(m, roofed: true) };

    public static readonly Prop Pillar = new Prop("Pillar", m =>
    {
        Column(m, 4.2f, jagged: 0);
        m.Paint(PaleStone).Lathe(Up * 4.2f, 12, .42f, 0, .6f, .25f);
        m.Block(Up * 4.45f, 1.3f, .3f, 1.3f, .05f);
    }).Blocking(.6f, 4.7f);

    public static readonly Prop BrokenPillar = new Prop("Broken pillar", m => Column(m, 1.8f, jagged: .6f)).Blocking(.6f, 2.1f);

    private static void Column(MeshBuilder m, float height, float jagged)
    {
        m.Paint(Stone).Block(Up * -.3f, 1.3f, .65f, 1.3f, .05f);
        m.Paint(p => Mix(PaleStone * (.92f + Hash((int)(p.X * 20), (int)(p.Z * 20)) * .16f), Moss, Smooth(1.4f, 0, p.Y) * .5f));
        m.Surface(12, 4, (u, v) =>
        {
            // The remainder makes u 1 pick the same hash as u 0, so the jagged rim closes at the
            // seam. The middle of the top stays at height, below the raised corners.
            float top = height + Hash((int)Round(u % 1 * 12), 3) * jagged;
            return Heading(u * 360) * Ramp(v, .58f, .48f, .46f, .42f, 0) + Up * Ramp(v, .35f, .6f, height * .6f, top, height);
        }, faceted: true);
    }

    private static void RoundTower(MeshBuilder m, bool roofed)
    {
        var random = new Random(5);
        int stones = m.IsCoarse() ? 10 : 16, rows = m.IsCoarse() ? 9 : 16;
        m.Paint(Stone * .68f).Lathe(default, 32, TowerRadius - .06f, -1, TowerRadius - .06f, TowerHeight);
        for (int i = 0; i < stones * rows; i++)
        {
            // The whole division i / stones is the row, and each row turns half a stone further.
            // With 16 stones, i 16 starts row 1 at 371.25 degrees, which is 11.25.
            float y = (i / stones + .5f) * TowerHeight / rows;
            using (m.At(default, (i + i / stones * .5f) * 360 / stones))
                m.Paint(Masonry.Weathered(random, y))
                    .Pane(V(0, y, TowerRadius), TowerRadius * Tau / stones - .02f, TowerHeight / rows - .04f);
        }
        m.Paint(PaleStone).Lathe(Up * TowerHeight, 24, TowerRadius, -.5f, TowerRadius + .45f, 0, TowerRadius + .45f, .5f, 0, .5f);
        for (int i = 0; i < 8; i++)
        {
            using var _ = m.At(default, i * 45);
            // Slits alternate between 3.5 and 6.5 up, and stand .07 out from the stones.
            m.Paint(Soot).Block(V(0, 3.5f + i % 2 * 3, TowerRadius), .3f, 1.2f, .14f);
            if (!roofed)
                m.Paint(random.AnyStone()).Block(V(0, TowerHeight + .4f, TowerRadius + .1f), 1.3f, random.Range(.7f, 1.1f), .6f, .06f);
        }
        if (roofed) m.Paint(0x4a5f8a).Lathe(Up * (TowerHeight + .5f), 24, 0, 0, TowerRadius + .8f, 0, TowerRadius + .8f, 0, 1.5f, 2, 0, 5);
    }
}
