using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// Lays the paths of the traffic. A waypoint's trigger lies deep under it, and so does the feeler of each vehicle: that way a vehicle
/// turns exactly at the point, and a long one does not brush the points of the next lane.
/// </summary>
public static class Waypoints
{
    private const float Depth = 9, Radius = .25f, Spacing = 5;

    public static SceneObject Waypoint(this Scene scene, Vector3 at, string tag = "NextPoint")
    {
        SceneObject point = scene.Create("Waypoint", at)
            .Add(new SphereCollider { IsTrigger = true, Radius = Radius, Centre = -Up * Depth }).Self;
        (point.Tag, point.Layer) = (tag, Layers.IgnoreRays);
        return point;
    }

    /// <summary>Chains waypoints through places. Returns the first, which faces the second.</summary>
    /// <param name="end">What the last of them leads to, or is.</param>
    public static SceneObject Path(this Scene scene, IEnumerable<Vector3> places, SceneObject end)
    {
        SceneObject first = places.Reverse().Aggregate(end, (next, at) => scene.Waypoint(at).Add(new VehicleWayPoint { Target = next }).Self);
        first.Angles = Up * YawOf(first.Get<VehicleWayPoint>().Target!.Position - first.Position);
        return first;
    }

    /// <summary>A rounded path through points of x and z, so high above the land, whose last waypoint has this tag.</summary>
    public static (SceneObject First, SceneObject Last) Path(this HeroLevel level, Vector2[] route, string endTag, float height = 0)
    {
        Vector3[] corners = [.. route.Select(point => V(point.X, 0, point.Y))];
        int count = 2 + (int)(corners.Zip(corners.Skip(1), Vector3.Distance).Sum() / Spacing);
        Vector3[] places =
            [.. Enumerable.Range(0, count).Select(i => Spline(corners, i / (count - 1f)))
                .Select(at => level.Ground(at.X, at.Z) + Up * height)];
        SceneObject last = level.Scene.Waypoint(places[^1], endTag);
        return (level.Scene.Path(places[..^1], last), last);
    }

    /// <summary>Gives a vehicle its feeler, and returns the child to dress, which follows the vehicle's sudden turns smoothly.</summary>
    public static SceneObject OnRails(this SceneObject vehicle)
    {
        vehicle.Add(new Body { IsKinematic = true });
        SceneObject feeler = vehicle.Create("Feeler", -Up * Depth).Add(new SphereCollider { IsTrigger = true, Radius = Radius }).Self;
        feeler.Layer = Layers.IgnoreRays;
        return vehicle.Create("Coach").Add(new Cornering(feeler)).Self;
    }

    private sealed class Cornering(SceneObject feeler) : Behaviour
    {
        private const float Easing = 7;

        private Quaternion shown;

        protected override void OnStart() => shown = Self.Rotation;

        protected override void OnLateFrame()
        {
            Self.Rotation = shown = Rotations.Blend(shown, Self.Parent!.Rotation, Easing * Clock.Delta);
            feeler.Position = Self.Position - Up * Depth;
        }
    }
}
