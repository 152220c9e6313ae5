namespace Vandrel.Platform.Animation;

/// <summary>
/// The skeleton of a model, posed by the animator or clip animation on the same object. The pose is worked out only when it
/// is drawn or something hangs on a joint.
/// </summary>
public sealed class Rig(Skeleton skeleton) : Component
{
    private readonly JointPose[] local = new JointPose[skeleton.Count], model = new JointPose[skeleton.Count];
    private Matrix4x4[]? skin;
    private SceneObject?[]? sockets;
    private bool isPosed;

    public Skeleton Skeleton => skeleton;

    internal Poser? Poser { get; set; }

    /// <summary>An object that follows a joint: the place for props, colliders and attack points.</summary>
    public SceneObject Joint(string name)
    {
        int index = skeleton.IndexOf(name);
        SceneObject socket = (sockets ??= new SceneObject?[skeleton.Count])[index] ??= Self.Create(name);
        Pose();
        MoveSockets();
        return socket;
    }

    /// <summary>Where a joint is in the world, without making an object for it.</summary>
    public Vector3 PositionOf(string joint) => Self.ToWorld(Pose()[skeleton.IndexOf(joint)].Position);

    /// <summary>For each joint, the matrix from the modelling pose to the present one.</summary>
    public ReadOnlySpan<Matrix4x4> Skin()
    {
        Pose();
        // Only drawing asks for it, so a run without a window never makes it.
        skin ??= new Matrix4x4[skeleton.Count];
        for (int i = 0; i < skin.Length; i++) skin[i] = skeleton.Unbind[i] * model[i].Matrix;
        return skin;
    }

    // The operations below change the pose until the next frame's animation: call them from inverse kinematics or a late handler.

    /// <summary>Turns a joint, with all that hangs from it, by a rotation about the world's axes.</summary>
    public void Turn(string joint, Quaternion by) => Turn(skeleton.IndexOf(joint), Self.Rotation.Undone() * by * Self.Rotation);

    /// <summary>Turns a joint, with all that hangs from it, to a rotation in the world.</summary>
    public void TurnTo(string joint, Quaternion rotation, float weight = 1)
    {
        Quaternion now = Self.Rotation * Pose()[skeleton.IndexOf(joint)].Rotation;
        Turn(joint, Rotations.Blend(now, rotation, weight) * now.Undone());
    }

    /// <summary>Turns a joint's forward axis towards a point.</summary>
    public void LookAt(string joint, Vector3 point, float weight = 1, float mostDegrees = 70)
    {
        int index = skeleton.IndexOf(joint);
        JointPose now = Pose()[index];
        Quaternion whole = Rotations.Between(now.Rotation.Turn(Forward), Self.ToLocal(point) - now.Position);
        Turn(index, Rotations.Blend(Quaternion.Identity, Rotations.Towards(Quaternion.Identity, whole, mostDegrees), weight));
    }

    /// <summary>Bends the two bones above a hand or foot so that it comes to a point, or as near as it can.</summary>
    public void Reach(string joint, Vector3 point, float weight = 1)
    {
        int end = skeleton.IndexOf(joint), hinge = skeleton[end].Parent, root = skeleton[hinge].Parent;
        Pose();
        Vector3 Way(int from, int to) => model[to].Position - model[from].Position;
        Vector3 goal = Vector3.Lerp(model[end].Position, Self.ToLocal(point), weight) - model[root].Position;
        float upper = Way(root, hinge).Length(), lower = Way(hinge, end).Length();
        float bend = Deg(Acos(Math.Clamp((upper * upper + lower * lower - goal.LengthSquared()) / (2 * upper * lower), -.999f, .999f)));
        Vector3 axis = Vector3.Cross(Way(hinge, root), Way(hinge, end));
        Turn(hinge, Rotations.About(axis, bend - AngleBetween(Way(hinge, root), Way(hinge, end))));
        Turn(root, Rotations.Between(Way(root, end), goal));
    }

    internal void Invalidate()
    {
        isPosed = false;
        if (sockets is null) return;
        Pose();
        MoveSockets();
    }

    private JointPose[] Pose()
    {
        if (isPosed) return model;
        isPosed = true;
        skeleton.LocalRest.CopyTo(local, 0);
        Poser?.BlendInto(local, skeleton);
        Compose();
        return model;
    }

    private void Turn(int index, Quaternion inModel)
    {
        Quaternion now = Pose()[index].Rotation;
        local[index].Rotation = Quaternion.Normalize(local[index].Rotation * now.Undone() * inModel * now);
        Compose();
        MoveSockets();
    }

    private void Compose()
    {
        for (int i = 0; i < model.Length; i++) model[i] = skeleton[i].Parent < 0 ? local[i] : local[i].Under(model[skeleton[i].Parent]);
    }

    private void MoveSockets()
    {
        for (int i = 0; i < sockets?.Length; i++)
            if (sockets[i] is { } socket) (socket.LocalPosition, socket.LocalRotation) = model[i];
    }
}
