namespace Vandrel.Content.Art;

/// <summary>Poses and parts of poses that many clips start from.</summary>
public static class Stances
{
    public static readonly Pose AtEase = new();

    /// <summary>Right arms, for <see cref="Pose.Arms"/>.</summary>
    public static readonly Reach Hanging = AtEase.Right,
        Armed = new(V(.31f, 1.1f, .3f), V(.5f, -.6f, -.7f), Grip: V(.1f, 1, .55f)),
        Fending = new(V(.2f, 1.14f, .28f), V(.6f, -1, -.4f)),
        Boxing = new(V(.15f, 1.33f, .25f), V(.3f, -1, 0)),
        Flung = new(V(.52f, 1.08f, -.06f), V(.3f, .2f, -1));

    /// <summary>Left foot forward, knees soft, the weapon up.</summary>
    public static readonly Pose OnGuard = AtEase.Body(.89f, twist: 14, lean: 7)
        .Feet(Step.Planted(.2f, -.18f, 35), Step.Planted(-.17f, .2f, -6)).Arms(Armed, Fending.Mirrored());

    public static readonly Pose Crouching = AtEase.Body(.66f, -.1f, lean: 38).Feet(Step.Planted(.17f, 0, 14)).Arms(Fending);

    /// <summary>The guard with the weight thrown onto the front foot (drive 1) or drawn back from it (below 0).</summary>
    public static Pose Lunging(float drive, float twist = 0, float lean = 0) =>
        OnGuard.Body(.89f - Max(drive, 0) * .08f, drive * .16f, twist, lean + 6 + drive * 11) with
        {
            // The front foot travels only while it is off the ground.
            LeftFoot = new(V(-.17f, Human.AnkleY + Smooth(.8f, .4f, Abs(drive)) * Sat(Abs(drive) * 4) * .06f, .2f + Sat(drive) * .28f), -6),
            RightFoot = Step.Planted(.2f, -.18f + Sat(drive) * .03f, 35, Sat(drive) * 24),
            Billow = Abs(drive) * 12,
        };
}
