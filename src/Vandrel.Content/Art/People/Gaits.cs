/*
 * Each gait is a function from a share of the cycle to a pose, which Motion.Cycle samples to make
 * a looping clip. Stride supplies feet, turns and lean; Walking and Running then replace its
 * default hips and arms. The right foot runs half a cycle behind the left, and each arm swings
 * against the leg on its side.
 */
namespace Vandrel.Content.Art;

/// <summary>Standing, walking and running.</summary>
public static class Gaits
{
    /// <summary>The speeds, in metres a second at adult size, at which the feet of these clips do not slide.</summary>
    public const float WalkSpeed = 1.25f, RunSpeed = 4.9f;

    public static readonly Clip Idle = Motion.Breathing("Idle", new());
    /// <summary>
    /// Clip length, stride and planted share together set the matching speed: .72 / (.58 * 1) is
    /// about 1.25, and for running .86 / (.28 * .62) is about 4.9.
    /// </summary>
    public static readonly Clip Walk = Motion.Cycle("Walk", 1, Walking);
    public static readonly Clip Run = Motion.Cycle("Run", .62f, Running);

    /// <summary>
    /// Both feet are down from 0 to .08, so the hips are lowest at .04.
    /// </summary>
    public static Pose Walking(float share) => Stride(share, stride: .72f, planted: .58f, lift: .09f, lean: 3) with
    {
        Hips = V(-Sin(share * Tau) * .012f, .925f - Cos((share - .04f) * Tau * 2) * .02f, 0),
        Left = new(V(-.25f, .9f + Abs(Cos(share * Tau)) * .03f, .03f - Cos(share * Tau) * .19f), -Forward),
        Right = new(V(.25f, .9f + Abs(Cos(share * Tau)) * .03f, .03f + Cos(share * Tau) * .19f), -Forward),
    };

    /// <summary>
    /// With .28 planted, both feet are airborne from .28 to .5 and from .78 to 1; the hips sink
    /// lowest at mid-stance, .14.
    /// </summary>
    public static Pose Running(float share)
    {
        float swing = Cos((share + .1f) * Tau);
        Reach Arm(int side) => new(V(side * .23f - swing * .04f, 1.1f + side * swing * .11f, .2f + side * swing * .23f), V(side * .25f, -.5f, -1));
        return Stride(share, stride: .86f, planted: .28f, lift: .36f, lean: 12) with
        {
            Hips = V(0, .895f - Cos((share - .14f) * Tau * 2) * .035f, .03f),
            Left = Arm(-1),
            Right = Arm(1),
        };
    }

    /// <summary>The left foot lands at 0 and stays down for the planted share of the cycle, passing backwards under the body.</summary>
    private static Pose Stride(float share, float stride, float planted, float lift, float lean)
    {
        Step Foot(int side, float phase)
        {
            float down = Sat(phase / planted), air = Sat((phase - planted) / (1 - planted));
            // While planted, the foot moves back linearly from .45 to -.55 of a stride, as steady
            // ground speed requires.
            float heel = Smooth(.6f, 1, down) * Smooth(.6f, 0, air), ahead = .45f - down + Smooth(0, 1, air) - Sin(air * Tau) * lift * .5f;
            float height = Human.AnkleY + heel * .07f + Sin(Pow(air, .7f) * PI) * lift;
            return new(V(side * .1f, height, ahead * stride), side * 5, heel * 34 + Sin(air * PI) * lift * 90 - Smooth(.6f, 1, air) * Sin(air * PI) * 30);
        }
        float twist = Cos(share * Tau);
        return new()
        {
            HipsTurn = V(twist * 6, lean, 0),
            ChestTurn = V(-twist * (10 + lean * .6f), lean * .2f, 0),
            HeadTurn = V(0, lean * .2f, 0),
            LeftFoot = Foot(-1, share % 1),
            RightFoot = Foot(1, (share + .5f) % 1),
        };
    }
}
