/*
 * Models street furniture as props, each pairing a function that draws into a MeshBuilder with the
 * shape it blocks. The drawing functions share no state but the tints, and a colour set with Paint
 * stays in force for the shapes after it until the next Paint. Things with two like ends are drawn
 * once, at +x, and mirrored with BothSides.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>What stands on a pavement. Each faces +z, which is where the road should be.</summary>
public static class StreetProps
{
    private static readonly Tint Signal = 0xe0362c, Warning = 0xff7a1e, Municipal = 0x2f6a55;

    public static readonly Prop Lamp = new Prop("Street lamp", m =>
    {
        // After the centre and the number of sides, a Lathe takes pairs of radius and height: here
        // .17 at the ground, narrowing to .06 at 5, where the arm takes over.
        m.Paint(Iron, .4f).Lathe(default, 8, .17f, 0, .15f, .8f, .08f, .95f, .06f, 5);
        m.Tube([Up * 5, V(0, 5.6f, .35f), V(0, 5.75f, 1.4f)], [.06f], 6);
        m.Box(V(0, 5.75f, 1.6f), V(.36f, .14f, .8f), .05f);
        m.Paint(Lamplight, 0, 1).Box(V(0, 5.66f, 1.62f), V(.26f, .1f, .6f));
    }).Blocking(.15f, 5);

    public static readonly Prop TrafficLight = new Prop("Traffic light", m =>
    {
        m.Paint(Iron, .4f).Drum(default, .07f, 2.8f, 8);
        m.Paint(0xf5c93c).Block(Up * 2.6f, .42f, 1.1f, .3f, .05f);
        // Listed from the bottom up, at heights 2.82, 3.15 and 3.48. The first is much the
        // brightest, so it reads as the one that is lit.
        ReadOnlySpan<int> lights = [0x3cf06a, 0x7a5a1e, 0x7a221e];
        for (int i = 0; i < lights.Length; i++) m.Paint(lights[i], .5f, .8f).Ball(Up * (2.82f + i * .33f), V(.13f, .13f, .2f), 9);
    }).Blocking(.1f, 3);

    public static readonly Prop Hydrant = new Prop("Hydrant", m =>
    {
        m.Paint(Signal, .5f).Lathe(default, 12, .2f, 0, .2f, .06f, .13f, .08f, .13f, .56f, .18f, .58f, .17f, .63f, .1f, .75f, 0, .79f);
        m.Paint(Steel, .8f).Rod(V(-.18f, .44f, 0), V(.18f, .44f, 0), .06f, 8);
        m.Rod(Up * .4f, V(0, .4f, .16f), .075f, 8);
        m.Drum(Up * .77f, .035f, .07f, 6);
    }).Blocking(.2f, .8f);

    public static readonly Prop Bench = new Prop("Bench", m =>
    {
        for (int i = 0; i < 3; i++) m.Paint(Plank).Box(V(0, .45f, i * .16f - .14f), V(1.8f, .05f, .14f), .012f);
        // The upper board sits .03 farther back than the lower, to follow the lean of the iron
        // uprights.
        for (int i = 0; i < 2; i++) m.Box(V(0, .66f + i * .18f, -.25f - i * .03f), V(1.8f, .14f, .05f), .012f);
        m.BothSides(_ =>
        {
            m.Paint(Iron).Beam(V(.75f, 0, -.24f), V(.75f, .9f, -.33f), .06f);
            m.Block(V(.75f, 0, .2f), .06f, .42f, .06f);
            m.Box(V(.75f, .4f, -.03f), V(.06f, .06f, .5f));
        });
    }).Blocking(1.8f, .8f, .6f);

    public static readonly Prop Bin = new Prop("Bin", m =>
    {
        m.Paint(Municipal, .4f).Lathe(default, 12, 0, 0, .25f, 0, .25f, 0, .3f, .8f, .33f, .8f, .32f, .88f, .2f, .98f);
        // The body's outline ends at a radius of .2 and leaves a hole; this dark drum fills it
        // from just below the rim.
        m.Paint(Soot).Drum(Up * .9f, .21f, .07f);
        // The body is about .284 to .289 wide here, so the band stands some .006 proud of it and
        // is not swallowed.
        m.Paint(Linen).Lathe(default, 12, .29f, .55f, .296f, .63f);
    }).Blocking(.3f, 1);

    public static readonly Prop Cone = new Prop("Cone", m =>
    {
        m.Paint(Warning).Block(default, .44f, .05f, .44f, .015f);
        m.Lathe(default, 12, .16f, .05f, .035f, .7f, 0, .7f);
        // The radii follow the cone's slope, .007 outside it: at a height of .32 the cone itself
        // measures .108. Change one Lathe and the other must follow.
        m.Paint(Linen).Lathe(default, 12, .115f, .32f, .086f, .47f);
    }).Blocking(.18f, .7f);

    /// <summary>A striped trestle, two and a half metres along x, that closes a road.</summary>
    public static readonly Prop Roadblock = new Prop("Roadblock", m =>
    {
        // Seven boards of .36 make 2.52 metres, centred by i - 3, with the red at both ends.
        for (int i = 0; i < 7; i++) m.Paint(i % 2 == 0 ? Signal : Linen).Box(V((i - 3) * .36f, .9f, 0), V(.36f, .3f, .08f));
        m.BothSides(_ =>
        {
            // Two legs on each side, .35 before and behind, meet under the middle of the boards.
            for (int leg = -1; leg <= 1; leg += 2) m.Paint(Iron).Beam(V(1.05f, 0, leg * .35f), V(1.05f, .9f, 0), .06f);
            m.Paint(Warning, .5f, .8f).Ball(V(1.05f, 1.14f, 0), .09f, 8);
        });
    }).Blocking(2.5f, 1.1f, .6f);
}
