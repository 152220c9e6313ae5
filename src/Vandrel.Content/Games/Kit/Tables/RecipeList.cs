/*
 * Lists what can be crafted from what, by the numbers of ItemId and GearId. The name of each
 * recipe is read from ItemList or GearList while this table is built, so those two must not read
 * this one in their own start-up.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The recipes of both kits.</summary>
public static class RecipeList
{
    public static readonly CraftData[] Table =
    [
        Recipe(Of(ItemId.Potion), Of(ItemId.SlimeJelly, 2)),
        Recipe(Of(ItemId.ManaPotion), Of(ItemId.SlimeJelly), Of(ItemId.RedCap)),
        Recipe(Of(ItemId.HiPotion), Of(ItemId.Potion), Of(ItemId.Apple), Of(ItemId.RedCap)),
        Recipe(Of(ItemId.PowerTonic), Of(ItemId.OldBone, 2), Of(ItemId.BoarTusk)),
        Recipe(Of(GearId.Dagger), Of(ItemId.BoarTusk, 2), Of(ItemId.IronOre)),
        Recipe(Of(GearId.LeatherVest), Of(ItemId.WolfPelt, 2)),
        Recipe(Of(GearId.SilkRobe), Of(ItemId.SpiderSilk, 2), Of(ItemId.SlimeJelly)),
        Recipe(Of(GearId.IronMail), Of(GearId.LeatherVest), Of(ItemId.IronOre, 3)),
        Recipe(Of(GearId.KnightPlate), Of(GearId.IronMail), Of(ItemId.IronOre, 2), Of(ItemId.WardensCore)),
    ];

    /// <summary>
    /// The kind goes along because the numbers overlap: Apple and Sword are both 1.
    /// </summary>
    private static Ingredients Of(ItemId item, int count = 1) => new((int)item, ItType.Usable, count);
    private static Ingredients Of(GearId piece) => new((int)piece, ItType.Equipment);

    /// <summary>
    /// KnightPlate is equipment 12, so its recipe is named "Knight's Plate".
    /// </summary>
    private static CraftData Recipe(Ingredients result, params Ingredients[] lines) => new()
    {
        itemName = result.itemType == ItType.Usable ? ItemList.Table[result.itemId].itemName : GearList.Table[result.itemId].itemName,
        gotItem = result,
        ingredient = lines,
    };
}
