/*
 * Each sign is a formula that tells how far a point p lies from the shape, with values below zero
 * inside it. Min joins shapes, Max keeps what they share, and Max with a negated shape cuts that
 * shape out. Y grows downwards, so the tip of the Jump arrow is at -.78.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Hero;

/// <summary>The signs on the hero's buttons.</summary>
public static class HeroIcons
{
    public static readonly Icon Sword = new Icon("sword", p => Min(Polygon(p, 0, -1.15f, .2f, -.85f, .17f, .4f, -.17f, .4f, -.2f, -.85f),
        Min(Stroke(p, .2f, -.42f, .46f, .42f, .46f), Stroke(p, .22f, 0, .5f, 0, 1)))).Turned(45);

    public static readonly Icon Jump = new("jump", p =>
        Min(Stroke(p, .3f, 0, .3f, 0, -.7f), Min(Stroke(p, .3f, -.52f, -.26f, 0, -.78f, .52f, -.26f), Stroke(p, .24f, -.62f, .78f, .62f, .78f))));

    public static readonly Icon Sprint = new("sprint", p =>
        Min(Stroke(p, .3f, -.66f, -.6f, -.1f, 0, -.66f, .6f), Stroke(p, .3f, .12f, -.6f, .68f, 0, .12f, .6f)));

    /// <summary>
    /// Abs mirrors the one stroke at x = .52 to -.52.
    /// </summary>
    public static readonly Icon Darts = new Icon("darts", p => Min(Stroke(p, .3f, 0, -.85f, 0, .35f),
        Stroke(V(Abs(p.X), p.Y), .26f, .52f, -.25f, .52f, .6f))).Turned(45);

    public static readonly Icon Aim = new("aim", p =>
        Min(Min(Ring(p, 0, 0, .64f, .16f), Disc(p, 0, 0, .14f)), Stroke(Around(p, 4), .16f, 0, -.44f, 0, -.92f)));

    /// <summary>
    /// The ring is cut off below y = -.2. The box already begins at .25 - .58 = -.33, so the cut
    /// stays hidden.
    /// </summary>
    public static readonly Icon Bag = new("bag", p =>
        Min(Box(p - V(0, .25f), V(.78f, .58f), .22f), Max(Ring(p, 0, -.36f, .4f, .18f), p.Y + .2f)));

    public static readonly Icon Log = new("quest log", p =>
        Max(Box(p, V(.66f, .86f), .16f), -Min(Stroke(V(p.X, Abs(p.Y)), .16f, -.34f, .42f, .34f, .42f), Stroke(p, .16f, -.34f, 0, .34f, 0))));

    public static readonly Icon Figure = new("figure", p =>
        Min(Disc(p, 0, -.42f, .4f), Max(Box(p - V(0, .7f), V(.72f, .62f), .55f), p.Y - .84f)));
}
