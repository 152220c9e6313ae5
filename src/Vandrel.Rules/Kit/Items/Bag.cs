namespace Vandrel.Rules.Kit;

/// <summary>What the player carries. Both lists keep their filled entries first, in the order in which they came.</summary>
public abstract partial class Bag : KitBehaviour
{
    public const int ItemSlots = 16, EquipmentSlots = 8;

    // An absent item is "found" this far past the end of its list.
    private const int PastTheEnd = 50;

    public SceneObject? player { get; set; }
    public required SceneObject database { get; set; }

    public int[] itemSlot { get; set; } = new int[ItemSlots];
    public int[] itemQuantity { get; set; } = new int[ItemSlots];
    public int[] equipment { get; set; } = new int[EquipmentSlots];
    public int cash { get; set; } = 500;

    private SceneObject Owner => player ??= Self;
    private ItemTable Table => database.Get<ItemTable>();

    /// <summary>True when the bag is full and nothing was added.</summary>
    public bool AddItem(int id, int quan)
    {
        int slot = Array.FindIndex(itemSlot, held => held == id || held == 0);
        if (slot < 0) return Full();
        itemQuantity[slot] = (itemSlot[slot] == id ? itemQuantity[slot] : 0) + quan;
        itemSlot[slot] = id;
        return false;
    }

    /// <summary>True when the bag is full and nothing was added.</summary>
    public bool AddEquipment(int id)
    {
        int slot = Array.IndexOf(equipment, 0);
        if (slot < 0) return Full();
        equipment[slot] = id;
        return false;
    }

    /// <summary>Adds to either list; equipment comes one piece at a time. True when the bag is full.</summary>
    public bool Add(ItType type, int id, int quantity) => type == ItType.Usable ? AddItem(id, quantity) : AddEquipment(id);

    public bool CheckItem(int id, int type, int qty) => (ItType)type switch
    {
        ItType.Usable => Array.IndexOf(itemSlot, id) is >= 0 and var slot && itemQuantity[slot] >= qty,
        ItType.Equipment => equipment.Contains(id),
        _ => false,
    };

    public int FindItemSlot(int id) => Find(itemSlot, id);
    public int FindEquipmentSlot(int id) => Find(equipment, id);

    public bool RemoveItem(int id, int amount) => FindItemSlot(id) is var slot && slot < itemSlot.Length && TakeFrom(slot, amount) > 0;

    public bool RemoveEquipment(int id)
    {
        int slot = FindEquipmentSlot(id);
        if (slot >= equipment.Length) return false;
        equipment[slot] = 0;
        AutoSortEquipment();
        return true;
    }

    /// <summary>Takes up to so many pieces out of a usable entry, and returns how many that was.</summary>
    public int TakeFrom(int slot, int amount)
    {
        int taken = Math.Min(amount, itemQuantity[slot]);
        if ((itemQuantity[slot] -= taken) > 0) return taken;
        itemSlot[slot] = 0;
        AutoSortItem();
        return taken;
    }

    /// <summary>Lets an item take effect. Counting it off is the caller's business.</summary>
    public void UseItem(int id)
    {
        Usable item = Table.usableItem[id];
        var status = Owner.Get<CharacterStatus>();
        status.Heal(item.hpRecover, item.mpRecover);
        status.atk += item.atkPlus;
        status.def += item.defPlus;
        status.matk += item.matkPlus;
        status.mdef += item.mdefPlus;
        AutoSortItem();
    }

    public void AutoSortItem() => IdLists.Compact(itemSlot, itemQuantity);
    public void AutoSortEquipment() => IdLists.Compact(equipment);

    protected override void OnStart() => ApplyBonuses();

    private bool Full()
    {
        Log("Full");
        return true;
    }

    private int Find(int[] list, int id)
    {
        int slot = Array.IndexOf(list, id);
        if (slot >= 0) return slot;
        Log("No Item");
        return list.Length + PastTheEnd;
    }
}

internal static class IdLists
{
    /// <summary>Moves the ids above 0 to the front in their order, each with its count if there are counts.</summary>
    public static void Compact(int[] ids, int[]? counts = null)
    {
        for (int from = 0, to = 0; from < ids.Length; from++)
        {
            if (ids[from] < 1) continue;
            (ids[from], ids[to]) = (0, ids[from]);
            if (counts is not null) (counts[from], counts[to]) = (0, counts[from]);
            to++;
        }
    }
}
