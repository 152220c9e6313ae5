namespace Vandrel.Platform.Physics;

/// <summary>A plain force or acceleration acts for one step; an impulse or a change of velocity acts at once.</summary>
public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>World axes along or about which a body may not move.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    PositionX = 1, PositionY = 2, PositionZ = 4, RotationX = 8, RotationY = 16, RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    All = Position | Rotation,
}

/// <summary>Lets physics move an object, with the colliders on it and below it. A kinematic body is moved by its object instead.</summary>
public sealed partial class Body : Component
{
    private Vector3 push, twist;

    public float Mass { get; set { field = Max(value, 1e-4f); isBalanced = false; } } = 1;
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = .05f;
    public bool UseGravity { get; set; } = true;
    public Freeze Frozen { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Velocity = AngularVelocity = push = twist = default;
            if (IsRunning) Dismantle();
        }
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic) push += force * ToVelocity(mode);
    }

    /// <summary>A force along the object's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Self.Rotation.Turn(force), mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic) twist += torque * ToVelocity(mode);
    }

    public void AddForceAt(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - CentreOfMass, force), mode);
    }

    /// <summary>Pushes away from a blast, less with distance; a radius of 0 reaches everywhere. Lift moves the blast downwards.</summary>
    public void AddExplosionForce(float force, Vector3 blast, float radius, float lift = 0, ForceMode mode = ForceMode.Force)
    {
        float share = radius > 0 ? Sat(1 - Vector3.Distance(CentreOfMass, blast) / radius) : 1;
        Vector3 away = Unit(CentreOfMass - blast + Up * lift);
        AddForceAt(away * force * share, MoveTowards(CentreOfMass, blast, .05f), mode);
    }

    /// <summary>Stops all motion and forgets the forces that have not acted yet.</summary>
    public void Halt() => Velocity = AngularVelocity = push = twist = default;

    protected override void OnEnable()
    {
        App.Physics.Bodies.Add(this);
        TellColliders();
        Dismantle();
    }

    protected override void OnDisable()
    {
        App.Physics.Bodies.Remove(this);
        TellColliders();
        Halt();
        Dismantle();
    }

    /// <summary>Tells the colliders beside it that their body has come or gone; those further down look for it each time.</summary>
    private void TellColliders()
    {
        IReadOnlyList<Component> components = Self.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Collider collider) collider.ForgetBody();
    }

    private Vector3 CentreOfMass => Self.Position + Self.Rotation.Turn(balancePoint);

    private float ToVelocity(ForceMode mode) =>
        (mode is ForceMode.Force or ForceMode.Acceleration ? Clock.Step : 1) / (mode is ForceMode.Force or ForceMode.Impulse ? Mass : 1);
}
