/*
 * Draws the interface's white signs from distance formulas, so a sign can be painted at whatever
 * size and scale it is asked for. Icons names each sign and builds its outline from the Shapes
 * functions; Icon.At then turns that distance into coverage for one point. Outlines are joined
 * with Min, cut with Max and a negated shape, and rounded by subtracting a constant.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Interface;

/// <summary>A white sign, to be tinted. Its outline is a distance, in a square from -1 to 1 with y downwards.</summary>
public sealed record Icon(string Name, Func<Vector2, float> Outline) : Picture
{
    public override Tint At(Vector2 point, Vector2 size, float scale)
    {
        float half = Min(size.X, size.Y) / 2;
        // The distance goes from the unit square back to real pixels, so the edge fades over one
        // pixel at any size. On the outline cover is .5; half a pixel outside it is 0.
        return Tint.White.Faded(Sat(.5f - Outline(point / half) * half * scale));
    }

    /// <summary>
    /// The angle goes into the name because equality looks at nothing else.
    /// </summary>
    public Icon Turned(float degrees) => new($"{Name} {degrees}", p => Outline(Shapes.Turned(p, degrees)));
    /// <summary>
    /// Names alone decide, since delegates made by separate calls need not be equal. Two different
    /// outlines must therefore not share a name.
    /// </summary>
    public bool Equals(Icon? other) => Name == other?.Name;
    public override int GetHashCode() => Name.GetHashCode();
}

/// <summary>The signs that all the games use.</summary>
public static class Icons
{
    public static readonly Icon Play = new("play", p => Polygon(p, -.4f, -.62f, .66f, 0, -.4f, .62f) - .16f);
    public static readonly Icon Pause = new("pause", p => Box(V(Abs(p.X) - .38f, p.Y), V(.2f, .72f), .14f));
    public static readonly Icon Skip = new("skip", p =>
        Min(Polygon(p, -.6f, -.55f, .25f, 0, -.6f, .55f) - .12f, Stroke(p, .28f, .62f, -.58f, .62f, .58f)));
    public static readonly Icon Info = new("info", p => Min(Disc(p, 0, -.62f, .21f), Stroke(p, .36f, 0, -.08f, 0, .66f)));
    public static readonly Icon Up = new("up", p =>
        Min(Stroke(p, .36f, 0, .72f, 0, -.66f), Stroke(p, .36f, -.6f, -.1f, 0, -.72f, .6f, -.1f)));
    /// <summary>
    /// Up must be declared above this line, as static fields are set in textual order.
    /// </summary>
    public static readonly Icon Right = Up.Turned(90), Down = Up.Turned(180), Left = Up.Turned(270);
    public static readonly Icon Close = new("close", p => Stroke(Vector2.Abs(p), .34f, 0, 0, .56f, .56f));
    public static readonly Icon Tick = new("tick", p => Stroke(p, .36f, -.66f, .05f, -.2f, .54f, .68f, -.52f));
    /// <summary>
    /// Around folds the plane into five sectors of 72 degrees, so one kite on the upward axis gives
    /// all the points.
    /// </summary>
    public static readonly Icon Star = new("star", p =>
        Polygon(Around(p - V(0, .06f), 5), 0, -.86f, .27f, -.3f, 0, .2f, -.27f, -.3f) - .07f);
    public static readonly Icon More = new("more", p => Box(Vector2.Abs(p) - V(.44f, .44f), V(.35f, .35f), .13f));

    /// <summary>
    /// Eight teeth, one each 45 degrees, reach from .48 to .92 and so overlap the disc of .66; the
    /// hole is cut last.
    /// </summary>
    public static readonly Icon Gear = new("gear", p =>
        Max(Min(Disc(p, 0, 0, .66f), Box(Around(p, 8) - V(0, -.7f), V(.17f, .22f), .07f)), -Disc(p, 0, 0, .3f)));

    public static readonly Icon Home = new("home", p =>
        Max(Polygon(p, 0, -.76f, .84f, 0, .54f, 0, .54f, .7f, -.54f, .7f, -.54f, 0, -.84f, 0) - .07f,
            -Box(p - V(0, .62f), V(.18f, .38f), .1f)));

    public static readonly Icon Restart = new("restart", p =>
        Min(Max(Ring(p, 0, .04f, .62f, .28f), -Polygon(p, 0, 0, 1.2f, -1, 1.2f, .2f)),
            Polygon(p, .78f, -.8f, .78f, -.16f, .14f, -.16f) - .04f));

    public static readonly Icon Power = new("power", p =>
        Min(Max(Ring(p, 0, .08f, .64f, .26f), -Polygon(p, 0, .2f, -.75f, -1.1f, .75f, -1.1f)), Stroke(p, .26f, 0, -.78f, 0, -.02f)));

    /// <summary>
    /// Abs turns the tall box into a band .22 wide, the shackle, whose lower end vanishes in the
    /// body.
    /// </summary>
    public static readonly Icon Lock = new("lock", p =>
        Max(Min(Box(p - V(0, .32f), V(.66f, .52f), .16f), Abs(Box(p - V(0, -.1f), V(.38f, .66f), .38f)) - .11f),
            -Stroke(p, .22f, 0, .2f, 0, .44f)));

    public static readonly Icon Share = new("share", p =>
        Min(Min(Disc(p, -.52f, 0, .3f), Disc(V(p.X, Abs(p.Y)), .5f, .56f, .3f)), Stroke(p, .16f, .5f, -.56f, -.52f, 0, .5f, .56f)));

    public static readonly Icon Video = new("video", p =>
        Max(Box(p, V(.9f, .66f), .26f), .03f - Polygon(p, -.22f, -.3f, .34f, 0, -.22f, .3f)));
}
