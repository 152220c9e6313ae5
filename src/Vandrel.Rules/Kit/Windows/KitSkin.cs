namespace Vandrel.Rules.Kit;

/// <summary>How the kits' windows look and sound, beyond what every immediate-mode skin says.</summary>
public sealed record KitSkin(GuiSkin Gui)
{
    /// <summary>A box with its title at the top.</summary>
    public GuiStyle Frame { get; init; } = Gui.Box;

    /// <summary>A hollow behind a row or a tooltip.</summary>
    public GuiStyle Well { get; init; } = Gui.Box;

    public GuiStyle Main { get; init; } = Gui.Button;
    public GuiStyle Quiet { get; init; } = Gui.Button;
    public GuiStyle Close { get; init; } = Gui.Button;
    public GuiStyle Large { get; init; } = Gui.Button;
    public GuiStyle LargeMain { get; init; } = Gui.Button;

    /// <summary>The number on a slot's corner.</summary>
    public GuiStyle Count { get; init; } = Gui.Label;

    public GuiStyle Name { get; init; } = Gui.Label;
    public GuiStyle Note { get; init; } = Gui.Label;
    public GuiStyle Hint { get; init; } = Gui.Label;
    public GuiStyle Cash { get; init; } = Gui.Label;

    /// <summary>A line that says that something is at hand, or that it is lacking.</summary>
    public GuiStyle Good { get; init; } = Gui.Label;
    public GuiStyle Bad { get; init; } = Gui.Label;

    public IReadOnlyDictionary<Chime, Sound> Sounds { get; init; } = new Dictionary<Chime, Sound>();
}

/// <summary>The moments that make a sound.</summary>
public enum Chime { Open, Close, Refuse, Coins, Use, Equip, Craft, PickUp, QuestTaken, QuestDone, Learn, Save, Letter, Gate }
