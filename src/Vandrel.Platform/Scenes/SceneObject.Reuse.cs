namespace Vandrel.Platform.Scenes;

/// <summary>The reused template that made a copy, and the scale that the copy was built with.</summary>
internal sealed record Source(Template Template, Vector3 Scale);

public sealed partial class SceneObject
{
    internal Source? Origin { get; set; }

    /// <summary>Hides a copy that is kept for its template's next spawn, and takes back its doom.</summary>
    internal void Park()
    {
        SetActive(false);
        IsDoomed = false;
    }

    /// <summary>Brings a kept copy back as if it had just been made there.</summary>
    internal void Revive(Vector3 position, Quaternion rotation)
    {
        LocalScale = Origin!.Scale;
        LocalPosition = position;
        Rotation = rotation;
        SetActive(true);
    }
}
