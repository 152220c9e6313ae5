using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Content.Games.Hero;

/// <summary>Sets the tutorial going for a hero who comes to the camp before anybody has finished it.</summary>
internal sealed class Induction : Behaviour
{
    private static readonly string[] Steps =
    [
        "At the top left are your health, mana and experience.\nWalk and turn with the joystick, or with W A S D.",
        "The map shows foes in red, friends in blue\nand your next goal in gold. M hides it.",
        "News of your quests appears at the top of the screen.",
        "Hold F to strike. J hurls a fireball, and R keeps firing.\nP aims over the shoulder; 1, 2 and 3 cast your skills.",
        "These buttons open the bag, your skills, status and quests.\nPause to save your game.",
        "Space jumps and Shift sprints.\nIn deep water, sprint to dive and walk to come up.",
        "Captain Orlan has work for you by the red tent.\nWalk up to anybody and press E to talk.",
        "",
    ];

    public required SceneObject Minimap { get; init; }

    // A hero who leaves before the end must not go without its controls.
    protected override void OnDestroy()
    {
        if (Scene.Find<KitHud>() is not { } hud) return;
        foreach (Image part in (Image[])[hud.Bars, hud.Fighting, hud.Menus]) part.Show();
        hud.Self.Get<PlayerInputControllerC>().tutorial = false;
    }

    protected override void OnFrame()
    {
        if (Scene.Find<KitHud>() is not { } hud) return;
        Enabled = false;
        if (Store.GetString(TutorialScript.AccessKey) == "false") return;
        Store.SetString(TutorialScript.AccessKey, "true");
        var hero = hud.Self.Get<PlayerInputControllerC>();
        (hero.tutorial, hero.tutorialprogress) = (true, 0);
        hud.Menus.Hide();

        SceneObject screen = Scene.Canvas("Tutorial", Canvas.AboveGui), veil = screen.Veil("Tutorial box", opacity: 0).Hidden();
        Image notifier = screen.Image("Notifier", Plate.Panel, At.Top(0, 90, 460, 48));
        notifier.Self.Add<PanelAnimation>().Self.Label("", At.Fill(), Styles.Body);
        SceneObject box = veil.Panel("Box", At.Bottom(-12, 20, 590, 156));
        box.Add<PopIn>();
        TutorialScript script = Self.Add(new TutorialScript
        {
            minimap = Minimap,
            health = hud.Bars,
            panel = hud.Fighting,
            infoButton = hud.Menus,
            notifier = notifier,
            TutorialBox = veil.Get<Image>(),
            showText = box.Label("", At.Top(0, 10, 570, 72), Styles.Body),
            dialogs = Steps,
        });
        // Not Space, which the Jump button beside the card shows. The card closes in the next frame, or the Enter that closed it
        // would open the bag in the game that it sets going again.
        box.Button("Got it", At.Bottom(0, 18, 170, 48), () => script.After(0, script.closeDialog), Tone.Gold, null, Key.Enter);
    }
}
