/*
 * Reduces box, sphere and capsule to one form, the half extents of a core and a radius round it,
 * scaled and kept from shrinking to nothing. Setting a dimension calls Unsettle.
 */
namespace Vandrel.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Unsettle(); } } = Vector3.One;

    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Max(Size * scale / 2, new(1e-3f)), 0);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Unsettle(); } } = .5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (default, Max(Radius * Max(scale.X, Max(scale.Y, scale.Z)), 1e-3f));
}

/// <summary>A capsule along its object's y axis; the height includes both ends.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set { field = value; Unsettle(); } } = .35f;
    public float Height { get; set { field = value; Unsettle(); } } = 1.8f;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float radius = Max(Radius * Max(scale.X, scale.Z), 1e-3f);
        // At the defaults and scale 1 the core reaches 1.8 / 2 - .35 = .55 each way; a height
        // under two radii leaves a sphere.
        return (Up * Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
