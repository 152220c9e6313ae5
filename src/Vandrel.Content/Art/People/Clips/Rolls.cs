/*
 * Turns the body once right round, from guard through a crouch into a tuck and out again, with one
 * builder for all four directions. The angle grows from key to key up to 360, which looks the same
 * as 0, so the clip ends exactly on guard.
 */
namespace Vandrel.Content.Art;

/// <summary>Dodge rolls, on the spot.</summary>
public static class Rolls
{
    private const float Seconds = .6f;

    /// <summary>
    /// Has to stay above the clips, which read it while they are being set.
    /// </summary>
    private static readonly Pose Tucked = Stances.AtEase.Body(.55f, -.1f, lean: 84).Feet(new(V(.12f, .16f, -.05f), 6, 40, V(.2f, 1, 1)))
        .Arms(new(V(.26f, 1.38f, .27f), V(.6f, -1, 0), Grip: V(1, .1f, .1f))) with
    { HeadTurn = V(0, 118, 0), Grounded = 1 };

    /// <summary>
    /// Up fills the y of Tumble, the pitch, and Forward its z, the roll; a minus sign reverses the
    /// turn.
    /// </summary>
    public static readonly Clip Ahead = Roll("RollAhead", Up);
    public static readonly Clip Back = Roll("RollBack", -Up);
    public static readonly Clip ToLeft = Roll("RollLeft", Forward);
    public static readonly Clip ToRight = Roll("RollRight", -Forward);

    /// <param name="way">Picks the pitch or the roll of the tumble, and its sign.</param>
    private static Clip Roll(string name, Vector3 way) => Motion.Keyed(name, Seconds,
        (0, Stances.OnGuard with { Grounded = 1 }),
        (.13f, Stances.Crouching with { Tumble = way * 24, Grounded = 1 }),
        (.3f, Tucked with { Tumble = way * 100 }),
        (.62f, Tucked with { Tumble = way * 275 }),
        (.8f, Stances.Crouching with { Tumble = way * 355, Grounded = 1 }),
        (1, Stances.OnGuard with { Tumble = way * 360, Grounded = 1 }));
}
