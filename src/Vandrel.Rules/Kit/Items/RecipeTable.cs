namespace Vandrel.Rules.Kit;

/// <summary>One line of a recipe. A line of equipment always means one piece.</summary>
public sealed record Ingredients(int itemId = 1, ItType itemType = ItType.Usable, int quantity = 1);

public sealed record CraftData
{
    public string itemName { get; init; } = "";
    public Ingredients[] ingredient { get; init; } = [new(), new()];
    public Ingredients gotItem { get; init; } = new();
}

/// <summary>Every recipe; an id is an index.</summary>
public abstract class RecipeTable : Component
{
    public CraftData[] craftingData { get; set; } = [new(), new(), new()];
}
