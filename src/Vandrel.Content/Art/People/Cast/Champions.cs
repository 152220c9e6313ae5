/*
 * Makes three Person values in static fields, each pairing a name and body proportions with a
 * callback that adds face, clothes and armour to a Figure. The faces have fields of their own, set
 * ahead of the people because static fields are filled in textual order. Flame and Wing draw
 * straight into a MeshBuilder in the space of the bone then selected, so they are called inside
 * OnBoth, On or OnTrunk.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

/// <summary>The three heroes of the hero game.</summary>
public static class Champions
{
    internal static readonly Face BladeFace =
        new(0x4a6f8f, 0x1d1c26, HairStyle.Spiky, Frown: 1, Smile: .3f, Jaw: 1.1f, Stubble: .22f) { Chin = .5f, Cheeks = -.3f };
    internal static readonly Face FalconFace =
        new(0x1fb0a8, 0xf3e3b0, HairStyle.Ponytail, Frown: .5f, Smile: .8f, EyeSize: 1.12f, Nose: .78f, Jaw: .88f, Lashes: true);
    internal static readonly Face EmberFace =
        new(0xffa11c, 0x2a1a16, HairStyle.UnderHat, Frown: 1.1f, Smile: 1.2f, Nose: 1.15f, Jaw: 1.3f) { Chin = .5f };

    /// <summary>Fights with swords and a gun.</summary>
    public static readonly Person Blade = new("Blade", new(0xe6b08a, Size: 1.02f, Build: 1.08f, Brawn: 1.05f), f =>
    {
        Tint coat = 0x283247, red = 0xd92f3a;
        f.Head(BladeFace);
        f.Headband(red);
        f.Wrap(0xc9d1dc, .97f, Figure.Neck, .006f, gloss: .3f);
        f.Waistcoat(coat, 1.1f, gap: 20, gloss: .3f);
        f.Sleeves(coat, Figure.ArmTop, .4f, .011f, .3f);
        // Runs from 34 to 326 degrees, 292 in all, and so leaves 68 open, centred on angle 0.
        f.Robe(coat, .5f, red, from: 34, to: 326, gloss: .3f);
        f.Mesh.BothSides(_ => f.Strip(red, .026f, 1, [.012f, .02f, .01f], .1f, 1.46f, .112f, 1.34f, .085f, 1.18f, .075f, 1.05f));
        f.Scarf(red, .1f);
        f.Pauldrons(Steel, red, .88f);
        f.Bracers(Steel, red, Polished);
        f.Baldric(DarkLeather, .032f);
        f.Belt(DarkLeather, 1.03f, .032f);
        f.Booted(0x4b5261, Soot * 1.6f, Steel, .4f);
        f.Fists(Soot * 1.6f);
    });

    /// <summary>Flies, and shoots a bow.</summary>
    public static readonly Person Falcon = new("Falcon", new(0xb67a52, Size: .98f, Build: .96f, Hourglass: 1, HeadSize: 1.15f), f =>
    {
        Tint white = 0xf4f6fa, teal = 0x16a3b0;
        f.Head(FalconFace);
        f.Headband(Gold, Polished);
        f.Shirt(teal, .51f);
        f.Breastplate(white, Gold);
        f.Jewel(0x7ff5ff, Gold, 1.33f, .027f);
        f.Pauldrons(white, Gold, .9f);
        f.Bracers(white, Gold, Polished);
        f.Robe(white, .76f, Gold, from: 25, to: 335);
        f.Belt(Gold, 1.04f, .028f);
        f.Booted(teal * .8f, white, Gold, .5f);
        f.Fists(teal * .8f, 1);
        f.OnTrunk().BothSides(_ => Wing(f.Mesh, white, teal));
    });

    /// <summary>Throws flame, and his own weight.</summary>
    public static readonly Person Ember = new("Ember", new(0x8a5236, Size: 1.04f, Build: 1.28f, Brawn: 1.2f, HeadSize: 1.08f), f =>
    {
        Tint coal = 0x33262a, flame = 0xff7a1c, crimson = 0xb5271d;
        f.Head(EmberFace);
        f.Wrap(crimson, .97f, Figure.Neck, .008f, gloss: .3f);
        // A sleeve in skin tone at zero thickness is a bare arm; the gold ring and the forearm
        // covers are then laid over it.
        f.Sleeves(f.SkinTone, Figure.ArmTop, .4f, 0);
        f.Breastplate(coal, flame);
        f.Jewel(0xffd23c, flame, 1.32f, .028f, .05f);
        f.Sleeves(Gold, .12f, .155f, .006f, Polished);
        f.Sleeves(coal, .33f, .53f, .024f, .6f);
        f.Robe(crimson, .58f, Gold, from: -24, to: 24);
        f.Belt(Gold * .85f, 1.03f, .03f);
        f.Booted(coal * 1.2f, crimson, Gold, .5f);
        f.Fists(flame, 1.45f);
        f.OnBoth(Bone.Forearm, m =>
        {
            for (int i = 0; i < 3; i++) Flame(m, V(.07f - i * .005f, -.09f - i * .05f, 0), V(.07f, .1f, -.02f), .022f);
        });
        // Stays in force to the end of the callback, so parts for other bones must be added above
        // this line.
        using var _ = f.On(Bone.Head);
        for (int i = 0; i < 16; i++)
        {
            // Steps of 137.5 degrees, the golden angle, keep the flames from lining up in columns.
            // The divisor 15 is one less than the count, so the last root lands exactly on .205.
            Vector3 root = f.Skull(i * 137.5f, Lerp(.248f, .205f, i / 15f), -.01f);
            Flame(f.Mesh, root, V(root.X * .25f, .17f - i * .005f, -.06f), .04f);
        }
    });

    /// <summary>
    /// The lick is an offset from the root, not an end point, and must not be zero because its
    /// length divides the colour ramp. The middle point has gone 1.1 of the way sideways but .45 of
    /// the way up, so the flame bulges out before it rises.
    /// </summary>
    private static void Flame(MeshBuilder m, Vector3 root, Vector3 lick, float radius) =>
        m.Paint(p => Mix(0xf2401a, 0xffe14d, Sat((p - root).Length() / lick.Length())), 0, .85f)
            .Tube([root, root + lick * V(1.1f, .45f, .2f), root + lick], [radius * .8f, radius, radius * .5f, .002f], 6);

    /// <summary>Half folded, so that it suits walking as well as flight.</summary>
    private static void Wing(MeshBuilder m, Tint plumage, Tint tips)
    {
        const int Feathers = 8;
        Vector3[] edge = [V(.05f, 1.33f, -.13f), V(.2f, 1.54f, -.24f), V(.42f, 1.72f, -.33f)];
        // Both bone slots name the chest, so the wing moves stiffly with it and does not bend with
        // the waist.
        m.Skin = _ => new((byte)Bone.Chest, (byte)Bone.Chest, 0);
        m.Paint(Gold, Polished).Tube(edge, [.032f, .03f, .016f]);
        for (int i = 0; i < Feathers; i++)
        {
            // Goes from 1/8 to 1, so no feather grows at the very start of the edge and the last
            // sits on its tip, .68 long.
            float along = (i + 1f) / Feathers, length = Lerp(.36f, .68f, along);
            // Squaring keeps the inner feathers hanging nearly straight: halfway along, the
            // sideways part is .17, against .62 at the tip.
            Vector3 root = Spline(edge, along), way = Unit(V(Lerp(.02f, .62f, along * along), -1, -.25f));
            m.Paint(p => Mix(plumage, tips, Smooth(.55f, .85f, (p - root).Length() / length)), .2f)
                .Tube([root, root + way * length], [.03f, .05f, .054f, .044f, .008f], 6, .2f, V(.4f, 0, 1));
        }
    }
}
