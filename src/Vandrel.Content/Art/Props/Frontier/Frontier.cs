/*
 * Models the buildings and roadside works of a desert settlement as props, some fixed and some,
 * such as Store and Gantry, made to order from words and a colour. Each prop joins a function that
 * draws into a MeshBuilder to one or more blocking boxes. Several of them share Casement for
 * windows and Trestle for legs and a deck. Walls, posts and feet often start below zero, so that
 * no gap shows where the ground falls away.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>What people have built in dry country. Each faces +z and stands on its origin.</summary>
public static class Frontier
{
    private static readonly Tint Clay = 0xe9bf8c, Burlap = 0xb8a070, Rust = 0xb5483a, Turquoise = 0x2f9fa8;

    public static readonly Prop Adobe = new Prop("Adobe house", m =>
    {
        // Starts a metre down, so 4.4 of height leaves 3.4 above ground, which is the height that
        // is blocked.
        m.Paint(Clay).Block(-Up, 6, 4.4f, 5, .18f);
        m.Paint(Clay * 1.05f).Block(V(-1.2f, 3.3f, -.6f), 3.2f, 2.3f, 3.4f, .18f);
        // Seven beams, from -2.4 to 2.4. The limit of 2.5 leaves room for rounding in the sum,
        // which could otherwise drop the last one. Each sticks out .4 beyond the front and back
        // walls.
        for (float x = -2.4f; x < 2.5f; x += .8f) m.Paint(Timber).Rod(V(x, 2.9f, -2.9f), V(x, 2.9f, 2.9f), .09f);
        m.Paint(Turquoise).Block(V(-1, 0, 2.5f), 1.2f, 2.2f, .14f, .03f);
        // Sits right of the middle on every wall, which on the front keeps it clear of the door at
        // x = -1.
        m.EachWall(6, 5, (_, half) => Casement(m, V(half * .5f, 1.7f, 0), Turquoise));
        Casement(m, V(-1.2f, 4.6f, 1.1f), Turquoise);
    }).Blocking(6, 3.4f, 5);

    public static readonly Prop WaterTower = new Prop("Water tower", m =>
    {
        Trestle(m, 1.9f, 1.5f, 6);
        m.Paint(p => Wood * (1 + .12f * Sin(Atan2(p.X, p.Z) * 9))).Drum(Up * 6.1f, 2.1f, 3, 18);
        for (int hoop = 0; hoop < 3; hoop++) m.Paint(Iron).Hoop(Up * (6.5f + hoop * 1.1f), 2.12f, .06f, 18);
        // The outline starts and ends at radius 0, which closes the roof underneath as well as at
        // its peak.
        m.Paint(Rust).Lathe(Up * 9.1f, 18, 0, 0, 2.45f, 0, 2.45f, 0, 0, 1.3f);
        m.Paint(Iron).Tube([V(0, 6.5f, 2), V(0, 6.2f, 3.4f), V(0, 5.4f, 3.9f)], [.16f]);
    }).Blocking(3.6f, 9, 3.6f);

    public static readonly Prop Lookout = new Prop("Lookout", m =>
    {
        Trestle(m, 1.6f, 1.2f, 5);
        m.EachWall(3, 3, (_, half) =>
        {
            m.Paint(Plank).Block(Up * 5.1f, 3, .9f, .1f, .02f);
            m.Paint(Timber).Beam(V(half, 5, 0), V(half, 7.5f, 0), .14f);
        });
        // A Lathe of four sides is a pyramid. Turned by 45, its corners come over the posts, and
        // its edges lie about 2.8 * .71 = 1.98 from the middle, beyond the walls at 1.5.
        using (m.At(Up * 7.5f, 45)) m.Paint(Rust).Lathe(default, 4, 0, 0, 2.8f, 0, 2.8f, 0, 0, 1.2f);
    }).Blocking(3, 7, 3);

    /// <summary>A low wall, three metres along x.</summary>
    public static readonly Prop Sandbags = new Prop("Sandbags", m =>
    {
        // Odd rows shift by about half a bag to bridge the joints below: row 0 has bags at -1.12,
        // -.37, .38 and 1.13, row 1 at -.75, 0 and .75.
        for (int row = 0; row < 3; row++)
            for (float x = row % 2 * .37f - 1.12f; x < 1.2f; x += .75f)
                m.Paint(Burlap * (.88f + .2f * Hash((int)(x * 9), row))).Ball(V(x, .12f + row * .24f, 0), V(.42f, .16f, .3f), 8, .6f);
    }).Blocking(3, .75f, .6f);

    /// <summary>A tank, six metres along x, on two trestles.</summary>
    public static readonly Prop FuelTank = new Prop("Fuel tank", m =>
    {
        // A Lathe grows upwards; rolled by 90 it grows towards -x, so starting at x = 3 centres
        // the six metres on the origin.
        using (m.At(V(3, 2, 0), roll: 90)) m.Paint(Linen * .92f, .6f).Lathe(default, 16, 0, 0, 1, .2f, 1.4f, .7f, 1.4f, 5.3f, 1, 5.8f, 0, 6);
        m.BothSides(_ =>
        {
            // The supports reach up to 1.2 while the tank's underside is at .6, so the tank lies
            // in them and not on top.
            m.Paint(PaleStone).Block(V(1.8f, -.3f, 0), .5f, 1.5f, 2.2f, .05f);
            using (m.At(V(2, 2, 0), roll: 90)) m.Paint(Rust, .5f).Drum(default, 1.43f, .35f, 16);
        });
        m.Paint(Rust).Inscribe("FUEL", V(0, 2, 1.43f), .6f, 3);
    }).Blocking(6, 3.4f, 2.8f);

    /// <summary>A wooden shop, seven metres wide, with a tall front and a porch.</summary>
    public static Prop Store(string sign, Tint boards) => new Prop($"Store {sign}", m =>
    {
        // The origin is at the shop front, not in the middle: the body runs back to z = -6 and the
        // porch forward to 2.4. The blocking box is moved back to match.
        m.Paint(boards * .85f).Block(V(0, -1, -3), 6.6f, 5, 6);
        using (m.At(V(0, 4, -3))) m.Paint(Rust * .8f).Prism(6.2f, V(-3.5f, 0), V(3.5f, 0), V(0, 1.4f));
        // Thirteen full boards reach 5.44, just enough to hide the roof ridge at 5.4; the last two
        // are narrower and make the stepped top.
        for (int board = 0; board < 15; board++)
            m.Paint(boards * (.92f + .12f * Hash(board, 3))).Block(Up * board * .42f, board < 13 ? 7 : 4.4f, .4f, .24f);
        m.Paint(Plaster).Box(V(0, 4.7f, .14f), V(5.2f, 1.15f, .1f));
        m.Paint(Timber).Inscribe(sign, V(0, 4.7f, .21f), .7f, 4.7f);
        m.Block(V(0, .2f, .1f), 1.4f, 2.3f, .14f, .03f);
        m.Paint(Plank).Block(V(0, -.4f, 1.2f), 7, .6f, 2.4f, .03f);
        // The pitch lowers the front edge: above the posts, .95 ahead of the middle, the roof has
        // come down by .2 to their height of 3.1.
        using (m.At(V(0, 3.3f, 1.25f), 0, 12)) m.Paint(Rust).Box(default, V(7.3f, .12f, 2.7f));
        m.BothSides(_ =>
        {
            m.Paint(Timber).Beam(V(3.3f, 0, 2.2f), V(3.3f, 3.1f, 2.2f), .18f);
            Casement(m, V(2.1f, 1.7f, .12f), Plaster);
        });
    }).Blocking(V(0, 0, -1.9f), 7, 5, 8.4f);

    /// <summary>A board on two posts, nine metres apart, under which a road runs along z. It reads the same from both sides.</summary>
    public static Prop Gantry(string words, Tint colour) => new Prop($"Gantry {words}".In(colour), m =>
    {
        // The posts stand 5.6 to either side, and only they are blocked, so the way under the
        // board stays open.
        m.BothSides(_ => m.Paint(Wood).Drum(V(5.6f, -2, 0), .24f, 9.2f, 8));
        m.Paint(Timber).Box(Up * 6.9f, V(12.2f, .26f, .26f), .04f);
        m.Paint(colour, 0, .2f).Box(Up * 6.05f, V(8.6f, 1.4f, .14f), .04f);
        for (int yaw = 0; yaw < 360; yaw += 180)
            using (m.At(Up * 6.05f, yaw)) m.Paint(Linen, 0, .5f).Inscribe(words, Forward * .09f, .8f, 7.8f);
    }).Blocking(Right * 5.6f, .45f, 7, .45f).Blocking(Right * -5.6f, .45f, 7, .45f);

    private static void Casement(MeshBuilder m, Vector3 at, Tint frame)
    {
        m.Paint(frame).Box(at, V(1.2f, 1.2f, .14f), .02f);
        // The remainder and the quotient of i by 2 pick column and row. Panes of .42 set .5 apart
        // leave bars of .08 between them.
        for (int i = 0; i < 4; i++) m.Paint(0x2a4a70, .7f).Pane(at + V(i % 2 * .5f - .25f, i / 2 * .5f - .25f, .09f), .42f, .42f);
    }

    /// <summary>Four braced legs under a deck.</summary>
    private static void Trestle(MeshBuilder m, float foot, float top, float height)
    {
        m.Paint(Plank).Block(Up * height, top * 2 + .8f, .16f, top * 2 + .8f);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            // Restored at the end of each pass, so every side is turned from the start and not
            // from the side before.
            using var side = m.At(default, yaw);
            m.Paint(Timber * 1.2f).Beam(V(foot, -.6f, foot), V(top, height, top), .24f);
            // Mirroring the brace gives the second diagonal, and the two cross on each side.
            m.BothSides(_ => m.Paint(Wood).Beam(V(foot, .4f, foot), V(-top, height - .4f, top), .12f));
        }
    }
}
