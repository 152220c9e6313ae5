using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;
using static Vandrel.Rules.Cricket.KeeperAction;

namespace Vandrel.Content.Games.Cricket;

/// <summary>
/// A delivery type, told as a bowler would tell it. Its forces are worked out from that, so that the ball reaches the gloves of
/// the action that answers it just after its timing window has closed.
/// </summary>
/// <param name="Line">How far to the right of the stumps it pitches: the player's first hint of the answer.</param>
/// <param name="Pace">Metres a second down the pitch, before the bounce.</param>
/// <param name="Carry">The same after the bounce.</param>
public sealed record Delivery(int Type, string Name, KeeperAction Answer, float Line, float Pace, float Carry, Stroke Stroke)
{
    public const float Bounciness = .5f;

    /// <summary>From the window's end until the ball reaches the gloves: time enough for the latest dive to get there.</summary>
    private const float Lead = .21f;
    private const float Gravity = 9.81f;

    public static readonly IReadOnlyList<Delivery> All =
    [
        new(0, "Outswinger", DiveRight, 1.3f, 16, 9.5f, Stroke.Cut),
        new(1, "Nip-backer", DiveLeft, .15f, 15.5f, 9, Stroke.Leave),
        new(2, "Lifter", Stand, .66f, 15.5f, 9, Stroke.Duck),
        new(3, "Leg cutter", DiveRight, 1.25f, 15, 9, Stroke.Cut),
        new(4, "Inswinger", DiveLeft, .05f, 16.5f, 9.5f, Stroke.Leave),
        new(5, "Bouncer", Stand, .55f, 15, 9.5f, Stroke.Duck),
        new(6, "Seamer", Stand, .6f, 15.5f, 9, Stroke.Edge),
        new(7, "Wide long hop", DiveRight, 1.2f, 15, 9.5f, Stroke.Cut),
        new(8, "Off break", DiveLeft, .3f, 12, 6.5f, Stroke.Drive),
        new(9, "Leg break", DiveRight, 1.05f, 12.5f, 6.5f, Stroke.Drive),
        new(10, "Top spinner", Stand, .66f, 12, 6.5f, Stroke.Edge),
        new(11, "Googly", DiveLeft, .3f, 12.5f, 6.5f, Stroke.Leave),
        new(12, "Ripper", DiveRight, 1, 12.5f, 6.5f, Stroke.Cut),
        new(13, "Arm ball", Stand, .6f, 12, 6.5f, Stroke.Drive),
        new(14, "Wrong one", DiveLeft, .25f, 12, 6.5f, Stroke.Drive),
        new(15, "Flighted wide", DiveRight, 1.35f, 12.5f, 6, Stroke.Drive),
    ];

    public bool IsSpin => Type >= 8;
    public bool IsFromLeft => Type % 8 >= 4;

    /// <summary>High enough for the keeper's leap to take it too.</summary>
    public bool Rears => Stroke == Stroke.Duck;

    public (float Opens, float Closes) Window => QuestManager.TimingWindows[Type];

    public BallAddForce.Bowling Forces
    {
        get
        {
            const float HalfStep = Clock.Step / 2;
            Vector3 thrown = Launch(Field.Release(IsFromLeft), Pitches, Flight);
            Vector3 rebound = (thrown - Up * Gravity * (Flight + HalfStep)) * V(1, -Bounciness, 1);
            Vector3 wanted = Launch(Pitches + rebound * HalfStep, Gloves, Rise - HalfStep);
            // A force acts for one step, on a ball of mass 1.
            Vector3 release = thrown / Clock.Step, kick = (wanted - rebound) / Clock.Step;
            return new(Name, release.X, release.Y, release.Z, kick.X, kick.Y, kick.Z);
        }
    }

    /// <summary>Where the ball passes the striker, and how many seconds after its release.</summary>
    public (Vector3 Point, float Seconds) AtTheBat
    {
        get
        {
            float seconds = (Pitches.Z - Field.Striker.Z) / Carry;
            return (Pitches + (Launch(Pitches, Gloves, Rise) - Up * Gravity * (seconds + Clock.Step) / 2) * seconds, Flight + seconds);
        }
    }

    private Vector3 Gloves => Field.Keeper(IsSpin) + KeeperClips.CatchPoint(Answer) + Up * (Rears ? KeeperClips.RearingBall : 0);
    private Vector3 Pitches => V(Line, Field.PitchTop + Field.BallRadius, Gloves.Z + Carry * Rise);
    private float Rise => Window.Closes + Lead;

    /// <summary>It ends in the middle of a physics step: at the edge of one, rounding would decide how hard the ball rebounds.</summary>
    private float Flight => (Floor((Field.Release(IsFromLeft).Z - Pitches.Z) / Pace / Clock.Step) + .5f) * Clock.Step;

    /// <summary>The velocity that carries a body between two points in so many seconds, when gravity acts step by step.</summary>
    public static Vector3 Launch(Vector3 from, Vector3 to, float seconds) =>
        (to - from) / seconds + Up * Gravity * (seconds + Clock.Step) / 2;
}
