namespace Vandrel.Content.Art;

/// <summary>Where a wrist goes and which way the elbow points.</summary>
/// <param name="Grip">If set, <paramref name="At"/> is the middle of a fist closed round this axis, along which a held prop points.</param>
/// <param name="Face">Which way a held prop's own +z is turned.</param>
public sealed record Reach(Vector3 At, Vector3 Elbow, Vector3? Thumb = null, Vector3? Fingers = null, Vector3? Grip = null, Vector3? Face = null);

/// <summary>Where an ankle goes, and how the foot is turned. The knee follows the toes, unless it is given a direction of its own.</summary>
public sealed record Step(Vector3 At, float Yaw = 0, float Pitch = 0, Vector3? Knee = null);

/// <summary>
/// Targets in the figure's own space, at adult size, facing +z. Turns are yaw, pitch and roll; the chest's is relative to the
/// hips and the head's is absolute.
/// </summary>
public sealed record Pose
{
    public Vector3 Hips { get; init; } = V(0, .955f, 0);
    public Vector3 HipsTurn { get; init; }
    public Vector3 ChestTurn { get; init; }
    public Vector3 HeadTurn { get; init; }
    public Reach Left { get; init; } = new(V(-.27f, .92f, .04f), -Forward);
    public Reach Right { get; init; } = new(V(.27f, .92f, .04f), -Forward);
    public Step LeftFoot { get; init; } = new(V(-.12f, Human.AnkleY, 0), -10);
    public Step RightFoot { get; init; } = new(V(.12f, Human.AnkleY, 0), 10);

    /// <summary>Turns the finished pose about its hips, feet and hands included: for dives, rolls, falls and swimming.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Then moves all of it.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Left for right.</summary>
    public Pose Mirrored()
    {
        Vector3 flip = V(-1, 1, 1), turn = V(-1, 1, -1);
        Reach Other(Reach r) => new(r.At * flip, r.Elbow * flip, r.Thumb * flip, r.Fingers * flip, r.Grip * flip, r.Face * flip);
        Step OtherFoot(Step s) => new(s.At * flip, -s.Yaw, s.Pitch, s.Knee * flip);
        return new()
        {
            Hips = Hips * flip,
            HipsTurn = HipsTurn * turn,
            ChestTurn = ChestTurn * turn,
            HeadTurn = HeadTurn * turn,
            Left = Other(Right),
            Right = Other(Left),
            LeftFoot = OtherFoot(RightFoot),
            RightFoot = OtherFoot(LeftFoot),
            Tumble = Tumble * turn,
            Shift = Shift * flip,
        };
    }

    /// <summary>The right hand closed round a prop.</summary>
    public static Pose Holding(Vector3 grip, Vector3 axis, Vector3 face) => new() { Right = new(grip, V(.6f, -.5f, -.7f), Grip: axis, Face: face) };

    /// <summary>Both hands on one handle, the left one nearer its end.</summary>
    public static Pose TwoHanded(Vector3 grip, Vector3 axis, Vector3 face) =>
        Holding(grip, axis, face) with { Left = new(grip - Unit(axis) * .105f, V(-1, -.2f, .1f), Grip: axis) };

    public static Reach OnHip(int side) => new(V(side * .25f, 1.06f, .03f), V(side, 0, -.3f), Thumb: -Forward, Fingers: V(-side * .7f, -.7f, .3f));
}
