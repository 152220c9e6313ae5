using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// The endless country round a piece of land: one tile over and over, which gives way wherever it would lie on that land.
/// </summary>
internal sealed class Wilds : Behaviour
{
    private const float GroundCell = 4, SceneryCell = 24, TreelessEdge = 5, Haze = .003f, BedrockDepth = 10, Endless = 1e6f;

    // The camera trails the hero by about so much.
    private const float CameraLead = 6;

    // They stand nearer than those round a closed land.
    private const float MountainHeight = .72f;

    private InfiniteTerrain tiles = null!;
    private SceneObject mountains = null!;

    /// <summary>
    /// The look of a tile, with the colliders of its trees and the crowns of their leaves. The colliders are needed only on the tile
    /// that the hero is on, but the camera may back into a crown of any tile that is shown, so each has those.
    /// </summary>
    private SceneObject thickets = null!;

    /// <summary>A track that crosses a tile from edge to edge, so that it runs on for ever.</summary>
    public static Track Highway(float size, float yaw, float winding) => new(5, [.. new[] { 0, 0, 1, 0, -1, 0, 0 }.Select((bend, i) =>
        Heading(yaw) * (i / 6f - .5f) * size + Heading(yaw + 90) * bend * winding).Select(point => V(point.X, point.Z))]);

    public static void Surround(Scene scene, Landscape home)
    {
        float size = home.Size;
        var tile = new Landscape(home.Biome, size)
        {
            Rim = 0,
            Seed = 5,
            Hills = 7,
            Cell = GroundCell,
            TreelessEdge = TreelessEdge,
            Tracks = [Highway(size, 0, 1.2f), Highway(size, 90, 1.2f)],
        };
        SceneObject thickets = scene.Create("Thickets");
        var scenery = new Scenery(thickets, $"Wild {home.Biome.Name} {size}", home.Biome.Daylight.ToSun, size * .72f)
        { Cell = SceneryCell };
        Terrain ground = tile.Lay(scenery);
        ground.Self.SetParent(null);
        thickets.Get<ModelView>().Enabled = false;
        thickets.Find<Canopy>()?.Enabled = false;

        Wilds wilds = scene.Create("Wilds").Add(new Wilds { thickets = thickets });
        wilds.tiles = ground.Self.Add(new InfiniteTerrain { PlayerObject = wilds.Self });
        wilds.tiles.Arranged += wilds.Dress;
        wilds.mountains = scene.Create("Mountains").Add(new ModelView(Backdrop(Skyline.Mountains(home.Biome, size - CameraLead * 2)))).Self;
        wilds.mountains.LocalScale = V(1, MountainHeight, 1);
        scene.Atmosphere.HazeDensity = Max(scene.Atmosphere.HazeDensity, Haze);

        // Whatever is left behind on a tile that moves on waits here until the tile is back.
        SceneObject bedrock = scene.Create("Bedrock", Up * -BedrockDepth).Add<Terrainonff>().Self;
        bedrock.Add(new Terrain { Data = new(Endless, 1, (_, _) => 0) }).Self.Layer = Layers.Ground;
    }

    // Cars and forms bring cameras of their own, so the tiles go by whichever is showing.
    protected override void OnLateFrame()
    {
        if (Camera.Showing(Scene)?.Self is not { } eye) return;
        mountains.Position = eye.Position.Flat();
        Self.Position = eye.Position + eye.Forward.Flat() * CameraLead;
    }

    private static Model Backdrop(Prop range) => new($"{range.Name} carried", detail => range.MeshAt(detail).Pieces(Finish.Scenery)
        .Select(piece => piece with { CastsShadow = false }));

    private void Dress()
    {
        foreach (Terrain tile in tiles._terrainGrid)
        {
            ModelView look = tile.Self.Find<ModelView>() ?? tile.Self.Add(new ModelView(thickets.Get<ModelView>().Model));
            tile.Enabled = look.Enabled = tile.Self.Position != default;
            if (thickets.Find<Canopy>() is { } crowns) (tile.Self.Find<Canopy>() ?? tile.Self.Add(crowns.Copy())).Enabled = look.Enabled;
        }
        thickets.Position = tiles._terrainGrid[1, 1].Self.Position;
        thickets.SetActive(thickets.Position != default);
    }
}
