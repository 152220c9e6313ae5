using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.Hero;

/// <summary>A track by which things are placed. A mark counts its points: 2.5 is halfway between the third and the fourth.</summary>
public sealed class Road(float width, params Vector2[] points)
{
    private readonly Vector3[] curve = [.. points.Select(point => V(point.X, 0, point.Y))];

    public Vector2[] Points => points;
    public int End => points.Length - 1;
    public Track Track { get; } = new(width, points);

    /// <summary>The x and z at a mark, so far to the right of the middle.</summary>
    public Vector2 At(float mark, float right = 0) => Middle(mark) + Heading(Facing(mark) + 90) * right is var at ? V(at.X, at.Z) : default;

    /// <summary>The way that the road runs at a mark.</summary>
    public float Facing(float mark) => YawOf(Middle(mark + .02f) - Middle(mark - .02f));

    private Vector3 Middle(float mark) => Spline(curve, Sat(mark / End));
}

public static class Roadside
{
    public static Vector3 Ground(this HeroLevel level, Vector2 at, float above = 0) => level.Ground(at.X, at.Y) + Up * above;

    public static SceneObject? Stand(this HeroLevel level, Prop prop, Vector2 at, float facing = 0, float scale = 1) =>
        level.Scenery.Place(prop, level.Ground(at), facing, scale);

    /// <summary>Stands a prop so far to the right of a road, facing it.</summary>
    public static void Beside(this HeroLevel level, Road road, float mark, float right, Prop prop) =>
        level.Stand(prop, road.At(mark, right), road.Facing(mark) - 90 * Sign(right));

    /// <summary>Stands a prop on a road, facing those who come along it.</summary>
    public static void Across(this HeroLevel level, Road road, float mark, Prop prop, float right = 0) =>
        level.Stand(prop, road.At(mark, right), road.Facing(mark) + 180);

    /// <summary>A view of the intro whose heights count from the ground.</summary>
    public static Shot View(this HeroLevel level, Vector2 from, float height, Vector2 at, float aim = 1.5f, float fieldOfView = 45) =>
        new(level.Ground(from, height), level.Ground(at, aim), fieldOfView);
}
