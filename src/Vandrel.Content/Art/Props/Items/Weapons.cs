/*
 * Melee weapons, staffs, a bow, an arrow and a shield are built here from a few shared helpers.
 * Blade and Haft draw the common parts in a plain upright frame, with the cutting edge or striking
 * face along x. Edged wraps such a drawing in a quarter turn that brings x round to +z, so a new
 * bladed weapon should be drawn along x and passed through it. OrbStaff puts a glowing orb on a
 * Haft, while the bow, arrow and shield set up their own frames.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>Weapons at their true size, gripped at the origin and pointing along +y. Edges cut towards +z.</summary>
public static partial class Weapons
{
    /// <summary>The height of the orb of a staff above the grip.</summary>
    public const float StaffHead = .98f;

    public static readonly Prop Sword = Edged("Sword", m => Blade(m, .9f, .046f, Steel, Gold, 0x38c8f0));
    public static readonly Prop IronSword = Edged("Iron sword", m => Blade(m, .78f, .04f, 0xa9b0ba, Iron, Iron));
    public static readonly Prop Greatsword = Edged("Greatsword", m => Blade(m, 1.3f, .075f, Steel, Iron, 0xe0303c));
    public static readonly Prop FlameSword = Edged("Flame sword", m => Blade(m, 1.02f, .058f, 0xff7a24, Soot, 0xffd23c, glow: .7f));
    public static readonly Prop FrostSword = Edged("Frost sword", m => Blade(m, 1.02f, .052f, 0x6fd4ff, Steel, 0x2f6ff5, glow: .5f));
    public static readonly Prop Dagger = Edged("Dagger", m => Blade(m, .42f, .03f, Steel, Gold, 0x4ad06a));
    public static readonly Prop VenomDagger = Edged("Venom dagger", m => Blade(m, .46f, .034f, 0x8fe05a, Soot, 0xa94be8, glow: .4f));

    public static readonly Prop GreatAxe = Edged("Great axe", m =>
    {
        Haft(m, -.3f, .92f);
        m.Paint(Gold, .8f).Drum(Up * .62f, .045f, .2f, 8);
        m.Paint(Steel, .8f).Lathe(Up * .9f, 6, .035f, 0, 0, .16f);
        m.BothSides(_ =>
        {
            m.Paint(p => Mix(Iron * 1.5f, Linen, Smooth(.16f, .3f, p.X)), .8f, .1f);
            for (int face = -1; face <= 1; face += 2)
                m.Surface(6, 3, (u, v) =>
                    V(v * (.22f + .12f * Sin(u * PI)), .72f + (u * 2 - 1) * (.06f + .19f * v * v), face * .028f * (1 - v)),
                    Forward * face);
        });
    });

    public static readonly Prop Hammer = Edged("Hammer", m =>
    {
        Haft(m, -.22f, .7f);
        m.Paint(Iron * 1.6f, .7f).Box(Up * .66f, V(.34f, .19f, .19f), .025f);
        m.Paint(Gold, .8f).Box(Up * .66f, V(.09f, .21f, .21f), .015f);
        m.BothSides(_ => m.Paint(Steel, .8f).Box(V(.18f, .66f, 0), V(.06f, .23f, .23f), .02f));
    });

    public static readonly Prop Spear = Edged("Spear", m =>
    {
        Haft(m, -.7f, 1.1f);
        // The tassel hides nothing that the head needs: the head starts at 1.08, just under the
        // top of the shaft at 1.1, so no gap shows between them.
        m.Paint(0xd8322c).Lathe(Up * .92f, 8, .06f, 0, .025f, .16f);
        m.Paint(Steel, .8f, .15f).Surface(4, 2, (u, v) =>
            Heading(u * 360) * V(1, 0, .3f) * Ramp(v, .015f, .065f, 0) + Up * Ramp(v, 1.08f, 1.18f, 1.48f), faceted: true);
    });

    public static readonly Prop Staff = OrbStaff("Staff", 0xb45cff);
    public static readonly Prop FireStaff = OrbStaff("Fire staff", 0xff6a1e);
    public static readonly Prop IceStaff = OrbStaff("Ice staff", 0x52ccff);

    /// <summary>
    /// Its limbs run along y, and it shoots along +z. Pictures show it strung; in a scene the string is a line of its own that
    /// the draw hand pulls.
    /// </summary>
    public static readonly Prop Bow = new("Bow", m =>
    {
        BowLimbs(m);
        BowString.Build(m);
    })
    {
        // The worn mesh leaves the string out because Solid adds a live BowString to the object,
        // and the two would otherwise both show.
        Worn = new("Bow without its string", BowLimbs),
        Solid = bow => bow.Add<BowString>(),
    };

    /// <summary>Held at its nock.</summary>
    public static readonly Prop Arrow = new("Arrow", m =>
    {
        m.Paint(Plank).Rod(default, Up * .72f, .01f, 5);
        m.Paint(Steel, .8f).Lathe(Up * .7f, 5, 0, 0, .03f, .01f, 0, .12f);
        // Leaf wants a convex outline, which these four points keep. Their inner two lie on the
        // axis, within the shaft.
        for (int i = 0; i < 3; i++)
            m.Paint(0xe0303c).Leaf([Up * .03f, Heading(i * 120) * .045f, Heading(i * 120) * .04f + Up * .1f, Up * .17f], Up);
    });

    /// <summary>Its face looks along +z.</summary>
    public static readonly Prop Shield = new("Shield", m =>
    {
        const float Radius = .32f;
        // The pitch turns y into +z for everything below, so heights in this lambda count towards
        // the viewer of the face.
        using var _ = m.At(Forward * .04f, 0, 90);
        m.Paint(Wood).Drum(Up * -.02f, Radius, .02f, 20);
        // Eight wedges of 45 degrees make up the face. The dome is .06 high in the middle, .045
        // halfway out and 0 at the rim, where it meets the hoop.
        for (int i = 0; i < 8; i++)
            m.Paint(i % 2 == 0 ? 0x235fb0 : Plaster, .3f)
                .Surface(3, 3, (u, v) => Heading((i + u) * 45) * v * Radius + Up * (1 - v * v) * .06f, Up);
        m.Paint(Steel * .75f, .8f).Hoop(default, Radius, .028f, 24);
        m.Paint(Gold, .9f).Ball(Up * .055f, V(.09f, .06f, .09f));
    });

    private static void BowLimbs(MeshBuilder m)
    {
        for (int end = -1; end <= 1; end += 2)
        {
            Vector3 tip = V(0, end * .66f, -.17f);
            m.Paint(Wood, .3f).Tube([default, V(0, end * .25f, -.02f), V(0, end * .52f, -.15f), tip], [.024f, .022f, .016f, .01f]);
            m.Paint(Gold, .8f).Ball(tip, .02f, 6);
        }
        m.Paint(Leather).Rod(Up * -.07f, Up * .07f, .028f);
    }

    /// <summary>A weapon that is drawn with its edge along x, turned to cut forwards.</summary>
    private static Prop Edged(string name, Action<MeshBuilder> build) => new(name, m =>
    {
        using (m.At(default, -90)) build(m);
    });

    /// <summary>
    /// Guard and grip grow with the blade: a length of .9 and a width of .046 give a guard reaching
    /// .129 to each side and a grip of .113. Length must stay above .27, or the ring at a third of
    /// it would fall below the blade's foot at .09.
    /// </summary>
    private static void Blade(MeshBuilder m, float length, float width, Tint metal, Tint hilt, Tint jewel, float glow = .15f)
    {
        float guard = width * 2.8f, grip = .05f + length * .07f;
        m.Paint(Leather).Rod(Up * -grip, Up * .08f, .018f);
        m.Paint(hilt, .8f).Ball(Up * (-grip - .02f), .03f, 8);
        m.Tube([V(-guard, .12f, 0), Up * .08f, V(guard, .12f, 0)], [.012f, .018f, .028f, .018f, .012f]);
        m.Paint(jewel, .8f, .4f).Ball(Up * .085f, V(.018f, .022f, .034f), 8);
        // Four steps round make a diamond in section, a quarter as thick as it is wide. The three
        // steps along v match the four keys of each Ramp, so a key added to one needs another in
        // the other and one more step.
        m.Paint(p => p.X > 0 ? Mix(metal, Linen, .4f) : metal * .8f, .8f, glow).Surface(4, 3, (u, v) =>
            Heading(u * 360) * V(1, 0, .25f) * width * Ramp(v, .9f, .85f, 1, 0) + Up * Ramp(v, .09f, length / 3, length * .85f, length),
                faceted: true);
    }

    /// <summary>
    /// The leather covers .12 to each side of the hand at the origin, so the shaft has to begin
    /// below -.12 and end above .12.
    /// </summary>
    private static void Haft(MeshBuilder m, float from, float to)
    {
        m.Paint(Wood).Rod(Up * from, Up * to, .021f, 8);
        m.Paint(Leather).Rod(Up * -.12f, Up * .12f, .026f, 8);
        m.Paint(Gold, .8f).Ball(Up * from, .034f, 8);
    }

    private static Prop OrbStaff(string name, Tint orb) => new(name, m =>
    {
        Haft(m, -.7f, StaffHead - .14f);
        // The lower half keeps the pure colour. Above the middle it pales, to about .55 of the way
        // to linen at the top, since .078 * 7 is .546.
        m.Paint(p => Mix(orb, Linen, Sat((p.Y - StaffHead) * 7)), .9f, .7f).Ball(Up * StaffHead, .078f);
        m.Paint(Gold, .8f);
        // The shaft stops at .84 and the orb's underside is at .902. The claws start at .81,
        // inside the shaft, and bridge that gap.
        for (int i = 0; i < 3; i++)
            using (m.At(Up * StaffHead, i * 120)) m.Tube([Up * -.17f, V(.1f, -.03f, 0), V(.055f, .14f, 0)], [.022f, .016f, .005f], 6);
    });
}
