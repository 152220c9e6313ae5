namespace Vandrel.Platform.Gui;

/// <summary>The look of one kind of immediate-mode element: a picture behind it, and its lettering.</summary>
public sealed record GuiStyle(TextStyle Text, Picture? Back = null)
{
    public Picture? Hover { get; init; }
    public Picture? Down { get; init; }

    /// <summary>The room left free at the sides and at the top and bottom.</summary>
    public Vector2 Padding { get; init; }
}

public sealed record GuiSkin(GuiStyle Window, GuiStyle Box, GuiStyle Button, GuiStyle Label, GuiStyle Field, GuiStyle KeyCap)
{
    private static readonly GuiStyle Bare = new(new(16, Tint.White));

    /// <summary>Lettering only.</summary>
    public static readonly GuiSkin Plain = new(Bare, Bare, Bare, Bare, Bare, Bare);

    /// <summary>For a button that shows a picture.</summary>
    public GuiStyle Slot { get; init; } = Button;

    public float TitleHeight { get; init; } = 32;
    public Sound? ClickSound { get; init; }
}
