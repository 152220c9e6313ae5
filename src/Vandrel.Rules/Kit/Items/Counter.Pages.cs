/*
 * Draws the shop and passes its deals to ShopBuy and ShopSell. One box or page shows per pass,
 * picked from the flags that Counter keeps: an error first, then a price box, then the pages. A
 * click on a page stores the entry in select and opens a price box, which reads the same list at
 * that index. Closing a box leaves the page flags alone, so the page beneath it comes back.
 */
namespace Vandrel.Rules.Kit;

public abstract partial class Counter
{
    private ItemTable Table => database.Get<ItemTable>();
    private Rect SmallBox => new(MiddleX - 140, 230, 280, 120);

    /// <summary>The first page: its title, and the top of its box and of its "X".</summary>
    protected abstract (string Title, float Top, float CloseTop) Greeting { get; }

    protected override void OnGui()
    {
        // Customer dereferences player, so nothing below may run without one.
        if (!player) return;
        if (enter && !menu) DrawPrompt();
        if (!menu) return;
        using var _ = OnTop();
        // The boxes are tested before the pages because the page flags stay set while a box is
        // open. BuyPage comes last and is reached when no other flag is set.
        if (buyerror) ErrorBox();
        else if (sellwindow)
            PriceBox("Sell", itemInven ? ItType.Usable : ItType.Equipment, itemInven ? Customer.itemSlot : Customer.equipment);
        else if (buywindow) PriceBox("Buy", shopItem ? ItType.Usable : ItType.Equipment, shopItem ? itemShopSlot : equipmentShopSlot);
        else if (shopMain) MainPage();
        else if (itemInven || equipInven) SellPage();
        else BuyPage();
    }

    private void MainPage()
    {
        var (title, top, closeTop) = Greeting;
        Frame(new(MiddleX - 140, top, 280, 120), title);
        Gui.Label(new(MiddleX - 100, top + 32, 180, 24), "$ " + Customer.cash, Look.Cash);
        // Leaving the main page must also set the flag of the first tab: itemInven or equipInven
        // leads to SellPage, and shopItem decides which stock BuyPage lists.
        if (Gui.Button(new(MiddleX - 100, top + 65, 80, 30), "Buy", Look.Main)) (shopMain, shopItem) = (false, true);
        if (Gui.Button(new(MiddleX + 35, top + 65, 80, 30), "Sell")) (shopMain, itemInven) = (false, true);
        if (CloseButton(new(MiddleX + 90, closeTop, 30, 30))) OnOffMenu();
    }

    private void SellPage()
    {
        Shelf shelf = Page(itemInven ? "Items" : "Equipment", 385);
        int[] ids = itemInven ? Customer.itemSlot : Customer.equipment;
        int? clicked = itemInven
            ? shelf.Grid(V(290, 255), ItType.Usable, ids, Customer.itemQuantity)
            : shelf.Grid(V(290, 375), ItType.Equipment, ids);
        if (equipInven) Gui.Label(new(280, 240, 240, 125), "Only what is in the bag can be sold,\nnot what you are wearing.", Look.Hint);
        // A click on an empty entry moves select but opens no box, since its id is 0.
        if (clicked is { } slot) (select, sellwindow) = (slot, ids[slot] != 0);
        shelf.Tooltip(V(280, 170));
        if (Tab(new(210, 245, 50, 100), "Item", itemInven)) (itemInven, equipInven) = (true, false);
        if (Tab(new(210, 365, 50, 100), "Equip", equipInven)) (itemInven, equipInven) = (false, true);
    }

    private void BuyPage()
    {
        Shelf shelf = Page("Shop", 285);
        int[] ids = shopItem ? itemShopSlot : equipmentShopSlot;
        if (shelf.Grid(V(290, 255), shopItem ? ItType.Usable : ItType.Equipment, ids) is { } slot)
            (select, buywindow) = (slot, ids[slot] != 0);
        shelf.Tooltip(V(280, 170));
        if (Tab(new(210, 245, 50, 75), "Item", shopItem)) (shopItem, shopEquip) = (true, false);
        if (Tab(new(210, 320, 50, 75), "Equip", shopEquip)) (shopItem, shopEquip) = (false, true);
    }

    /// <summary>
    /// Draws what the stock and bag pages share. The cash line sits 30 above the lower edge of the
    /// frame: with a height of 285 the frame ends at 425 and the line starts at 395.
    /// </summary>
    private Shelf Page(string title, float height)
    {
        var shelf = new Shelf(Gui, Look, Table);
        Frame(new(260, 140, 280, height), title);
        shelf.Cash(V(280, 110 + height), Customer.cash);
        if (CloseButton(new(490, 142, 30, 30))) OnOffMenu();
        return shelf;
    }

    private void PriceBox(string deal, ItType type, int[] ids)
    {
        Goods goods = Table[type, ids[select]];
        // Half the price is rounded down, so goods priced 15 sell for 7 and goods priced 1 for
        // nothing.
        int price = sellwindow ? goods.price / 2 : goods.price;
        // The title keeps to the top edge, clear of the quantity field.
        GuiStyle tight = Look.Frame with { Text = Look.Frame.Text with { Size = 15 }, Padding = V(0, 2) };
        Gui.Box(SmallBox, "Price " + price, type == ItType.Usable ? tight : Look.Frame);
        Gui.Picture(new(MiddleX - 130, 236, 44, 44), goods.icon);
        // Equipment is dealt with one piece at a time, as Bag.Add puts in a single piece whatever
        // the quantity.
        int pieces = type == ItType.Usable ? AskQuantity() : 1;
        if (type == ItType.Equipment) Gui.Label(new(MiddleX - 80, 256, 160, 22), goods.itemName, Look.Hint);

        // A sale takes no more pieces than the bag holds, and the total is what it will pay; it is read before the deal empties the
        // bag, so that the pass which closes the box does not show the pieces asked for.
        int paid = sellwindow && type == ItType.Usable ? Math.Min(pieces, Customer.itemQuantity[select]) : pieces;
        // With a quantity of zero or less the button does nothing and the box stays open.
        if (Gui.Button(new(MiddleX - 100, 285, 80, 30), deal, Look.Main) && pieces > 0)
        {
            // The two calls take different prices. ShopSell wants the price of one piece and
            // multiplies it by the number really taken from the bag, while ShopBuy wants the
            // total: three pieces priced 10 are bought with 30, but sold with 5.
            if (sellwindow) ShopSell(ids[select], select, price, pieces);
            else ShopBuy(ids[select], select, price * pieces, pieces);
            // The box closes after a refused purchase too; ShopBuy has then set buyerror, and the
            // next pass shows the reason.
            sellwindow = buywindow = false;
        }
        // A minus sign fits into the field, so the total is held at 0 or above.
        Gui.Label(new(MiddleX - 100, 322, 215, 22), $"Total $ {price * Math.Max(paid, 0)}", Look.Cash.Text with { Align = Align.Centre });
        if (Gui.Button(new(MiddleX + 35, 285, 80, 30), "Cancel", Look.Quiet)) sellwindow = buywindow = false;
    }

    private int AskQuantity()
    {
        Gui.Label(new(MiddleX - 65, 250, 60, 20), "Quantity");
        // A cleared field stays clear, so that both of its places can be typed into.
        text = Gui.TextField(new(MiddleX + 5, 250, 50, 20), text.Length == 0 && num == 0 ? "" : $"{num}", 2, "Quantity");
        // An empty field counts as 0. Other text that is no number leaves num as it was, and the
        // next pass writes num back into the field.
        if (int.TryParse(text, out int typed) || text.Length == 0) num = typed;
        return num;
    }

    private void ErrorBox()
    {
        Frame(SmallBox, buyErrorLog);
        if (Gui.Button(new(MiddleX - 40, 285, 80, 30), "OK", Look.Main)) buyerror = false;
    }
}
