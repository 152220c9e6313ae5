namespace Vandrel.Platform.Physics;

/// <summary>Where a cast, a body or a controller met a collider. The normal points out of that collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance = 0)
{
    /// <summary>The object that was met.</summary>
    public SceneObject Thing => Collider.Self;
}

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
