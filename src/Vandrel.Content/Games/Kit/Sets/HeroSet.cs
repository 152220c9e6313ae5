/*
 * Supplies the hero kit's own types to the shared building code of KitSet, which calls the New...
 * factories and then dresses and places what they return. It also adds what this kit has beyond
 * them: a pause window on the player, a game over dialog on the body, a panel for a giver's
 * parting words, and a prompt that fills in a missing quest description. The windows are canvases
 * on child objects, and small behaviours watch the rule objects' fields each late frame to keep
 * them in step.
 */
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

public sealed class HeroSet : KitSet
{
    // Over the HUD's controls, and under the immediate-mode windows.
    private const int ScreenOrder = 50;

    public override void Outfit(SceneObject player, SceneObject[] mounts, GearId weapon, params LearnSkillLV[] rows)
    {
        // The shared outfit goes on first, and the save menu and its window are then added to the
        // same player.
        base.Outfit(player, mounts, weapon, rows);
        SaveLoadC menu = Dressed(player, new SaveLoadC { menu = true });
        SceneObject veil = ScreenOn(player).Veil("Pause window").Hidden();
        SceneObject box = veil.Panel("Box", At.Centre(0, 4, 480, 408), KitTheme.Window);
        // The menu is given the veil's Image, and the box with its buttons is a child of the veil,
        // so all of it appears and disappears together. It starts hidden.
        menu.pauseWindow = veil.Get<Image>();

        // The box for saving and loading is drawn into the gap between the title and these buttons.
        box.Label("Paused", At.Top(0, 16, 400, 48), Styles.Title);
        // Columns -1, 0 and 1 are 150 apart and 136 wide, which leaves gaps of 14. The row is 436
        // wide in a box of 480.
        At Column(int column) => At.Bottom(column * 150, 52, 136, 50);
        box.Button("Resume", Column(-1), menu.Resume, Tone.Gold, Icons.Play).Self.KeyHint("Esc", At.TopRight(-4, -7, 0, 0));
        box.Button("Restart", Column(0), menu.Restart, Tone.Blue, Icons.Restart);
        box.Button("Exit", Column(1), menu.Exit, Tone.Quiet, Icons.Home);
        // Read from the store once, while the player is being outfitted; the label does not follow
        // a later change of the restart scene.
        string restart = SaveLoadC.RestartScene(player.Scene.App.Store) == SaveLoadC.MainScene ? "leads to the city" : "begins the camp again";
        box.Label($"Restart {restart}, Exit leads to the main menu. Neither saves.", At.Bottom(0, 14, 450, 24), Styles.Note);
    }

    public override SceneObject Entrance(Scene scene, Vector3 at, float facing, Template player, Picture? tip = null) =>
        scene.Create("PlayerSpawnPointC", at, Up * facing).Add(new SpawnPlayerC { player = player }).Self;

    public override void GameOver(SceneObject body, Template player)
    {
        // The dialog below shows nothing of its own accord: its Retry calls this object's
        // LoadData, and its visibility follows this object's menu field.
        GameOverC end = Dressed(body, new GameOverC { player = player, database = Database(body.Scene) });
        // Drawn above the immediate-mode windows, unlike the pause window, so an open bag or shop
        // cannot cover it. The whole is what gets hidden and shown, and the box is where the
        // contents go.
        var (whole, box) = ScreenOn(body, Canvas.AboveGui).Dialog("Game over", "Game Over", 420, 220);
        box.Label("You keep all that you have found.", At.Top(0, 80, 380, 30), Styles.Body with { Colour = Palette.Muted });
        // A hero made in this very frame would take the Enter key for its bag.
        box.Button("Retry", At.Bottom(-95, 30, 170, 54), () => end.After(0, end.LoadData), Tone.Gold, Icons.Restart,
            Platform.Input.Key.Enter);
        box.Button("Quit Game", At.Bottom(95, 30, 170, 54), () => Arrival.Leave(body.Scene, "Title"), Tone.Quiet);
        // The dialog starts hidden and takes on the value of end.menu each late frame. The watcher
        // sits on the body and not on the dialog that it switches.
        body.Add(new Shown(whole.Hidden(), () => end.menu));
    }

    /// <summary>Somebody who asks whether the hero is ready for a quest, and answers a yes with the given words.</summary>
    public QuestTriggerNewC PromptZone(SceneObject speaker, string name, string advice)
    {
        // Zone puts the trigger on a new child of the speaker, so zone.Self on the next line is
        // that child and not the speaker.
        QuestTriggerNewC zone = Speaking(Zone(speaker, new QuestTriggerNewC(), $"Talk to {name}"), name);
        zone.Self.Add(new Advice(zone, advice));
        return zone;
    }

    protected override QuestGiver Placed(QuestGiver giver)
    {
        // The cast holds because NewQuestGiver below returns a QuestClientC. The giver must
        // already be on its object, since the panel's screen is created under giver.Self; KitSet
        // calls this only after Zone or Dressed has put it there.
        PartingWords.AddTo((QuestClientC)giver, ScreenOn(giver.Self));
        return giver;
    }

    /// <summary>
    /// The tuple's order is fixed by the base class: items, recipes, quests, skills, characters.
    /// </summary>
    protected override (ItemTable, RecipeTable, QuestTable, SkillTable, CharacterTable) NewTables() =>
        (new ItemDataC(), new CraftingDataC(), new QuestDataC(), new SkillDataC(), new CharacterDataC());

    protected override Bag NewBag(SceneObject tables) => new InventoryC { database = tables };
    protected override QuestLog NewQuestLog(SceneObject tables) => new QuestStatC { questDataBase = tables };
    protected override SkillBook NewSkillBook(SceneObject tables) => new SkillWindowC { database = tables };
    protected override StatusSheet NewStatusSheet() => new StatusWindowC();

    // Any lag would tilt the map, since the camera always faces the hero.
    protected override MapEye NewMapEye() => new MinimapCameraC { damping = Clock.FramesPerSecond };
    protected override MapSwitch NewMapSwitch() => new MinimapOnOffC();
    protected override Counter NewCounter(SceneObject tables) => new ShopC { database = tables };
    protected override Workbench NewWorkbench(SceneObject tables) => new CraftingC { itemDatabase = tables, craftingDatabase = tables };
    protected override Talker NewTalker() => new DialogueC();
    protected override QuestGiver NewQuestGiver(SceneObject tables) => new QuestClientC { questData = tables };
    protected override QuestChain NewQuestChain() => new QuestTriggerC();
    protected override CashPickup NewCashPickup() => new AddCashC();
    protected override ItemPickup NewItemPickup() => new AddItemC();
    protected override QuestStep NewQuestStep() => new QuestProgressiveC();
    protected override Waymark NewWaymark() => new CheckPointC();
    protected override Departure NewDeparture() => new TeleporterC();
    protected override FloatingText NewFloatingText() => new DamagePopupC();

    /// <summary>
    /// Makes a new child with its own canvas on each call, so the pause window, the dialog and each
    /// giver's panel can be ordered, hidden or disabled without touching the others.
    /// </summary>
    private static SceneObject ScreenOn(SceneObject owner, int order = ScreenOrder) =>
        owner.Create("Screen").Add(new Canvas { Order = order }).Self;

    /// <summary>Fills the page that a yes leaves empty.</summary>
    private sealed class Advice(QuestTriggerNewC zone, string words) : Behaviour
    {
        protected override void OnLateFrame()
        {
            // Matches only an empty description while the quest page shows, so a text that is
            // already there is kept, and a null is left alone. Once the words are in, the test
            // fails until the description is emptied again.
            if (zone is { showQuest: true, questDescription: "" }) zone.questDescription = words;
        }
    }
}
