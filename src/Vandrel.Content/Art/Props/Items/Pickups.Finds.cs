/*
 * Adds natural finds and trophies to the pickups, each a prop with a drawing function and no
 * blocking shape. They are modelled round their origin, mostly from tubes, balls and lumps, and
 * several take their colour from the position of the point being painted.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

// What is found in the wild or won from monsters.
public static partial class Pickups
{
    public static readonly Prop Ore = new("Ore", m =>
    {
        m.Paint(Iron * 1.3f).Lump(default, V(.24f, .18f, .2f), 9, .3f, 4);
        // Turning by 137 degrees each time scatters the nuggets without lining them up, while
        // their pitch climbs from -15 to 57.
        for (int i = 0; i < 7; i++) m.Paint(Steel, .9f, .25f).Lump(Heading(i * 137, i * 12 - 15) * .17f, new(.065f), 5, .3f, i);
    });

    /// <summary>
    /// Within this class the plain name Bone means this prop, not the enum of joints.
    /// </summary>
    public static readonly Prop Bone = new("Bone", m =>
    {
        using var _ = m.At(default, roll: -40);
        m.Paint(Plaster).Tube([Up * -.22f, Up * .22f], [.045f, .03f, .045f]);
        for (int i = 0; i < 4; i++) m.Ball(V(i % 2 * .08f - .04f, i / 2 * .48f - .24f, 0), .055f, 8);
    });

    public static readonly Prop Tusk = new("Tusk", m => m.Paint(p => Mix(Rope, Linen, Sat(p.Y * 4 + 1)), .4f)
        .Tube([V(-.14f, -.2f, 0), V(.08f, -.05f, 0), V(.1f, .26f, 0)], [.075f, .06f, .008f], 10));

    public static readonly Prop Pearl = new("Pearl", m =>
    {
        // The same shell is drawn twice from one hinge: flat and bulging down, then swung up by 65
        // and bulging up. Twelve steps across catch the six ribs at their extremes, .46 and .42.
        foreach (int pitch in new[] { 0, -65 })
            using (m.At(V(0, -.1f, -.2f), 0, pitch))
                m.Paint(p => Mix(0xe88fb0, 0xffe2ea, Sat(p.Z * 2.5f)), .5f, .2f).Surface(12, 3, (u, v) =>
                    Heading(u * 120 - 60) * v * (.44f + Cos(u * Tau * 6) * .02f) + Up * Sin(v * PI) * (pitch == 0 ? -.06f : .06f), Up,
                        twoSided: true);
        m.Paint(Linen, 1, .5f).Ball(V(0, -.04f, .05f), .095f);
    });

    public static readonly Prop Moonflower = new("Moonflower", m =>
    {
        m.Paint(0x3f9a44).Rod(Up * -.4f, Up * .08f, .014f);
        m.BothSides(_ => m.Tube([Up * -.3f, V(.22f, -.14f, 0)], [.005f, .055f, .005f], 6, .25f, Up));
        m.Paint(p => Mix(Linen, 0x7fa0ff, Sat(p.Flat().Length() * 5)), .2f, .6f);
        for (int i = 0; i < 6; i++) m.Tube([Up * .08f, Up * .08f + Heading(i * 60, 32) * .26f], [.01f, .06f, .065f, .005f], 6, .25f, Up);
        m.Paint(Gold, 0, .8f).Ball(Up * .13f, .045f, 8);
    });
}
