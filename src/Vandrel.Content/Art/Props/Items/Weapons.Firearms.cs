/*
 * The three guns, the rocket and the grenade are each a prop with a lambda that draws its mesh.
 * The guns begin with Grip, which puts a handle round the origin, and add the rest at negative z.
 * A colour set by Paint holds for the shapes that follow until the next Paint, so moving a shape
 * can change its colour. Each barrel ends at its public muzzle point, so the two move together.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

// A barrel runs along +y, and lies on the -z side of the hand, as it does when the whole is pitched forward by 90 degrees to be aimed.
public static partial class Weapons
{
    public static readonly Vector3 PistolMuzzle = V(0, .25f, -.075f), RifleMuzzle = V(0, .72f, -.085f), BazookaMuzzle = V(0, .68f, -.16f);

    private static readonly Tint Olive = 0x5f7340;

    public static readonly Prop Pistol = new("Pistol", m =>
    {
        Grip(m, Wood);
        m.Paint(Steel * .8f, .8f).Box(V(0, .085f, -.075f), V(.04f, .27f, .052f), .008f);
        m.Paint(Soot, .5f).Rod(PistolMuzzle - Up * .05f, PistolMuzzle, .013f);
        // This sight keeps the soot of the barrel. It reaches z -.113 where the body ends at
        // -.101, so it stands up on top once the pistol is aimed.
        m.Box(V(0, .2f, -.105f), V(.008f, .02f, .016f));
    });

    public static readonly Prop Rifle = new("Rifle", m =>
    {
        Grip(m, Soot);
        m.Paint(Iron, .6f).Box(V(0, .09f, -.08f), V(.05f, .34f, .075f), .01f);
        m.Rod(RifleMuzzle - Up * .5f, RifleMuzzle, .015f);
        m.Beam(V(0, .15f, -.05f), V(0, .2f, .11f), .045f, .008f);
        m.Paint(Soot, .6f).Rod(V(0, 0, -.145f), V(0, .2f, -.145f), .022f, 8);
        m.Paint(Wood, .3f).Box(V(0, .38f, -.075f), V(.055f, .24f, .06f), .015f);
        // The quarter turn sends the outline's x to -z, so the corner at .11 lands at z -.11, in
        // line with the body, and the thickness lies across the rifle.
        using (m.At(default, 90)) m.Prism(.045f, V(.11f, -.08f), V(.05f, -.08f), V(-.03f, -.34f), V(.1f, -.34f));
    });

    public static readonly Prop Bazooka = new("Bazooka", m =>
    {
        Grip(m, Soot);
        Vector3 axis = BazookaMuzzle with { Y = 0 };
        m.Paint(Olive, .4f).Lathe(axis, 14, .11f, -.56f, .075f, -.42f, .075f, .52f, .105f, .58f, .105f, .68f);
        m.Paint(Soot).Drum(axis - Up * .555f, .07f, 1.2f, 10);
        m.Box(V(0, 0, -.07f), V(.04f, .2f, .06f));
        m.Box(axis + V(.1f, .2f, -.05f), V(.06f, .12f, .06f), .01f);
        m.Paint(Soot).Lathe(axis, 14, .105f, .68f, 0, .64f);
        m.Paint(0xffc93c).Lathe(axis, 14, .078f, .38f, .078f, .46f);
    });

    public static readonly Prop Rocket = new("Rocket", m =>
    {
        // The colour changes at .14, between the rings at .13 and .15, so the flared head is red
        // from its lower rim up.
        m.Paint(p => p.Y > .14f ? 0xd8322c : Olive, .5f)
            .Lathe(default, 10, 0, -.25f, .045f, -.25f, .06f, .13f, .07f, .15f, .05f, .26f, 0, .34f);
        for (int i = 0; i < 4; i++) m.Paint(Iron).Leaf([Up * -.05f, Heading(i * 90) * .13f - Up * .3f, Up * -.25f], Up);
    });

    public static readonly Prop Grenade = new("Grenade", m =>
    {
        m.Paint(Olive, .4f).Lump(default, V(.06f, .075f, .06f), 9, .06f, 1);
        m.Paint(Steel, .8f).Drum(Up * .06f, .022f, .04f, 8);
        m.Tube([Up * .1f, V(.055f, .07f, 0), V(.072f, -.01f, 0)], [.009f], 5);
        using (m.At(V(-.04f, .09f, 0), 0, 90)) m.Paint(Gold, .8f).Hoop(default, .022f, .004f, 10);
    });

    private static void Grip(MeshBuilder m, Tint colour)
    {
        m.Paint(colour, .3f).Beam(V(0, .01f, -.06f), V(0, -.02f, .06f), .042f, .01f);
        m.Paint(Soot).Tube([V(0, .02f, -.005f), V(0, .07f, -.012f), V(0, .08f, -.055f)], [.005f], 4);
    }
}
