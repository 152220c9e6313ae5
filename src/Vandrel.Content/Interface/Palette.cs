namespace Vandrel.Content.Interface;

public static class Palette
{
    public static readonly Tint Night = 0x0a1428, Navy = 0x14233f, Slate = 0x24395f, Gold = 0xffc93c, White = 0xffffff, Muted = 0xb4c7e6,
        Good = 0x5fe08a, Bad = 0xff6b5e, Shadow = 0x050b18;
}

/// <summary>The colours of a control: from its top to its bottom, and of what is written on it.</summary>
public sealed record Tone(Tint Top, Tint Bottom, Tint Ink)
{
    /// <summary>A screen's main action.</summary>
    public static readonly Tone Gold = new(0xffd95e, 0xf5a91e, Palette.Navy);
    public static readonly Tone Blue = new(0x3f95f5, 0x1a58c8, Palette.White);
    public static readonly Tone Green = new(0x35b866, 0x178a48, Palette.White);
    public static readonly Tone Red = new(0xf2624f, 0xc22f2a, Palette.White);

    /// <summary>Ways back, and whatever should not catch the eye.</summary>
    public static readonly Tone Quiet = new(0x3a5485, 0x24395f, Palette.White);
    public static readonly Tone Dark = new(Palette.Slate, Palette.Navy, Palette.White);
    public static readonly Tone Light = new(Palette.White, 0xd3dceb, Palette.Navy);
}

public static class Styles
{
    public static readonly TextStyle Title = new(34, Palette.White);
    public static readonly TextStyle Heading = new(24, Palette.White);
    public static readonly TextStyle Body = new(19, Palette.White, Bold: false);
    public static readonly TextStyle Note = new(15, Palette.Muted, Bold: false);

    /// <summary>Small capitals above a figure.</summary>
    public static readonly TextStyle Legend = new(12, Palette.Muted, Spacing: 1);

    /// <summary>Straight on the world, with no panel behind it.</summary>
    public static readonly TextStyle Floating = new(22, Palette.White, Outline: Palette.Night.Faded(.85f));
}
