using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vandrel.Platform.Physics;

/// <summary>A shape that follows its object. It is solid unless it is a trigger, and part of the nearest body at or above it.</summary>
public abstract class Collider : Component
{
    // A longer move between two steps is a jump to a new place, which sweeps nothing on its way.
    private const float LongestSweep = 3;

    private RigidBody? stand;
    private Body? host;
    private List<Collider>? ignored;
    private Vector3? centreAtLastStep;
    private bool isListed;
    private (Body? Body, bool Known) ownBody;
    private JBoundingBox standing;

    private protected Collider() => Shape = new(this);

    public Vector3 Centre { get; set { field = value; Unsettle(); } }
    public bool IsTrigger { get; set { field = value; Unsettle(); } }

    /// <summary>A pair of colliders uses the larger friction and the larger bounce.</summary>
    public float Friction { get; init; } = .5f;
    public float Bounce { get; init; }

    /// <summary>The body that the collider belongs to, if any.</summary>
    public Body? Body
    {
        get
        {
            if (Self.Parent is not null) return Self.FindAbove<Body>() is { IsRunning: true } body ? body : null;
            // Every slime of a crowd asks at each of its moves and contacts, and the search walks its dozen components. On an
            // object with nothing above it, only a body of its own that starts or stops running can change the answer, and that
            // body says so.
            if (!ownBody.Known) ownBody = (Self.Find<Body>() is { IsRunning: true } own ? own : null, true);
            return ownBody.Body;
        }
    }

    public string Tag => Self.Tag;

    /// <summary>The middle of the shape, in the world.</summary>
    public Vector3 Middle => Self.ToWorld(LocalCentre);

    internal RoundedBox Shape { get; }

    /// <summary>Triggers report only pairs in which something can move.</summary>
    internal bool IsMover { get; private protected set; }

    /// <summary>How far the shape has come since the last step.</summary>
    internal Vector3 Shift => Shape.Centre - (centreAtLastStep ?? Shape.Centre) is var shift && shift.Length() < LongestSweep
        ? shift : default;

    internal Body? Host => host;

    /// <summary>
    /// The bounds of the shape itself. A stand's are kept from where it was last put: the triggers look at every mover in every
    /// step, and a crowd's walkers would each be looked up in the library's bodies for them.
    /// </summary>
    internal JBoundingBox Extent => stand is not null ? standing : Shape.Extent;

    /// <summary>The last step whose triggers were to meet this mover, negative once it is listed for them.</summary>
    internal int Gathered { get; set; }

    private protected virtual Vector3 LocalCentre => Centre;
    private protected virtual Quaternion Attitude => Self.Rotation;

    /// <summary>Lets this collider and another pass through each other unnoticed.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        // The younger one remembers, so that a long-lived hero does not collect every shot he has fired.
        if (other.Serial > Serial) other.Ignore(this, ignore);
        else if (!ignore) ignored?.Remove(other);
        else if (!Ignores(other))
        {
            (ignored ??= []).Add(other);
            host?.ForgetContacts();
            other.host?.ForgetContacts();
        }
    }

    protected override void OnEnable()
    {
        App.Physics.Colliders.Add(this);
        Unsettle();
    }

    protected override void OnDisable()
    {
        App.Physics.Colliders.Remove(this);
        Withdraw();
    }

    internal bool Ignores(Collider other) => other.Serial > Serial ? other.Ignores(this) : ignored?.Contains(other) ?? false;
    internal override void OnMoved() => Unsettle();
    internal void ForgetShift() => centreAtLastStep = Shape.RigidBody is null ? null : Shape.Centre;

    internal void ForgetBody() => ownBody = default;

    internal void Unsettle()
    {
        if (isListed || !IsRunning) return;
        isListed = true;
        App.Physics.Unsettled.Add(this);
    }

    /// <summary>Brings the shape in line with the object: on its dynamic body, or else on a static stand of its own.</summary>
    internal virtual void Settle()
    {
        isListed = false;
        if (!IsRunning) return;
        Body? body = Body, carrier = body is { IsKinematic: false } && !IsTrigger ? body : null;
        if (carrier != host) Withdraw();
        (Vector3 Half, float Radius) measured = Measure(Vector3.Abs(Self.Scale));
        bool reshaped = measured != (Shape.Half, Shape.Radius);
        (Shape.Half, Shape.Radius) = measured;
        Vector3 middle = Middle;
        IsMover |= body is not null || (stand is not null && Vector3.DistanceSquared(stand.Position, middle) > 1e-8f);
        if (carrier is not null) (host = carrier).Carry(this);
        else
        {
            Stand(reshaped, middle);
            standing = Shape.Extent;
        }
        if (IsTrigger) App.Physics.Grid.Remove(Shape);
        else App.Physics.Grid.Place(Shape);
    }

    internal void Withdraw()
    {
        App.Physics.Grid.Remove(Shape);
        host?.Drop(this);
        if (stand is not null)
        {
            stand.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
            App.Physics.World.Remove(stand);
        }
        (host, stand, centreAtLastStep) = (null, null, null);
    }

    /// <summary>The half size of the inner box and the radius round it, at this scale.</summary>
    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private void Stand(bool reshaped, Vector3 middle)
    {
        bool isNew = stand is null;
        if (stand is null)
        {
            stand = App.Physics.World.CreateRigidBody();
            (stand.MotionType, stand.Friction, stand.Restitution) = (MotionType.Static, Friction, Bounce);
            (Shape.Offset, Shape.Turn) = (default, Quaternion.Identity);
        }
        else if (!reshaped && (Quaternion)stand.Orientation == Attitude && (Vector3)stand.Position == middle)
        {
            // Someone who stands still, or walks into a wall, is put back where he stood in every frame. His shape keeps its
            // place in the tree, and only its contacts are forgotten, as they are after any move.
            stand.ClearContactCache();
            return;
        }
        else if (!reshaped && (Quaternion)stand.Orientation == Attitude && Shape.FitsIn(Shape.WorldBoundingBox, Attitude, middle))
        {
            // A short step keeps within the room that the bounds in the tree leave: taking the shape out of the tree and putting
            // it back after every step of a crowd cost a quarter of its frame.
            stand.Data.Position = middle;
            stand.ClearContactCache();
            return;
        }
        stand.Data.Orientation = Attitude;
        stand.Position = middle;
        if (Shape.RigidBody is null) stand.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        // A stand moves only when it is put somewhere, which brings its bounds up to date; the solver and the broad phase need
        // not look at it in every step.
        if (isNew) App.Physics.World.ForceSleepIsland(stand.Island);
    }
}
