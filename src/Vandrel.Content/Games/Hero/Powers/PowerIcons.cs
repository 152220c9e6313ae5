/*
 * Draws the button signs as distance functions, negative inside the shape, with y growing
 * downwards. Min joins two shapes, Max keeps what they share, Max with a negated shape cuts that
 * shape out, and taking a constant away swells the outline and rounds its corners. Copies come
 * from folding or turning the point before it is measured, not from drawing again. The private
 * helpers at the end are the pieces that several signs share, and Small sets one finished icon
 * inside another.
 */
using Vandrel.Content.Games.Kit;
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Hero;

/// <summary>The signs on the buttons of the powers.</summary>
public static class PowerIcons
{
    public static readonly Icon Swords = new("crossed swords", p => Min(HeroIcons.Sword.Outline(p), HeroIcons.Sword.Outline(V(-p.X, p.Y))));
    /// <summary>
    /// One vane, turned by 0, 120 and 240 degrees round a hub.
    /// </summary>
    public static readonly Icon Whirl = new("whirl",
        p => Min(Disc(p, 0, 0, .2f), Min(Vane(p), Min(Vane(Turned(p, 120)), Vane(Turned(p, 240))))));

    public static readonly Icon Gun = new("gun", p =>
        Polygon(p, -.9f, -.55f, .95f, -.55f, .95f, -.12f, .1f, -.12f, 0, .2f, -.3f, .2f, -.42f, .72f, -.9f, .72f, -.68f, -.05f) - .04f);

    /// <summary>
    /// The double Abs folds x so that -.66, 0 and .66 all land on 0, which gives three bullets from
    /// one.
    /// </summary>
    public static readonly Icon Bullets = new("bullets", p => Bullet(V(Abs(Abs(p.X) - .33f) - .33f, p.Y)));

    /// <summary>
    /// Multiplying the point by 1.4 shrinks the star; dividing the result by 1.4 turns it back into
    /// a true distance, so its edge matches the strokes.
    /// </summary>
    public static readonly Icon Beam = new("beam", p => Min(Icons.Star.Outline((p - V(.35f, -.35f)) * 1.4f) / 1.4f,
        Min(Stroke(p, .28f, -.8f, .8f, .2f, -.2f),
            Min(Stroke(p, .13f, -.85f, .25f, -.45f, -.15f), Stroke(p, .13f, -.25f, .85f, .15f, .45f)))));

    public static readonly Icon Swap = new("swap", p => Min(Pointer(p - V(0, -.44f)), Pointer(V(0, .44f) - p)));

    /// <summary>
    /// The second term of Max is positive within .05 of y .1 and y .5, which cuts two grooves
    /// across the body.
    /// </summary>
    public static readonly Icon Grenade =
        new("grenade", p => Min(Max(Box(p - V(-.1f, .3f), V(.55f, .65f), .5f), .05f - Abs(Abs(p.Y - .3f) - .2f)),
        Min(Box(p - V(-.1f, -.55f), V(.22f, .2f), .05f), Stroke(p, .16f, -.1f, -.72f, .45f, -.66f, .76f, 0))));

    /// <summary>
    /// The band that trims the disc is .14 to each side at the shaft and widens with the square of
    /// x, to about .54 at x .6, so both blades flare.
    /// </summary>
    public static readonly Icon Axe = new Icon("axe", p => Min(Stroke(p, .2f, 0, -.9f, 0, 1.05f),
        Max(Disc(p, 0, -.35f, .82f), Abs(p.Y + .35f) - .14f - p.X * p.X * 1.1f))).Turned(35);

    public static readonly Icon Arrow = new Icon("arrow", Shaft).Turned(45);
    /// <summary>
    /// Abs mirrors the turned dart, so the two outer ones fan out 32 degrees from a point near the
    /// tails.
    /// </summary>
    public static readonly Icon Volley = new("volley", p => Min(Dart(p), Dart(Turned(V(Abs(p.X), p.Y - .9f), 32) + V(0, .85f))));
    public static readonly Icon SparkArrow = Tipped("spark arrow", SkillIcons.Storm.Sign),
        FireArrow = Tipped("fire arrow", SkillIcons.Fire.Sign);

    public static readonly Icon Gust = new("gust", p => Min(Stroke(p, .2f, -.85f, -.2f, .45f, -.2f, .72f, -.42f, .6f, -.72f, .28f, -.7f),
        Min(Stroke(p, .2f, -.85f, .2f, .2f, .2f, .46f, .44f, .34f, .74f, .04f, .72f), Stroke(p, .2f, -.7f, -.6f, -.2f, -.6f))));

    public static readonly Icon Tornado =
        new("tornado", p => Min(Min(Stroke(p, .24f, -.85f, -.72f, .85f, -.72f), Stroke(p, .24f, -.7f, -.24f, .5f, -.24f)),
        Min(Stroke(p, .24f, -.3f, .24f, .45f, .24f), Stroke(p, .24f, -.15f, .72f, .1f, .72f))));

    public static readonly Icon FireRing =
        new("fire ring", p => Min(Ring(p, 0, 0, .48f, .2f), Polygon(Around(p, 8), -.2f, -.5f, .1f, -1.02f, .2f, -.5f)));

    public static readonly Icon Pillars = new("fire pillars", p =>
        Min(Small(SkillIcons.Fire.Sign, p, V(.4f, 0), .62f, 1), Small(SkillIcons.Fire.Sign, p, V(-.58f, .36f), .4f, .62f)));

    public static readonly Icon Comet = new("comet", p =>
        Min(Disc(p, .35f, .35f, .52f), Polygon(p, 0, .7f, -.85f, -.25f, -.35f, -.05f, -.9f, -.9f, -.05f, -.35f, -.25f, -.85f, .7f, 0)));

    /// <summary>
    /// The fold brings x at -.57, -.19, .19 and .57 to 0, so one box makes four fingers.
    /// </summary>
    public static readonly Icon Fist = new("fist", p => Min(Box(V(Abs(Abs(p.X) - .38f) - .19f, p.Y + .42f), V(.16f, .36f), .15f),
        Min(Box(p - V(0, .28f), V(.73f, .27f), .2f), Box(p - V(0, .65f), V(.42f, .26f), .05f))));

    public static readonly Icon Fists = new("fists",
        p => Min(Small(Fist, p, V(-.52f, .25f), .6f, .6f), Small(Fist, p, V(.52f, -.25f), .6f, .6f)));

    public static readonly Icon Boot = new("boot", p =>
        Polygon(p, -.65f, -.82f, .05f, -.82f, .05f, .05f, .75f, .32f, .85f, .72f, -.15f, .72f, -.25f, .58f, -.3f, .72f, -.7f, .72f) - .06f);

    /// <summary>
    /// The same kind of fold with .2 gives three strokes, at -.4, 0 and .4.
    /// </summary>
    public static readonly Icon Uppercut = new("uppercut", p =>
        Min(Small(Fist, p, V(0, -.35f), .68f, .68f), Stroke(V(Abs(Abs(p.X) - .2f) - .2f, p.Y), .14f, 0, .5f, 0, .92f)));

    public static readonly Icon Boulder = new("boulder", p => Max(
        Polygon(p, -.85f, .2f, -.5f, -.6f, .2f, -.8f, .8f, -.3f, .82f, .45f, .2f, .8f, -.55f, .7f) - .04f,
            -Stroke(p, .1f, .2f, -.85f, 0, -.2f, .3f, .1f, .1f, .4f)));

    /// <summary>
    /// The fist is measured with y negated, so it hangs upside down and its offset of .28 places it
    /// at y -.28, above the ground line.
    /// </summary>
    public static readonly Icon Smash = new("smash", p => Min(Small(Fist, V(p.X, -p.Y), V(0, .28f), .7f, .7f),
        Min(Stroke(p, .18f, -.85f, .78f, .85f, .78f), Stroke(V(Abs(p.X), p.Y), .15f, .66f, .45f, .92f, .12f))));

    public static readonly Icon Shrink = new("shrink", p => Corners(p, .22f, .82f)), Grow = new("grow", p => Corners(p, .8f, .22f));
    public static readonly Icon Drop = new("drop", p => Max(Min(Disc(p, 0, .3f, .62f), Polygon(p, -.52f, -.04f, 0, -.95f, .52f, -.04f)),
        -Stroke(p, .13f, -.34f, .3f, -.26f, .52f, -.06f, .64f)));
    public static readonly Icon Staff = new("staff", p => Min(Stroke(p, .2f, -.78f, .78f, .25f, -.25f), Ring(p, .48f, -.48f, .32f, .2f)));

    /// <summary>
    /// Factors below 1 on the point enlarge the bullet, more in width than in height. The disc cuts
    /// out a porthole.
    /// </summary>
    public static readonly Icon Rocket = new Icon("rocket", p => Max(Min(Bullet(p * V(.7f, .85f) + V(0, .12f)),
        Polygon(V(Abs(p.X), p.Y), 0, .05f, .62f, .65f, .62f, .98f, 0, .5f)), -Disc(p, 0, -.3f, .14f))).Turned(45);

    /// <summary>
    /// The lower jaw is the upper one flipped and, through the 1.35, about a quarter narrower, so
    /// the teeth don't meet point to point.
    /// </summary>
    public static readonly Icon Fangs = new("fangs", p => Min(Jaw(p), Jaw(V(p.X * 1.35f, -p.Y))));

    /// <summary>
    /// A disc with a second, shifted disc cut out of it leaves a crescent.
    /// </summary>
    private static float Vane(Vector2 p) => Max(Disc(p, .1f, -.42f, .55f), -Disc(p, .36f, -.28f, .5f));
    private static float Bullet(Vector2 p) =>
        Min(Box(p - V(0, .3f), V(.22f, .45f), .03f), Polygon(p, -.16f, -.2f, -.12f, -.52f, 0, -.76f, .12f, -.52f, .16f, -.2f) - .06f);
    private static float Pointer(Vector2 p) => Min(Stroke(p, .22f, -.75f, 0, .5f, 0), Polygon(p, .35f, -.36f, .92f, 0, .35f, .36f));
    private static float Dart(Vector2 p) => Min(Stroke(p, .15f, 0, -.5f, 0, .85f), Polygon(p, -.27f, -.45f, 0, -1, .27f, -.45f));
    /// <summary>
    /// Folding y about .72 draws the feather stroke twice, at .59 and .85, and Abs on x repeats it
    /// on the other side.
    /// </summary>
    private static float Shaft(Vector2 p) => Min(Dart(p * .85f), Stroke(V(Abs(p.X), Abs(p.Y - .72f) - .13f), .13f, 0, 0, .28f, 0));
    private static float Jaw(Vector2 p) =>
        Polygon(V(Abs(p.X), p.Y), -.1f, -.85f, .6f, -.8f, .95f, -.5f, .72f, .1f, .48f, -.5f, .24f, -.2f, 0, -.52f, -.1f, -.52f);

    /// <summary>
    /// The result is scaled back by the width alone. With unequal width and height the outline
    /// stays exact, but distances away from it are only approximate.
    /// </summary>
    private static float Small(Icon icon, Vector2 p, Vector2 at, float width, float height) =>
        icon.Outline((p - at) / V(width, height)) * width;
    private static Icon Tipped(string name, Icon sign) =>
        new(name, p => Min(Small(Arrow, p, V(.2f, .25f), .85f, .85f), Small(sign, p, V(-.5f, -.45f), .58f, .58f)));

    /// <summary>Four arrows along the diagonals.</summary>
    private static float Corners(Vector2 p, float tip, float tail)
    {
        // The barbs reach .42 from the tip towards the tail, whichever side that is. Shrink has
        // its tip at .22 and barbs at .64; Grow has its tip at .8 and barbs at .38. That lets one
        // function draw arrows that point in or out.
        float barb = tip + CopySign(.42f, tail - tip);
        return Min(Stroke(Vector2.Abs(p), .18f, tip, tip, tail, tail), Stroke(Vector2.Abs(p), .18f, barb, tip, tip, tip, tip, barb));
    }
}
