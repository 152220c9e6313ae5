/*
 * Furnishings for the ruins are built here, from fire holders and a statue to traps, a platform
 * and a banner. A prop's lambda draws only its fixed mesh; Blocking then adds colliders, and
 * Carrying adds what lives in the scene, such as flames or the hovering gem. Spike plate and
 * spikes share SpikeHoles, so that they line up when placed at one point. RuneLight is the common
 * glow of platform, shrine and portal.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

public static partial class Ruins
{
    private static readonly Tint RuneLight = 0x5fe0ff;

    public static readonly Prop Brazier = new Prop("Brazier", m =>
    {
        m.Paint(Stone).Lathe(default, 8, .45f, 0, .42f, .18f, .2f, .3f, .17f, .85f);
        m.Paint(Iron, .5f).Lathe(Up * .85f, 12, .15f, 0, .45f, .15f, .56f, .4f, .5f, .4f, 0, .3f);
        // The embers are centred at 1.2, just below the bowl's rim at 1.25, so they heap up over
        // its sunken middle. The flames start higher, at 1.4.
        m.Paint(0xff6a1e, 0, 1).Lump(Up * 1.2f, V(.42f, .1f, .42f), 8, .3f, 1);
    }).Blocking(.45f, 1.25f).Carrying(brazier => brazier.Create("Flames", Up * 1.4f).AddFire(.85f));

    /// <summary>Its origin goes on the face of a wall, from which it leans along +z.</summary>
    public static readonly Prop Torch = new Prop("Torch", m =>
    {
        m.Paint(Iron, .5f).Box(default, V(.18f, .4f, .1f), .02f);
        m.Lathe(V(0, .35f, .35f), 8, 0, 0, .07f, 0, .12f, .2f, 0, .16f);
        m.Paint(Wood).Rod(V(0, -.2f, .05f), V(0, .4f, .35f), .04f);
    }).Carrying(torch => torch.Create("Flame", V(0, .62f, .35f)).AddFire(.42f));

    /// <summary>A cloaked knight who leans on his sword, four metres tall with his plinth.</summary>
    public static readonly Prop Statue = new Prop("Statue", m =>
    {
        Masonry.Wall(m, 1.7f, 1, 1.7f);
        // The plinth is drawn before this frame, at true size. From here on a height h comes out
        // at 1 + 1.5h, so the helmet's top at 1.97 ends near 3.96.
        using var _ = m.At(Up, scale: 1.5f);
        m.Paint(p => Mix(0xb4b8b4, Moss, Smooth(.55f, .9f, Noise(p.X * 5, p.Y * 4 + p.Z * 3)) * .5f));
        m.Tube([Up * .85f, Up * 1.5f], [.24f, .19f, .26f, .24f], 12, .72f, Forward);
        m.Lathe(default, 14, 0, .5f, .31f, .5f, .31f, .5f, .27f, .85f, .22f, 1.05f);
        // The cloak covers headings 100 to 260, which is the back, and leaves the front open. It
        // falls from the shoulders at 1.55 to the ground while its radius grows from .27 to about
        // .46, with four folds that deepen towards the hem.
        m.Surface(8, 3, (u, v) =>
            Heading(100 + u * 160) * Lerp(.27f, .46f + Cos(u * Tau * 4) * .04f, v) + Up * 1.55f * (1 - v), twoSided: true);
        m.Lathe(Up * 1.6f, 12, .1f, 0, .15f, .05f, .15f, .24f, .09f, .34f, 0, .37f);
        m.Tube([V(0, 1.95f, .06f), V(0, 2.05f, -.08f), V(0, 1.85f, -.26f)], [.03f, .06f, .02f], 6);
        m.BothSides(_ =>
        {
            m.Tube([V(.16f, .05f, 0), V(.12f, .95f, 0)], [.08f, .1f, .09f, .125f], 8);
            m.Ball(V(.17f, .05f, .07f), V(.085f, .07f, .16f), 8);
            m.Ball(V(.29f, 1.5f, 0), V(.15f, .12f, .15f), 10);
            m.Tube([V(.3f, 1.45f, 0), V(.32f, 1.17f, .12f), V(.05f, 1.14f, .33f)], [.08f, .07f, .06f], 7);
        });
        // The blade stands on its point at y 0, and its hilt rises to 1.27 between the hands,
        // which meet at about 1.14.
        using (m.At(Forward * .35f)) m.Prism(.03f, V(0, 0), V(.06f, .14f), V(.05f, 1), V(-.05f, 1), V(-.06f, .14f));
        m.Box(V(0, 1, .35f), V(.38f, .05f, .06f));
        m.Rod(V(0, 1, .35f), V(0, 1.27f, .35f), .03f);
        m.Paint(Soot).Box(V(0, 1.79f, .125f), V(.17f, .03f, .06f));
    }).Blocking(1.7f, 3.6f, 1.7f);

    /// <summary>The floor of a trap, two metres square; <see cref="Spikes"/> at the same place rise through its holes.</summary>
    public static readonly Prop SpikePlate = new("Spike plate", m =>
    {
        m.Paint(0xa83a2c).Box(default, V(2.15f, .12f, 2.15f), .03f);
        m.Paint(Iron * 1.3f, .4f).Box(default, V(1.9f, .16f, 1.9f));
        // The discs reach .09 where the plate's top is at .08, so they show as dark holes without
        // any being cut.
        foreach (Vector3 hole in SpikeHoles()) m.Paint(Soot).Drum(hole, .12f, .09f, 8);
    });

    public static readonly Prop Spikes = new("Spikes", m =>
    {
        foreach (Vector3 hole in SpikeHoles()) m.Paint(p => Mix(Steel * .7f, Linen, p.Y), .8f).Lathe(hole, 8, .09f, 0, .07f, .35f, 0, .8f);
    });

    /// <summary>A floating slab, three metres square, whose top is level with its origin.</summary>
    public static readonly Prop Platform = new Prop("Platform", m =>
    {
        m.Paint(PaleStone).Block(Up * -.4f, 3, .4f, 3, .08f);
        m.Paint(Stone * .85f).Lump(Up * -.65f, V(1.3f, .6f, 1.3f), 9, .15f, 3);
        m.Paint(RuneLight, 0, 1).Hoop(default, 1, .04f, 28);
        // The two glowing bands stick out .015 past the slab on each side, enough to show on all
        // four of its faces.
        m.Box(Up * -.2f, V(3.03f, .07f, 2));
        m.Box(Up * -.2f, V(2, .07f, 3.03f));
    }).Blocking(Up * -.4f, 3, .4f, 3);

    /// <summary>A crystal over a stone altar, to mark a checkpoint.</summary>
    public static readonly Prop Shrine = new Prop("Shrine", m =>
    {
        m.Paint(Stone).Drum(Up * -.2f, .85f, .4f, 10);
        m.Paint(PaleStone).Lathe(Up * .2f, 10, .5f, 0, .3f, .2f, .26f, .7f, .48f, .9f, .48f, 1, .48f, 1, 0, 1);
        m.Paint(Gold, .8f).Hoop(Up * .7f, .28f, .04f);
    }).Blocking(.5f, 1.2f).Carrying(shrine => shrine.Hover(Pickups.Gem(RuneLight), 1.7f).LocalScale = V(1, 1.6f, 1));

    /// <summary>A ring of standing stones, open towards both ends of z, to stand round a teleporter.</summary>
    public static readonly Prop PortalRing = new("Portal ring", m =>
    {
        m.Paint(PaleStone).Drum(Up * -.3f, 2.2f, .36f, 24);
        m.BothSides(_ =>
        {
            // Stones stand at headings 50, 90 and 130, and mirrored on the other side, which
            // leaves gaps of 100 degrees at both ends of z. The pitch of -5 leans each one
            // inwards.
            for (int i = -1; i <= 1; i++)
            {
                using var stone = m.At(Heading(90 + i * 40) * 2.1f, 90 + i * 40, -5);
                float height = i == 0 ? 2.8f : 1.9f;
                m.Paint(Stone).Prism(.4f, V(-.35f, 0), V(.35f, 0), V(.25f, height - .3f), V(0, height), V(-.25f, height - .3f));
                // At .44 thick against the stone's .4, the rune shows on the inner and the outer
                // face.
                m.Paint(RuneLight, 0, 1).Block(Up * height * .4f, .1f, height * .35f, .44f);
            }
        });
    });

    /// <summary>A banner on a pole, to be seen from both sides.</summary>
    public static Prop Banner(Tint cloth) => new Prop("Banner".In(cloth), m =>
    {
        m.Paint(Timber).Rod(Up * -.3f, Up * 4.2f, .055f);
        m.Rod(V(-.65f, 3.9f, .1f), V(.65f, 3.9f, .1f), .035f);
        m.Paint(Gold, .8f).Ball(Up * 4.25f, .1f, 8);
        // The box is thicker than the cloth's ripple is deep, so the emblem comes through on both
        // sides.
        using (m.At(V(0, 3.1f, .12f), roll: 45)) m.Box(default, V(.4f, .4f, .12f));
        // The hem hangs to 2.1 in the middle and 1.7 at the corners, which cuts a notch in it. The
        // ripple is scaled by v, so the cloth stays still at the crossbar and waves most at the
        // hem.
        m.Paint(cloth, 0, .15f).Surface(4, 5, (u, v) =>
            V((u - .5f) * 1.1f, 3.9f - v * (1.8f + Abs(u - .5f) * .8f), .12f + Sin(u * 7 + v * 4) * .04f * v), Forward, twoSided: true);
    }).Blocking(.1f, 4);

    /// <summary>
    /// Four rows of four, at -.69, -.23, .23 and .69 along both x and z.
    /// </summary>
    private static IEnumerable<Vector3> SpikeHoles() => Enumerable.Range(0, 16).Select(i => V(i % 4 - 1.5f, 0, i / 4 - 1.5f) * .46f);
}
