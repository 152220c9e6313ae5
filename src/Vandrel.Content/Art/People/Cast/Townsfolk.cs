/*
 * Holds the people of a town as static Person values, each with proportions and a callback that
 * dresses a Figure from the inside out. Gown is the shared base for Elder, Baker, Herbalist, Maid
 * and Girl, who then add to it or cover parts of it. All lists the finished people and depends on
 * being set after them.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

public static class Townsfolk
{
    private static readonly Tint BrownEyes = 0x4a2c18, Straw = 0xe3c26a;

    public static readonly Person Smith = new("Smith",
        new(0xcf8f66, Size: 1.03f, Build: 1.3f, Belly: .03f, HeadSize: 1.08f, Brawn: 1.2f), f =>
    {
        f.Head(new(BrownEyes, 0x8c3b1b, HairStyle.Balding, Frown: .6f, Nose: 1.35f, Jaw: 1.3f, Moustache: true) { Beard = .06f });
        // The second number is how far down the arm the sleeve goes: .12 leaves most of it bare,
        // where .51 on others nearly reaches the cuff.
        f.Shirt(0x8d98a3, .12f);
        f.Apron(Leather, .56f);
        f.Bracers(DarkLeather * 1.3f, DarkLeather * 1.8f);
        f.Booted(0x3c3f4a, DarkLeather);
        f.Fists(DarkLeather * 1.3f, 1.3f);
    });

    public static readonly Person Merchant = new("Merchant", new(0xc08552, Size: .96f, Build: 1.14f, Belly: .1f, HeadSize: 1.18f), f =>
    {
        Tint plum = 0x8a2f6a;
        f.Head(new(BrownEyes, 0x241a16, HairStyle.UnderHat, Frown: -.6f, Smile: 1.3f, Nose: 1.3f, Jaw: 1.2f, Moustache: true)
        { Cheeks = 1 });
        f.Cap(plum, Gold);
        f.Shirt(Linen, .51f);
        f.BellSleeves(Linen, Gold);
        f.Waistcoat(plum, 1.25f, gap: 14);
        // Leaves 32 degrees open about angle 0, so that the waistcoat shows between the edges.
        f.Robe(plum, .6f, Gold, from: 16, to: 344);
        // The sash needs its thickness of .034 to clear the waistcoat and robe already put on.
        f.Wrap(0xe08a2a, 1.01f, 1.1f, .034f, gloss: .1f);
        f.Jewel(0x3fd68a, Gold, 1.34f, .012f, .022f);
        f.Pouch(Gold * .85f, 60);
        f.Booted(0x27566b, 0x8c3a26);
        f.Hands(HandShape.Open, HandShape.Open);
        // The head is selected for this one statement. The feather rises from .2 to .34 while
        // swinging back from depth .07 to -.08, on one side of the cap.
        using (f.On(Bone.Head))
            f.Mesh.Paint(0x3fd6c0)
                .Tube([V(.09f, .2f, .07f), V(.13f, .3f, .02f), V(.14f, .34f, -.08f)], [.006f, .03f, .024f, .003f], 6, .3f, Right);
    });

    public static readonly Person Elder = new("Elder", new(0xe8b898, Size: .94f, Build: .98f, HeadSize: 1.18f), f =>
    {
        Tint robe = 0xe4dcc6, wine = 0x8c2f39;
        f.Head(new(0x5f87a8, 0xf0f0f2, HairStyle.Balding, Frown: -.5f, EyeSize: .88f, Nose: 1.4f, Moustache: true)
        { Beard = .15f, Cheeks = -.5f });
        // Leaves the sleeves at their full default length, which the bell sleeves then widen.
        Gown(f, robe, robe, wine, .26f);
        f.BellSleeves(robe, wine);
        f.Mantle(wine, Gold);
        f.Belt(wine, 1.05f, .028f);
    });

    public static readonly Person Guard = new("Guard", new(0xd9a078, Size: 1.02f, Build: 1.14f), f =>
    {
        Tint livery = 0x2c5cb0;
        f.Head(new(BrownEyes, 0x4a3020, HairStyle.UnderHat, Frown: .7f, Smile: .1f, Nose: 1.15f, Jaw: 1.2f, Moustache: true));
        f.Helm(Steel, Gold, livery);
        f.Wrap(livery, .97f, Figure.Neck, .014f);
        f.Sleeves(Iron * 1.5f, Figure.ArmTop, .4f, .009f, .3f);
        // Widens from 1 at height 1.16 to 32 at 1.37, which gives a gold wedge pointing down. At
        // .021 it lies over the livery, which is .014 thick.
        f.Bib(Gold, 1.16f, 1.37f, .021f, 1, 32);
        f.Pauldrons(Steel, Steel * .8f, .9f);
        f.Bracers(Leather, Steel);
        // No angles are given, so the skirt goes all the way round, unlike the panels worn by
        // others.
        f.Robe(livery, .66f, Gold);
        f.Belt(DarkLeather, 1.04f, .03f);
        f.Booted(0x4a4a52, DarkLeather * 1.3f);
        f.Fists(Leather);
    });

    public static readonly Person Farmer = new("Farmer", new(0xe0a070, Build: .98f), f =>
    {
        Tint overalls = 0x4a73a8;
        f.Head(new(0x4d7f4f, 0xb9803a, HairStyle.UnderHat, Frown: -.3f, Smile: 1.2f, Nose: 1.25f, Stubble: .25f)
        { Chin = 1, Cheeks = -.5f });
        f.Hat(Straw, 0xb3392e, .13f, .3f);
        f.Shirt(0xc9503a, .32f);
        // Wraps the end of the shirt sleeve, which stops at .32, in a thicker band from .29 to
        // .335, like a rolled cuff.
        f.Sleeves(0xe07a62, .29f, .335f, .016f);
        f.Bib(overalls, 1, 1.34f, .018f, 60, 30);
        // Takes the values -1 and 1, for the two faces of the trunk, and mirrors each, which makes
        // four half straps. Front and back use the same points, so they meet at the shoulder.
        for (int face = -1; face <= 1; face += 2)
            f.Mesh.BothSides(_ => f.Strip(overalls, .02f, face, [.016f], .08f, 1.02f, .08f, 1.3f, .09f, 1.41f, .1f, 1.465f));
        // Covers the lower ends of the bib at 1 and the straps at 1.02, so it has to span both
        // heights.
        f.Wrap(overalls, .96f, 1.05f, .016f);
        f.Booted(overalls, Leather);
        f.Hands(HandShape.Relaxed, HandShape.Fist);
    });

    public static readonly Person Fisher = new("Fisher", new(0x8f5a3a, Size: .99f, Build: 1.1f, Belly: .03f), f =>
    {
        Tint oilskin = 0xf2b92a;
        f.Head(new(BrownEyes, 0xb9b6b4, HairStyle.UnderHat, Smile: .9f, EyeSize: .92f, Nose: 1.3f, Jaw: 1.15f) { Beard = .02f });
        f.Hat(oilskin, oilskin * .85f, .065f, 0, gloss: .4f);
        f.Shirt(0x27496d, .51f, .94f);
        // Two pale stripes, at 1.22 to 1.25 and 1.29 to 1.32, raised .014 off the jersey.
        for (int i = 0; i < 2; i++) f.Wrap(Linen, 1.22f + i * .07f, 1.25f + i * .07f, .014f, gloss: .05f);
        f.Scarf(0x27496d);
        f.Booted(0x6b6452, oilskin, gloss: .4f);
        f.Hands(HandShape.Relaxed, HandShape.Fist);
    });

    public static readonly Person Baker = new("Baker",
        new(0xf0bd9a, Size: .93f, Build: 1.1f, Belly: .06f, Hourglass: .6f, HeadSize: 1.2f), f =>
    {
        f.Head(new(0x4d7fa8, 0x6b3d22, HairStyle.UnderHat, Frown: -.5f, Smile: 1.3f, Nose: .9f, Lashes: true) { Cheeks = 1, Chin = -.4f });
        f.Cap(Tint.White, Tint.White * .92f);
        Gown(f, 0xd9705a, 0xd9705a, Linen, .36f, sleeves: .26f);
        f.Apron(0xfbf8f0, .5f);
        // A wide, low lump above the cap makes the puffed crown of a baker's hat.
        using (f.On(Bone.Head)) f.Mesh.Paint(Tint.White).Lump(V(0, .29f, -.02f), V(.135f, .075f, .135f), 14, .14f, 3, false);
    });

    public static readonly Person Herbalist = new("Herbalist", new(0x8a5636, Size: .95f, Build: .94f, Hourglass: 1, HeadSize: 1.16f), f =>
    {
        f.Head(new(BrownEyes, 0x261a18, HairStyle.Curly, Frown: -.3f, Smile: .9f, EyeSize: 1.1f, Nose: .9f, Jaw: .9f, Lashes: true));
        Gown(f, 0x5d9a55, 0x3f7a4a, Straw, .34f, sleeves: .4f);
        f.Mantle(0xe0a53a, Linen);
        f.Belt(Leather, 1.05f, .026f);
        f.Pouch(Leather * 1.3f, 55);
        // The negative angle hangs this pouch on the opposite hip to the first.
        f.Pouch(0x9a5fb5, -60);
        using var _ = f.On(Bone.Head);
        // Five petals, 72 degrees apart on a circle of .018. Neighbouring centres are about .021
        // apart and the balls .028 across, so they overlap into one flower.
        for (int i = 0; i < 5; i++)
            f.Mesh.Paint(0xff8fb0).Ball(V(.095f, .215f, .085f) + V(CosD(i * 72), SinD(i * 72), 0) * .018f, .014f, 6);
    });

    public static readonly Person Maid = new("Maid", new(0xf2c3a0, Size: .94f, Build: .92f, Hourglass: 1, HeadSize: 1.17f), f =>
    {
        f.Head(new(0x2f78c4, 0xe6b552, HairStyle.Long, Frown: -.3f, Smile: .9f, EyeSize: 1.14f, Nose: .75f, Jaw: .86f, Lashes: true));
        Gown(f, Linen, 0x4a78c2, Linen, .38f, sleeves: .17f);
        // The function grows with height: 5 at 1.05 and below, 11 at 1.2 and about 16 at the top
        // edge, 1.33.
        f.Wrap(0x8c2f39, 1.02f, 1.33f, .028f, y => 5 + Sat((y - 1.05f) / .3f) * 12);
        f.Buttons(Gold, 1.28f, 3, .016f);
        // An apron made of a robe panel 84 degrees wide. It ends higher than the skirt, .56
        // against .38, and its lift keeps it in front.
        f.Robe(Linen, .56f, from: -42, to: 42, lift: .018f);
    });

    public static readonly Person Boy = new("Boy", new(0xe6ac80, Size: .66f, Build: 1.04f, HeadSize: 1.6f), f =>
    {
        f.Head(new(0x3d7a5a, 0xc2622a, HairStyle.Short, Frown: -.4f, Smile: 1.3f, EyeSize: 1.18f,
            Nose: .75f)
        { Cheeks = .6f, Chin = -.6f });
        f.Shirt(Linen, .18f);
        // Heights are in the measure of the common body, before Size is applied: a boy of Size .66
        // takes the same 1.1 as a grown man.
        f.Waistcoat(0x4f9a4a, 1.1f, gap: 16);
        f.Trousers(Leather * 1.2f, .4f);
        f.Shoes(Leather, DarkLeather);
        f.Hands(HandShape.Relaxed, HandShape.Relaxed);
    });

    public static readonly Person Girl = new("Girl", new(0xb97a50, Size: .63f, HeadSize: 1.62f), f =>
    {
        f.Head(new(BrownEyes, 0x2a1a16, HairStyle.Bunches, Frown: -.4f, Smile: 1.3f, EyeSize: 1.2f, Nose: .7f, Lashes: true)
        { Chin = -.6f });
        Gown(f, 0xf08aa8, 0xf08aa8, Tint.White, .55f, sleeves: .15f);
        f.Collar(Tint.White, .006f);
        f.Wrap(Tint.White, 1.02f, 1.07f, .026f, gloss: .05f);
    });

    /// <summary>
    /// Has to stay below the people it lists, since static fields are filled in textual order and
    /// earlier ones would not yet be set. Add a new townsperson here as well.
    /// </summary>
    public static readonly Person[] All = [Smith, Merchant, Elder, Guard, Farmer, Fisher, Baker, Herbalist, Maid, Boy, Girl];

    /// <summary>Above the knee there are no legs, so none can poke through the cloth.</summary>
    private static void Gown(Figure f, Tint bodice, Tint skirt, Tint trim, float hem, float sleeves = .51f)
    {
        f.Shirt(bodice, sleeves);
        f.Robe(skirt, hem, trim);
        // Legs start .26 down from the hip, so a hem must hang lower than that or the gap above
        // them would show.
        f.Legs(Linen, .26f, Figure.Ankle, 0);
        f.Shoes(Leather, DarkLeather);
        f.Hands(HandShape.Relaxed, HandShape.Relaxed);
    }
}
