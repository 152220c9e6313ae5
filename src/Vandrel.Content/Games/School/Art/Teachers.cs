/*
 * Describes the grown-ups of the school, each with a build and a function that dresses the figure.
 * Clothes are layers over the body, and the offset passed to Wrap, Sleeves and Skirt decides which
 * one lies outside. Cardigan and LabCoat are reusable outfits: Cardigan dresses all below the
 * head, while LabCoat leaves trousers, shoes and hands to its caller.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

internal static class Teachers
{
    public static readonly Person MissHazel = new("Miss Hazel", new(0xf2c3a0, .95f, .93f, Hourglass: 1, HeadSize: 1.22f), f =>
    {
        f.Head(new(0x2f7d6b, 0x9a4524, HairStyle.Bun, Frown: -.3f, Smile: .9f, Nose: .8f, Jaw: .9f, EyeSize: 1.08f, Lashes: true));
        f.Spectacles(0x47263f);
        Cardigan(f, 0xe9a92c, 0x5b3f86);
    });

    public static readonly Person MrsOkoro = new("Mrs Okoro", new(0x8a5636, .94f, 1.05f, .02f, 1, 1.22f), f =>
    {
        f.Head(new(0x3b2415, 0x1a1412, HairStyle.Bun, Frown: -.3f, Smile: 1.2f, Nose: .9f, EyeSize: 1.08f, Lashes: true));
        Cardigan(f, 0xe0507a, 0x1f6f86);
    });

    public static readonly Person Headmaster = new("Headmaster", new(0xe5a886, .99f, 1.1f, .06f, HeadSize: 1.2f), f =>
    {
        f.Head(new(0x4d6f8f, 0xc9c6c4, HairStyle.Short, Frown: -.1f, Smile: .8f, Nose: 1.25f, Jaw: 1.12f, Moustache: true));
        f.Shirt(0xdcebfa, .51f);
        f.Collar(0xffffff);
        f.Strip(Red, .016f, 1, [.016f, .022f, .026f], 0, 1.47f, 0, 1.38f, 0, 1.26f);
        // The angle is 0 up to a height of 1.22 and grows towards 48 at 1.56, which leaves a V at
        // the neck where the tie shows.
        f.Wrap(0x2f66b0, .96f, 1.49f, .022f, y => Smooth(1.22f, 1.56f, y) * 48);
        f.Trousers(0x6b5140);
        f.Shoes(0x4a2c1a, 0x241521, gloss: .5f);
        f.Hands(HandShape.Relaxed, HandShape.Relaxed);
    });

    public static readonly Person Chemist = new("Doctor Fizz", new(0xefbf9a, .95f, HeadSize: 1.25f), f =>
    {
        f.Head(new(0x3d7ab0, 0xeceef2, HairStyle.Spiky, Frown: -.6f, Smile: 1.2f, Nose: 1.2f, EyeSize: 1.08f));
        f.Spectacles(Red);
        f.Wrap(Teal, .97f, 1.5f, .008f);
        f.Collar(White, .006f);
        f.Mesh.BothSides(_ =>
            f.OnTrunk().Paint(Orange).Tube([f.Panel(0, 1.45f, .03f), f.Panel(.05f, 1.445f, .04f)], [.008f, .026f], 6, .4f, Forward));
        f.Trousers(0x4a4660);
        LabCoat(f);
        f.Shoes(0x4a2c1a, 0x241521);
        f.Hands(HandShape.Open, HandShape.Open, 0x7cc8f0);
    });

    public static readonly Person Coach = new("Coach", new(0xb97a50, 1, 1.1f, HeadSize: 1.18f), f =>
    {
        f.Head(new(0x3b2415, 0x201715, HairStyle.Short, Smile: 1.2f, Jaw: 1.12f, Stubble: .25f));
        f.Shirt(Red, .51f, .95f);
        f.Collar(White);
        f.Sleeves(White, .1f, .15f, .013f);
        f.Trousers(Ink);
        // The two cords start at the sides of the neck and meet in the middle at 1.25, just above
        // the ball at 1.22.
        f.Mesh.BothSides(_ => f.Strip(Yellow, .016f, 1, [.006f], .07f, 1.46f, .05f, 1.36f, 0, 1.25f));
        f.OnTrunk().Paint(0xe6ebf2, .9f).Ball(f.Panel(0, 1.22f, .025f), V(.02f, .035f, .02f), 8);
        f.Shoes(White, Red, Red);
        f.Hands(HandShape.Relaxed, HandShape.Relaxed);
    });

    /// <summary>
    /// Clothes worn beneath must stay within the coat's offset of .024. The coat closes below 1.2,
    /// where the row of buttons begins: 1.2, 1.12 and 1.04.
    /// </summary>
    public static void LabCoat(Figure f)
    {
        Tint cotton = 0xf2f5fa;
        f.Wrap(cotton, .98f, 1.49f, .024f, y => Smooth(1.2f, 1.54f, y) * 44);
        f.Sleeves(cotton, -.058f, .5f, .014f);
        // Starts inside the cuff, which ends at .5, so that no gap shows at the wrist.
        f.Sleeves(f.SkinTone, .48f, .54f, .001f);
        f.Skirt(cotton, 1.02f, .62f, .045f, 4, follow: .7f);
        for (int i = 0; i < 3; i++) f.OnTrunk().Paint(Steel).Ball(f.Trunk(0, 1.2f - i * .08f, .028f), .011f, 6);
        f.Strip(Blue, .032f, 1, [.008f], -.1f, 1.35f, -.1f, 1.29f);
    }

    private static void Cardigan(Figure f, Tint wool, Tint skirt)
    {
        Tint blouse = 0xfff6e6;
        f.Wrap(blouse, .97f, 1.5f, .006f);
        f.Collar(blouse);
        f.Wrap(wool, 1.02f, 1.49f, .028f, y => 12 + Smooth(1.15f, 1.5f, y) * 32);
        f.Sleeves(wool, -.058f, .42f, .008f);
        // The blouse ends .02 past the wool's .42 and so shows as a cuff. It lies .013 out against
        // the wool's .008, over its edge.
        f.Sleeves(blouse, .4f, .44f, .013f);
        f.Sleeves(f.SkinTone, .42f, .54f, 0);
        f.Trousers(skirt, .15f);
        f.Skirt(skirt, 1.035f, .44f, .075f, 7, Mix(skirt, White, .8f));
        f.Shoes(0x47263f, 0x241521, gloss: .5f);
        f.Hands(HandShape.Relaxed, HandShape.Relaxed);
    }
}
