namespace Vandrel.Platform.Scenes;

/// <summary>An object is on one layer; casts and cameras take a mask of several.</summary>
[Flags]
public enum Layers
{
    None = 0,
    Default = 1 << 0,
    IgnoreRays = 1 << 1,
    Water = 1 << 2,
    Ground = 1 << 3,
    Wall = 1 << 4,
    Character = 1 << 5,
    Vehicle = 1 << 6,
    Movable = 1 << 7,
    Map = 1 << 8,
    Effects = 1 << 10,
    All = ~0,

    /// <summary>What a cast meets unless told otherwise.</summary>
    Rays = ~IgnoreRays,
}
