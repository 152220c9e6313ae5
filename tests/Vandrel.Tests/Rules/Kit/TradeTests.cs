/*
 * Buys, sells and crafts through the shop and forge windows and compares cash and belongings
 * before and after. At puts one place at the origin, walks the player there and opens it with a
 * single Use; Asking goes on from there to the quantity box and types into it. The player begins
 * with 150 in cash and two potions, which cost 25 each and sell for 12, and the expected numbers
 * follow from that.
 */
using Vandrel.Content.Games.Kit;

namespace Vandrel.Tests.Rules.Kit;

public class TradeTests
{
    /// <summary>
    /// Three potions leave 150 - 75 = 75 and 2 + 3 = 5. Seven would cost 175, so nothing changes.
    /// An empty box makes no deal, and "-1" buys one because the minus sign has no effect. Selling
    /// 12 when only two are owned sells those two, for 24.
    /// </summary>
    [Theory]
    [InlineData("Buy", "Potion", "3", 75, 5)]
    [InlineData("Buy", "Potion", "6", 0, 8)]
    [InlineData("Buy", "Potion", "7", 150, 2, "Not Enough Cash")]
    [InlineData("Buy", "Potion", "", 150, 2, "Price 25")]
    [InlineData("Buy", "Potion", "-1", 125, 3)]
    [InlineData("Sell", "Potion", "1", 162, 1)]
    [InlineData("Sell", "Potion", "12", 174, 0)]
    public void Deals_go_by_the_quantity_typed(string deal, string item, string quantity, int cash, int owned, string shown = "$")
    {
        using Yard yard = Asking(deal, item, quantity);
        yard.Play.Press(deal);

        Assert.Equal((cash, owned), (yard.Bag.cash, yard.Count(ItemId.Potion)));
        Assert.True(yard.Play.Shows(shown));
    }

    [Theory]
    [InlineData("Buy", "3"), InlineData("Sell", "1"), InlineData("Sell", "2"), InlineData("Sell", "12")]
    public void The_total_in_the_price_box_is_what_the_deal_pays(string deal, string quantity)
    {
        using Yard yard = Asking(deal, "Potion", quantity);
        const string Total = "Total $ ";
        // The total is read before the deal, while the box is still up. Only the size of the
        // change is compared, as buying lowers the cash and selling raises it.
        int shown = int.Parse(yard.Play.Texts().Single(text => text.StartsWith(Total))[Total.Length..]), before = yard.Bag.cash;

        yard.Play.Press(deal);

        Assert.Equal(shown, Math.Abs(yard.Bag.cash - before));
    }

    private static Yard Asking(string deal, string item, string quantity)
    {
        Yard yard = At(Yard.Adventure, (thing, kit) => kit.Shop(thing, "Ann"));
        yard.Play.Press(deal, item, "Quantity");
        // Removes the quantity already in the box, which the typed digits would otherwise be added
        // to.
        yard.Play.Key(Key.Backspace);
        foreach (char typed in quantity) yard.Play.Type($"{typed}");
        return yard;
    }

    [Theory, MemberData(nameof(Yard.Kits), MemberType = typeof(Yard))]
    public void A_full_bag_costs_nothing_and_a_closed_shop_leaves_no_box(string kit)
    {
        using Yard yard = At(kit, (thing, set) => set.Shop(thing, "Ann"));
        Array.Fill(yard.Bag.equipment, (int)GearId.Bow);

        yard.Play.Press("Buy", "Equip", "Leather Vest", "Buy");
        Assert.Equal((150, true), (yard.Bag.cash, yard.Play.Shows("Inventory Full")));
        // Closes the shop while its message is still up; the message has to go with it.
        yard.Use();
        Assert.Empty(yard.Play.Texts());

        yard.Use();
        yard.Play.Press("Sell", "Equip", "Hunting Bow", "Sell");
        // A bow fetches 30. The last place is the empty one, so no gap is left further up the bag.
        Assert.Equal((180, 0), (yard.Bag.cash, yard.Bag.equipment[^1]));
    }

    /// <summary>
    /// Two ore are too few, and success takes three of the four. Eight vests fill the bag, and the
    /// vest that the recipe would use up does not count as room. With a single vest, the mail ends
    /// up in the place it leaves.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "Not enought items", 2, GearId.LeatherVest)]
    [InlineData(4, 8, "Inventory Full", 4, GearId.LeatherVest)]
    [InlineData(4, 1, "You Got Iron Mail", 1, GearId.IronMail)]
    public void Crafting_takes_the_ingredients_only_when_it_succeeds(int ore, int vests, string message, int oreLeft, GearId first)
    {
        using Yard yard = At(Yard.Hero, (thing, kit) => kit.Crafting(thing, "forge"));
        yard.Bag.AddItem((int)ItemId.IronOre, ore);
        Array.Fill(yard.Bag.equipment, (int)GearId.LeatherVest, 0, vests);

        yard.Play.Press("Iron Mail", "Craft");

        Assert.True(yard.Play.Shows(message) && yard.Play.Shows($"({oreLeft})"));
        Assert.Equal((oreLeft, (int)first), (yard.Count(ItemId.IronOre), yard.Bag.equipment[0]));
    }

    /// <summary>
    /// The caller owns the Yard returned and must dispose of it. Both steps are needed: the place
    /// answers the use key only when the player stands in it.
    /// </summary>
    private static Yard At(string kit, Action<SceneObject, KitSet> place)
    {
        var yard = new Yard(kit, (scene, set) => place(scene.Create("Place"), set));
        yard.StandAt(default);
        yard.Use();
        return yard;
    }
}
