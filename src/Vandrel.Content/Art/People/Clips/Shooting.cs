namespace Vandrel.Content.Art;

/// <summary>Guns in the right hand, the bow in the left, and throwing. To shoot on the move, play them above the waist.</summary>
public static class Shooting
{
    public static readonly Clip AimPistol = Motion.Breathing("AimPistol", WithPistol(0));
    public static readonly Clip AimRifle = Motion.Breathing("AimRifle", WithRifle(0));
    public static readonly Clip AimBow = Motion.Breathing("AimBow", WithBow(V(.1f, 1.43f, .03f)));

    public static readonly Blow Pistol = Shot("Pistol", .4f, WithPistol);
    public static readonly Blow Rifle = Shot("Rifle", .2f, WithRifle);

    public static readonly Blow Bow = Drawing("Bow", pose => pose);

    public static readonly Blow Throw = new(Motion.Keyed("Throw", .75f,
        (0, Stances.OnGuard),
        (.3f, Stances.Lunging(-.5f, 62, -12).Arms(new(V(.46f, 1.56f, -.14f), V(1, -1, 0)), new(V(-.48f, 1.42f, .34f), V(-.3f, -1, 0)))),
        (.45f, Stances.Lunging(1, -12).Arms(new(V(.27f, 1.74f, .32f), V(1, -.4f, 0)), Stances.Fending.Mirrored())),
        (.62f, Stances.Lunging(1.2f, -44, 14).Arms(new(V(0, 1.08f, .4f), V(1, 0, 0)), Stances.Flung.Mirrored())),
        (1, Stances.OnGuard)), .45f);

    /// <summary>Nocks, draws to the cheek, holds and looses.</summary>
    /// <param name="stance">Changes the poses in which the bow is raised.</param>
    public static Blow Drawing(string name, Func<Pose, Pose> stance) => new(Motion.Keyed(name, .85f,
        (0, WithBow(V(.08f, 1.12f, .32f), raised: 0)),
        (.2f, stance(WithBow(V(.03f, 1.4f, .42f)))),
        (.48f, stance(WithBow(V(.1f, 1.43f, .03f)))),
        (.6f, stance(WithBow(V(.105f, 1.43f, .01f)))),
        (.67f, stance(WithBow(V(.22f, 1.47f, -.2f)))),
        (.8f, stance(WithBow(V(.25f, 1.42f, -.22f)))),
        (1, WithBow(V(.24f, 1.1f, .12f), raised: 0))), .6f);

    /// <param name="aiming">The pose for so much recoil, from 0 to 1.</param>
    private static Blow Shot(string name, float seconds, Func<float, Pose> aiming)
    {
        const float Fires = .1f;
        return new(Motion.Keyed(name, seconds, (0, aiming(0)), (Fires, aiming(0)), (.26f, aiming(1)), (1, aiming(0))), Fires);
    }

    private static Reach Trigger(Vector3 grip, float climb) =>
        new(grip, V(.7f, -1, -.2f), Fingers: Heading(0, climb), Grip: Heading(0, climb + 90), Face: -Up, Points: Heading(0, climb));

    private static Pose WithPistol(float kick)
    {
        Reach right = Trigger(V(.06f, 1.33f + kick * .07f, .55f - kick * .09f), kick * 26);
        return Stances.OnGuard.Body(.91f, -kick * .015f, twist: -6, lean: 6 - kick * 6) with
        {
            Right = right,
            Left = right with { At = right.At + V(-.03f, -.035f, -.01f), Elbow = V(-.7f, -1, 0) },
        };
    }

    private static Pose WithRifle(float kick) => WithLongArm(V(0, kick * .01f, kick * -.05f), kick * 4, kick);

    /// <param name="moved">From the place of the trigger hand when it aims.</param>
    /// <param name="climb">Of the barrel, in degrees.</param>
    /// <param name="kick">How far the body gives way, 1 being a rifle's recoil.</param>
    public static Pose WithLongArm(Vector3 moved = default, float climb = 0, float kick = 0)
    {
        Reach right = Trigger(V(.14f, 1.25f, .27f) + moved, climb);
        return Stances.OnGuard.Body(.9f, -kick * .015f, twist: 42 + kick * 4, lean: 9 - kick * 4) with
        {
            HeadTurn = V(2, 8, -8),
            Right = right,
            Left = new(right.At + Heading(0, 4 + climb) * .27f, V(-.4f, -1, 0), Grip: V(-.4f, .2f, 1)),
        };
    }

    private static Pose WithBow(Vector3 stringHand, float raised = 1) => Stances.OnGuard.Body(.91f, twist: Lerp(36, 72, raised)) with
    {
        HeadTurn = V(6, 0, -4),
        Left = new(V(0, Lerp(1.08f, 1.4f, raised), Lerp(.46f, .73f, raised)), V(-1, -.5f, 0),
            Grip: V(.12f, 1, (1 - raised) * .6f), Face: Forward),
        Right = new(stringHand, V(.7f, Lerp(-.5f, .15f, raised), -1), Grip: Up),
    };
}
