/*
 * Defines the shared styles, plates and sounds from which the kits' windows are drawn. Plain
 * adapts the general Theme.Skin to the kits' window plate, and Skin builds on Plain, adding the
 * styles that the kits' own windows need and a sound for the Chime values it lists. TitleScene
 * hands Skin to the title menus, while other screens take Window and vary it through copies.
 * Static fields are initialised from top to bottom, so a field must stand below those it reads.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The look and the sounds of the kits' windows.</summary>
public static class KitTheme
{
    private const float ButtonText = 15;

    /// <summary>
    /// Must stay above Plain and Skin, which read it while they are being initialised; moved below
    /// them it would still be null or default there. Screens change opacity, shadow or radius with
    /// a copy, which leaves this plate as it is.
    /// </summary>
    public static readonly Plate Window = Plate.Panel with { Radius = 14, Border = (1.5f, 0x4a67a0) };

    /// <summary>What people say.</summary>
    public static readonly GuiStyle Speech = new(new(19, Palette.White, Align.TopLeft, Bold: false));

    public static readonly GuiStyle Caption = new(new(15, Palette.Muted, Align.TopLeft)) { Padding = V(0, 3) };
    public static readonly GuiStyle Figure = new(new(16, Palette.White, Align.TopRight)) { Padding = V(0, 2) };
    public static readonly GuiStyle ListEntry = new(new(15, Palette.White, Align.TopLeft));
    public static readonly GuiStyle Announcement = new(Styles.Floating with { Size = 22, Outline = Palette.Night, Align = Align.Left });

    /// <summary>
    /// Used for both opening and closing in Skin.Sounds, so a change to it is heard at both ends of
    /// a window's life.
    /// </summary>
    private static readonly Sound Rustle = Synth.Make("page", .16f, .25f, s => s.Noise(0, .14f, 1, 2200));
    private static readonly Sound Tick = Synth.Make("letter", .04f, .07f, s => s.Tone(0, .035f, 1, 640, 600));

    /// <summary>
    /// Starts from Theme.Skin and replaces only what is named, so the rest follows the general
    /// theme. Inside the initialiser, the Window on the right of Back is this class's plate, not
    /// the skin's own window style.
    /// </summary>
    private static readonly GuiSkin Plain = Theme.Skin with
    {
        Window = Theme.Skin.Window with { Back = Window, Text = new(17, Palette.Gold) },
        Button = Button(Tone.Blue),
        Field = Theme.Skin.Field with { Text = new(16, Palette.White, Align.Left) },
        Slot = Theme.Skin.Slot with { Back = Socket(1, 0x3a5485), Hover = Socket(2, Palette.Gold), Down = Socket(2, Palette.White) },
    };

    /// <summary>
    /// Needs Plain, Window, Rustle and Tick to be set already, so it stays last among the fields.
    /// Large and LargeMain call Theme.ButtonStyle directly, as they need text of 28 and 30 and not
    /// the 15 and narrow padding that Button gives.
    /// </summary>
    public static readonly KitSkin Skin = new(Plain)
    {
        Frame = new(new(17, Palette.Gold, Align.Top), Window) { Padding = V(14, 7) },
        Well = new(new(13, Palette.White, Bold: false), Plate.Well with { Radius = 8 }) { Padding = V(6, 0) },
        Main = Button(Tone.Gold),
        Quiet = Button(Tone.Quiet with { Top = 0x4a67a0, Bottom = 0x2f4876 }),
        Close = Button(Tone.Red),
        Large = Theme.ButtonStyle(Tone.Blue, 28),
        LargeMain = Theme.ButtonStyle(Tone.Gold, 30),
        Count = new(new(12, Palette.Navy), new Plate(Tone.Gold, Shadow: 0)),
        Name = new(new(15, Palette.Gold, Align.Left)),
        Note = new(new(13, 0xdbe6f8, Align.TopLeft, Bold: false)),
        Hint = new(new(13, Palette.Muted, Bold: false)),
        Cash = new(new(17, Palette.Gold, Align.TopLeft)),
        Good = new(new(15, Palette.Good, Align.TopLeft)),
        Bad = new(new(15, 0xff8f85, Align.TopLeft)),
        Sounds = new Dictionary<Chime, Sound>
        {
            [Chime.Open] = Rustle,
            [Chime.Close] = Rustle,
            [Chime.Letter] = Tick,
            [Chime.Refuse] = Stings.Wrong,
            [Chime.Coins] = Stings.Coin,
            [Chime.Use] = WorldSounds.Gulp,
            [Chime.Equip] = CombatSounds.Clang,
            [Chime.Craft] = Stings.Right,
            [Chime.PickUp] = Stings.Pickup,
            [Chime.QuestTaken] = Stings.Notice,
            [Chime.QuestDone] = Stings.QuestDone,
            [Chime.Learn] = Stings.Unlock,
            [Chime.Save] = CombatSounds.Magic,
            [Chime.Gate] = WorldSounds.Gate,
        },
    };

    /// <summary>
    /// Gives the kits' buttons one text size and one padding, so that they differ only in tone.
    /// </summary>
    private static GuiStyle Button(Tone tone) => Theme.ButtonStyle(tone, ButtonText) with { Padding = V(3, 1) };

    /// <summary>
    /// The fill and corners are the same for each state of a slot, and only the rim tells them
    /// apart: 1 wide at rest, 2 wide and gold under the pointer, 2 wide and white when pressed.
    /// </summary>
    private static Plate Socket(float border, Tint colour) =>
        new(new(0x24365a, 0x36507f, Palette.White), 9, Shadow: 0, Rim: 0) { Border = (border, colour) };
}
