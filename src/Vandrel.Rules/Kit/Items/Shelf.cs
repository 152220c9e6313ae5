namespace Vandrel.Rules.Kit;

/// <summary>Draws goods the same way in the bag and in the shop.</summary>
internal readonly struct Shelf(GuiPass gui, KitSkin look, ItemTable table)
{
    private const int Columns = 4, Pitch = 60, Side = 50;
    private const string Gap = "\n\n";

    /// <summary>Returns the entry that was clicked, if any.</summary>
    public int? Grid(Vector2 corner, ItType type, int[] ids, int[]? counts = null)
    {
        int? clicked = null;
        for (int i = 0; i < ids.Length; i++)
        {
            Vector2 at = corner + V(i % Columns, i / Columns) * Pitch;
            if (Slot(at, table[type, ids[i]], ids[i] == 0 ? "Empty" : table[type, ids[i]].itemName)) clicked = i;
            if (counts?[i] > 0) gui.Label(new(at.X + 40, at.Y + 35, 20, 20), $"{counts[i]}", look.Count);
        }
        return clicked;
    }

    public bool Slot(Vector2 at, Goods goods, string name) =>
        gui.Button(new(at.X, at.Y, Side, Side), goods.icon, name, goods.itemName + Gap + goods.description);

    public void Cash(Vector2 at, int cash) => gui.Label(new(at.X, at.Y, 150, 50), "$ " + cash, look.Cash);

    /// <summary>Describes the slot under the pointer, so it comes after the slots.</summary>
    public void Tooltip(Vector2 at)
    {
        gui.Box(new(at.X, at.Y, 240, 60), "", look.Well);
        if (gui.Tooltip.Split(Gap, 2) is not [{ Length: > 0 } name, var description])
        {
            gui.Label(new(at.X, at.Y, 240, 60), "Point at something to read about it.", look.Hint);
            return;
        }
        gui.Label(new(at.X + 10, at.Y + 3, 220, 20), name, look.Name);
        gui.Label(new(at.X + 10, at.Y + 23, 220, 36), description, look.Note);
    }
}
