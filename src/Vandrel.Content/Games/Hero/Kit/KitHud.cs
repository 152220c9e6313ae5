using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Content.Games.Hero;

/// <summary>The screen that the hero carries through the camp and the keep. It makes way for whichever window stops time.</summary>
public sealed class KitHud : Behaviour
{
    private const float MenuButton = 46, MenuSpacing = 56;

    public required Canvas Canvas { get; init; }
    public required Image Bars { get; init; }
    public required Image Fighting { get; init; }
    public required Image Menus { get; init; }

    public static void Build(AttackTriggerC hub, Person person)
    {
        SceneObject hero = hub.Self, screen = hero.Create("Controls").Add<Canvas>().Self;
        Image Layer(string name) => screen.Image(name, null, At.Fill());
        KitHud hud =
            hero.Add(new KitHud { Canvas = screen.Get<Canvas>(), Bars = Layer("Bars"), Fighting = Layer("Fighting"), Menus = Layer("Menus") });

        screen.Movement(hub);
        hud.Bars.Self.Add(new HealthBarC { player = hero }).Dressed(person);
        hud.Bars.Self.Add(new Reminders { Player = hero, Top = 210 });
        hud.Fighting.Self.Attacks(hub);
        hud.Fighting.Self.SkillBar(hub);
        hero.EnemyBar();

        (string Name, Icon Sign, Key Key, Action Open)[] windows =
        [
            ("Pause", Icons.Pause, Key.Escape, hero.Get<SaveLoadC>().OnOffMenu), ("Bag", HeroIcons.Bag, Key.I, hero.Get<InventoryC>().OnOffMenu),
            ("Skills", Icons.Star, Key.K, hero.Get<SkillWindowC>().OnOffMenu),
            ("Status", HeroIcons.Figure, Key.C, hero.Get<StatusWindowC>().OnOffMenu),
            ("Quests", HeroIcons.Log, Key.Q, hero.Get<QuestStatC>().OnOffMenu),
        ];
        foreach (var (i, (name, sign, key, open)) in windows.Index())
            hud.Menus.Self.Echo(name, sign, At.TopLeft(28 + i * MenuSpacing, 154, MenuButton, MenuButton), open, Tone.Dark, key).Silent();
    }

    private bool swam;

    protected override void OnLateFrame()
    {
        var hero = Get<PlayerInputControllerC>();
        // The tutorial stops time to point at these very controls.
        Canvas.Enabled = Clock.Scale != 0 || hero.tutorial;
        // A swimmer cannot fight, so the attack buttons go under with the hero; the tutorial shows them in its own time.
        bool swims = Get<UnderwaterControllerC>().Enabled;
        if (swims == swam || hero.tutorial) return;
        swam = swims;
        Fighting.Self.SetActive(!swims);
    }
}
