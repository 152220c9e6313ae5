namespace Vandrel.Content.Art;

/// <summary>Things of one kind that are scattered over a biome.</summary>
/// <param name="PerHectare">How many stand on 100 by 100 metres of open ground.</param>
/// <param name="InGroves">Whether they crowd together in woods and leave the fields between open.</param>
public sealed record Growth(Prop[] Variants, float PerHectare, float LeastScale = .8f, float MostScale = 1.3f, bool InGroves = false);

/// <summary>A kind of country: the colours of its ground, its light, and what grows there.</summary>
public sealed record Biome(string Name)
{
    public static readonly Biome Meadow = new("meadow")
    {
        Treeline = 0x2a7048,
        Flora =
        [
            new(Trees.Oaks, 34, InGroves: true), new(Trees.Pines, 50, InGroves: true), new([Trees.Birch, Trees.Cherry, Trees.Maple], 9),
            new(Plants.Bushes, 36), new(Rocks.Mossy, 30, .3f, 1.1f), new(Plants.Mushrooms, 25, InGroves: true),
        ],
    };

    public static readonly Biome Jungle = new("jungle")
    {
        Treeline = 0x2f7a3c,
        Turf = (0x2c7236, 0x55983a, 0x86b040),
        Track = (0x9a7048, 0xb99464),
        Water = 0x1f9c9a,
        Petals = [0xff5a4a, 0xffb02e, 0xff8fb8],
        Mountains = (0x2f7050, 0x3f7a68, 0x6f9a80),
        Flora =
        [
            new(Trees.Oaks, 44, 1.1f, 1.7f, InGroves: true), new(Trees.Palms, 130), new(Plants.Bushes, 70, 1, 1.7f),
            new(Plants.Ferns, 700, 1, 1.7f), new(Rocks.Mossy, 24, .4f, 1.5f),
        ],
    };

    public static readonly Biome Snow = new("snow")
    {
        Daylight = Daylight.Overcast,
        Turf = (0xd3e0f2, 0xeef3fb, 0xffffff),
        Track = (0xa9b2c4, 0xc9d2e0),
        Cliff = 0x7c8598,
        Shore = 0xc2e2f2,
        Water = 0x3f86b8,
        Lushness = 0,
        Treeline = 0x6f9a94,
        Mountains = (0x9fb2cc, 0xb9c8de, 0xffffff),
        Flora =
            [new(Trees.SnowyPines, 120, InGroves: true), new(Trees.Dead, 8), new(Plants.SnowyBushes, 20), new(Rocks.Snowy, 36, .4f, 1.7f)],
    };

    public static readonly Biome Desert = new("desert")
    {
        Daylight = Daylight.Desert,
        Turf = (0xd4a262, 0xe4bd7c, 0xefd29a),
        Track = (0xb5834f, 0xc79a62),
        Cliff = 0xb06a42,
        Shore = 0x8fa550,
        Lushness = .05f,
        Petals = [],
        Mountains = (0xc98f58, 0xb0603c, 0xd99a66),
        Flora =
        [
            new(Trees.Cacti, 50), new(Trees.Dead, 5), new(Rocks.Buttes, 7, .7f, 1.5f, InGroves: true), new(Rocks.Sandy, 80, .3f, 1.5f),
            new(Plants.Agaves, 200),
        ],
    };

    public static readonly Biome Waterside = new("waterside")
    {
        Daylight = Daylight.Afternoon,
        Turf = (0x55993c, 0x8ab848, 0xcfc878),
        Track = (0xd9bf88, 0xe9d5a4),
        Shore = 0xecd9a6,
        Water = 0x12a2d6,
        Lushness = .6f,
        Mountains = (0x3f8558, 0x4a7f80, 0x8fb0a8),
        Flora = [new(Trees.Palms, 80), new(Plants.Bushes, 28), new(Plants.Ferns, 200), new(Rocks.Mossy, 28, .4f, 1.6f)],
    };

    public Daylight Daylight { get; init; } = Daylight.Morning;
    public (Tint Dark, Tint Light, Tint Patches) Turf { get; init; } = (0x428636, 0x76aa3e, 0xa9bf48);
    public (Tint Dark, Tint Light) Track { get; init; } = (0xb8925f, 0xd3b27f);
    public Tint Cliff { get; init; } = 0x8a8676;
    public Tint Shore { get; init; } = 0xc9b680;
    public Tint Water { get; init; } = 0x1b8ccc;
    public (Tint Foot, Tint Flank, Tint Peak) Mountains { get; init; } = (0x2f6a62, 0x3f5590, 0xffffff);

    /// <summary>The colour of the woods on the far hills, if there are any.</summary>
    public Tint? Treeline { get; init; }

    /// <summary>How thickly grass and flowers grow, from 0 to 1.</summary>
    public float Lushness { get; init; } = 1;
    public Tint[] Petals { get; init; } = [0xffffff, 0xffd83c, 0x9f9bff, 0xff8fb8];
    public Growth[] Flora { get; init; } = [];

    /// <summary>The colour of open, level ground.</summary>
    public Tint TurfAt(float x, float z) => Mix(Mix(Turf.Dark, Turf.Light, Smooth(.2f, .7f, Fractal(x * .16f, z * .16f))), Turf.Patches,
        Smooth(.55f, .85f, Fractal(x * .3f + 9, z * .3f)) * .6f);

    /// <summary>The colour of the ground with its tracks, slopes and shores.</summary>
    /// <param name="offTrack">Metres beyond the edge of the nearest track; negative on it.</param>
    /// <param name="level">The y of the ground's normal.</param>
    /// <param name="aboveWater">Metres above the water; negative below it.</param>
    public Tint GroundAt(float x, float z, float offTrack, float level = 1, float aboveWater = float.MaxValue)
    {
        const float Verge = .8f, Beach = .3f, DarkestDepth = -4;
        float ragged = Fractal(x * 2.2f, z * 2.2f) - .5f;
        Tint colour = TurfAt(x, z) * (1 + ragged * Lerp(.04f, .12f, Lushness));
        colour = Mix(colour, Cliff * (1 + ragged * .3f), Smooth(.8f, .7f, level + ragged * .08f));
        if ((offTrack += ragged * .7f) < Verge)
        {
            Tint dirt = Mix(Track.Dark, Track.Light, Fractal(x * 1.3f, z * 1.1f)) * (1 - .09f * Smooth(.3f, 0, Abs(offTrack + .6f)));
            colour = Mix(colour, dirt, Max(Smooth(Verge, 0, offTrack) * .35f, Smooth(.08f, -.08f, offTrack)));
        }
        Tint bed = Mix(Shore * (1 + ragged * .1f), Water * .6f, Smooth(0, DarkestDepth, aboveWater) * .7f);
        return Mix(colour, bed, Smooth(Beach, Beach * .6f, aboveWater + ragged * .2f));
    }
}
