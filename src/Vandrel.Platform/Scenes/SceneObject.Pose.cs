namespace Vandrel.Platform.Scenes;

public sealed partial class SceneObject
{
    private Vector3 worldPosition, worldScale;
    private Quaternion worldRotation;
    private bool stale = true;

    // Whether every child is known to be stale, so that a move need not look at them. A monster moves several times a frame,
    // and its model, map pin and attack point, read by nobody in between, would each be visited at every step.
    private bool childrenStale = true;

    public Vector3 LocalPosition { get; set { field = value; Moved(); } }
    public Quaternion LocalRotation { get; set { field = value; Moved(); } } = Quaternion.Identity;
    public Vector3 LocalScale { get; set { field = value; Moved(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Settled().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Undone() * value);
    }

    public Vector3 Scale => Settled().worldScale;

    /// <summary>Pitch, yaw and roll in the world, each read back from 0 up to 360.</summary>
    public Vector3 Angles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }
    public Vector3 LocalAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Forward => Rotation.Turn(Maths.Forward);
    public Vector3 Right => Rotation.Turn(Maths.Right);
    public Vector3 Up => Rotation.Turn(Maths.Up);

    public Matrix4x4 Matrix => Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Turn(localPoint * Scale);
    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Undone().Turn(worldPoint - Position) / Scale;
    public float DistanceTo(SceneObject other) => Vector3.Distance(Position, other.Position);

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Takes the position and rotation of another object.</summary>
    public void PlaceAt(SceneObject other) => Place(other.Position, other.Rotation);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 by) => Position += Rotation.Turn(by);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.About(axis, degrees);
        Place(point + turn.Turn(Position - point), turn * Rotation);
    }

    public void LookAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point, Position) > 1e-10f) Rotation = Rotations.Look(point - Position);
    }

    // Read some twenty thousand times a frame by a crowd of 800, and nearly always settled already: the quick answer is kept small
    // enough to be inlined where a pose is read.
    private SceneObject Settled() => stale ? Settle() : this;

    private SceneObject Settle()
    {
        stale = false;
        if (Parent is { } above)
        {
            above.childrenStale = false;
            (worldPosition, worldRotation, worldScale) = (above.ToWorld(LocalPosition), above.Rotation * LocalRotation, above.Scale * LocalScale);
        }
        else (worldPosition, worldRotation, worldScale) = (LocalPosition, LocalRotation, LocalScale);
        return this;
    }

    private void Moved()
    {
        // Nothing below a stale object can be settled, so all of it has been told already.
        if (stale) return;
        stale = true;
        follower?.OnMoved();
        if (otherFollowers is not null)
            foreach (Component component in otherFollowers) component.OnMoved();
        if (childrenStale) return;
        childrenStale = true;
        for (int i = 0; i < children.Count; i++) children[i].Moved();
    }
}
