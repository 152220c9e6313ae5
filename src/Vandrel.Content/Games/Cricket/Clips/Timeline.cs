namespace Vandrel.Content.Games.Cricket;

internal static class Timeline
{
    /// <summary>A clip through poses that are timed in seconds, since the ball decides when they must be reached.</summary>
    public static Clip Of(string name, params (float Seconds, Pose Pose)[] keys) =>
        Motion.Keyed(name, keys[^1].Seconds, [.. keys.Select(key => (key.Seconds / keys[^1].Seconds, key.Pose))]);

    public static Step Planted(float x, float z, float yaw) => new(V(x, Human.AnkleY, z), yaw);

    /// <summary>The same pose off the ground, feet and hands included.</summary>
    public static Pose Hopping(this Pose pose, float height) => pose with { Shift = pose.Shift + Up * height };
}
