/*
 * Runs a crafting station: a list of recipes, a page for the chosen one, and the exchange of
 * ingredients for the product. OnStart loads the recipes, the use key opens the list through
 * OnOffMenu, and uiPage decides what OnGui draws. A click in the list sets selection, on which
 * Chosen and all the recipe code depend. Crafting runs CheckIngredients, then AddandRemoveItem,
 * and then counts the bag anew.
 */
namespace Vandrel.Rules.Kit;

/// <summary>A station at which ingredients from the bag become something new.</summary>
public abstract class Workbench : UseZone
{
    private const int Closed = 0, ListPage = 1, RecipePage = 2, RecipesOnPage = 9, LinesShown = 5;

    /// <summary>
    /// A snapshot taken by ShowItemQuantity, not a live count, so it must be refreshed after each
    /// change of recipe or bag. Entries beyond the lines of the chosen recipe keep their older
    /// values, and DrawRecipe does not read them.
    /// </summary>
    private readonly int[] owned = new int[LinesShown];
    private bool succeeded;

    public required SceneObject itemDatabase { get; set; }
    public required SceneObject craftingDatabase { get; set; }
    public int[] craftingListId { get; set; } = new int[3];
    public KitSkin? uiSkin { get => skin; set => skin = value; }

    public ItemTable itemdb => itemDatabase.Get<ItemTable>();
    public RecipeTable craftdb => craftingDatabase.Get<RecipeTable>();

    /// <summary>The recipes on offer here.</summary>
    public CraftData[] craftingData { get; private set; } = [];

    public int uiPage { get; set; }
    public int page { get; set; }
    public int maxPage { get; set; } = 1;
    public int selection { get; set; }
    public string showError { get; set; } = "";

    // How much the player owns of each line of the chosen recipe.
    public int itemQty1 => owned[0];
    public int itemQty2 => owned[1];
    public int itemQty3 => owned[2];
    public int itemQty4 => owned[3];
    public int itemQty5 => owned[4];

    protected override bool HoldsPause => uiPage != Closed;
    private Bag Customer => player!.Get<Bag>();
    /// <summary>
    /// Throws if selection lies outside craftingData, so the recipes must be loaded and the index
    /// valid before any recipe method is called.
    /// </summary>
    private CraftData Chosen => craftingData[selection];

    /// <summary>
    /// Copies the recipes named by craftingListId, so a later change of that list shows only after
    /// another call. The page count rounds up: 9 recipes give 17 / 9 = 1, and 10 give 18 / 9 = 2.
    /// </summary>
    public virtual void GetCraftingData()
    {
        craftingData = [.. craftingListId.Select(id => craftdb.craftingData[id])];
        maxPage = (craftingData.Length + RecipesOnPage - 1) / RecipesOnPage;
    }

    public void OnOffMenu()
    {
        player = Scene.OrPlayer(player);
        uiPage = Toggled(uiPage != Closed) ? ListPage : Closed;
        showError = "";
    }

    public void ShowItemQuantity()
    {
        // For a missing item FindItemSlot returns an index past the end of the list, which
        // ElementAtOrDefault turns into 0. Equipment counts as 1 at most, however many pieces are
        // in the bag.
        foreach (var (i, line) in Chosen.ingredient.Take(LinesShown).Index())
            owned[i] = line.itemType == ItType.Usable ? Customer.itemQuantity.ElementAtOrDefault(Customer.FindItemSlot(line.itemId))
                : Customer.FindEquipmentSlot(line.itemId) < Customer.equipment.Length ? 1 : 0;
    }

    public bool CheckIngredients()
    {
        // For equipment CheckItem looks only for the presence of the id and ignores the quantity.
        // A recipe without ingredients passes.
        if (Chosen.ingredient.All(line => Customer.CheckItem(line.itemId, (int)line.itemType, line.quantity))) return true;
        Tell("Not enought items", good: false);
        return false;
    }

    /// <summary>
    /// Expects CheckIngredients to have passed just before, since the results of the removals are
    /// not looked at.
    /// </summary>
    public void AddandRemoveItem()
    {
        // The product goes in before the ingredients come out, so a full bag ends the craft with
        // nothing lost. The room must therefore exist beforehand; a slot that the ingredients
        // would free does not count.
        if (Customer.Add(Chosen.gotItem.itemType, Chosen.gotItem.itemId, Chosen.gotItem.quantity))
        {
            Tell("Inventory Full", good: false);
            return;
        }
        foreach (Ingredients line in Chosen.ingredient)
        {
            if (line.itemType == ItType.Usable) Customer.RemoveItem(line.itemId, line.quantity);
            else Customer.RemoveEquipment(line.itemId);
        }
        Tell("You Got " + Chosen.itemName, good: true);
    }

    protected override bool Admits(SceneObject visitor) => visitor.Find<Bag>();

    protected override void OnStart()
    {
        player = Scene.OrPlayer(player);
        GetCraftingData();
    }

    protected override void OnFrame()
    {
        if (UsePressed) OnOffMenu();
    }

    protected override void OnGui()
    {
        if (IsAtHand && uiPage == Closed) DrawPrompt();
        if (uiPage == Closed) return;
        using var _ = OnTop();
        if (uiPage == ListPage) DrawList();
        else DrawRecipe();
    }

    /// <summary>
    /// Sets the message together with its colour: DrawRecipe shows showError as good or bad by
    /// succeeded.
    /// </summary>
    private void Tell(string line, bool good)
    {
        (showError, succeeded) = (line, good);
        Play(good ? Chime.Craft : Chime.Refuse);
    }

    private Goods GoodsOf(Ingredients line) => itemdb[line.itemType, line.itemId];

    private void DrawList()
    {
        Gui.Box(new(MiddleX - 215, 70, 430, 500), "Crafting Menu", Look.Frame with { Padding = V(0, 1) });
        // Here page is the index of the first recipe shown, not the number of a page: a value of 9
        // lists recipes 9 to 17.
        for (int row = 0; row < RecipesOnPage && page + row < craftingData.Length; row++)
        {
            CraftData recipe = craftingData[page + row];
            var area = new Rect(MiddleX - 175, 95 + 50 * row, 350, 40);
            if (Gui.Button(area, recipe.itemName, Look.Quiet))
            {
                (selection, uiPage) = (page + row, RecipePage);
                // Must follow the new selection, because it counts the ingredients of Chosen.
                ShowItemQuantity();
            }
            Gui.Picture(new(area.X + 8, area.Y + 1, 38, 38), GoodsOf(recipe.gotItem).icon);
        }
        if (CloseButton(new(MiddleX + 175, 75, 33, 33))) OnOffMenu();
    }

    private void DrawRecipe()
    {
        Frame(new(MiddleX - 200, 70, 400, 300), Chosen.itemName);
        Gui.Label(new(MiddleX - 180, 104, 330, 36), GoodsOf(Chosen.gotItem).description, Look.Note);
        Gui.Box(new(MiddleX - 188, 142, 376, 116), "", Look.Well);
        Gui.Picture(new(MiddleX + 94, 158, 84, 84), GoodsOf(Chosen.gotItem).icon);
        for (int i = 0; i < Math.Min(Chosen.ingredient.Length, LinesShown); i++)
        {
            Ingredients line = Chosen.ingredient[i];
            float y = 150 + 20 * i;
            // Matches CheckIngredients, for which one piece of equipment is enough whatever the
            // line's quantity.
            bool enough = owned[i] >= (line.itemType == ItType.Usable ? line.quantity : 1);
            Gui.Label(new(MiddleX - 180, y, 500, 100), GoodsOf(line).itemName);
            Gui.Picture(new(MiddleX - 20, y, 20, 20), GoodsOf(line).icon);
            Gui.Label(new(MiddleX + 10, y, 500, 100), $"{line.quantity}");
            Gui.Label(new(MiddleX + 40, y, 500, 100), $"({owned[i]})", enough ? Look.Good : Look.Bad);
        }
        Gui.Label(new(MiddleX - 50, 330, 200, 100), showError, succeeded ? Look.Good : Look.Bad);
        if (Gui.Button(new(MiddleX - 60, 270, 120, 50), "Craft", Look.Main))
        {
            if (CheckIngredients()) AddandRemoveItem();
            // Recounts after a failure as well as a success. The lines above are already drawn, so
            // new counts appear with the next pass.
            ShowItemQuantity();
        }
        // Goes back to the list rather than closing the station, and clears the message so that it
        // does not show under the next recipe.
        if (CloseButton(new(MiddleX + 155, 75, 40, 40))) (showError, uiPage) = ("", ListPage);
    }
}
