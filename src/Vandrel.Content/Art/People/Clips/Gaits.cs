namespace Vandrel.Content.Art;

/// <summary>Standing, and getting about on foot and through the air. All of it happens on the spot.</summary>
public static class Gaits
{
    /// <summary>The speeds, in metres a second at adult size, at which the feet of these clips do not slide. Strafing is a run.</summary>
    public const float WalkSpeed = 1.25f, RunSpeed = 4.9f, SprintSpeed = 8.2f, BackpedalSpeed = 2.9f;

    private const float StrafingHips = 52;

    /// <param name="Planted">The share of the cycle for which a foot is down.</param>
    /// <param name="Lift">How high the ankle swings.</param>
    private sealed record Pace(float Speed, float Seconds, float Planted, float Lift, float Lean)
    {
        public float Stride => Speed * Seconds * Planted;
    }

    private static readonly Pace WalkPace = new(WalkSpeed, 1, .58f, .07f, 3), RunPace = new(RunSpeed, .62f, .27f, .36f, 13),
        SprintPace = new(SprintSpeed, .5f, .22f, .5f, 24), BackPace = new(BackpedalSpeed, .56f, .38f, .17f, 4),
        ShufflePace = new(.5f, .55f, .55f, .12f, 2);

    private static readonly Pose Leaping = new Pose().Body(.98f, lean: 6)
        .Feet(new(V(.11f, .2f, -.22f), 5, 50), new(V(-.12f, .5f, .16f), -5, 25))
        .Arms(new(V(.4f, 1.3f, .26f), V(.5f, -1, -.4f)), Stances.Flung.Mirrored()) with
    { Billow = 30 };

    public static readonly Clip Idle = Motion.Breathing("Idle", Stances.AtEase);
    public static readonly Clip Guard = Motion.Cycle("Guard", 1.5f, share => Stances.OnGuard
        .Body(.885f + Cos(share * Tau) * .012f, twist: 14 + Sin(share * Tau) * 2, lean: 7).Arms(Stances.Armed, Stances.Fending.Mirrored()));

    public static readonly Clip Walk = Motion.Cycle("Walk", WalkPace.Seconds, Walking);
    public static readonly Clip Run = Motion.Cycle("Run", RunPace.Seconds, Running);
    public static readonly Clip Sprint = Motion.Cycle("Sprint", SprintPace.Seconds, share => Pumping(share, SprintPace, 1.3f));
    public static readonly Clip Backpedal = Motion.Cycle("Backpedal", BackPace.Seconds, share => Pumping(1 - share, BackPace, .45f));
    public static readonly Clip StrafeRight = Motion.Cycle("StrafeRight", RunPace.Seconds, Strafing);
    public static readonly Clip StrafeLeft = Motion.Cycle("StrafeLeft", RunPace.Seconds, share => Strafing(share + .5f).Mirrored());

    /// <summary>Small steps for turning on the spot. It moves only hips and legs, and so goes over any stance.</summary>
    public static readonly Clip Shuffle =
        Motion.Cycle("Shuffle", ShufflePace.Seconds, share => Stride(share, ShufflePace) with { Hips = Up * .91f }) with
        { Mask = Skeleton.Whole & ~Human.UpperBody };

    /// <summary>From the push off the ground to the top of the leap, which it holds.</summary>
    public static readonly Clip Jump = Motion.Held("Jump", .45f,
        (0, Stances.AtEase.Body(.82f, lean: 20).Arms(Stances.Flung)),
        (.3f, Stances.AtEase.Body(1.02f, lean: -4).Feet(Step.Planted(.1f, -.04f, 5, 45)).Arms(new(V(.36f, 1.42f, .3f), V(.5f, -1, 0)))),
        (1, Leaping));

    public static readonly Clip Fall = Motion.Cycle("Fall", .8f, share =>
    {
        Vector3 flail = Heading(share * 360) * .07f;
        return Stances.AtEase.Body(.96f, lean: 8)
            .Feet(new(V(.16f, .24f + flail.X, -.1f + flail.Z), 10, 35), new(V(-.16f, .3f - flail.X, .08f - flail.Z), -10, 25))
            .Arms(new(V(.56f, 1.5f + flail.Z, .1f + flail.X), V(.3f, -1, -.5f)),
                new(V(-.56f, 1.5f - flail.Z, .1f - flail.X), V(-.3f, -1, -.5f))) with
        { Billow = 55 + Sin(share * Tau * 3) * 8 };
    });

    public static readonly Clip Land = Motion.Keyed("Land", .4f,
        (0, Stances.AtEase.Body(.93f, lean: 8).Feet(Stances.Crouching.RightFoot).Arms(Stances.Flung)),
        (.3f, Stances.Crouching),
        (1, Stances.AtEase.Feet(Stances.Crouching.RightFoot)));

    public static readonly Clip Hover = Motion.Cycle("Hover", 2, share => Stances.AtEase.Body(1.08f + Sin(share * Tau) * .04f, lean: -3)
        .Feet(new(V(.07f, .24f + Sin(share * Tau - .6f) * .04f, -.08f), 5, 55),
            new(V(-.09f, .48f + Sin(share * Tau - 1) * .05f, -.06f), -5, 60))
        .Arms(new(V(.44f, .97f + Cos(share * Tau) * .025f, .02f), -Forward)));

    /// <summary>Stretched out along the wind, one fist ahead.</summary>
    public static readonly Clip Fly = Motion.Cycle("Fly", 1.4f, share => Stances.AtEase.Body(.96f, lean: -10)
        .Feet(new(V(.07f, .1f, -.06f + Sin(share * Tau) * .04f), 0, 65), new(V(-.08f, .24f, -.14f - Sin(share * Tau) * .04f), 0, 75))
        .Arms(new(V(.22f, 1.88f, .12f), V(1, 0, -.3f)), new(V(-.31f, .89f, -.06f), -Forward)) with
    {
        HeadTurn = V(0, -52, 0),
        Tumble = V(0, 76, Sin(share * Tau) * 3),
        Shift = Up * (.15f + Cos(share * Tau) * .025f),
    });

    public static Pose Walking(float share)
    {
        Reach Arm(int side)
        {
            float swing = side * Cos(share * Tau);
            return new(V(side * .26f, .865f + Pow(swing + .3f, 2) * .035f, .04f + swing * .15f), -Forward);
        }
        Vector3 hips = V(-Sin(share * Tau) * .014f, .928f - Cos((share - .04f) * Tau * 2) * .02f, 0);
        return (Stride(share, WalkPace) with { Hips = hips }).Arms(Arm(1), Arm(-1));
    }

    public static Pose Running(float share) => Pumping(share, RunPace, 1);

    private static Pose Pumping(float share, Pace pace, float vigour)
    {
        Reach Arm(int side)
        {
            // The thumb stays ahead and a little outwards, so that a held blade clears the head.
            float swing = side * Cos((share + .1f) * Tau) * vigour;
            return new(V(side * (.26f - swing * .03f), 1.07f + swing * .07f + swing * swing * .05f, .14f + swing * .19f),
                V(side * .25f, -.5f, -1), Thumb: V(side * .15f, .6f, 1 - swing * .6f));
        }
        Vector3 hips = V(0, .9f - Cos((share - pace.Planted / 2) * Tau * 2) * .035f, pace.Lean * .003f);
        return (Stride(share, pace) with { Hips = hips }).Arms(Arm(1), Arm(-1));
    }

    /// <summary>The legs run to the right while the chest and the eyes stay to the front.</summary>
    private static Pose Strafing(float share)
    {
        Pose run = Pumping(share, RunPace with { Lift = .22f, Lean = 5 }, .5f);
        Step Across(Step step) => new(V(step.At.Z, step.At.Y, -step.At.X * 1.1f), step.Yaw + StrafingHips + 15, step.Pitch);
        return (run with { HipsTurn = V(StrafingHips, 6, 0), ChestTurn = V(12 - StrafingHips + run.ChestTurn.X * .4f, 3, 0) })
            .Feet(Across(run.RightFoot), Across(run.LeftFoot)).Arms(Stances.Fending with { At = V(.27f, 1.1f, .24f) });
    }

    /// <summary>The left foot lands at 0 and passes backwards under the body for as long as it is planted.</summary>
    private static Pose Stride(float share, Pace pace)
    {
        Step Foot(int side, float phase)
        {
            float down = Sat(phase / pace.Planted), air = Sat((phase - pace.Planted) / (1 - pace.Planted));
            float heel = Smooth(.55f, 1, down) * Smooth(.6f, 0, air) * 36;
            float toes = (Smooth(.6f, 1, air) + Smooth(.22f, 0, down) * Smooth(.5f, 0, air)) * 14;
            float ahead = .43f - down + Smooth(0, 1, air) - Sin(air * Tau) * pace.Lift * .5f;
            float height = Human.AnkleY + SinD(heel) * .13f + SinD(toes) * .03f + Max(Sin(Pow(air, .7f) * PI), 0) * pace.Lift;
            return new(V(side * .1f, height, ahead * pace.Stride), side * 5, heel - toes + Sin(air * PI) * pace.Lift * 110);
        }
        float twist = Cos(share * Tau);
        return new()
        {
            HipsTurn = V(twist * 5, pace.Lean * .45f, 0),
            ChestTurn = V(-twist * (9 + pace.Lean * .6f), pace.Lean * .65f, 0),
            HeadTurn = V(0, pace.Lean * .25f, 0),
            Billow = pace.Lean * (1.8f + Sin((share - .3f) * Tau * 2) * .5f),
            LeftFoot = Foot(-1, share % 1),
            RightFoot = Foot(1, (share + .5f) % 1),
        };
    }
}
