namespace Vandrel.Content.Art;

/// <summary>
/// A pose as plain numbers, which can be blended and then solved into joints by two-bone inverse kinematics. Blending targets
/// instead of joints keeps planted feet on the ground and both hands on a handle.
/// </summary>
internal sealed class Targets(Vector4[] rows)
{
    // The rows of the body come first, then those of the left side, then those of the right.
    // The fourth numbers of Tumble and Shift hold Billow and Grounded.
    private const int Hips = 0, HipsTurn = 1, ChestTurn = 2, HeadTurn = 3, Tumble = 4, Shift = 5, BodyRows = 6;
    private const int Fist = 0, Elbow = 1, Hand = 2, Prop = 3, Ankle = 4, Foot = 5, Knee = 6, SideRows = 7;

    public Vector4[] Rows => rows;

    public static Targets Of(Pose pose)
    {
        var rows = new Vector4[BodyRows + SideRows * 2];
        Vector3[] body = [pose.Hips, pose.HipsTurn, pose.ChestTurn, pose.HeadTurn, pose.Tumble, pose.Shift];
        for (int i = 0; i < BodyRows; i++) rows[i] = new(body[i], 0);
        (rows[Shift].W, rows[Tumble].W) = (pose.Grounded, pose.Billow);
        var targets = new Targets(rows);
        targets.Take(-1, pose.Left, pose.LeftFoot);
        targets.Take(1, pose.Right, pose.RightFoot);
        return targets;
    }

    /// <summary>A turn can be written in two ways; this picks the one nearer another pose's, so that blends take the short way.</summary>
    public Targets Near(Targets other)
    {
        foreach (int row in (int[])[Row(-1, Hand), Row(-1, Prop), Row(1, Hand), Row(1, Prop)])
            if (Vector4.Dot(rows[row], other.Rows[row]) < 0) rows[row] = -rows[row];
        return this;
    }

    public JointPose[] Solve()
    {
        var joints = new JointPose[Human.Skeleton.Count];
        JointPose chest = joints[(int)Bone.Chest] = Chest, hips = joints[(int)Bone.Hips] = Pelvis;
        joints[(int)Bone.Head] = Turned(chest.Position + chest.Rotation.Turn(Up * (Human.HeadY - Human.ChestY)), HeadTurn);
        // A cape lags behind a twist, and hangs straight when its wearer leans back.
        float lift = rows[Tumble].W + Max(0, -rows[HipsTurn].Y) - rows[ChestTurn].Y * .6f, lag = -rows[ChestTurn].X * .25f;
        joints[(int)Bone.Cape] = new JointPose(Human.Nape, Rotations.Euler(lift, lag, 0)).Under(chest);
        foreach (int side in (int[])[-1, 1])
        {
            Quaternion hand = Rotation(Row(side, Hand));
            Vector3 wrist = Point(Row(side, Fist)) - hand.Turn(Human.Fist(side));
            (joints[(int)Bone.Arm.OnSide(side)], joints[(int)Bone.Forearm.OnSide(side)], wrist) =
                BendArm(side, wrist, Point(Row(side, Elbow)));
            joints[(int)Bone.Hand.OnSide(side)] = new(wrist, hand);
            joints[(int)Bone.Prop.OnSide(side)] = new(wrist + hand.Turn(Human.Fist(side)), Rotation(Row(side, Prop)));

            Vector3 hip = hips.Position + hips.Rotation.Turn(V(side * Human.LegX, Human.LegY - Human.HipsY, 0));
            (joints[(int)Bone.Thigh.OnSide(side)], joints[(int)Bone.Shin.OnSide(side)], Vector3 ankle) =
                Bend(hip, Point(Row(side, Ankle)), Point(Row(side, Knee)), Human.Thigh, Human.Shin, 1);
            joints[(int)Bone.Foot.OnSide(side)] = Turned(ankle, Row(side, Foot));
        }
        JointPose whole = Turned(hips.Position + Point(Shift), Tumble);
        joints = [.. joints.Select(joint => (joint with { Position = joint.Position - hips.Position }).Under(whole))];
        float drop = rows[Shift].W > 0 ? rows[Shift].W * Human.Lowest(joints) : 0;
        return [.. joints.Select(joint => joint with { Position = joint.Position - Up * drop })];
    }

    private JointPose Pelvis => Turned(Point(Hips), HipsTurn);
    private JointPose Chest => Turned(Up * (Human.ChestY - Human.HipsY), ChestTurn).Under(Pelvis);

    private static int Row(int side, int row) => BodyRows + (side > 0 ? SideRows : 0) + row;
    private Vector3 Point(int row) => rows[row].AsVector3();
    private Quaternion Rotation(int row) => Quaternion.Normalize(rows[row].AsQuaternion());
    private JointPose Turned(Vector3 at, int row) => new(at, Rotations.Euler(rows[row].Y, rows[row].X, rows[row].Z));
    private Vector3 Shoulder(int side) =>
        Chest.Position + Chest.Rotation.Turn(V(side * Human.UsualShoulders, Human.ShoulderY - Human.ChestY, 0));

    private void Take(int side, Reach reach, Step step)
    {
        Vector3 fist = reach.At;
        Quaternion hand;
        if (reach.Grip is { } axis)
        {
            Vector3 along = reach.Fingers ?? reach.At - Shoulder(side) - Unit(reach.Elbow) * .15f;
            hand = JointPose.Of(Aim(default, Unit(axis) * Vector3.Dot(along, Unit(axis)) - along, axis)).Rotation;
        }
        else
        {
            Quaternion forearm = BendArm(side, reach.At, reach.Elbow).Lower.Rotation;
            hand = JointPose.Of(Aim(default, -reach.Fingers ?? forearm.Turn(Up), reach.Thumb ?? forearm.Turn(Forward))).Rotation;
            fist += hand.Turn(Human.Fist(side));
        }
        Quaternion prop = JointPose.Of(Aim(default, reach.Points ?? hand.Turn(Forward), reach.Face ?? hand.Turn(-Up))).Rotation;
        Vector4[] own =
        [
            new(fist, 0), new(Unit(reach.Elbow), 0), hand.AsVector4(), prop.AsVector4(),
            new(step.At, 0), new(step.Yaw, step.Pitch, 0, 0), new(Unit(step.Knee ?? Heading(step.Yaw, 12)), 0),
        ];
        own.CopyTo(rows, Row(side, 0));
    }

    private (JointPose Upper, JointPose Lower, Vector3 End) BendArm(int side, Vector3 wrist, Vector3 elbow) =>
        Bend(Shoulder(side), wrist, elbow, Human.UpperArm, Human.Forearm, -1);

    /// <summary>Two bones from a root towards a goal, bulging towards a pole.</summary>
    /// <param name="hingeSign">1 if the limb's own front is the side that bulges, as at a knee.</param>
    public static (JointPose Upper, JointPose Lower, Vector3 End) Bend(Vector3 root, Vector3 goal, Vector3 pole, float first,
        float second, int hingeSign)
    {
        Vector3 line = Unit(goal - root), bulge = Unit(pole - line * Vector3.Dot(pole, line));
        float span = Math.Clamp((goal - root).Length(), Abs(first - second) + .02f, first + second - .001f);
        float along = (first * first - second * second + span * span) / (2 * span);
        Vector3 joint = root + line * along + bulge * Sqrt(Max(first * first - along * along, 0)), end = root + line * span;
        Vector3 hinge = Vector3.Cross(bulge, line) * hingeSign;
        return (JointPose.Of(Aim(root, root - joint, Vector3.Cross(hinge, root - joint))),
            JointPose.Of(Aim(joint, joint - end, Vector3.Cross(hinge, joint - end))), end);
    }
}
