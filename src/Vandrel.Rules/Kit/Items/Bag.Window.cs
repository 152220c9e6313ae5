/*
 * Draws the bag's window and turns clicks in it into calls on the rest of the bag. OnFrame toggles
 * menu by key, and while it is set OnGui draws the window with its two tabs. ItemWindow then hands
 * a clicked entry to Consume or EquipItem, and WornRow hands a worn piece to UnEquip. The page
 * follows itemMenu alone; equipMenu only marks its tab, so the two are set together.
 */
namespace Vandrel.Rules.Kit;

public abstract partial class Bag
{
    private static readonly Rect Home = new(260, 140, 280, 385);

    private Rect window = Home;

    public bool allowWeaponUnequip { get; set; }
    public bool allowArmorUnequip { get; set; } = true;

    public bool menu { get; set; }
    public bool itemMenu { get; set; } = true;
    public bool equipMenu { get; set; }
    public Rect windowRect { get => window; set => window = value; }

    public void OnOffMenu()
    {
        menu = Toggled(menu);
        if (menu) ResetPosition();
    }

    public void ResetPosition() => window = OnScreen(window, Home);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.I) || Input.WentDown(Key.Enter) || Input.WentDown(Key.KeypadEnter)) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (!menu) return;
        UseSkin();
        ItemWindow();
        if (Tab(new(window.X - 50, window.Y + 105, 50, 100), "Item", itemMenu)) (itemMenu, equipMenu) = (true, false);
        if (Tab(new(window.X - 50, window.Y + 225, 50, 100), "Equip", equipMenu)) (itemMenu, equipMenu) = (false, true);
    }

    private void ItemWindow()
    {
        using var _ = Gui.Window(ref window, itemMenu ? "Items" : "Equipment");
        var shelf = new Shelf(Gui, Look, Table);
        if (CloseButton(new(250, 2, 30, 30))) OnOffMenu();
        if (!itemMenu) EquipmentPage(shelf);
        else if (shelf.Grid(V(30, 115), ItType.Usable, itemSlot, itemQuantity) is { } slot) Consume(slot);
        shelf.Cash(V(20, 355), cash);
        shelf.Tooltip(V(20, 30));
    }

    private void EquipmentPage(Shelf shelf)
    {
        WornRow(shelf, "Weapon", 115, weaponEquip, allowWeaponUnequip);
        WornRow(shelf, "Armor", 175, armorEquip, allowArmorUnequip);
        // EquipItem ignores id 0 by itself, but the chime after it would still sound for an empty
        // slot.
        if (shelf.Grid(V(30, 235), ItType.Equipment, equipment) is not { } slot || equipment[slot] == 0) return;
        EquipItem(equipment[slot], slot);
        Play(Chime.Equip);
    }

    private void WornRow(Shelf shelf, string label, float y, int id, bool comesOff)
    {
        Gui.Label(new(20, y + 15, 150, 50), label);
        if (id != 0) Gui.Label(new(158, y, 112, 50), Table.equipment[id].itemName, Look.Name);
        if (!shelf.Slot(V(100, y), Table.equipment[id], label) || id == 0) return;
        // The sound is chosen before UnEquip runs, because the piece taken off fills a free slot:
        // with one slot left, a later test would find none and play the refusal.
        Play(comesOff && equipment.Contains(0) ? Chime.Equip : Chime.Refuse);
        if (comesOff) UnEquip(id);
    }

    private void Consume(int slot)
    {
        if (Table.usableItem[itemSlot[slot]].unusable) return;
        // The id is read before TakeFrom, which may empty the entry and move the next item into
        // this slot.
        UseItem(itemSlot[slot]);
        TakeFrom(slot, 1);
        Play(Chime.Use);
    }
}
