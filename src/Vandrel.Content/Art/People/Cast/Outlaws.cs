/*
 * Defines the gunfighting characters as static Person values whose callbacks dress a Figure. Boss
 * and Gunman share Suit and differ in its colours, while Cowboy gets his outfit from RidingGear,
 * which is open to the rest of the assembly. The others are dressed in place. Gang gathers four of
 * them and has to stay below their fields.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

/// <summary>The gangs of the hero game, and the cowboy who rides against them.</summary>
public static class Outlaws
{
    private static readonly Tint Denim = 0x3b5a8a, Shirting = 0xf4f1ea, Scarlet = 0xc42b36;

    public static readonly Person Boss = new("Gang boss", new(0xd9a078, Size: 1.02f, Build: 1.2f, Belly: .04f), f =>
    {
        f.Head(new(0x4a3524, 0x231d1c, HairStyle.UnderHat, Frown: 1.2f, Smile: -.45f, EyeSize: .88f, Nose: 1.25f, Jaw: 1.25f, Stubble: .3f)
        { Cheeks = .7f });
        f.Hat(0xe9e4d6, Scarlet, .075f, 1);
        Suit(f, 0xe9e4d6, 0x2a2733);
        // Drawn without BothSides, so the red buttonhole sits on one side of the chest.
        f.OnTrunk().Paint(0xe8404a).Lump(f.Panel(-.135f, 1.37f, .035f), new(.024f), 8, .3f, 1);
    });

    public static readonly Person Gunman = new("Gunman", new(0xe8b996, Build: 1.02f), f =>
    {
        f.Head(new(0x4a3524, 0x231d1c, HairStyle.UnderHat, Frown: 1, Smile: -.3f, Nose: 1.1f, Moustache: true)
        { Cheeks = -.8f, Chin = .9f });
        f.Hat(0x34314a, Scarlet, .075f, 1);
        f.Spectacles(Soot, Soot);
        Suit(f, 0x3d3a52, Shirting);
    });

    public static readonly Person Thug = new("Thug",
        new(0xd79a72, Size: 1.06f, Build: 1.32f, Belly: .03f, HeadSize: 1.04f, Brawn: 1.18f), f =>
    {
        f.Head(new(0x3b2415, 0x2a201c, HairStyle.UnderHat, Frown: 1.4f, Smile: -.8f, EyeSize: .82f, Nose: 1.4f, Jaw: 1.45f, Stubble: .45f));
        f.Cap(0x2c2f38, 0x434857);
        f.Shirt(Shirting, .13f);
        // Stripes .035 high repeat every .075, the first from 1.06 to 1.095 and the last from 1.36
        // to 1.395. Their thickness of .014 holds them clear of the shirt.
        for (int i = 0; i < 5; i++) f.Wrap(Scarlet * .85f, 1.06f + i * .075f, 1.095f + i * .075f, .014f, gloss: .05f);
        f.Sleeves(Soot * 1.6f, .46f, .53f, .008f, .3f);
        f.Belt(DarkLeather, 1, .018f);
        f.Booted(0x4d5540, Soot * 1.7f);
        f.Fists(padding: 1.3f);
    });

    public static readonly Person Biker = new("Biker", new(0x9c6441, Build: 1.08f, Brawn: 1.08f), f =>
    {
        f.Head(new(0x3b2415, 0x59d13c, HairStyle.Crest, Frown: 1.2f, Smile: 1.2f, Jaw: 1.1f) { Chin = .5f });
        f.Spectacles(Steel, 0x8a1f3c);
        f.Wrap(0x8b36b8, .97f, Figure.Neck, .006f);
        f.Waistcoat(Soot * 1.7f, 1.1f, gap: 22, gloss: .5f);
        // Bare arms: skin tone at zero thickness, with the leather guards added after.
        f.Sleeves(f.SkinTone, Figure.ArmTop, Figure.Wrist, 0);
        f.Pauldrons(Soot * 1.7f, Steel, .85f);
        f.Bracers(Soot * 1.7f, Steel, .5f);
        f.Belt(Steel, 1, .026f);
        f.Booted(Denim, Soot * 1.7f, gloss: .5f);
        f.Fists();
    });

    public static readonly Person Bandit = new("Bandit", new(0xc98c60, Size: .98f), f =>
    {
        f.Head(new(0x3b2415, 0x241a16, HairStyle.UnderHat, Frown: 1.4f));
        f.Hood(0x7a6a52, 0x574a38);
        f.Mask(Scarlet);
        f.Shirt(0x7a6a52, .36f);
        f.Waistcoat(DarkLeather * 1.2f, 1.2f);
        f.Baldric(Gold * .8f, .028f);
        f.Belt(Leather, 1, .028f);
        f.Pouch(Leather, 70);
        f.Booted(0x3f3f48, Leather * .8f);
        f.Fists(DarkLeather);
    });

    public static readonly Person Cowboy = new("Cowboy", new(0xdfa47a, Size: 1.02f, Build: 1.05f), f =>
    {
        f.Head(new(0x4d7fa8, 0x8a5a2c, HairStyle.UnderHat, Frown: .5f, Smile: .6f, Jaw: 1.15f, Stubble: .3f, Moustache: true)
        { Chin = .7f });
        // The arguments are named because four tints in a row could be swapped without the
        // compiler noticing.
        RidingGear(f, hat: 0xa8763f, shirt: 0x7fb0d6, waistcoat: Leather * 1.15f, scarf: Scarlet);
    });

    /// <summary>
    /// Static fields are filled from top to bottom, so this must come after the people it lists;
    /// higher up it would gather fields not yet set. Boss and Cowboy are left out.
    /// </summary>
    public static readonly Person[] Gang = [Thug, Gunman, Biker, Bandit];

    internal static void RidingGear(Figure f, Tint hat, Tint shirt, Tint waistcoat, Tint scarf)
    {
        f.Hat(hat, DarkLeather, .125f, 2.4f);
        f.Shirt(shirt, .51f);
        f.Waistcoat(waistcoat, 1.1f, gap: 16);
        f.Scarf(scarf, .14f);
        // A ball only .008 deep is a flat badge, set on one side since nothing mirrors it.
        f.OnTrunk().Paint(Gold, Polished).Ball(f.Panel(-.13f, 1.32f, .024f), V(.024f, .024f, .008f), 6);
        f.Belt(DarkLeather, 1, .028f);
        f.Pouch(Leather, 95);
        f.Booted(Denim, Leather * 1.2f);
        f.Fists(0xc99a5b);
    }

    /// <summary>
    /// Works outwards from shirt, collar and tie to jacket, cuffs and lapels. It leaves head, hat
    /// and ornaments to the caller.
    /// </summary>
    private static void Suit(Figure f, Tint suit, Tint shirt)
    {
        f.Wrap(shirt, 1.1f, Figure.Neck, .004f);
        f.Collar(shirt);
        // Runs down the middle from 1.475 to 1.18. The five widths narrow from .019 to .013 and
        // widen again to .028, which shapes a knot and a tie below it.
        f.Strip(Scarlet, .012f, 1, [.019f, .013f, .022f, .026f, .028f], 0, 1.475f, 0, 1.34f, 0, 1.18f);
        f.Waistcoat(suit, 1.15f);
        // Carries the jacket on below the waist, from 1 down to .84.
        f.Skirt(suit, 1, .84f, .008f, 0, follow: .6f);
        f.Sleeves(suit, Figure.ArmTop, .49f, .012f);
        // Starts .01 inside the jacket sleeve, which ends at .49, and is thinner than it, so .035
        // of shirt cuff shows beyond.
        f.Sleeves(shirt, .48f, .525f, .008f);
        f.Mesh.BothSides(_ =>
        {
            // Mixing towards a middling grey darkens a pale suit and lightens a dark one, so the
            // lapels stand out on both. Mirrored, the two strips close in from .075 at the neck to
            // .006 at 1.15.
            f.Strip(Mix(suit, 0x8a8798, .4f), .027f, 1, [.014f, .034f, .022f, .004f],
                .075f, 1.47f, .092f, 1.38f, .055f, 1.26f, .006f, 1.15f);
            // Inside BothSides, so the two buttons become two rows.
            f.Buttons(Gold, 1.11f, 2, .023f, .04f);
        });
        f.Trousers(suit);
        f.Shoes(Soot * 1.4f, Soot, gloss: .6f);
        f.Fists(padding: 1);
    }
}
