/*
 * Stores a player's state as single keys of this family, under the names and sizes that Parse
 * reads back. The bag, log and skill book are all found before the first key is written, so a
 * player lacking one leaves the store untouched.
 */
namespace Vandrel.Rules.Kit;

public sealed partial class SaveFamily
{
    /// <summary>Stores a player's state. One who carries no bag, quest log and skills has none to store.</summary>
    public void Write(SceneObject player)
    {
        if (player.Find<Bag>() is not { } bag || player.Find<QuestLog>() is not { } log || player.Find<SkillBook>() is not { } book) return;
        var status = player.Get<CharacterStatus>();
        Store store = player.Scene.App.Store;

        if (IsSlot) store.SetInt(Key(UsedKey), Set);
        if (IsSlot) store.SetInt(Key("PlayerHP"), status.health);
        // The death snapshot leaves the stored place alone, so Afterlife finds the one written
        // before.
        if (this != Death) StoredPosition.Write(player);
        if (IsPersonal)
        {
            store.SetString(Key("Name"), status.characterName);
            store.SetInt(IdKey, status.characterId);
            // The kits' lists differ in length; nothing of an older, longer one may stay behind.
            WriteList("SkillList", [.. book.skillListSlot, .. new int[Math.Max(0, SkillBook.LongestList - book.skillListSlot.Length)]]);
        }
        foreach (SavedStat stat in SavedStat.All) store.SetInt(Key(stat.Key), stat.Get(status));

        store.SetInt(Key("Cash"), bag.cash);
        WriteList("Item", bag.itemSlot);
        WriteList("ItemQty", bag.itemQuantity);
        WriteList("Equipm", bag.equipment);
        store.SetInt(Key("WeaEquip"), bag.weaponEquip);
        store.SetInt(Key("ArmoEquip"), bag.armorEquip);
        // Parse reads this size first, to know how many counters follow.
        store.SetInt(Key("QuestSize"), log.questProgress.Length);
        WriteList("Questp", log.questProgress);
        store.SetInt(Key("QuestSlotSize"), log.questSlot.Length);
        WriteList("Questslot", log.questSlot);
        WriteList("Skill", book.skill);
        player.Scene.App.Log.Write("Saved");

        // Keys past the end of values stay as they were. Entry 2 of "Item" in slot 1 goes to
        // "Item21".
        void WriteList(string name, int[] values)
        {
            for (int i = 0; i < values.Length; i++) store.SetInt(Key(name, i), values[i]);
        }
    }
}
