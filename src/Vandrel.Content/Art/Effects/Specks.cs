/*
 * Paints the small pictures that particles and billboards use, each from a formula over a square
 * that runs from -1 to 1. Most give only an opacity: Round turns x and y into radius and angle,
 * Shape turns the opacity into faded white, and Square makes the Painting. Puff and Hush go
 * straight to Square because their colour varies too. As y runs downwards, angles grow clockwise
 * from the right and -PI / 2 is the top.
 */
namespace Vandrel.Content.Art;

/// <summary>The white pictures that effects are tinted from.</summary>
public static class Specks
{
    /// <summary>
    /// Sat comes before Pow because r passes 1 in the corners, and a negative number has no real
    /// power of 1.6.
    /// </summary>
    public static readonly Picture Glow = Round("glow", (r, _) => Pow(Sat(1 - r), 1.6f));
    /// <summary>
    /// The edges are given high to low, so opacity falls outwards: full up to .6 and gone at 1.
    /// Other shapes here use the same order.
    /// </summary>
    public static readonly Picture Dot = Round("dot", (r, _) => Smooth(1, .6f, r));
    public static readonly Picture Ring = Round("ring", (r, _) => Smooth(1, .94f, r) * Pow(Smooth(.55f, .93f, r), 3), 128);
    public static readonly Picture Bubble = Round("bubble", (r, angle) =>
        Smooth(1, .9f, r) * (.2f + Smooth(.55f, .9f, r) * (.6f + Sin(angle) * .2f)));
    /// <summary>
    /// The powers below 1 bend the sides inwards: the points reach 1 along the axes but only about
    /// .31 on the diagonals.
    /// </summary>
    public static readonly Picture Glint = Shape("glint", (x, y) => Smooth(1.08f, .95f, Pow(Abs(x), .6f) + Pow(Abs(y), .6f)));
    public static readonly Picture Star = Round("star", (r, angle) => Smooth(0, .06f, Spikes(angle + PI / 2, 5, .45f) - r));
    public static readonly Picture Flash = Round("flash", (r, angle) =>
        Smooth(0, .2f, Spikes(angle, 9, .5f) * (.85f + Sin(angle * 4) * .15f) - r), 128);

    /// <summary>A cloud that is lighter on top, so that smoke looks round.</summary>
    public static readonly Picture Puff = Square("puff", (x, y) =>
    {
        float billow = Fractal(x * 2.2f + 5, y * 2.2f + 5);
        return (Tint.White * (.84f - y * .12f + billow * .14f)).Faded(Smooth(.98f, .55f, Hypot(x, y) + billow * .3f - .05f));
    });

    public static readonly Picture Flame = Shape("flame", (x, y) =>
        Smooth(1, .55f, Hypot(x / Lerp(.2f, .95f, Sat((y + 1) / 1.5f)), y)));

    public static readonly Picture Shard = Shape("shard", (x, y) => Smooth(1, .9f, Abs(x) * 2 + Abs(y)) * (x > 0 ? 1 : .8f));
    public static readonly Picture Cross = Shape("cross", (x, y) =>
        Smooth(.32f, .25f, Min(Abs(x), Abs(y))) * Smooth(.9f, .83f, Max(Abs(x), Abs(y))));
    public static readonly Picture Zigzag = Shape("zigzag", (x, y) =>
        Smooth(.16f * (1 - y * y), 0, Abs(x - Ramp(y / 2 + .5f, 0, .3f, -.25f, .2f, -.35f, .1f, 0)) - .02f) * Smooth(1, .9f, Abs(y)));

    /// <summary>Across a ribbon: solid in the middle and soft at its edges.</summary>
    public static readonly Picture Ribbon = Shape("ribbon", (x, _) => Smooth(1, .3f, Abs(x)));

    /// <summary>A crescent over the top of the picture, thickest towards the right.</summary>
    public static readonly Picture Arc = Shape("arc", (x, y) =>
    {
        // Measured clockwise from the top, which gives .5. The .001 keeps the two inner edges
        // below apart where the sine is zero.
        float along = Sat(Atan2(x, -y) / 3.4f + .5f), thickness = Sin(Pow(along, 1.7f) * PI) * .42f + .001f;
        return Smooth(.98f, .95f, Hypot(x, y)) * Smooth(.96f - thickness, .96f - thickness * .3f, Hypot(x, y)) * Smooth(0, .3f, along);
    }, 192);

    public static readonly Picture Runes = Round("runes", (r, angle) =>
    {
        float petals = Stroke(r - Lerp(.36f, .72f, Abs(Cos(angle * 3))));
        float dashes = Smooth(.05f, .04f, Abs(r - .845f)) * Smooth(0, .3f, Sin(angle * 18));
        return Max(Max(Max(Stroke(r - .96f), Stroke(r - .73f)), Max(petals, dashes)), r < .96f ? .22f : 0);
    }, 256);

    public static readonly Picture Web = Round("web", (r, angle) =>
    {
        // The sine is zero at eight angles, which become the spokes. Between them the radius is
        // stretched by up to a tenth, so the rings sag inwards.
        float spoke = Sin(angle * 4), sagging = r * (1 + Abs(spoke) * .1f);
        return Max(Stroke(spoke * r / 3), sagging < .9f ? Stroke((sagging % .22f - .19f) * 1.4f) : 0) * Smooth(1, .95f, r);
    }, 192);

    /// <summary>A speech bubble, struck through.</summary>
    public static readonly Picture Hush = Square("hush", (x, y) =>
    {
        // Folding x puts three dots at -.4, 0 and .4 with one distance.
        float r = Hypot(x, y), dots = Hypot(Abs(x) > .2f ? Abs(x) - .4f : x, y);
        Tint ink = r > .76f || Abs(x + y) < .13f ? 0xe0303c : dots < .14f ? Materials.Soot : Tint.White;
        return ink.Faded(Smooth(.98f, .93f, r));
    });

    private static float Stroke(float away) => Smooth(.03f, .015f, Abs(away));
    /// <summary>
    /// The outline's radius at an angle: 1 at a tip, valley midway. Adding 1 turn keeps the
    /// remainder positive for angles from -PI. With 5 spikes, angle 0 gives 1 and Tau / 10 gives
    /// the valley.
    /// </summary>
    private static float Spikes(float angle, int count, float valley) =>
        Lerp(valley, 1, Pow(Abs((angle / Tau + 1) * count % 1 * 2 - 1), 1.5f));

    private static Picture Round(string name, Func<float, float, float> opacity, int pixels = 64) =>
        Shape(name, (x, y) => opacity(Hypot(x, y), Atan2(y, x)), pixels);

    private static Picture Shape(string name, Func<float, float, float> opacity, int pixels = 64) =>
        Square(name, (x, y) => Tint.White.Faded(opacity(x, y)), pixels);

    /// <param name="pixel">Is given x and y from -1 to 1, with y downwards.</param>
    private static Picture Square(string name, Func<float, float, Tint> pixel, int pixels = 64) =>
        new Painting($"speck {name}", (u, v) => pixel(u * 2 - 1, v * 2 - 1)) { FixedSize = new(pixels) };
}
