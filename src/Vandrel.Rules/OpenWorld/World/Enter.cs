using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>
/// Chooses the biome by the level's number, sends out that biome's ground planes, and removes those that reach its trigger.
/// </summary>
public sealed class Enter : Behaviour
{
    public const int Jungle = 0, Snow = 1, Desert = 2, Water = 3;
    public const float PlaneInterval = 32;
    public const string Plane = "Plane";

    private const float WaterDrop = 5;

    private static readonly int[] BiomeByLevel = [Jungle, Snow, Desert, Jungle, Water, Water, Jungle, Desert, Water, Snow];

    // One of each for every biome.
    public required Picture[] Skyboxes { get; set; }
    public required Template[] PlanePrefab { get; set; }
    public required SceneObject?[] Terrain { get; set; }

    public SceneObject? SnowParticles { get; set; }
    public QuestManager? QuestM { get; private set; }

    /// <summary>Missing for a level that has no biome.</summary>
    public static int? BiomeOf(int level) => level >= 0 && level < BiomeByLevel.Length ? BiomeByLevel[level] : null;

    public void GenerateObjectJungle() => Scene.Spawn(PlanePrefab[Jungle], Self);
    public void GenerateObjectSnow() => Scene.Spawn(PlanePrefab[Snow], Self);
    public void GenerateObjectDesert() => Scene.Spawn(PlanePrefab[Desert], Self);
    public void GenerateObjectWater() => Scene.Spawn(PlanePrefab[Water], Self.Position - Up * WaterDrop, Self.Rotation);

    protected override void OnStart()
    {
        foreach (SceneObject? land in Terrain) land?.Hide();
        QuestM = Scene.Find<QuestManager>();
        if (!QuestM) return;
        Log(QuestM.levelno.ToString());
        if (BiomeOf(QuestM.levelno) is not { } biome) return;
        if (biome == Snow) SnowParticles?.Show();
        Scene.Atmosphere.Sky = Skyboxes[biome];
        Terrain[biome]?.Show();
        Action[] generators = [GenerateObjectJungle, GenerateObjectSnow, GenerateObjectDesert, GenerateObjectWater];
        Every(PlaneInterval, 0, generators[biome]);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Plane) other.Self.Destroy();
    }
}

/// <summary>Lays a fresh plane when the scene's own one leaves its trigger. Copies have another name, and bring none.</summary>
public sealed class Exit : Behaviour
{
    public required Template PlanePrefab { get; set; }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Self.Name != Enter.Plane) return;
        Log("Exit");
        Scene.Spawn(PlanePrefab, Self);
    }
}

/// <summary>The sky and the ground planes of one biome, whatever the level.</summary>
public sealed class inappTerrainEndless : Behaviour
{
    public required Picture Skybox { get; set; }
    public required Template PlanePrefab { get; set; }

    public void GenerateObjectSnow() => Scene.Spawn(PlanePrefab, Self);

    protected override void OnStart()
    {
        Scene.Atmosphere.Sky = Skybox;
        Every(Enter.PlaneInterval, 0, GenerateObjectSnow);
    }
}
