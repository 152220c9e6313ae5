/*
 * Draws the signs as functions that give a point's signed distance to a shape, negative inside it.
 * Min joins shapes, Max with a negated shape cuts it out, and subtracting a number swells and
 * rounds the outline. Y grows downwards, and Abs(p.X) mirrors one drawn half to the other side.
 */
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Hero;

/// <summary>The signs of the missions and of the hero game's menus.</summary>
public static class MissionIcons
{
    /// <summary>
    /// Abs(...) - .08 keeps only a band .16 wide along the cabin's edge, which leaves the windows
    /// open.
    /// </summary>
    public static readonly Icon Car = new("mission car", p =>
        OnWheels(p, Min(Box(p - V(0, .16f), V(.95f, .26f), .14f), Abs(Polygon(p, -.56f, 0, -.34f, -.44f, .26f, -.44f, .54f, 0)) - .08f)));

    public static readonly Icon Van = new("mission van", p => OnWheels(p,
        Max(Polygon(p, -.86f, -.52f, .44f, -.52f, .86f, -.04f, .86f, .36f, -.86f, .36f) - .06f,
            -Polygon(p, .1f, -.4f, .38f, -.4f, .66f, -.06f, .1f, -.06f))));

    /// <summary>
    /// The half shield reaches across to -.2, so that no polygon edge, and thus no seam, lies on
    /// the mirror line.
    /// </summary>
    public static readonly Icon Shield = new("mission shield", p =>
        Polygon(V(Abs(p.X), p.Y), -.2f, -.8f, 0, -.84f, .68f, -.6f, .66f, .1f, .42f, .54f, 0, .86f, -.2f, .8f) - .05f);

    public static readonly Icon Key = new Icon("mission key", p =>
        Min(Ring(p, 0, -.56f, .34f, .22f),
            Min(Stroke(p, .22f, 0, -.2f, 0, .92f, .36f, .92f), Stroke(p, .2f, 0, .54f, .3f, .54f)))).Turned(-45);

    public static readonly Icon Lifebuoy = new("mission lifebuoy", p =>
        Max(Ring(p, 0, 0, .64f, .48f), .05f - Abs(Abs(Around(p, 4).X) - .2f)));

    public static readonly Icon Wing = new("mission wing", p => Min(Stroke(p, .3f, -.66f, .66f, -.5f, -.2f, .8f, -.66f),
        Min(Stroke(p, .26f, -.56f, .2f, .56f, -.14f), Stroke(p, .26f, -.62f, .56f, .24f, .36f))));

    public static readonly Icon Parking = new("mission parking", p =>
        Max(Box(p, V(.86f, .86f), .24f),
            -Stroke(p, .22f, -.26f, .52f, -.26f, -.48f, .16f, -.48f, .34f, -.32f, .34f, -.08f, .16f, .08f, -.26f, .08f)));

    public static readonly Icon Horseshoe = new("mission horseshoe", p =>
        Stroke(V(Abs(p.X), p.Y), .32f, 0, .68f, .36f, .56f, .6f, .24f, .62f, -.14f, .44f, -.66f, .64f, -.68f));

    public static readonly Icon Meat = new Icon("mission meat", p =>
        Min(Min(Disc(p, 0, -.46f, .54f), Polygon(p, -.46f, -.2f, .46f, -.2f, 0, .5f)),
        Min(Stroke(p, .2f, 0, .3f, 0, .84f), Disc(V(Abs(p.X), p.Y), .15f, .9f, .17f)))).Turned(45);

    /// <summary>
    /// The second, smaller flame is negated and so hollows out the first.
    /// </summary>
    public static readonly Icon Flame = new("mission flame", p =>
        Max(Min(Disc(p, 0, .28f, .62f), Polygon(p, -.6f, .14f, -.46f, -.48f, -.22f, -.22f, .08f, -.94f, .58f, .08f)),
            -Min(Disc(p, 0, .5f, .26f), Polygon(p, -.23f, .38f, .02f, -.02f, .23f, .38f))));

    /// <summary>
    /// The turn by 36 degrees, half of a fifth, puts the pentagon's flat sides between the seams,
    /// which therefore leave from its corners.
    /// </summary>
    public static readonly Icon Football = new("mission football", p => Around(p, 5) is var fifth
        ? Min(Ring(p, 0, 0, .8f, .15f),
            Min(Around(Turned(p, 36), 5) is var flat ? -flat.Y - .3f : 0, Stroke(fifth, .12f, 0, -.3f, 0, -.78f))) : 0);

    /// <summary>
    /// Mirrored circles centred at -.62 with radius 1 cross the equator at .38 on either side; the
    /// disc trims what would stick out.
    /// </summary>
    public static readonly Icon Globe = new("mission globe", p => Min(Ring(p, 0, 0, .8f, .15f),
        Max(Min(Ring(V(Abs(p.X), p.Y), -.62f, 0, 1, .13f), Abs(p.Y) - .065f), Disc(p, 0, 0, .8f))));

    public static readonly Icon Bolt = new("mission bolt", p =>
        Polygon(p, .3f, -.9f, -.55f, .14f, -.05f, .14f, -.3f, .9f, .55f, -.18f, .05f, -.18f) - .04f);

    /// <summary>
    /// Clears the body to .07 beyond each wheel, so a wheel of .21 sits in an arch of .28.
    /// </summary>
    private static float OnWheels(Vector2 p, float body) =>
        Disc(V(Abs(p.X), p.Y), .5f, .44f, .21f) is var wheel ? Min(Max(body, .07f - wheel), wheel) : 0;
}
