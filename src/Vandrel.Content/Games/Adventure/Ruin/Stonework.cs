namespace Vandrel.Content.Games.Adventure;

/// <summary>All of Greyhold that stands still. What is listed for the east is mirrored in the west.</summary>
internal static class Stonework
{
    private const float FloorPixelsPerMetre = 12, StairsScale = Greyhold.TerraceHeight / Ruins.StairsRise;

    private static readonly Prop Colours = Ruins.Banner(0x7a2a8c);

    private static readonly Vector2[][] EasternWalls =
    [
        [V(5, -36), V(15, -36), V(15, -26)], [V(15, -16), V(15, 40), V(0, 40)], [V(5, 6), V(15, 6)],
        [V(15, -30), V(39, -30), V(39, 0), V(15, 0)],
    ];

    private static readonly (Prop Thing, float X, float Z, float Facing)[] Eastern =
    [
        (Ruins.BrokenWall(18), 15, -47, 90), (Ruins.BrokenWall(15.6f), 7.8f, -56, 0), (Ruins.Gatehouse, 15, -21, 90),
        (Ruins.RoofedTower, 15, -36, 0), (Ruins.Tower, 15, 6, 0), (Ruins.RoofedTower, 15, 40, 0), (Ruins.Tower, 40, -31, 0),
        (Ruins.Tower, 41, 2, 0),
        (Ruins.Brazier, 3.6f, -38.6f, 0), (Ruins.Brazier, 3.6f, 3.4f, 0), (Ruins.Brazier, 5, 33, 0), (Ruins.Brazier, 12.4f, -17.4f, 0),
        (Colours, 6.4f, -38.2f, 0), (Colours, 10, 4, 0), (Colours, 3.4f, 38.4f, 0), (Ruins.Statue, 6.8f, 3.4f, 180),
        (Ruins.Statue, 8.5f, 37, 180),
        (Ruins.Pillar, 6, -30, 0), (Ruins.BrokenPillar, 6, -14, 50), (Ruins.Pillar, 6, -7, 0),
        (Ruins.Pillar, 10.5f, 13, 0), (Ruins.BrokenPillar, 10.5f, 20, 0), (Ruins.Pillar, 10.5f, 27, 0),
        (Ruins.Rubble[0], 8, -12.6f, 0), (Ruins.Rubble[1], 12, -31, 0), (Ruins.Rubble[2], 12, 22, 0), (Ruins.Rubble[1], 12.6f, -43, 60),
        (Ruins.Rubble[0], 35, -26, 80), (Plants.Bushes[0], 12.6f, -9, 0), (Plants.Bushes[1], 9.6f, -38.4f, 0), (Plants.Bushes[2], 27, -28, 0),
        (Colours, 13.4f, 16.5f, 90), (Colours, 13.4f, 30.5f, 90), (Ruins.Brazier, 12.4f, 23.5f, 0), (Ruins.Brazier, 3.6f, 8.8f, 0),
        (Ruins.Statue, 12.6f, -26, 270), (Plants.Bushes[1], 13, 9.6f, 0), (Plants.Ferns[0], 13.4f, -12, 0), (Plants.Ferns[1], 5.6f, -34, 0),
    ];

    private static readonly (Prop Thing, float X, float Z, float Facing)[] Single =
    [
        (Ruins.Gatehouse, 0, -36, 0), (Ruins.Gatehouse, 0, 6, 0), (Trees.Maple, 11.5f, -2, 0), (Trees.Dead[0], -11.5f, -6, 0),
        (Buildings.Tent(0x3f7f5a), 10.5f, -50.5f, 290), (VillageProps.CampFire, 6.4f, -47.6f, 0), (VillageProps.Log, 6.6f, -50, 10),
        (Trees.Dead[0], -22, -5, 40), (Trees.Dead[1], -36, -16, 0), (Trees.Dead[1], -27, -26.5f, 120), (Trees.Cherry, -28.5f, -3.5f, 0),
        (Ruins.Arch, -31, -10, 155), (Ruins.BrokenPillar, -21, -13, 0), (Ruins.Statue, -36, -3, 135), (Plants.Ferns[0], -24, -9, 0),
        (Plants.Ferns[1], -34, -20, 0), (Plants.Mushrooms[0], -22.6f, -6.4f, 0), (Plants.Mushrooms[1], -35, -14.6f, 0),
        (Ruins.Pillar, 27, -14, 0), (Ruins.BrokenPillar, 34, -14, 0), (Ruins.Brazier, 24, -13, 0),
    ];

    /// <summary>Each hangs across a corner, or against a wall.</summary>
    private static readonly (Vector3 At, float Facing)[] Cobwebs =
    [
        (V(-37.2f, 3.2f, -1.8f), 135), (V(-16.8f, 3, -1.8f), 45), (V(-37.2f, 1.8f, -28.2f), 45), (V(-38.2f, 3, -19), 90),
        (V(-38.2f, 1.7f, -11), 90),
        (V(-24, 2.6f, -.8f), 0), (V(-29, 3, -29.2f), 0),
    ];

    public static void Build(Scene scene, Scenery scenery)
    {
        foreach (Rect room in Greyhold.Rooms) scenery.Floor(room, .02f, Greyhold.Floor, FloorPixelsPerMetre);
        scenery.Cover(Greyhold.Land.Biome, new(-39, -57, 78, 60),
            (x, z) => Greyhold.Outside(x, z) < 0 && Greyhold.Paved(x, z) < .1f ? 1 : null);
        foreach (int side in (int[])[1, -1])
        {
            foreach (Vector2[] wall in EasternWalls) scenery.Rampart([.. wall.Select(corner => corner * V(side, 1))]);
            foreach (var (thing, x, z, facing) in Eastern) scenery.Place(thing, V(x * side, 0, z), facing * side);
        }
        foreach (var (thing, x, z, facing) in Single) scenery.Place(thing, V(x, 0, z), facing);
        scenery.Place(Ruins.Stairs, Greyhold.StairsFoot, scale: StairsScale);
        scenery.Place(Ruins.Terrace(6, 6, Greyhold.TerraceHeight), Greyhold.Landing.Flat());
        scenery.Place(Ruins.Terrace(4, 4, Greyhold.TerraceHeight), Greyhold.Plinth.Flat());
        foreach (var (at, facing) in Cobwebs)
            scene.Create("Cobweb", at, V(90, facing, 0)).Add(new Billboard { Picture = Specks.Web, Size = new(3.4f), LiesFlat = true });

        // Shots and the camera stop at whatever is tagged so.
        foreach (SceneObject solid in scene.Objects.Where(thing => thing.Layer == Layers.Wall)) solid.Tag = "Wall";
    }
}
