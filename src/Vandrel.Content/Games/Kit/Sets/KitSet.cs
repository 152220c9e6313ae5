using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>Furnishes a game's players and scenes from the shared tables, with the components of one kit.</summary>
public abstract partial class KitSet
{
    private const int StartingCash = 150;

    // These are functions because the templates that they hold refer back to the set.
    public required Func<Equip, GearId, Equip> Arm { get; init; }
    public required Func<Skil[]> Skills { get; init; }
    public required Func<PlayerData[]> Roster { get; init; }
    public required Func<Template> Fist { get; init; }

    private Equip[] GearRows => field ??= [.. GearList.Table.Select((plain, id) => Arm(plain, (GearId)id))];
    private Skil[] SkillRows => field ??= Skills();

    /// <summary>The scene's object that carries every table.</summary>
    public SceneObject Database(Scene scene) => scene.Find("Database") ?? Tables(scene.Create("Database"));

    /// <summary>Gives a player everything that the kit's own scenes expect. It comes last in the player's template.</summary>
    /// <param name="mounts">An empty object in each hand that can hold a weapon.</param>
    /// <param name="rows">The skills of the first level are known from the start, and are on the shortcuts.</param>
    public virtual void Outfit(SceneObject player, SceneObject[] mounts, GearId weapon, params LearnSkillLV[] rows) =>
        Belongings(player, mounts, weapon, rows);

    /// <summary>The bag, the quest log, the skills and the status window.</summary>
    public void Belongings(SceneObject player, SceneObject[] mounts, GearId weapon, params LearnSkillLV[] rows)
    {
        // The player outlives the scene, and so must the tables.
        SceneObject tables = Tables(player.Create("Tables"));

        Bag bag = Dressed(player, NewBag(tables));
        (bag.weapon, bag.fistPrefab, bag.cash, bag.allowWeaponUnequip) = ([.. mounts], Fist(), StartingCash, true);
        bag.AddItem((int)ItemId.Potion, 2);
        bag.AddItem((int)ItemId.Apple, 3);

        Dressed(player, NewQuestLog(tables));
        player.Add<QuestNotes>();

        SkillBook book = Dressed(player, NewSkillBook(tables));
        (book.learnSkill, book.autoAssignSkill, book.textStyle, book.textStyle2) = (rows, true, KitTheme.ListEntry, KitTheme.Announcement);
        int[] known = [.. rows.Where(row => row.level <= 1).Select(row => row.skillId)];
        known.CopyTo(book.skillListSlot, 0);
        known.Take(SkillBook.Shortcuts).ToArray().CopyTo(book.skill, 0);

        StatusSheet sheet = Dressed(player, NewStatusSheet());
        (sheet.textStyle, sheet.textStyle2) = (KitTheme.Caption, KitTheme.Figure);
        (sheet.braveIcon, sheet.barrierIcon) = (SkillIcons.Brave, SkillIcons.Barrier);
        (sheet.faithIcon, sheet.magicBarrierIcon) = (SkillIcons.Faith, SkillIcons.MagicBarrier);

        player.Add(new FirstWeapon(weapon));
    }

    /// <summary>Offers a retry on a player's dead body.</summary>
    public abstract void GameOver(SceneObject body, Template player);

    /// <summary>Makes a camera the minimap's.</summary>
    public MapSwitch Minimap(Camera camera)
    {
        camera.Self.Add(NewMapEye());
        MapSwitch toggle = camera.Scene.Create("Minimap").Add(NewMapSwitch());
        (toggle.Self.Tag, toggle.minimapCam) = (MapSwitch.Tag, camera.Self);
        return toggle;
    }

    protected static T Dressed<T>(SceneObject thing, T component) where T : KitBehaviour
    {
        component.skin = KitTheme.Skin;
        return thing.Add(component);
    }

    protected abstract (ItemTable, RecipeTable, QuestTable, SkillTable, CharacterTable) NewTables();
    protected abstract Bag NewBag(SceneObject tables);
    protected abstract QuestLog NewQuestLog(SceneObject tables);
    protected abstract SkillBook NewSkillBook(SceneObject tables);
    protected abstract StatusSheet NewStatusSheet();
    protected abstract MapEye NewMapEye();
    protected abstract MapSwitch NewMapSwitch();

    private SceneObject Tables(SceneObject holder)
    {
        var (items, recipes, quests, skills, characters) = NewTables();
        (holder.Add(items).usableItem, items.equipment) = (ItemList.Table, GearRows);
        holder.Add(recipes).craftingData = RecipeList.Table;
        holder.Add(quests).questData = QuestList.Table;
        holder.Add(skills).skill = SkillRows;
        holder.Add(characters).player = Roster();
        return holder;
    }

    /// <summary>Arms the player on waking, which is before a load can put another weapon in its place.</summary>
    private sealed class FirstWeapon(GearId weapon) : Component
    {
        protected override void OnWake() => Self.Get<Bag>().Wear((int)weapon, 0);
    }
}
