namespace Vandrel.Content.Art;

/// <summary>Where a wrist goes and which way the elbow points.</summary>
/// <param name="Grip">If set, <paramref name="At"/> is the middle of a fist closed round this axis, along which a held prop points.</param>
/// <param name="Face">Which way a held prop's own +z is turned.</param>
/// <param name="Points">Which way a held prop points if not along the thumb: a gun's barrel, or a blade at full stretch.</param>
public sealed record Reach(Vector3 At, Vector3 Elbow, Vector3? Thumb = null, Vector3? Fingers = null, Vector3? Grip = null,
    Vector3? Face = null, Vector3? Points = null)
{
    /// <summary>The same for the other arm.</summary>
    public Reach Mirrored() => Moved(Mirror(-1));

    public Reach Moved(Matrix4x4 by)
    {
        Vector3? Turned(Vector3? way) => way is { } known ? Vector3.TransformNormal(known, by) : null;
        return new(Vector3.Transform(At, by), Vector3.TransformNormal(Elbow, by), Turned(Thumb), Turned(Fingers), Turned(Grip),
            Turned(Face), Turned(Points));
    }
}

/// <summary>
/// Where an ankle goes, and how the foot is turned. The knee follows the toes, unless it is given a direction of its own.
/// </summary>
public sealed record Step(Vector3 At, float Yaw = 0, float Pitch = 0, Vector3? Knee = null)
{
    /// <summary>A foot on the ground, flat or with its heel raised by so many degrees.</summary>
    public static Step Planted(float x, float z, float yaw = 0, float heel = 0) =>
        new(V(x, Human.AnkleY + SinD(heel) * Human.ToBallOfFoot, z), yaw, heel);

    /// <summary>The same for the other leg.</summary>
    public Step Mirrored() => new(At * V(-1, 1, 1), -Yaw, Pitch, Knee * V(-1, 1, 1));
}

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
    public Reach Left { get; init; } = new(V(-.27f, .875f, .04f), -Forward);
    public Reach Right { get; init; } = new(V(.27f, .875f, .04f), -Forward);
    public Step LeftFoot { get; init; } = new(V(-.12f, Human.AnkleY, 0), -10);
    public Step RightFoot { get; init; } = new(V(.12f, Human.AnkleY, 0), 10);

    /// <summary>Turns the finished pose about its hips, feet and hands included: for dives, rolls, falls and swimming.</summary>
    public Vector3 Tumble { get; init; }

    /// <summary>Then moves all of it.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>At 1, the tumbled body is raised or lowered until its lowest part rests on the ground.</summary>
    public float Grounded { get; init; }

    /// <summary>The degrees by which the air lifts a cape off the back.</summary>
    public float Billow { get; init; }

    /// <summary>From the trunk as it stands at rest to the trunk as it is in this pose.</summary>
    public Matrix4x4 Trunk => Place(-Up * Human.ChestY) * Place(Up * (Human.ChestY - Human.HipsY), ChestTurn.X, ChestTurn.Y, ChestTurn.Z)
        * Place(Hips, HipsTurn.X, HipsTurn.Y, HipsTurn.Z);

    /// <summary>Arms given as for a body at rest, and carried along by this pose's trunk. Without a left, it mirrors the right.</summary>
    public Pose Arms(Reach right, Reach? left = null) =>
        this with { Right = right.Moved(Trunk), Left = (left ?? right.Mirrored()).Moved(Trunk) };

    /// <summary>Without a left foot, it mirrors the right.</summary>
    public Pose Feet(Step right, Step? left = null) => this with { RightFoot = right, LeftFoot = left ?? right.Mirrored() };

    /// <summary>Hips at a height and so far ahead, with a twist to the right and a lean forward that the whole spine shares.</summary>
    public Pose Body(float height, float ahead = 0, float twist = 0, float lean = 0) => this with
    {
        Hips = V(0, height, ahead),
        HipsTurn = V(twist * .4f, lean * .5f, 0),
        ChestTurn = V(twist * .6f, lean * .5f, 0),
        HeadTurn = V(twist * .15f, lean * .4f, 0),
    };

    /// <summary>Left for right.</summary>
    public Pose Mirrored()
    {
        Vector3 flip = V(-1, 1, 1), turn = V(-1, 1, -1);
        return this with
        {
            Hips = Hips * flip,
            HipsTurn = HipsTurn * turn,
            ChestTurn = ChestTurn * turn,
            HeadTurn = HeadTurn * turn,
            Left = Right.Mirrored(),
            Right = Left.Mirrored(),
            LeftFoot = RightFoot.Mirrored(),
            RightFoot = LeftFoot.Mirrored(),
            Tumble = Tumble * turn,
            Shift = Shift * flip,
        };
    }

    /// <summary>The right hand closed round a prop.</summary>
    public static Pose Holding(Vector3 grip, Vector3 axis, Vector3 face) =>
        new() { Right = new(grip, V(.6f, -.5f, -.7f), Grip: axis, Face: face) };

    /// <summary>Both hands on one handle, the left one nearer its end.</summary>
    public static Pose TwoHanded(Vector3 grip, Vector3 axis, Vector3 face) =>
        Holding(grip, axis, face) with { Left = new(grip - Unit(axis) * .105f, V(-1, -.2f, .1f), Grip: axis) };

    public static Reach OnHip(int side) =>
        new(V(side * .25f, 1.06f, .03f), V(side, 0, -.3f), Thumb: -Forward, Fingers: V(-side * .7f, -.7f, .3f));
}
