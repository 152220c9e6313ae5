/*
 * Holds the shared plates, text styles and painted pictures of the heads-up display, and composes
 * larger cards from them. The static fields are made once and reused, also by other classes that
 * vary them with "with". The two Dressed methods hand them to the player's bars and to an enemy's
 * health display, while BarFrame, KeyCard and PlaceCard build a new collage at each call, so their
 * result is worth keeping. Positions inside a collage are in its own units, from its top left
 * corner.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The pictures that the bars, the aim mark and the cards of both kits are drawn with.</summary>
public static class HudPictures
{
    public static readonly Plate Health = Bar(0xff7566, 0xd42a35), Mana = Bar(0x62c0ff, 0x1f66dd), Experience = Bar(0xffe08a, 0xe8a428),
        Stamina = Bar(0x9af07a, 0x35a848);

    public static readonly Plate Card = Plate.Panel with { Radius = 14, Opacity = .86f };
    public static readonly Plate Track = Plate.Well with { Radius = 999 };
    /// <summary>
    /// Clear in the middle, so that only the border covers what it frames.
    /// </summary>
    public static readonly Plate Rim = new(new(Tint.Clear, Tint.Clear, Palette.White), Shadow: 0, Rim: 0) { Border = (3, Palette.Navy) };

    /// <summary>As dark as a veil makes what lies under it.</summary>
    public static readonly Tint Veiled = new(.45f, .46f, .5f);

    public static readonly TextStyle LevelStyle = new(18, Palette.Navy), BarStyle = Styles.Floating with { Size = 13 };

    /// <summary>
    /// A dot with four short strokes about it, each from .36 to .58 of the way to the edge.
    /// </summary>
    public static readonly Picture Aim = new Painting("aim mark", (u, v) =>
    {
        // Moves the range 0 to 1 to -1 to 1, with the middle of the picture at zero.
        Vector2 p = V(u, v) * 2 - Vector2.One;
        // A distance that is negative inside the mark; the lesser of two distances joins their
        // shapes.
        float mark = Min(Shapes.Disc(p, 0, 0, .07f), Shapes.Stroke(Shapes.Around(p, 4), .08f, 0, -.36f, 0, -.58f));
        // The white fades out across the outline, from -.03 to .03, and lies over a dark halo that
        // reaches out to .12 and keeps the mark visible on bright ground.
        return Palette.White.Faded(Smooth(.03f, -.03f, mark) * .9f).Over(Palette.Night.Faded(Smooth(.12f, 0, mark) * .4f));
    });

    public static void Dressed(this PlayerBars bars, Person person)
    {
        (bars.maxHpBar, bars.hpBar, bars.mpBar, bars.expBar) = (BarFrame(person), Health, Mana, Experience);
        (bars.textStyle, bars.hpTextStyle, bars.veiled) = (LevelStyle, BarStyle, Veiled);
    }

    public static void Dressed(this EnemyHealthDisplay display) =>
        (display.border, display.hpBar, display.textStyle) = (Track with { Border = (2, Palette.Navy) }, Health, BarStyle);

    /// <summary>What lies behind the player's bars: a portrait, a medal for the level, and a track for each bar.</summary>
    private static Collage BarFrame(Person person)
    {
        // The border of 4 is what the portrait leaves free: the ring starts at 6 and is 94 wide,
        // the portrait starts at 10 and is 86 wide.
        var ring = new Plate(new(0x6fb5ee, 0x2a5ca8, Palette.White), Rim: 0) { Border = (4, Palette.Gold) };
        // A legend is 19 high, and its y is chosen to centre it on its track: for HP, 28 + 9.5 and
        // 26 + 11.5 are both 37.5.
        Collage.Scrap Legend(string text, float y) => Collage.Of(new(100, y, 30, 19), text, Styles.Legend with { Spacing = 0 });
        return new Collage($"Bars of {person.Name}", V(310, 115),
            Collage.Of(new(50, 16, 252, 78), Card with { Radius = 20, Opacity = .92f }),
            Collage.Of(new(6, 8, 94, 94), ring), Collage.Of(new(10, 12, 86, 86), new Cameo(Portrait.Bust(person))),
            Collage.Of(new(13, 75, 32, 32), new Plate(Tone.Gold) { Border = (2, Palette.Navy) }),
            Collage.Of(new(130, 26, 164, 23), Track), Collage.Of(new(130, 49, 164, 23), Track), Collage.Of(new(130, 72, 164, 12), Track),
            Legend("HP", 28), Legend("MP", 51), Legend("XP", 68));
    }

    /// <summary>A card of keys in two columns, 300 by 255.</summary>
    public static Picture KeyCard(string name, params (string Key, string Does)[] keys)
    {
        const float RowHeight = 25, CapWidth = 56;
        // Rounded up, so that an odd key goes to the left: seven keys give four rows, with four on
        // the left and three on the right. The card has room for nine rows, or 18 keys, since nine
        // end at 6 + 241 = 247 of its 255.
        int rows = (keys.Length + 1) / 2;
        return new Collage(name, V(300, 255),
        [
            Collage.Of(new(0, 6, 280, rows * RowHeight + 16), Card with { Shadow = 0, Opacity = .72f }),
            .. keys.SelectMany((entry, i) =>
            {
                bool isLeft = i < rows;
                // The remainder starts the right column at the top again: with four rows, the
                // fifth key, i = 4, is in row 0. Caps on the right are only 28 wide, so long key
                // names belong in the first half.
                var cap = new Rect(isLeft ? 10 : 154, 16 + i % rows * RowHeight, isLeft ? CapWidth : CapWidth / 2, 20);
                return new[]
                {
                    Collage.Of(cap, Plate.KeyCap with { Shadow = 0 }), Collage.Of(cap, entry.Key, new(11, Palette.Navy)),
                    Collage.Of(new(cap.X + cap.Width + 7, cap.Y, 86, 20), entry.Does, new(13, Palette.White, Align.Left, Bold: false)),
                };
            }),
        ]);
    }

    /// <summary>The name of a place over a line about it, in a picture of 300 by 204 that leaves room for the guide above.</summary>
    public static Picture PlaceCard(string place, string line) => new Collage(place, V(300, 204),
        Collage.Of(new(0, 76, 300, 52), Card with { Shadow = 0 }),
        Collage.Of(new(14, 79, 272, 26), place, new(18, Palette.Gold, Align.Left)),
        Collage.Of(new(14, 104, 276, 18), line, new(13, Palette.Muted, Align.Left, Bold: false)));

    private static Plate Bar(Tint top, Tint bottom) => new(new(top, bottom, Palette.White), Shadow: 0, Rim: .45f);

    /// <summary>A picture cut round.</summary>
    private sealed record Cameo(Picture Whole) : Picture
    {
        /// <summary>
        /// Cutting the picture round does not make it any quicker to paint, so the answer is that
        /// of the picture within.
        /// </summary>
        public override bool IsSlow => Whole.IsSlow;

        /// <summary>
        /// Points are measured from the middle, and only the width sets the radius, so the size
        /// should be square. The edge is softened: at a width of 86 and a scale of 2, opacity is 1
        /// at 42.75 from the middle, .5 at 43 and 0 at 43.25.
        /// </summary>
        public override Tint At(Vector2 point, Vector2 size, float scale) =>
            Whole.At(point, size, scale).Faded(Sat((size.X / 2 - point.Length()) * scale + .5f));
    }
}
