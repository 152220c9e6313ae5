/*
 * Defines three playable figures as static Person values. Each has a name, a physique and a
 * function that dresses the Figure it is given, piece by piece, from head to fists. Tints used
 * more than once are named at the top of that function, so that matching pieces change together.
 * Heights are in metres on the adult skeleton, where the hips are at .96 and the shoulders at
 * 1.372.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

/// <summary>Those who set out in the adventure game. Their hands are empty, and closed for whatever they are given.</summary>
public static class Adventurers
{
    public static readonly Person Knight = new("Knight", new(0xeab48c, Build: 1.1f, Brawn: 1.06f), f =>
    {
        Tint tunic = 0x23808f, cloak = 0xb8262f;
        f.Head(new(0x2f78c4, 0x7a4424, HairStyle.Spiky, Frown: .7f, Smile: .7f, Jaw: 1.08f) { Chin = .3f });
        f.Wrap(tunic, .97f, Figure.Neck, .01f);
        f.Sleeves(Iron * 1.4f, Figure.ArmTop, .38f, .008f);
        f.Bracers(Steel, Gold, Polished);
        f.Robe(tunic, .72f, Gold);
        f.Breastplate(Steel, Gold);
        f.Jewel(0x39c6e0, Gold, 1.32f, .027f);
        f.Pauldrons(Steel, Gold);
        f.Belt(Leather, 1.04f, .03f);
        f.Pouch(Leather * 1.2f, 62);
        f.Booted(0x4a4038, Steel * .9f, Gold, Polished);
        f.KneeCops(Steel);
        f.Fists(Leather * 1.15f);
        f.Scarf(cloak);
        f.Cape(cloak, Gold);
    });

    public static readonly Person Ranger = new("Ranger", new(0xe0a57c, Size: .97f, Build: .95f, Hourglass: .9f, HeadSize: 1.16f), f =>
    {
        Tint green = 0x3c7d3f, moss = 0xa9c46a;
        f.Head(new(0x3d8a4f, 0xb4501f, HairStyle.Short, Frown: .4f, Smile: .8f, EyeSize: 1.1f, Nose: .8f, Jaw: .9f, Lashes: true));
        f.Hood(green, moss);
        f.Mantle(green, moss);
        f.Shirt(Linen, .51f);
        f.Waistcoat(Leather * 1.25f, 1.28f, gloss: .15f);
        f.Bracers(Leather, Leather * 1.5f);
        // From 14 to 346 leaves a gap of 28 degrees centred on 0, so the robe hangs open there.
        f.Robe(green * .9f, .74f, moss, from: 14, to: 346);
        f.Belt(DarkLeather, 1.04f, .032f);
        f.Baldric(DarkLeather, .028f);
        f.Pouch(Leather * 1.3f, -60);
        f.Quiver(Leather, 0xd8432f);
        f.Booted(0x59523c, Leather);
        f.Fists(padding: 1);
    });

    public static readonly Person Mage = new("Mage", new(0xa86e48, Build: .96f, HeadSize: 1.15f), f =>
    {
        Tint robe = 0x2f4fb5, night = 0x222f78;
        f.Head(new(0x8a5fd6, 0xe9ecf5, HairStyle.Long, Frown: .2f, Smile: .8f, EyeSize: 1.05f, Jaw: .95f) { Cheeks = -.3f, Chin = .4f });
        f.PointedHat(night * 1.15f, Gold);
        f.Shirt(robe, .51f);
        f.BellSleeves(robe, Gold);
        f.Mantle(night, Gold);
        f.Jewel(0x6fe6ff, Gold, 1.39f, .036f, .026f);
        // The strip runs straight down the middle and ends at 1.05, the height of the belt, which
        // hides its end.
        f.Strip(Gold, .014f, 1, [.016f], 0, 1.3f, 0, 1.18f, 0, 1.05f);
        f.Robe(robe, .38f, Gold);
        // A panel 36 degrees wide over the robe. The lift holds it clear, so that the two surfaces
        // do not coincide, and it stops higher, at .5 against .38.
        f.Robe(Linen, .5f, Gold, from: -18, to: 18, lift: .02f);
        f.Belt(0x8a2f4f, 1.05f, .032f);
        f.Pouch(0x8a2f4f, 70);
        f.Booted(night, DarkLeather * 1.3f);
        f.Fists(padding: 1);
    });
}
