namespace Vandrel.Content.Art;

/// <summary>A time of day: where the sun stands, and the colours of its light, the air and the sky.</summary>
public sealed record Daylight(float SunYaw, float SunRise)
{
    public static readonly Daylight Afternoon = new(-128, 38);
    public static readonly Daylight Morning = new(130, 42);

    public Tint SunColour { get; init; } = new(1, .84f, .62f);
    public Vector3 SkyLight { get; init; } = V(.37f, .47f, .7f);
    public Vector3 GroundLight { get; init; } = V(.36f, .32f, .25f);
    public Sky Sky { get; init; } = new(Seed: 14);
    public float HazeDensity { get; init; } = .0017f;

    public Vector3 ToSun => Heading(SunYaw, SunRise);
}
