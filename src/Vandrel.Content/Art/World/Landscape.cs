namespace Vandrel.Content.Art;

/// <summary>The plan of a square of country about the origin, from which its ground, water and flora follow.</summary>
public sealed record Landscape(Biome Biome, float Size = 160)
{
    private const float RimWidth = 22, SeamWidth = 6, ClearingSlope = 9, BankWidth = 8, BeachSlope = .22f, Far = 1000;

    public int Seed { get; init; } = 1;

    /// <summary>The side of the ground's squares.</summary>
    public float Cell { get; init; } = 2;

    /// <summary>No tree stands this near to the edge, so that a tile's neighbour needs neither its shadows nor its colliders.</summary>
    public float TreelessEdge { get; init; }

    /// <summary>The height of the rolling hills.</summary>
    public float Hills { get; init; } = 4;

    /// <summary>The height of the bank round the edge, which has an unseen wall on it.</summary>
    /// <remarks>At 0 the land is an open tile whose hills level off towards the edge, so that tiles can lie side by side.</remarks>
    public float Rim { get; init; } = 7;

    public float WaterLevel { get; init; } = -.45f;
    public Track[] Tracks { get; init; } = [];
    public Clearing[] Clearings { get; init; } = [];
    public Lake[] Lakes { get; init; } = [];

    /// <summary>Level places that stand in a lake.</summary>
    public Clearing[] Islands { get; init; } = [];

    /// <summary>Takes the place of the hills: the height at an x and a z.</summary>
    public Func<float, float, float>? Relief { get; init; }

    /// <summary>Says where nothing at all may grow, not even grass: under a road or a floor.</summary>
    public Func<float, float, bool>? IsPaved { get; init; }

    public float HeightAt(float x, float z)
    {
        float hills = Noise(x * .04f + Seed * 7.3f, z * .04f) * Hills + Noise(x * .17f, z * .17f + Seed) * Hills * .12f;
        if (Rim == 0) hills *= Smooth(0, RimWidth, ToEdge(x, z));
        float height = (Relief?.Invoke(x, z) ?? hills) + Rim * Smooth(RimWidth, 0, ToEdge(x, z));
        height = Levelled(Clearings, x, z, height);
        float dug = height;
        foreach (Lake lake in Lakes)
        {
            float beyond = lake.Beyond(x, z), shelf = Min(lake.Radius * .8f, lake.Depth * 2.6f);
            dug = Min(dug, beyond > 0
                ? Lerp(WaterLevel + beyond * BeachSlope, height, Smooth(0, BankWidth, beyond))
                : WaterLevel - lake.Depth * Sin(Sat(-beyond / shelf) * PI / 2));
        }
        return Levelled(Islands, x, z, dug);
    }

    /// <summary>Lays the ground, the water and all that grows. Returns the ground's collider.</summary>
    public Terrain Lay(Scenery scenery)
    {
        var data = new TerrainData(Size, (int)Round(Size / Cell), HeightAt);
        Terrain ground = scenery.Land(data, (x, z) =>
        {
            var (height, normal) = data.SurfaceAt(x, z);
            float offTrack = OffTrack(x, z), seam = Rim == 0 ? Smooth(SeamWidth, 0, ToEdge(x, z)) : 0;
            Tint Ground(float atX, float atZ) => Biome.GroundAt(atX, atZ, offTrack, normal.Y, AboveWater(height));
            // Opposite edges of a tile get the same colours by mirroring.
            return seam > 0 ? Mix(Ground(x, z), Ground(Abs(x), Abs(z)), seam) : Ground(x, z);
        });
        foreach (Lake lake in Lakes)
        {
            float reach = lake.Radius + BankWidth / 2;
            scenery.Water(new(lake.X - reach, lake.Z - reach, reach * 2, reach * 2), WaterLevel, Biome.Water, Min(lake.Depth * .6f, 2));
            if (Biome.Lushness > 0) scenery.PlantShore(lake, WaterLevel);
        }
        var area = new Rect(-Size / 2, -Size / 2, Size, Size);
        scenery.Scatter(Biome, area, (x, z) => !HasRoomForATree(x, z, data), Seed);
        scenery.Cover(Biome, area, (x, z) => IsDryAndOpen(x, z, data) ? OffTrack(x, z) : null);
        if (Rim > 0) Surround(scenery);
        return ground;
    }

    private static float Levelled(Clearing[] places, float x, float z, float height)
    {
        foreach (Clearing place in places) height = Lerp(place.Height, height, Smooth(0, ClearingSlope, place.Beyond(x, z)));
        return height;
    }

    private float ToEdge(float x, float z) => Size / 2 - Max(Abs(x), Abs(z));
    private float AboveWater(float height) => Lakes.Length > 0 ? height - WaterLevel : Far;

    private float OffTrack(float x, float z)
    {
        float least = Far;
        foreach (Track track in Tracks) least = Min(least, track.Beyond(x, z));
        foreach (Clearing clearing in Clearings)
            if (clearing.Bare) least = Min(least, clearing.Beyond(x, z));
        return least;
    }

    private bool IsDryAndOpen(float x, float z, TerrainData data) =>
        data.SurfaceAt(x, z) is { Normal.Y: > .78f } surface && AboveWater(surface.Height) > .28f && IsPaved?.Invoke(x, z) != true;

    private bool HasRoomForATree(float x, float z, TerrainData data) =>
        ToEdge(x, z) >= TreelessEdge && IsDryAndOpen(x, z, data) && OffTrack(x, z) > 2.5f
        && !Clearings.Concat(Islands).Any(place => place.Beyond(x, z) < 1);

    private void Surround(Scenery scenery)
    {
        const float WallHeight = 400, Inset = 3, Thickness = 10;
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            Prop hills = Skyline.Foothills(Biome, Size / 2, yaw, HeightAt);
            scenery.Place(hills.Blocking(V(0, -WallHeight / 2, Thickness / 2 - Inset), Size, WallHeight, Thickness),
                Heading(yaw) * Size / 2, yaw);
        }
        scenery.Place(Skyline.Mountains(Biome, Size / 2 + Skyline.FoothillsDepth * .8f));
    }
}

public static class LandscapeStage
{
    // Small cells let trees and grass keep their detail close round the eye, and no farther.
    private const float SceneryCell = 16;

    /// <summary>Lights the scene, by the biome's own daylight unless given another, and lays the whole landscape.</summary>
    public static Scenery Outdoors(this Scene scene, string place, Landscape land, Daylight? day = null)
    {
        Scenery scenery = scene.Outdoors(place, day ?? land.Biome.Daylight, land.Size * .56f);
        scenery.Cell = SceneryCell;
        land.Lay(scenery);
        return scenery;
    }
}
