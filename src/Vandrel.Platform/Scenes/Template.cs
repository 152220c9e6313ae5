namespace Vandrel.Platform.Scenes;

/// <summary>A recipe for an object. The build function dresses a fresh, empty object that already stands in its place.</summary>
public sealed record Template(string Name, Action<SceneObject> Build)
{
    /// <summary>
    /// A copy that is destroyed while it stands on its own is hidden and kept instead, and the next spawn shows it again where
    /// it is wanted. For effects that are made over and over, whose components start afresh whenever they are enabled; only
    /// for a template that is made once and kept, since each template keeps its own copies.
    /// </summary>
    public bool IsReused { get; init; }
}
