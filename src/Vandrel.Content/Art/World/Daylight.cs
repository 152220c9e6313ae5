/*
 * Gathers a scene's light, haze and sky into one immutable record, with ready-made times of day as
 * shared static instances. A preset passes the sun's two angles to the constructor and overrides
 * what differs from the defaults further down. Biomes name a preset, and LandscapeStage.Outdoors
 * takes the biome's own unless its caller hands it another.
 */
namespace Vandrel.Content.Art;

/// <summary>A time of day: where the sun stands, and the colours of its light, the air and the sky.</summary>
public sealed record Daylight(float SunYaw, float SunRise)
{
    public static readonly Daylight Afternoon = new(-128, 38);
    public static readonly Daylight Morning = new(130, 42);

    public static readonly Daylight Dusk = new(-105, 19)
    {
        SunColour = new(1.15f, .62f, .32f),
        SkyLight = V(.36f, .33f, .52f),
        GroundLight = V(.3f, .21f, .19f),
        Sky = new(Seed: 5) { Horizon = 0xffc48c, Middle = 0xe9929a, Zenith = 0x5559a8, CloudLight = 0xffd9a8, CloudShade = 0xa4749c },
    };

    /// <summary>Moonlight, bright enough to play by.</summary>
    public static readonly Daylight Night = new(150, 46)
    {
        SunColour = new(.13f, .19f, .36f),
        SkyLight = V(.07f, .1f, .24f),
        GroundLight = V(.04f, .05f, .1f),
        Sky = new(Seed: 3, Clouds: 10)
        {
            Horizon = 0x35477a,
            Middle = 0x1c2858,
            Zenith = 0x0b1234,
            CloudLight = 0x55659a,
            CloudShade = 0x2a3768,
            IsStarry = true,
        },
    };

    public static readonly Daylight Overcast = new(140, 40)
    {
        SunColour = new(.62f, .55f, .42f),
        SkyLight = V(.46f, .53f, .68f),
        GroundLight = V(.42f, .46f, .55f),
        HazeDensity = .004f,
        Sky = new(Seed: 9, Clouds: 60) { Horizon = 0xdde6f0, Middle = 0xbccde2, Zenith = 0x8fa9cc, CloudShade = 0xb0bed4 },
    };

    public static readonly Daylight Desert = new(-140, 50)
    {
        SunColour = new(.95f, .8f, .58f),
        SkyLight = V(.36f, .41f, .58f),
        GroundLight = V(.48f, .36f, .24f),
        Sky = new(Seed: 21, Clouds: 9) { Horizon = 0xf5e3c4, Middle = 0x9fd0ee, Zenith = 0x3a8fe0 },
    };

    /// <summary>
    /// Morning and Afternoon override none of these defaults, so a change here shows in both, and
    /// in any preset that leaves the property out: Dusk, for one, gets its haze of .0017 this way.
    /// </summary>
    public Tint SunColour { get; init; } = new(1, .84f, .62f);
    public Vector3 SkyLight { get; init; } = V(.37f, .47f, .7f);
    public Vector3 GroundLight { get; init; } = V(.36f, .32f, .25f);
    public Sky Sky { get; init; } = new(Seed: 14);
    public float HazeDensity { get; init; } = .0017f;

    /// <summary>
    /// Worked out on every read, so a copy made by `with` and given other angles still points at
    /// its own sun.
    /// </summary>
    public Vector3 ToSun => Heading(SunYaw, SunRise);
}
