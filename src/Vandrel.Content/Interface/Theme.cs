/*
 * Gathers the palette, tones and plates into the one skin that ServiceOverlay.Furnish installs as
 * the default of the immediate-mode interface. Variants are copies made using "with", so the
 * shared plates stay as they are.
 */
namespace Vandrel.Content.Interface;

/// <summary>The theme as the immediate-mode interface takes it.</summary>
public static class Theme
{
    public static readonly GuiSkin Skin = new(
        Window: new(new(18, Palette.Gold), Plate.Panel with { Radius = 14 }) { Padding = V(14, 0) },
        Box: new(new(15, Palette.White, Bold: false), Plate.Panel with { Radius = 10 }) { Padding = V(10, 4) },
        Button: ButtonStyle(Tone.Blue),
        Label: new(new(15, Palette.White, Align.TopLeft, Bold: false)),
        Field: new(new(18, Palette.White, Align.Left), Plate.Well with { Radius = 8, Border = (1.5f, Palette.Muted) })
        {
            Down = Plate.Well with { Radius = 8, Border = (2, Palette.Gold) },
            Padding = V(10, 0),
        },
        KeyCap: new(new(11, Palette.Navy), Plate.KeyCap))
    {
        Slot = new(Styles.Note, Plate.Well with { Radius = 9, Border = (1, 0x3a5485) })
        {
            Hover = Plate.Well with { Radius = 9, Border = (2, Palette.Muted) },
            Down = Plate.Well with { Radius = 9, Border = (2, Palette.Gold) },
            Padding = V(4, 4),
        },
        ClickSound = InterfaceSounds.Click,
    };

    /// <summary>
    /// Depends on its arguments alone, so Skin can call it while the static fields are still being
    /// set.
    /// </summary>
    public static GuiStyle ButtonStyle(Tone tone, float textSize = 16)
    {
        // Scales both ends of the gradient but keeps the ink: 1.14 brightens the plate under the
        // pointer, .84 darkens it when pressed.
        Plate Lit(float by) => new(tone with { Top = tone.Top * by, Bottom = tone.Bottom * by }, 10, Shadow: .25f);
        return new(new(textSize, tone.Ink), Lit(1)) { Hover = Lit(1.14f), Down = Lit(.84f), Padding = V(6, 1) };
    }
}
