/*
 * Builds landscapes and checks their heights, planting, outer walls and meshes. The tests share
 * one jungle with a track, a raised clearing and two overlapping lakes; the test of open tiles
 * makes its own pair. Some ask the landscape for heights directly, others build it into a scene
 * and look at the objects, the physics or the pieces of its model. Coordinates in the tests below
 * repeat the numbers given to Land, so the two must change together.
 */
using Vandrel.Content.Art;

namespace Vandrel.Tests.Content.Art;

public sealed class LandscapeTests
{
    /// <summary>
    /// The lakes' centres lie 16 apart with radii of 12 each, so they overlap.
    /// </summary>
    private static readonly Landscape Land = new(Biome.Jungle, Size: 120)
    {
        Tracks = [new(3, V(0, -60), V(0, 60))],
        Clearings = [new(25, 20, 14, Height: 1.5f)],
        Lakes = [new(-28, -10, 12, Depth: 5), new(-28, 6, 12, Depth: 5)],
    };

    [Fact]
    public void Nothing_solid_grows_on_a_track_in_a_clearing_or_in_a_lake()
    {
        using var play = Playthrough.Of(scene => scene.Outdoors("land", Land));
        Vector3[] grown = [.. play.Scene.Objects.Where(thing => thing.Find<Collider>() is CapsuleCollider or SphereCollider)
            .Select(thing => thing.Position)];

        // Keeps the next check from passing on an empty or nearly bare land.
        Assert.True(grown.Length > 100);
        Assert.All(grown, at => Assert.True(Math.Abs(at.X) > 3 && Hypot(at.X - 25, at.Z - 20) > 14 && at.Y > Land.WaterLevel, $"{at}"));
    }

    [Fact]
    public void A_clearing_is_level_and_lakes_that_meet_are_one_water()
    {
        // The two outer points lie 13 from the middle of the clearing, just within its radius of
        // 14.
        Assert.All([V(25, 20), V(38, 20), V(25, 7)], at => Assert.Equal(1.5f, Land.HeightAt(at.X, at.Y), .001f));
        // Runs from z = -10 to z = 6, from one lake's centre to the other's, so a ridge between
        // them would show.
        Assert.All(Enumerable.Range(-10, 17), z => Assert.True(Land.HeightAt(-28, z) < Land.WaterLevel - 1));
    }

    [Fact]
    public void A_wall_closes_every_side()
    {
        using var play = Playthrough.Of(scene => scene.Outdoors("land", Land));

        // The ray reaches 84. An edge lies 60 away straight ahead, but a corner 84.9, so the one
        // at 45 degrees must strike before the corner.
        Assert.All([0, 45, 90, 180, 270], yaw => Assert.True(play.App.Physics.Cast(new Ray(Up * 40, Heading(yaw)), out _, Land.Size * .7f)));
    }

    [Fact]
    public void Open_tiles_of_any_seed_meet_without_a_step()
    {
        Landscape west = new(Biome.Meadow, 100) { Rim = 0 }, east = west with { Seed = 5 };

        // Tiles 100 wide meet where x is 50 on the western one and -50 on the eastern one.
        Assert.All([-50, -20, 0, 33], z => Assert.Equal(west.HeightAt(50, z), east.HeightAt(-50, z), .001f));
    }

    [Fact]
    public void On_light_graphics_all_ground_coarsens_far_away_and_water_is_kept_only_where_the_banks_do_not_hide_it()
    {
        using var play = Playthrough.Of(scene => scene.Outdoors("land", Land));
        Piece[] pieces = [.. play.Scene.Find("Scenery")!.Find<ModelView>()!.Model.Make(.6f)];

        // The land is not a whole number of chunks across, so the chunks along two of its edges are narrower than the rest.
        var chunks = pieces.Where(piece => piece.Finish == Finish.Ground).GroupBy(piece => piece.MapArea).ToList();
        Assert.Equal(9, chunks.Count);
        // Pieces of one area come finer first; the second must have less than 60 % of the first's
        // indices.
        Assert.All(chunks, chunk => Assert.True(
            chunk.Count() == 2 && chunk.Last().Mesh.Indices.Count < chunk.First().Mesh.Indices.Count * .6f, $"{chunk.Key}"));

        Mesh[] water = [.. pieces.Where(piece => piece.Finish == Finish.Water).Select(piece => piece.Mesh)];
        Assert.Equal(2, water.Length);
        Vector2[][] sheets = [.. water.Select(sheet => sheet.Indices.Select(i => Across(sheet.Vertices[i].Position)).ToArray())];
        // A full grid of 32 by 32 squares would have 2048 triangles; staying under 1638.4 shows
        // that at least a fifth was left out.
        Assert.All(sheets, sheet => Assert.True(sheet.Length / 3 < 32 * 32 * 2 * .8f));
        // The shallows at the shore, where the cut is made, as much as the middle: wherever the ground lies under the water.
        foreach (Lake lake in Land.Lakes)
            for (float x = lake.X - lake.Radius - 2; x <= lake.X + lake.Radius + 2; x += .5f)
                for (float z = lake.Z - lake.Radius - 2; z <= lake.Z + lake.Radius + 2; z += .5f)
                {
                    Vector2 at = V(x, z);
                    if (Land.HeightAt(x, z) < Land.WaterLevel)
                        Assert.True(sheets.Any(sheet => sheet.Chunk(3).Any(corners => Inside(at, corners))), $"{at} is dry");
                }
    }

    private static Vector2 Across(Vector3 p) => V(p.X, p.Z);

    /// <summary>
    /// The point is inside when it lies on the same side of all three edges, whichever way the
    /// triangle winds. Zero counts as inside, so a point on a seam between triangles is not dry.
    /// For (0,0), (1,0), (0,1) and the point (.2,.2) the sides are .2, .6 and .2.
    /// </summary>
    private static bool Inside(Vector2 p, Vector2[] t)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
        float ab = Side(t[0], t[1], p), bc = Side(t[1], t[2], p), ca = Side(t[2], t[0], p);
        return (ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0);
    }
}
