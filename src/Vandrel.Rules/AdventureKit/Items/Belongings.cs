/*
 * Gives the kit's item tables, bag, shop, workbench and pickups their concrete types, with nearly
 * all behaviour inherited.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class ItemData : ItemTable;

public sealed class Inventory : Bag
{
    // Nothing reads this.
    public string hover { get; set; } = "";
}

public sealed class Shop : Counter
{
    /// <summary>
    /// Another name for the inherited skin, with no store of its own.
    /// </summary>
    public KitSkin? skin1 { get => skin; set => skin = value; }

    // Nothing reads this.
    public KitSkin? inventorySkin { get; set; }

    protected override (string Title, float Top, float CloseTop) Greeting => ("", 180, 200);
}

public sealed class CraftingData : RecipeTable;

public sealed class Crafting : Workbench;

public sealed class AddCash : CashPickup;

public sealed class AddItem : ItemPickup
{
    /// <summary>
    /// Passes a solid contact to the trigger handler, so both kinds of touch take the same path.
    /// </summary>
    protected override void OnCollisionEnter(Hit contact) => OnTriggerEnter(contact.Collider);
}
