/*
 * Holds the looping movements of seated pupils and the runner's start. The seated clips all vary
 * one pose, Seated, whose hands come from OnDesk.
 */
namespace Vandrel.Content.Games.School;

/// <summary>What pupils do at their desks and on the track.</summary>
internal static class SchoolClips
{
    private const float DeskTop = .81f;

    /// <summary>
    /// Must stay above the clips, since static fields are set in textual order and Listening and
    /// Slumped read it at once.
    /// </summary>
    private static readonly Pose Seated = new Pose { Right = OnDesk(1), Left = OnDesk(-1) }
        .Body(Gestures.SeatHeight + .1f, -.02f, lean: 8).Feet(Step.Planted(.14f, .4f, 8));

    public static readonly Clip Listening = Motion.Breathing("Listening", Seated with { HeadTurn = V(0, -6, 0) });

    /// <summary>
    /// One sweep of the hand across the page carries eight small strokes. Whole numbers of turns
    /// make the end of the cycle meet its start.
    /// </summary>
    public static readonly Clip Writing = Motion.Cycle("Writing", 2.4f, share => Seated with
    {
        ChestTurn = V(-6, 14, 0),
        HeadTurn = V(Sin(share * Tau) * 8, 24, 6),
        Right = OnDesk(1) with { At = V(.14f + Sin(share * Tau) * .06f, DeskTop + .02f, .42f + Sin(share * Tau * 8) * .012f) },
    });

    public static readonly Clip HandUp = Motion.Cycle("Hand up", 5, share =>
    {
        // Rises until .1, holds until .52 and is back to zero by .65, so the loop closes with the
        // hand on the desk.
        float up = Smooth(0, .1f, share) * Smooth(.65f, .52f, share);
        Vector3 raised = V(.36f + Sin(share * Tau * 9) * .03f, 1.46f, .1f);
        return Seated with
        {
            ChestTurn = V(0, 4 - up * 8, up * 9),
            Right = new(Vector3.Lerp(OnDesk(1).At, raised, up), V(1, -.6f, -.2f), Thumb: -Right)
        };
    });

    public static readonly Clip SeatedCheer = Motion.Cycle("Seated cheer", .6f, share =>
        Seated.Body(Gestures.SeatHeight + .12f + Sin(share * Tau) * .02f, lean: -6)
            .Arms(new(V(.42f, 1.76f + Sin(share * Tau) * .07f, .08f), V(1, -.3f, 0))));

    public static readonly Clip Slumped = Motion.Breathing("Slumped", Seated with { ChestTurn = V(0, 24, 0), HeadTurn = V(0, 42, 0) });

    /// <summary>Leaning over the starting line.</summary>
    public static readonly Clip OnTheMark = Motion.Breathing("On the mark", Stances.AtEase.Body(.84f, -.02f, twist: -12, lean: 30)
        .Feet(Step.Planted(.11f, -.38f, 5, 30), Step.Planted(-.11f, .2f))
            .Arms(Stances.Fending, Stances.Flung.Mirrored() with { At = V(-.3f, 1.02f, -.2f) }), 1.2f);

    /// <summary>
    /// Side is 1 for the right hand and -1 for the left; it mirrors x and turns the thumbs inwards.
    /// </summary>
    private static Reach OnDesk(int side) =>
        new(V(side * .19f, DeskTop, .38f), V(side, -.3f, -.6f), Thumb: Right * -side, Fingers: V(side * -.4f, 0, 1));
}
