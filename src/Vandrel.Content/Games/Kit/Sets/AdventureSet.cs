using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

public sealed class AdventureSet : KitSet
{
    // Over the HUD's controls, and under the immediate-mode windows.
    private const int PauseOrder = 50;

    private const float GateReach = 4, GateSeconds = 2.4f, GateRise = Ruins.GateHeight * .9f;

    private static readonly GuiStyle Banner = new(Styles.Floating with { Size = 44, Colour = Palette.Gold });

    // They start in this order: the player must stand in place and be loaded before the stage save is written.
    public override SceneObject Entrance(Scene scene, Vector3 at, float facing, Template player, Picture? tip = null)
    {
        SceneObject point = scene.Create("PlayerSpawnPoint", at, Up * facing);
        point.Add(new SpawnPlayer { player = player });
        Pausing(Dressed(point, new SaveLoad()));
        return point.Add(new StageStart { tip = tip, veiled = HudPictures.Veiled }).Self;
    }

    /// <summary>
    /// While the menu is open the game stands still, so it dims under a veil as the other games' pauses do, and says so, and
    /// says how to go on; the menu's box is drawn over the veil between these words.
    /// </summary>
    private static void Pausing(SaveLoad menu)
    {
        SceneObject veil = menu.Self.Create("Screen").Add(new Canvas { Order = PauseOrder }).Self.Veil("Pause veil").Hidden();
        veil.Label("Paused", At.Top(0, 166, 400, 48), Styles.Title);
        veil.Label("Esc goes back to the game. Quit Game leads to the title screen.", At.Top(0, 462, 560, 24), Styles.Note);
        menu.Self.Add(new Shown(veil, () => menu.menu));
    }

    public override void GameOver(SceneObject body, Template player) =>
        Dressed(body, new GameOver { player = player, database = Database(body.Scene) });

    /// <summary>Locks a gate, which rises when both its keys have been found.</summary>
    public Gate Gate(Scene scene, SceneObject portcullis, string line1, string line2)
    {
        var gate = new Gate { mainGate = portcullis, text = line1, text2 = line2, duration = GateSeconds, moveY = GateRise / GateSeconds };
        return Speaking(Zone(scene.Create("Gate", portcullis.Position), gate, "Open the gate", GateReach), "");
    }

    public SceneObject Key(Scene scene, Gate gate, Vector3 at, Tint metal)
    {
        SceneObject key = Dressed(Trigger(scene.Create("Key", at), Reach), new PickupKey { mainGate = gate.Self }).Self;
        key.Hover(Pickups.Key(metal), 1).LocalScale = new(1.6f);
        return key;
    }

    public SceneObject SkillScroll(Scene scene, int skill, Vector3 at)
    {
        SceneObject scroll = Trigger(scene.Create("Scroll", at), Reach).Add(new AddSkill { skillID = skill }).Self;
        scroll.Hover(Pickups.Scroll, 1).LocalScale = new(1.4f);
        return scroll;
    }

    public StageClear StageClear(SceneObject thing, string text) => Dressed(thing, new StageClear { text = text, textStyle = Banner });

    protected override (ItemTable, RecipeTable, QuestTable, SkillTable, CharacterTable) NewTables() =>
        (new ItemData(), new CraftingData(), new QuestData(), new SkillData(), new CharacterData());

    protected override Bag NewBag(SceneObject tables) => new Inventory { database = tables };
    protected override QuestLog NewQuestLog(SceneObject tables) => new QuestStat { questDataBase = tables };
    protected override SkillBook NewSkillBook(SceneObject tables) => new SkillWindow { database = tables, veiled = HudPictures.Veiled };
    protected override StatusSheet NewStatusSheet() => new StatusWindow();
    protected override MapEye NewMapEye() => new MinimapCamera();
    protected override MapSwitch NewMapSwitch() => new MinimapOnOff();
    protected override Counter NewCounter(SceneObject tables) => new Shop { database = tables };
    protected override Workbench NewWorkbench(SceneObject tables) => new Crafting { itemDatabase = tables, craftingDatabase = tables };
    protected override Talker NewTalker() => new Dialogue();
    protected override QuestGiver NewQuestGiver(SceneObject tables) => new QuestClient { questData = tables };
    protected override QuestChain NewQuestChain() => new QuestTrigger();
    protected override CashPickup NewCashPickup() => new AddCash();
    protected override ItemPickup NewItemPickup() => new AddItem();
    protected override QuestStep NewQuestStep() => new QuestProgressive();
    protected override Waymark NewWaymark() => new CheckPoint();
    protected override Departure NewDeparture() => new Teleporter();
    protected override FloatingText NewFloatingText() => new DamagePopup();
}
