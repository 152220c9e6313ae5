namespace Vandrel.Content.Art;

/// <summary>Spreads a biome's flora over the land of a scenery.</summary>
public static class Planting
{
    private const float Hectare = 10_000, Elbowroom = 2.6f, CoverSquare = 4, CoverSeenWithin = 21, TuftsOnASquareMetre = 10;
    private const float WeedsToASquareRadius = .25f;

    /// <summary>Trees, bushes and rocks, wherever the ground need not be kept clear.</summary>
    public static void Scatter(this Scenery scenery, Biome biome, Rect area, Func<float, float, bool> keepClear, int seed = 1)
    {
        var random = new Random(seed);
        HashSet<Vector2> taken = [];
        foreach (Growth growth in biome.Flora)
        {
            // Groves cover about half of the land, so twice as many are tried.
            float tries = growth.PerHectare * area.Width * area.Height / Hectare * (growth.InGroves ? 2 : 1);
            for (int i = 0; i < tries; i++)
            {
                Vector2 spot = area.Corner + area.Size * V(random.NextSingle(), random.NextSingle());
                if (growth.InGroves && Noise(spot.X * .05f + seed, spot.Y * .05f) < .5f) continue;
                if (keepClear(spot.X, spot.Y) || !taken.Add(Vector2.Round(spot / Elbowroom))) continue;
                scenery.Place(growth.Variants[random.Next(growth.Variants.Length)], scenery.OnGround(spot.X, spot.Y), random.Range(0, 360),
                    random.Range(growth.LeastScale, growth.MostScale));
            }
        }
    }

    /// <summary>Grass and flowers, and pebbles on the tracks. They are worked out only when the scenery is drawn.</summary>
    /// <param name="offTrack">Metres beyond the edge of a track, or null where nothing may lie.</param>
    public static void Cover(this Scenery scenery, Biome biome, Rect area, Func<float, float, float?> offTrack)
    {
        if (biome.Lushness <= 0) return;
        for (float z = area.Y + CoverSquare / 2; z < area.Y + area.Height; z += CoverSquare)
            for (float x = area.X + CoverSquare / 2; x < area.X + area.Width; x += CoverSquare)
            {
                Vector3 middle = V(x, 0, z);
                var square = new Prop("Ground cover", m => CoverSquareAt(m, middle, scenery, biome, offTrack));
                scenery.Place(square with { SeenWithin = CoverSeenWithin, Thins = true, CastsShadow = false }, middle);
            }
    }

    /// <summary>Reeds along the water's edge, lilies in the shallows and weed in the deep.</summary>
    public static void PlantShore(this Scenery scenery, Lake lake, float waterLevel)
    {
        var random = new Random((int)(lake.X * 31 + lake.Z));
        for (int i = 0; i < lake.Radius * 30 + 60; i++)
        {
            Vector3 spot = V(lake.X, 0, lake.Z) + Heading(random.Range(0, 360)) * (lake.Radius + random.Range(-4, 2));
            Vector3 bed = scenery.OnGround(spot.X, spot.Z);
            float depth = waterLevel - bed.Y;
            if (Noise(spot.X * .3f, spot.Z * .3f) < .5f) continue;
            if (Abs(depth) < .15f) scenery.Place(Plants.Reeds[i % Plants.Reeds.Length], bed, i * 47);
            else if (depth > .4f && i % 5 == 0) scenery.Place(Plants.Lilies[i % Plants.Lilies.Length], bed with { Y = waterLevel }, i * 47);
        }
        for (int i = 0; i < lake.Radius * lake.Radius * WeedsToASquareRadius; i++)
        {
            Vector3 spot = V(lake.X, 0, lake.Z) + Heading(random.Range(0, 360)) * lake.Radius * Sqrt(random.NextSingle());
            Vector3 bed = scenery.OnGround(spot.X, spot.Z);
            if (waterLevel - bed.Y > 2) scenery.Place(Plants.Waterweed[i % Plants.Waterweed.Length], bed, i * 47, random.Range(.7f, 1.2f));
        }
    }

    private static void CoverSquareAt(MeshBuilder m, Vector3 middle, Scenery scenery, Biome biome, Func<float, float, float?> offTrack)
    {
        var random = new Random((int)(Hash((int)middle.X, (int)middle.Z) * 1e6f));
        using var _ = m.At(-middle);
        for (int i = 0; i < TuftsOnASquareMetre * CoverSquare * CoverSquare * m.Detail * biome.Lushness; i++)
        {
            float x = middle.X + random.Range(-.5f, .5f) * CoverSquare, z = middle.Z + random.Range(-.5f, .5f) * CoverSquare;
            if (offTrack(x, z) is not { } off) continue;
            Vector3 at = scenery.OnGround(x, z);
            float lush = Noise(x * .7f, z * .7f);
            if (off < 0)
            {
                Tint pebble = Mix(biome.Track.Dark, biome.Cliff, .6f) * (.9f + lush * .5f);
                if (i % 5 == 0) m.Paint(pebble).Lathe(at, 5, random.Range(.04f, .1f), 0, 0, .045f);
            }
            else if (i % 3 == 0 && biome.Petals.Length > 0 && Noise(x * .4f + 31, z * .4f) > .68f)
                Nature.Flower(m, at, biome.Petals[(int)(Noise(x * .2f, z * .2f) * 7 + random.Next(2)) % biome.Petals.Length], random);
            // Grass is thickest beside the tracks, where it is seen most.
            else if (random.NextSingle() < Lerp(1, .35f, Smooth(3, 9, off)))
                Nature.Tuft(m, at, Lerp(.17f, .42f, lush * lush), biome.TurfAt(x, z), random, m.Steps(5, 4), .022f, .55f);
        }
    }
}
