/*
 * Holds the four sides and paints their shirts. A country's number is its index in All, so
 * reordering the array changes which side a number picks, and Against takes the next one round,
 * from 3 back to 0. ShirtPicture makes a new Painting whenever it is read.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Cricket;

/// <summary>A country's kit and players.</summary>
internal sealed record Team(string Code, string Country, Tint Shirt, Tint Trim, Tint Trousers, Tint Skin, string Keeper, string Striker)
{
    /// <summary>In the order of the menu's country numbers.</summary>
    public static readonly Team[] All =
    [
        new("Pak", "Pakistan", 0x1f9a4d, 0xf1f7e6, 0x126236, 0xc68d60, "AZIZ", "MIR"),
        new("Ind", "India", 0x1f68d6, 0xffc93c, 0x17408f, 0xb97a50, "RAO", "NAIR"),
        new("Aus", "Australia", 0xf7c928, 0x11663c, 0xe0ae1a, 0xe8b088, "COLE", "REID"),
        new("Eng", "England", 0xe2432f, 0xfff3dc, 0x1d2b55, 0xedb893, "FROST", "HALE"),
    ];

    /// <summary>Who bats while a country fields.</summary>
    public static Team Against(int country) => All[(country + 1) % All.Length];

    public Picture ShirtPicture => new Painting($"shirt {Code}", (u, v) =>
    {
        Vector2 p = V(Abs(u * 2 - 1), v * 2 - 1);
        // Distances are negative inside a shape. Folding x makes both halves alike, and the
        // outline runs on to -1 so that no edge falls on the middle line.
        float body = Polygon(p, -1, -.74f, .28f, -.78f, .56f, -.66f, .92f, -.16f, .66f, .02f, .5f, -.18f, .5f, .86f, -1, .86f) - .04f;
        float neck = Disc(p, 0, -.88f, .26f), trim = Min(Min(neck - .09f, Stroke(p, .16f, .94f, -.13f, .68f, .05f)), .78f - p.Y);
        return Mix(Shirt * Lerp(1.1f, .8f, v), Trim, Smooth(.012f, -.012f, trim)).Faded(Smooth(.012f, -.012f, Max(body, -neck)));
    });
}
