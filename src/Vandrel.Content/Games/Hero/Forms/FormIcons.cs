/*
 * Draws the button signs as formulas over a point p, which give a value below zero inside the
 * shape and above it outside. Min joins two shapes, Max keeps what they share, and Max with a
 * negated shape cuts that shape out. Y grows downwards, and Abs(p.X) mirrors the right half to the
 * left.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Hero;

/// <summary>The signs on the buttons of the forms and the vehicles.</summary>
public static class FormIcons
{
    public static readonly Icon Robot = new("robot", p => Max(
        Min(Box(p - V(0, .2f), V(.8f, .62f), .22f), Min(Stroke(p, .14f, 0, -.4f, 0, -.75f), Disc(p, 0, -.8f, .17f))),
        -Min(Disc(V(Abs(p.X), p.Y), .34f, .05f, .17f), Stroke(p, .14f, -.3f, .5f, .3f, .5f))));

    /// <summary>
    /// The var pattern matches every point. It only gives the folded point a name, so the 0 is not
    /// reached.
    /// </summary>
    public static readonly Icon Wings = new("wings", p => V(Abs(p.X), p.Y) is var half
        ? Min(Stroke(half, .28f, .12f, .3f, .3f, -.2f, .92f, -.6f),
            Min(Stroke(half, .24f, .2f, .25f, .84f, -.1f), Stroke(half, .22f, .14f, .5f, .62f, .36f)))
        : 0);

    public static readonly Icon Horseshoe = new("horseshoe", p =>
        Min(Max(Ring(p, 0, .12f, .62f, .32f), -p.Y - .15f), Stroke(V(Abs(p.X), p.Y), .32f, .6f, -.05f, .42f, -.68f, .62f, -.72f)));

    /// <summary>
    /// Taking .06 off the distance swells the crown and rounds its corners.
    /// </summary>
    public static readonly Icon Hat = new("cowboy hat", p =>
        Min(Stroke(V(Abs(p.X), p.Y), .24f, 0, .45f, .62f, .42f, .9f, .12f),
            Polygon(p, -.45f, .3f, -.32f, -.5f, 0, -.38f, .32f, -.5f, .45f, .3f) - .06f));

    public static readonly Icon Wheel = new("steering wheel", p =>
        Min(Ring(p, 0, 0, .8f, .22f), Min(Disc(p, 0, .05f, .26f), Min(Stroke(p, .2f, -.78f, 0, .78f, 0), Stroke(p, .2f, 0, 0, 0, .78f)))));

    /// <summary>
    /// The Max with Abs(p.Y) - .55 cuts off the top and bottom of the outer ring and leaves an arc
    /// on either side.
    /// </summary>
    public static readonly Icon Brake = new("handbrake", p =>
        Min(Min(Ring(p, 0, 0, .62f, .17f), Max(Ring(p, 0, 0, .92f, .15f), Abs(p.Y) - .55f)),
            Min(Stroke(p, .2f, 0, -.3f, 0, .06f), Disc(p, 0, .32f, .11f))));

    public static readonly Icon Exit = new("exit", p => Min(Stroke(p, .22f, -.1f, -.78f, -.75f, -.78f, -.75f, .78f, -.1f, .78f),
        Min(Stroke(p, .24f, -.2f, 0, .78f, 0), Stroke(p, .24f, .42f, -.4f, .82f, 0, .42f, .4f))));

    public static readonly Icon Key = new("key", p =>
        Min(Ring(p, -.52f, 0, .32f, .22f), Min(Stroke(p, .22f, -.15f, 0, .85f, 0, .85f, .34f), Stroke(p, .2f, .48f, 0, .48f, .3f))));
}
