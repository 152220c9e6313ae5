/*
 * Models the bus as two props, a body and a wheel, with the points where the wheels belong. Body
 * has no wheels in it, so whoever places the bus puts a Wheel at each of the Axles and can turn it
 * apart from the body.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

/// <summary>The yellow bus, which drives along its own +z.</summary>
internal static class SchoolBus
{
    public const float WheelRadius = .52f;

    /// <summary>
    /// Rear pair first, then front, each with -x before +x. The height equals the radius, so the
    /// wheels touch the road at y = 0.
    /// </summary>
    public static readonly Vector3[] Axles = [V(-1.08f, WheelRadius, -2.2f), V(1.08f, WheelRadius, -2.2f),
        V(-1.02f, WheelRadius, 3), V(1.02f, WheelRadius, 3)];

    private static readonly Tint Coachwork = 0xfbbf1e, Rubber = 0x23252c;

    /// <summary>
    /// The numbers after the side count are pairs of radius and height. The white profile starts at
    /// .3, .17, where the rubber ends, so no gap shows. The roll lays the lathe's axis along x.
    /// </summary>
    public static readonly Prop Wheel = new("Bus wheel", m => m.BothSides(_ =>
    {
        using var side = m.At(default, roll: -90);
        m.Paint(Rubber).Lathe(default, 18, WheelRadius, 0, WheelRadius, .13f, .44f, .19f, .3f, .17f);
        m.Paint(White, .6f).Lathe(default, 14, .3f, .17f, .26f, .14f, .1f, .2f, 0, .21f);
        for (int i = 0; i < 5; i++) m.Paint(Rubber).Ball(Heading(i * 72) * .19f + Up * .17f, .035f, 6);
    }));

    public static readonly Prop Body = new("School bus", m =>
    {
        m.Paint(Coachwork, .6f).Box(V(0, 1.7f, -.7f), V(2.36f, 2.3f, 6.2f), .22f);
        m.Box(V(0, 1.15f, 3), V(1.8f, 1.15f, 1.7f), .25f);
        m.Paint(White, .5f).Box(V(0, 2.82f, -.7f), V(2.1f, .26f, 5.8f), .12f);
        m.Paint(Rubber, .3f).Box(V(0, .62f, 3.9f), V(2.3f, .24f, .24f), .07f);
        m.Box(V(0, .62f, -3.82f), V(2.3f, .24f, .2f), .07f);
        m.Box(V(0, 1.15f, 3.84f), V(.95f, .62f, .06f));
        for (int i = 0; i < 4; i++) m.Paint(0xdfe5ec, .9f).Box(V(0, .93f + i * .15f, 3.87f), V(.9f, .05f, .04f));
        m.BothSides(_ =>
        {
            m.Paint(Coachwork, .6f).Box(V(.95f, 1, 3), V(.56f, .36f, 1.5f), .16f);
            m.Paint(0xfff8d8, 1, .9f).Ball(V(.72f, 1.3f, 3.8f), V(.15f, .15f, .08f));
            m.Paint(Red, .8f, .5f).Ball(V(.85f, 2.6f, 2.38f), .1f, 8);
            m.Ball(V(.85f, 1.2f, -3.79f), .11f, 8);
            m.Paint(Rubber).Box(V(1.36f, 2, 2.3f), V(.2f, .36f, .06f));
            foreach (float y in (float[])[1.1f, 1.62f]) m.Box(V(1.18f, y, -.75f), V(.03f, .07f, 5.7f));
            // A pane is seen along +z, so the back one needs no turn, the front one 180 and the
            // side ones -90. Each sits .01 outside the coachwork, whose faces are at z = 2.4, z =
            // -3.8 and x = 1.18.
            using (m.At(V(.52f, 2.1f, 2.41f), 180)) Pane(m, .94f);
            using (m.At(V(.52f, 2.1f, -3.81f))) Pane(m, .8f);
            for (int i = 0; i < 6; i++)
                using (m.At(V(1.19f, 2.13f, i * .95f - 3.05f), -90)) Pane(m, .76f);
        });
        // Kept out of BothSides, whose mirroring would reverse the letters.
        foreach (int side in (int[])[-1, 1])
            using (m.At(V(side * 1.195f, 1.36f, -.7f), side * -90)) m.Paint(Rubber).Write("SCHOOL BUS", default(Vector3), .28f);
        using (m.At(V(0, 2.59f, 2.42f), 180)) m.Write("SCHOOL", default(Vector3), .15f);
    });

    private static void Pane(MeshBuilder m, float width)
    {
        // The dark sheet is .08 larger each way and forms the frame; the glass lies .008 nearer
        // the viewer.
        m.Paint(Rubber).Sheet(default, width + .08f, .74f);
        m.Paint(p => Mix(0x2f6aa8, 0xb5e0ff, Sat(p.Y * 1.2f + .5f - p.X * .4f)), 1, .25f).Sheet(Forward * -.008f, width, .66f);
    }
}
