using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

public sealed partial class HeroLevel
{
    private const float ShowerHeight = 6, CalmSeconds = 30;

    private static readonly Biome[] Biomes = [Biome.Jungle, Biome.Snow, Biome.Desert, Biome.Waterside];

    /// <summary>The biome that goes with a level's number; meadows where it has none of its own.</summary>
    public static Biome BiomeOf(int number) => Enter.BiomeOf(number) is { } index ? Biomes[index] : Biome.Meadow;

    /// <summary>Showers come and go where the hero is: of snow in the cold, and otherwise of rain.</summary>
    public void Weather()
    {
        SceneObject cloud = Scene.Create("Shower", Up * ShowerHeight);
        if (Land.Biome.Name == Biome.Snow.Name) cloud.AddSnowfall();
        else cloud.AddRain();
        Shell.Self.Add(new WeatherSystem { snow = cloud, delay = CalmSeconds });
    }

    private void SetBiome()
    {
        SceneObject ground = Scene.Find("Scenery")!;
        if (Land.Lakes.Length > 0) Scene.Create("Water", Up * Land.WaterLevel).AsWater();
        if (Land.Rim == 0) Wilds.Surround(Scene, Land);

        SceneObject snow = Camera.Self.Create("Snow").Hidden().Add<FreezeRotation>().Self;
        snow.AddSnowfall();
        // The land may have a light of its own, so its sky stands in for that of the level's biome.
        int? chosen = Enter.BiomeOf(Number);
        SkyIsles.Source(Scene).Add(new Enter
        {
            Skyboxes = [.. Biomes.Select((biome, i) => (i == chosen ? Land.Biome : biome).Daylight.Sky)],
            Terrain = [.. Biomes.Select((_, i) => i == chosen ? ground : null)],
            PlanePrefab = [.. Biomes.Select(SkyIsles.Of)],
            SnowParticles = snow,
        });
    }
}
