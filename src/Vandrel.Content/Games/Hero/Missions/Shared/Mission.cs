using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// A mission of the career. Its scene is built by the class of the scene's name, such as <see cref="Mission0"/>, in a
/// <c>public static void Build(Scene scene, Mission mission)</c>.
/// </summary>
/// <param name="Task">A few words, for the map, the loading screen and the card on the left of the screen.</param>
public sealed record Mission(int Number, string Title, string Task, Icon Sign)
{
    // The second hero can be bought after five missions and the third after eight more, each before it would be given.
    private const int BasePay = 300, PayRise = 20;

    private static readonly Dictionary<string, Tone> Tones = new()
    {
        [Biome.Jungle.Name] = Tone.Green,
        [Biome.Snow.Name] = new(0x8fb4e0, 0x4f74ac, Palette.White),
        [Biome.Desert.Name] = HeroControls.Flame,
        [Biome.Waterside.Name] = new(0x22bcd6, 0x0e7fae, Palette.White),
        [Biome.Meadow.Name] = HeroControls.Violet,
    };

    /// <summary>The story scene that comes before it, unless it is being restarted.</summary>
    public string? Prelude { get; init; }

    public string SceneName => $"Mission{Number}";
    public string Heading => $"MISSION {Number}";
    public Biome Biome => HeroLevel.BiomeOf(Number);
    public Tone Tone => Tones[Biome.Name];
    public int Pay => BasePay + PayRise * Number;

    public Briefing Briefing(string statement, params (string Keys, string Action)[] controls) =>
        new(Heading, Title, statement) { Sign = Sign, Tone = Tone, Controls = controls };

    /// <summary>The hero's level with this mission's number, task and pay. Its success opens the next mission and leads there.</summary>
    public HeroLevel Level(Scene scene, Briefing briefing, Landscape land, Vector2 start, float facing = 0, Town? town = null)
    {
        var level = new HeroLevel(scene, Number, briefing, land, start, facing, town);
        Enter(level.Shell);
        return level;
    }

    /// <summary>The same for a level that has no walking hero.</summary>
    public LevelShell Enter(LevelShell shell)
    {
        // A restart finds its way back by the store, also when the scene was opened directly.
        Store store = shell.Self.Scene.App.Store;
        store.SetInt("Quest", Number);
        store.SetInt("FreeMode", 0);
        store.SetString("Scene", Prelude is null ? "CutScene" : "MainScene");
        // Replaying an early mission before the next visit of the menu must not leave free mode locked.
        Modes.CheckLock(store);
        return shell.AsMission(Number, Pay).Task(Task);
    }
}
