namespace Vandrel.Platform.Scenes;

/// <summary>A recipe for an object. The build function dresses a fresh, empty object that already stands in its place.</summary>
public sealed record Template(string Name, Action<SceneObject> Build);
