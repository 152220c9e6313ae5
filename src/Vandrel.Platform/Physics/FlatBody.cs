namespace Vandrel.Platform.Physics;

public sealed record FlatMaterial(float Bounciness, float Friction);

/// <summary>A disc that falls, bounces and rolls in the x and y of its object, within a pen. It meets only others of its kind.</summary>
public sealed class FlatBody : Behaviour
{
    private const float Gravity = 9.81f, SlowestBounce = .6f;
    private static readonly FlatMaterial Plain = new(0, .4f);

    public float Radius { get; init; } = .5f;

    /// <summary>The x and y, in the world, that the disc stays within.</summary>
    public required Rect Pen { get; init; }
    public FlatMaterial? Material { get; set; }
    public Vector2 Velocity { get; set; }
    public float GravityScale { get; set; } = 1;
    public bool FreezeRotation { get; set; }

    public Vector2 Position
    {
        get => V(Self.Position.X, Self.Position.Y);
        set => Self.Position = new(Vector2.Clamp(value, Pen.Corner + new Vector2(Radius), Pen.Corner + Pen.Size - new Vector2(Radius)),
            Self.Position.Z);
    }

    /// <summary>The first disc that covers a point.</summary>
    public static FlatBody? At(Scene scene, Vector2 point)
    {
        foreach (FlatBody body in scene.All<FlatBody>())
            if (Vector2.Distance(body.Position, point) <= body.Radius) return body;
        return null;
    }

    /// <summary>Where a ray crosses the plane in which the disc moves.</summary>
    public Vector2 InPlane(Ray ray) => ray.At((Self.Position.Z - ray.Origin.Z) / ray.Direction.Z).AsVector2();

    protected internal override void OnStep()
    {
        Velocity -= V(0, Gravity * GravityScale * Clock.Step);
        Vector2 wanted = Position + Velocity * Clock.Step;
        Position = wanted;
        Vector2 held = Position - wanted;
        if (Abs(held.X) > 1e-5f) Rebound(V(Sign(held.X), 0));
        if (Abs(held.Y) > 1e-5f) Rebound(V(0, Sign(held.Y)));
        // A weightless disc is being carried, and pushes the others aside.
        if (GravityScale != 0)
            foreach (FlatBody other in Scene.All<FlatBody>()) KeepClearOf(other);
        if (!FreezeRotation) Self.Rotate(Forward * -Deg(Velocity.X * Clock.Step / Radius));
    }

    private void KeepClearOf(FlatBody other)
    {
        Vector2 apart = Position - other.Position;
        float overlap = Radius + other.Radius - apart.Length();
        if (other == this || overlap <= 0) return;
        Position += apart.Normalised() * overlap;
        Rebound(apart.Normalised());
    }

    private void Rebound(Vector2 normal)
    {
        var (bounciness, friction) = Material ?? Plain;
        float into = -Vector2.Dot(Velocity, normal);
        if (into <= 0) return;
        Vector2 along = Velocity + normal * into;
        Velocity = along.Normalised() * Max(along.Length() - friction * into, 0) + normal * (into > SlowestBounce ? into * bounciness : 0);
    }
}
