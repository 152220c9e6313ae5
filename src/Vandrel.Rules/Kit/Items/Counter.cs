namespace Vandrel.Rules.Kit;

/// <summary>A shop: it sells a fixed stock, and buys what is in the bag at half the price.</summary>
public abstract partial class Counter : UseZone
{
    private const string TooPoor = "Not Enough Cash";

    public required SceneObject database { get; set; }
    public int[] itemShopSlot { get; set; } = new int[8];
    public int[] equipmentShopSlot { get; set; } = new int[8];

    public bool menu { get; set; }

    // The page that shows: the choice, a page of the stock or a page of the bag.
    public bool shopMain { get; set; }
    public bool shopItem { get; set; }
    public bool shopEquip { get; set; }
    public bool itemInven { get; set; }
    public bool equipInven { get; set; }

    // The box that shows in its place.
    public bool sellwindow { get; set; }
    public bool buywindow { get; set; }
    public bool buyerror { get; set; }
    public string buyErrorLog { get; set; } = TooPoor;

    public int select { get; set; }
    public int num { get; set; } = 1;
    public string text { get; set; } = "1";

    /// <summary>Whether the last purchase found the bag full.</summary>
    public bool full { get; set; }

    protected override bool HoldsPause => menu;
    private Bag Customer => player!.Get<Bag>();

    public void OpenShop()
    {
        shopMain = true;
        OnOffMenu();
    }

    public void OnOffMenu()
    {
        menu = Toggled(menu);
        // On closing too: a box left behind could not be clicked away with the cursor locked.
        buyerror = sellwindow = buywindow = shopItem = shopEquip = itemInven = equipInven = false;
    }

    /// <param name="price">For all the pieces together.</param>
    public void ShopBuy(int id, int slot, int price, int quan)
    {
        if (Customer.cash < price)
        {
            Log($"{price}");
            Refuse(TooPoor);
        }
        else if (full = Customer.Add(shopItem ? ItType.Usable : ItType.Equipment, id, quan)) Refuse("Inventory Full");
        else
        {
            Customer.cash -= price;
            Play(Chime.Coins);
        }
    }

    /// <param name="price">For each piece.</param>
    public void ShopSell(int id, int slot, int price, int quan)
    {
        if (itemInven) quan = Customer.TakeFrom(slot, quan);
        else
        {
            Customer.equipment[slot] = 0;
            Customer.AutoSortEquipment();
        }
        Customer.cash += price * quan;
        Play(Chime.Coins);
    }

    protected override bool Admits(SceneObject visitor) => visitor.Find<Bag>();

    protected override void OnFrame()
    {
        if (UsePressed) OpenShop();
    }

    private void Refuse(string why)
    {
        (buyErrorLog, buyerror) = (why, true);
        Play(Chime.Refuse);
    }
}
