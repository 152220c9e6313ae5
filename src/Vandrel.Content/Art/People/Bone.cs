namespace Vandrel.Content.Art;

/// <summary>The joints of a person; the names are those that a rig knows them by. A left joint comes first, its right one next.</summary>
public enum Bone : byte
{
    Hips, Chest, Head, Arm, ArmR, Forearm, ForearmR, Hand, HandR, Thigh, ThighR, Shin, ShinR, Foot, FootR, Prop, PropR, Cape,
}

/// <summary>The one skeleton of all people, at adult size. Limbs hang down their own -y; a held prop points along its joint's +y.</summary>
public static class Human
{
    public const float UpperArm = .28f, Forearm = .25f, Thigh = .42f, Shin = .41f, HipsY = .96f, ChestY = 1.1f, ShoulderY = 1.372f,
        HeadY = 1.545f, LegY = .915f, LegX = .088f, AnkleY = .085f, ToBallOfFoot = .15f, UsualShoulders = .177f;

    /// <summary>Where a cape hangs from, in the chest's frame.</summary>
    public static readonly Vector3 Nape = V(0, .36f, -.13f);

    /// <summary>The skeleton that clips are made on.</summary>
    public static readonly Skeleton Skeleton = WithShoulders(UsualShoulders);

    /// <summary>Masks for clips and animator layers.</summary>
    public static readonly uint UpperBody = Skeleton.From(nameof(Bone.Chest)), Arms = Skeleton.From(nameof(Bone.Arm), nameof(Bone.ArmR));

    /// <summary>The body as a few balls, each in a joint's frame.</summary>
    private static readonly (Bone Bone, Vector3 At, float Radius)[] Bulk =
    [
        (Bone.Hips, default, .125f), (Bone.Chest, Up * .2f, .14f), (Bone.Head, Up * .13f, .135f),
        .. ((int[])[-1, 1]).SelectMany(side => ((Bone, Vector3, float)[])
        [
            (Bone.Arm.OnSide(side), default, .06f), (Bone.Forearm.OnSide(side), default, .04f), (Bone.Hand.OnSide(side), Fist(side), .03f),
            (Bone.Shin.OnSide(side), default, .06f), (Bone.Foot.OnSide(side), V(0, -.045f, -.03f), .04f),
            (Bone.Foot.OnSide(side), V(0, -.06f, ToBallOfFoot), .025f),
        ]),
    ];

    /// <summary>The height of the lowest part of a posed body.</summary>
    public static float Lowest(JointPose[] joints) =>
        Bulk.Min(ball => Vector3.Transform(ball.At, joints[(int)ball.Bone].Matrix).Y - ball.Radius);

    /// <param name="side">-1 for left, 1 for right.</param>
    public static Bone OnSide(this Bone left, int side) => side > 0 ? left + 1 : left;

    /// <summary>An object that follows a joint of the person on this object.</summary>
    public static SceneObject Joint(this SceneObject person, Bone bone) => person.Get<Rig>().Joint(bone.ToString());

    /// <summary>The middle of a closed fist, in its hand's frame.</summary>
    public static Vector3 Fist(int side) => V(side * -.028f, -.092f, 0);

    /// <summary>The modelling pose: straight limbs held clear of the body, so that baked shade suits any later pose.</summary>
    public static Skeleton WithShoulders(float halfWidth)
    {
        var joints = new Joint[(int)Bone.Cape + 1];
        void Put(Bone bone, Bone? parent, Matrix4x4 frame) =>
            joints[(int)bone] = new(bone.ToString(), (int?)parent ?? -1, JointPose.Of(frame));
        void Limb(Bone top, Bone parent, Matrix4x4 root, float first, float second)
        {
            Put(top, parent, root);
            Put(top + 2, top, Place(-Up * first) * root);
            Put(top + 4, top + 2, Place(-Up * (first + second)) * root);
        }
        Put(Bone.Hips, null, Place(Up * HipsY));
        Put(Bone.Chest, Bone.Hips, Place(Up * ChestY));
        Put(Bone.Head, Bone.Chest, Place(Up * HeadY));
        Put(Bone.Cape, Bone.Chest, Place(Up * ChestY + Nape));
        foreach (int side in (int[])[-1, 1])
        {
            Limb(Bone.Arm.OnSide(side), Bone.Chest, Place(V(side * halfWidth, ShoulderY, 0), roll: side * 42), UpperArm, Forearm);
            Limb(Bone.Thigh.OnSide(side), Bone.Hips, Place(V(side * LegX, LegY, 0), roll: side * 7), Thigh, Shin);
            Bone hand = Bone.Hand.OnSide(side);
            Put(Bone.Prop.OnSide(side), hand, Place(Fist(side), pitch: 90) * joints[(int)hand].Rest.Matrix);
        }
        return new(joints);
    }
}
