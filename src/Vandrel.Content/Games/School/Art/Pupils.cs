/*
 * Describes the eight children and dresses them as figures. Player and Classmate both go through
 * Wearing, which looks up a child by number and returns a Person whose callback draws the head,
 * clothes, legs, shoes and hands. That number also picks the colours, the smile and the figure on
 * the sports shirt, so a child looks the same wherever the same number and outfit are asked for.
 */
using static Vandrel.Content.Games.School.Paints;

namespace Vandrel.Content.Games.School;

internal enum Outfit { Uniform, Satchel, LabCoat, SportsKit }

/// <summary>The children of the school. The first is the player's.</summary>
internal static class Pupils
{
    public const float Size = .7f;

    private sealed record Child(string Name, Tint Skin, Tint Hair, HairStyle Style, Tint Eyes, bool Spectacles = false)
    {
        /// <summary>
        /// Follows from the hair style alone, and decides lashes, skirt and leg measures in
        /// Wearing; a new child's style therefore settles these too.
        /// </summary>
        public bool IsGirl => Style is HairStyle.Bun or HairStyle.Bunches;
    }

    /// <summary>
    /// The order matters: index 0 is the player, and the index feeds the colours and shirt numbers.
    /// </summary>
    private static readonly Child[] Children =
    [
        new("Amara", 0x9c6441, 0x2a1a16, HairStyle.Bunches, 0x4a2a14),
        new("Finn", 0xf5c9a6, 0xd2662a, HairStyle.Spiky, 0x3d8a5a),
        new("Mei", 0xf0c79c, 0x1c1a22, HairStyle.Bun, 0x3b2415, Spectacles: true),
        new("Ravi", 0xc08552, 0x201715, HairStyle.Short, 0x4a2c18),
        new("Elsie", 0xf7cfb0, 0xe6b850, HairStyle.Bunches, 0x2f78c4),
        new("Kofi", 0x7d4c30, 0x17110f, HairStyle.Short, 0x2e1a0e, Spectacles: true),
        new("Lucia", 0xdca273, 0x6b3a1e, HairStyle.Bun, 0x5a7a2e),
        new("Tom", 0xeab48c, 0x7a4424, HairStyle.Spiky, 0x2f78c4),
    ];

    private static readonly Tint Navy = 0x39456b;

    public static Person Player(Outfit outfit) => Wearing(outfit, 0);

    /// <summary>One of the others; the numbers go round.</summary>
    public static Person Classmate(int number, Outfit outfit) => Wearing(outfit, 1 + number % (Children.Length - 1));

    /// <summary>
    /// The crayon offsets 0, 3 and 4 for shoes, pullover and satchel differ modulo 8, so these
    /// never share a crayon on one child. Child 0 gets red, green and orange.
    /// </summary>
    private static Person Wearing(Outfit outfit, int number)
    {
        Child child = Children[number];
        return new($"{child.Name} in {outfit}", new(child.Skin, Size, Build: 1.04f, HeadSize: 1.6f), f =>
        {
            f.Head(new(child.Eyes, child.Hair, child.Style, Frown: -.4f, Smile: number % 3 == 2 ? .9f : 1.3f,
                EyeSize: 1.2f, Nose: .75f, Lashes: child.IsGirl));
            // The lab coat's coloured pair replaces a child's own spectacles, so nobody wears two.
            if (outfit == Outfit.LabCoat) f.Spectacles(Crayon(number + 4));
            else if (child.Spectacles) f.Spectacles(Ink);
            if (outfit == Outfit.SportsKit) SportsKit(f, Crayon(number), number + 1);
            else Uniform(f, child.IsGirl, outfit == Outfit.LabCoat ? null : Crayon(number + 3) * .9f);
            if (outfit == Outfit.Satchel) Satchel(f, Crayon(number + 4));
            if (outfit == Outfit.LabCoat) Teachers.LabCoat(f);
            f.Legs(0xffffff, child.IsGirl ? .56f : .68f, .85f, .004f, .01f);
            f.Shoes(Crayon(number) * .8f, 0xf1ece0, 0xffffff);
            f.Hands(HandShape.Relaxed, HandShape.Open);
        });
    }

    /// <summary>
    /// A null pullover means that a lab coat goes on top. Then the skirt is left out as well, even
    /// for a girl.
    /// </summary>
    private static void Uniform(Figure f, bool skirt, Tint? pullover)
    {
        f.Shirt(0xffffff, .17f);
        // The last argument is zero up to a height of 1.27 and grows above it, so the neck opens
        // just below the foot of the yellow strip at 1.28.
        if (pullover is { } wool) f.Wrap(wool, .98f, 1.49f, .016f, y => Smooth(1.27f, 1.56f, y) * 52);
        f.Collar(0xffffff, .006f);
        f.Strip(Yellow, .014f, 1, [.014f, .022f, .026f], 0, 1.46f, 0, 1.38f, 0, 1.28f);
        f.Trousers(Navy, skirt ? .25f : .36f);
        if (skirt && pullover is not null) f.Skirt(Navy, 1, .64f, .08f, 12, follow: .9f);
    }

    private static void SportsKit(Figure f, Tint colour, int number)
    {
        f.Shirt(colour, .16f, .95f);
        f.Sleeves(White, .13f, .165f, .012f);
        f.Wrap(White, 1.465f, 1.5f, .013f, gloss: .05f);
        f.Trousers(Navy, .26f);
        // Writes the number on chest and back. Multiplying x by -face reverses its direction
        // between the two, so that it reads the right way round from either side.
        foreach (int face in (int[])[-1, 1])
            f.OnTrunk().Paint(White).Write($"{number}", Forward * face, (x, y) =>
                f.Panel(x * -.26f * face, 1.25f + y * .28f, .017f, face), curved: true);
    }

    private static void Satchel(Figure f, Tint colour)
    {
        f.OnTrunk().Paint(colour).Ball(V(0, 1.23f, -.22f), V(.2f, .22f, .12f), 14, .6f);
        f.Mesh.Paint(Mix(colour, White, .5f)).Ball(V(0, 1.16f, -.33f), V(.13f, .1f, .04f), 10, .6f);
        f.Mesh.BothSides(_ => f.Strip(colour, .026f, 1, [.02f], .11f, 1.48f, .125f, 1.41f, .13f, 1.3f, .16f, 1.17f));
    }
}
