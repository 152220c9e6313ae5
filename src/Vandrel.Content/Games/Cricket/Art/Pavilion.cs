/*
 * Models the pavilion bay in the ground's own coordinates, with z running outwards from the
 * middle. Build adds the body, balconies, roof, clock tower and sight screen to one builder.
 * Stadium.Build uses it for the two bays that have no stand, and its placing turns the model to
 * the right end.
 */
namespace Vandrel.Content.Games.Cricket;

/// <summary>The clock pavilion and the sight screen in front of it, modelled where they stand at the bowler's end.</summary>
internal static class Pavilion
{
    private static readonly Tint Navy = 0x14306e;

    public static void Build(MeshBuilder m)
    {
        m.Paint(0xecdcbc, 0, .2f).Box(V(0, 4, 62), V(10.6f, 8, 6));
        Balcony(m, 3.2f);
        Balcony(m, 5.7f);
        Roof(m, V(0, 8, 61.2f), V(12, 1.9f, 8), ridge: .55f);
        ClockTower(m);
        SightScreen(m);
    }

    /// <summary>
    /// Posts reach from y - .2 to y + 2.2, so those of the lower balcony, at 3.2, end at 5.4, where
    /// the upper slab begins.
    /// </summary>
    private static void Balcony(MeshBuilder m, float y)
    {
        m.Paint(0xffffff, 0, .3f).Box(V(0, y - .2f, 58.4f), V(10.8f, .25f, 1.4f));
        m.Box(V(0, y + .6f, 57.8f), V(10.8f, .1f, .1f));
        for (int i = -3; i <= 3; i++)
        {
            m.Paint(0x27476f, .6f).Box(V(i * 1.45f, y + 1, 59), V(.95f, 1.5f, .1f));
            m.Paint(0xffffff, 0, .3f).Box(V(i * 1.75f, y + 1, 57.8f), V(.14f, 2.4f, .14f));
        }
    }

    /// <summary>
    /// The four steps of u are the corners, which .707 of a diagonal heading puts at half the size;
    /// v climbs to an edge shrunk by ridge, then closes the flat top.
    /// </summary>
    private static void Roof(MeshBuilder m, Vector3 at, Vector3 size, float ridge) => m.Paint(0xb5482f).Surface(4, 2, (u, v) =>
        at + Heading(45 + u * 360) * size * .707f * Ramp(v, 1, ridge, 0) + Up * size.Y * Ramp(v, 0, 1, 1), faceted: true);

    private static void ClockTower(MeshBuilder m)
    {
        m.Paint(0xf3e7cf, 0, .3f).Box(V(0, 10, 59.6f), V(2.4f, 3, 2.4f));
        Roof(m, V(0, 11.5f, 59.6f), V(3.2f, 1.5f, 3.2f), ridge: .05f);
        m.Paint(Navy).Ball(V(0, 10.3f, 58.4f), V(.9f, .9f, .05f));
        m.Paint(0xffffff, 0, .3f).Ball(V(0, 10.3f, 58.35f), V(.74f, .74f, .06f));
        m.Paint(0x14233f).Beam(V(0, 10.3f, 58.2f), V(0, 10.9f, 58.2f), .1f);
        m.Beam(V(0, 10.3f, 58.2f), V(.4f, 10.15f, 58.2f), .1f);
    }

    private static void SightScreen(MeshBuilder m)
    {
        for (int slat = 0; slat < 6; slat++) m.Paint(0xc9e2ee, 0, .5f).Box(V(0, .3f + slat * .5f, 51), V(6.4f, .47f, .2f));
        m.BothSides(_ => m.Paint(Navy).Beam(V(3.25f, 0, 50.8f), V(3.25f, 3.15f, 50.8f), .2f));
        m.Box(V(0, 3.1f, 50.8f), V(6.7f, .2f, .2f));
    }
}
