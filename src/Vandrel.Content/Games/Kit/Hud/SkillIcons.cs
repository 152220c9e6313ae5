/*
 * Paints the skill icons from formulas, each a white sign on a tile of its own colour. A sign is a
 * function that gives a point's distance from the outline, negative inside, with the point running
 * from about -1 to 1 and y downwards. Min joins two shapes, Max with a negated shape cuts it out,
 * and subtracting a little swells a shape and rounds its corners.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Kit;

/// <summary>A white sign on a coloured tile.</summary>
public sealed record Badge(Icon Sign, Tint Colour) : Picture
{
    private const float SignShare = .68f;

    public override Tint At(Vector2 point, Vector2 size, float scale)
    {
        // The corner radius follows the size, 11 for a tile of 50, so a badge keeps its look at
        // any size.
        var tile = new Plate(new(Mix(Colour, Palette.White, .18f), Colour * .55f, Palette.White), size.X * .22f, Shadow: 0, Rim: .55f);
        // Sampling the sign a little higher up makes its shadow fall a little lower down.
        Tint shadow = Palette.Shadow.Faded(Sign.At(point - V(0, size.Y * .035f), size * SignShare, scale).A * .35f);
        return Sign.At(point, size * SignShare, scale).Over(shadow.Over(tile.At(point, size, scale)));
    }
}

/// <summary>The pictures of the skills, and of the buffs that some of them give.</summary>
public static class SkillIcons
{
    /// <summary>
    /// A smaller flame is cut from the foot of the large one. Multiplying the point by 2.5 shrinks
    /// the shape, and dividing the result by 2.5 makes it a true distance again; without that the
    /// edge would be too sharp.
    /// </summary>
    public static readonly Badge Fire = new(new("flame", p => Max(Flame(p), -Flame((p - V(0, .48f)) * 2.5f) / 2.5f)), 0xf2622a);

    /// <summary>
    /// One arm with its barb is described, and Around repeats it six times.
    /// </summary>
    public static readonly Badge Frost = new(new("snowflake", p =>
        Min(Stroke(Around(p, 6), .17f, 0, 0, 0, -.9f), Stroke(Around(p, 6), .14f, -.22f, -.72f, 0, -.5f, .22f, -.72f))), 0x38b4ec);

    public static readonly Badge Quake = new(new("crags", p =>
        Polygon(p, -.95f, .75f, -.62f, -.15f, -.36f, .3f, 0, -.92f, .34f, .22f, .62f, -.35f, .95f, .75f) - .03f), 0xb9813c);

    public static readonly Badge Storm = new(new("bolt", p =>
        Polygon(p, .32f, -.95f, -.58f, .14f, -.06f, .14f, -.32f, .95f, .58f, -.2f, .06f, -.2f) - .04f), 0x8a5cf0);

    public static readonly Badge Heal = new(new("cross", p => Min(Box(p, V(.28f, .82f), .12f), Box(p, V(.82f, .28f), .12f))), 0x35b866);
    public static readonly Badge Barrier = new(new("shield", Shield), 0xd9a126);
    public static readonly Badge MagicBarrier = new(new("ward", p => Max(Shield(p), -Sparkle((p + V(0, .06f)) * 1.7f) / 1.7f)), 0x3f7ff0);
    public static readonly Badge Faith =
        new(new("sparkles", p => Min(Sparkle(p * 1.1f + V(.12f, -.12f)), Sparkle((p - V(.6f, -.6f)) * 2.8f) / 2.8f)), 0xd05ad8);

    /// <summary>
    /// "is var q" only names the turned point and always matches, so the 0 is never used. The sword
    /// is described upright, with blade, guard and grip, and slanted by the turn.
    /// </summary>
    public static readonly Badge Brave = new(new("sword", p => Turned(p, 45) is var q
        ? Min(Polygon(q, 0, -1.2f, .2f, -.92f, .17f, .42f, -.17f, .42f, -.2f, -.92f),
            Min(Stroke(q, .2f, -.44f, .48f, .44f, .48f), Stroke(q, .2f, 0, .5f, 0, 1)))
        : 0), 0xe0403a);

    /// <summary>
    /// Taking the absolute x mirrors the two discs into four toes; the pad is a triangle swollen by
    /// .27.
    /// </summary>
    public static readonly Badge Pet = new(new("paw", p => Min(Polygon(p, 0, .2f, .26f, .56f, -.26f, .56f) - .27f,
        Min(Disc(V(Abs(p.X), p.Y), .28f, -.52f, .24f), Disc(V(Abs(p.X), p.Y), .72f, -.08f, .21f)))), 0xe88a2e);

    private static float Flame(Vector2 p) =>
        Min(Disc(p, 0, .32f, .62f), Polygon(p, -.58f, .14f, -.5f, -.4f, -.26f, -.2f, .1f, -.95f, .3f, -.45f, .58f, .12f) - .03f);

    /// <summary>
    /// Only the right half counts, mirrored by the absolute x. The outline runs on to -.3 so that
    /// no edge, and so no seam, falls on the middle line.
    /// </summary>
    private static float Shield(Vector2 p) =>
        Polygon(V(Abs(p.X), p.Y), -.3f, -.8f, 0, -.84f, .66f, -.62f, .62f, .12f, .38f, .56f, 0, .86f, -.3f, .6f) - .07f;
    /// <summary>
    /// One spike, repeated four times; its foot reaches past the centre, so that the four overlap
    /// there.
    /// </summary>
    private static float Sparkle(Vector2 p) => Polygon(Around(p, 4), 0, -.95f, .22f, -.22f, 0, .3f, -.22f, -.22f) - .02f;
}
