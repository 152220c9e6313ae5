/*
 * Pairs each item's figures with its look, in rows that stand at their ItemId number; Table and
 * LookOf read the same rows, so they agree. KitSet hands Table to the scene's item table, and the
 * recipes take names from it. Rows has to stay above Table, because static fields are set in the
 * order in which they are written.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The usable items and materials of both kits.</summary>
public static class ItemList
{
    /// <summary>
    /// An amount and not a flag, so it cures fully only while no maximum is above 9999.
    /// </summary>
    private const int FullCure = 9999;

    /// <summary>
    /// The descriptions repeat the figures by hand, so change both together. Row 0 is the blank for
    /// None.
    /// </summary>
    private static readonly (Usable Item, Prop? Look)[] Rows =
    [
        (new() { unusable = true, price = 0 }, null),
        Row("Apple", Pickups.Apple, "Restores 30 health.", new() { price = 10, hpRecover = 30 }),
        Row("Potion", Pickups.Potion(0xf0303c), "Restores 80 health.", new() { price = 25, hpRecover = 80 }),
        Row("Hi-Potion", Wares.Flagon, "Restores 200 health.", new() { price = 60, hpRecover = 200 }),
        Row("Mana Potion", Pickups.Potion(0x2f8cff), "Restores 60 mana.", new() { price = 30, mpRecover = 60 }),
        Row("Elixir", Wares.Chalice, "Restores all health and mana.", new() { price = 150, hpRecover = FullCure, mpRecover = FullCure }),
        Row("Power Tonic", Wares.Vial(0xff7a24), "Raises STR by 2, for good.", new() { price = 200, atkPlus = 2 }),
        Row("Guard Tonic", Wares.Vial(0x3cd46a), "Raises DEF and MDEF by 1, for good.", new() { price = 200, defPlus = 1, mdefPlus = 1 }),
        Row("Mind Tonic", Wares.Vial(0xb45cff), "Raises MATK by 2, for good.", new() { price = 200, matkPlus = 2 }),
        Material("Slime Jelly", Wares.Jelly, "Still wobbling.", 8),
        Material("Wolf Pelt", Wares.Pelt, "Thick and warm.", 24),
        Material("Boar Tusk", Pickups.Tusk, "Sharp enough for a blade.", 24),
        Material("Red Cap", Wares.Toadstool, "Not to be eaten raw.", 12),
        Material("Iron Ore", Pickups.Ore, "Heavy, with bright veins.", 30),
        Material("Spider Silk", Wares.Spool, "Light, and hard to tear.", 40),
        Material("Old Bone", Pickups.Bone, "It has stopped rattling.", 20),
        Material("Warden's Core", Pickups.Gem(0xff5a2a), "It glows from within.", 300),
    ];

    /// <summary>In the order of <see cref="ItemId"/>.</summary>
    public static readonly Usable[] Table = [.. Rows.Select(row => row.Item)];

    public static Prop LookOf(ItemId id) => Rows[(int)id].Look!;

    /// <summary>
    /// The effect is copied by "with", and the name, description and icon given here win over any
    /// in it.
    /// </summary>
    private static (Usable, Prop) Row(string name, Prop look, string description, Usable effect) =>
        (effect with { itemName = name, description = description, icon = Portrait.Of(look, yaw: -15, pitch: 14) }, look);

    /// <summary>
    /// Old Bone reads "It has stopped rattling." with the crafting line below it.
    /// </summary>
    private static (Usable, Prop) Material(string name, Prop look, string remark, int price) =>
        Row(name, look, remark + "\nFor crafting, or to sell.", new() { price = price, unusable = true });
}
