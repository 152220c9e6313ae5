/*
 * Turns a family's stored keys back into a SavedGame, checked against the item, quest, skill and
 * character tables. Parse reads the values through Number and List, which clear a shared flag on a
 * bad value instead of stopping, then compares values that depend on each other. Read returns the
 * result or notifies the player; applying it is left to the caller through Restore.
 */
namespace Vandrel.Rules.Kit;

public sealed partial class SaveFamily
{
    // Far beyond anything that play reaches, and low enough that no sum overflows.
    private const int MostOfAnything = 1_000_000_000, MostQuests = 1000;

    /// <summary>
    /// The stored state, if it was ever written and all of it fits the tables that the database carries. Otherwise the
    /// player is told, and nothing changes.
    /// </summary>
    public SavedGame? Read(SceneObject database)
    {
        App app = database.Scene.App;
        if (Parse(app.Store, database) is { } saved) return saved;
        // Write puts the used mark on slots alone, so the other families are recognised by their
        // level.
        bool written = IsSlot ? IsUsed(app.Store) : app.Store.Has(Key("PlayerLevel"));
        app.Services.Notify(written ? "This save is damaged and cannot be loaded." : "Nothing has been saved here yet.");
        return null;
    }

    private SavedGame? Parse(Store store, SceneObject database)
    {
        var items = database.Get<ItemTable>();
        int quests = database.Get<QuestTable>().questData.Length, skills = database.Get<SkillTable>().skill.Length;
        bool sound = true;

        var saved = new SavedGame
        {
            Name = IsPersonal ? store.GetString(Key("Name")) : null,
            CharacterId = IsPersonal ? Number(IdKey, 0, (database.Find<CharacterTable>()?.player.Length ?? MostOfAnything) - 1) : 0,
            Stats = [.. SavedStat.All.Select(stat => Number(Key(stat.Key), stat.Least, stat.Most))],
            Health = IsSlot ? Number(Key("PlayerHP"), 0, MostOfAnything) : 0,
            Cash = Number(Key("Cash"), 0, MostOfAnything),
            Items = List("Item", Bag.ItemSlots, items.usableItem.Length - 1),
            Quantities = List("ItemQty", Bag.ItemSlots, MostOfAnything),
            Equipment = List("Equipm", Bag.EquipmentSlots, items.equipment.Length - 1),
            Weapon = Number(Key("WeaEquip"), 0, items.equipment.Length - 1),
            Armor = Number(Key("ArmoEquip"), 0, items.equipment.Length - 1),
            QuestProgress = List("Questp", Number(Key("QuestSize"), quests, MostQuests), MostOfAnything),
            QuestSlots = List("Questslot", Number(Key("QuestSlotSize"), 1, QuestLog.Slots), quests - 1),
            Shortcuts = List("Skill", SkillBook.Shortcuts, skills - 1),
            Learned = IsPersonal ? List("SkillList", SkillBook.LongestList, skills - 1) : null,
        };
        // Number has left either 0 or an index within the table, so these lookups hold even when
        // the flag is already cleared.
        sound &= (saved.Weapon == 0 || items.equipment[saved.Weapon].IsWeapon)
            && (saved.Armor == 0 || !items.equipment[saved.Armor].IsWeapon);
        // An empty entry may carry any quantity, but item 7 with quantity 0 refuses the save.
        sound &= saved.Items.Zip(saved.Quantities).All(entry => entry.First == 0 || entry.Second > 0);
        // Each was checked for its own range before; here 99 of 100 passes and 100 of 100 does
        // not.
        sound &= store.GetInt(Key("PlayerEXP")) < store.GetInt(Key("PlayerMaxEXP"));
        return sound ? saved : null;

        // A missing key reads as 0, which passes only where least is 0 or below. A family never
        // written therefore fails at its level, whose least is 1. Returning 0 for a bad list size
        // also makes List read no entries.
        int Number(string key, int least, int most)
        {
            if ((store[key] ?? 0) is int value && value >= least && value <= most) return value;
            sound = false;
            return 0;
        }

        int[] List(string name, int length, int most) => [.. Enumerable.Range(0, length).Select(i => Number(Key(name, i), 0, most))];
    }
}
