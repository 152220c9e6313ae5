namespace Vandrel.Content.Art;

internal enum Wield { RightHand, LeftHand, BothHands, Crossed }

/// <summary>A swing of a weapon in one plane, through the point straight ahead.</summary>
/// <param name="From">Where the weapon comes from: 0 is overhead, 90 the right, -90 the left and 135 low on the right.</param>
/// <param name="Leap">How high the body springs before the weapon comes down.</param>
internal sealed record Cut(float From, Wield Wield = Wield.RightHand, float Leap = 0)
{
    private const float HandsApart = .11f;

    private Vector3 Side => V(SinD(From), CosD(From), 0);

    /// <summary>A slow wind-up, a quick sweep, a follow-through that hangs for a moment, and back on guard.</summary>
    public Blow Timed(string name, float seconds, float lands, Pose guard)
    {
        float past = -Lerp(88, 36, Pow(Sat(Side.Y), 3)), after = 1 - lands, finish = Leap > 0 ? 1.7f : 1;
        return new(Motion.Keyed(name, seconds,
            (0, guard),
            (lands * .58f, Aloft(At(arm: 84, lag: 70, drive: -.4f), Leap)),
            (lands * .82f, Aloft(At(arm: 58, lag: 62, drive: .5f), Leap * .8f)),
            (lands, At(arm: -4, lag: 14, drive: 1)),
            (lands + after * .16f, At(arm: past * .85f, lag: 4, drive: finish)),
            (lands + after * .45f, At(arm: past, lag: 2, drive: finish)),
            (lands + after * .74f, At(arm: past * .6f, lag: 50, drive: .5f)),
            (1, guard)), lands);
    }

    private static Pose Aloft(Pose pose, float height) => height <= 0 ? pose : pose with
    {
        Shift = Up * height,
        Billow = 34,
        LeftFoot = new(V(-.15f, .34f, .3f), -6, 20),
        RightFoot = new(V(.17f, .2f, -.24f), 20, 40),
    };

    /// <param name="arm">Degrees before the point straight ahead.</param>
    /// <param name="lag">Degrees by which the weapon trails the arm.</param>
    private Pose At(float arm, float lag, float drive)
    {
        Pose body = Stances.Lunging(drive, twist: Wield == Wield.Crossed ? 0 : Side.X * arm * .68f, lean: -Side.Y * arm * .14f);
        Reach Hand(Cut cut, float shoulder) => cut.Gripping(body, shoulder, arm, lag);
        Reach free = new(V(.34f, 1.12f, .12f + Abs(arm) * .001f), V(.6f, -.5f, -1), Thumb: V(.5f, .8f, .6f));
        Reach right = Hand(this, Wield == Wield.BothHands ? 0 : Human.UsualShoulders);
        return Wield switch
        {
            Wield.RightHand => body.Arms(free) with { Right = right },
            Wield.LeftHand => body.Arms(free) with { Left = Hand(this, -Human.UsualShoulders) },
            Wield.Crossed => body with { Right = right, Left = right.Mirrored() },
            _ => body with
            {
                Right = right,
                Left = right with { At = right.At - right.Points!.Value * HandsApart, Elbow = V(-1, -.7f, -.1f) },
            },
        };
    }

    private Reach Gripping(Pose body, float shoulder, float arm, float lag)
    {
        Vector3 Way(float degrees) => Forward * CosD(degrees) + Side * SinD(degrees);
        float length = shoulder == 0 ? .42f : Lerp(.52f, .42f, Sat(arm / 84));
        Vector3 pivot = Vector3.Transform(V(shoulder, Human.ShoulderY - Lerp(.14f, 0, Sat(Way(arm).Y)), .06f), body.Trunk);
        // A wrist bends only so far; for the rest, the weapon tilts in the fist.
        float fist = arm + Max(lag, 48);
        return new(pivot + Way(arm) * length, V(shoulder < 0 ? -1 : 1, -.8f, -.2f), Fingers: Way(fist - 90), Grip: Way(fist),
            Face: Way(arm + lag - 90), Points: Way(arm + lag));
    }
}
