using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Rules.HeroKit;

public sealed class ItemDataC : ItemTable;

public sealed class InventoryC : Bag
{
    // A weapon without a combo of its own leaves the hero's as it is.
    protected override bool ReplacesCombo(Equip piece) => piece.attackCombo is [not null, ..];
}

public sealed class ShopC : Counter
{
    protected override (string Title, float Top, float CloseTop) Greeting => ("Shop", 240, 245);
}

public sealed class CraftingDataC : RecipeTable;

public sealed class CraftingC : Workbench
{
    public override void GetCraftingData()
    {
        base.GetCraftingData();
        Log($"{maxPage}");
    }
}

public sealed class AddCashC : CashPickup;

public sealed class AddItemC : ItemPickup
{
    // Nothing reads these.
    public bool InventorySystem { get; set; }
    public NewHealthBarC? itemEffect => Scene.Find<NewHealthBarC>();
}
