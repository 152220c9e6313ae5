/*
 * Names goods by id alone, so their prices and icons stay in ItemList and GearList; materials, the
 * Sword, Bow, Staff and Hammer are not among them.
 */
namespace Vandrel.Content.Games.Kit;

/// <summary>What a shop sells unless it is told otherwise.</summary>
public static class Stock
{
    public static readonly ItemId[] Goods =
    [
        ItemId.Apple, ItemId.Potion, ItemId.HiPotion, ItemId.ManaPotion,
        ItemId.Elixir, ItemId.PowerTonic, ItemId.GuardTonic, ItemId.MindTonic,
    ];

    public static readonly GearId[] Arms =
    [
        GearId.Dagger, GearId.Axe, GearId.WarBow, GearId.CrystalStaff,
        GearId.LeatherVest, GearId.SilkRobe, GearId.IronMail, GearId.KnightPlate,
    ];
}
