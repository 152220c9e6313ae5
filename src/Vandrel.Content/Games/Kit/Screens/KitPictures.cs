/*
 * Composes fixed-size pictures in code, each a Collage of rectangles filled with plates, text or
 * another picture, later pieces lying over earlier ones. The methods keep no state and do not call
 * each other: each derives its layout from its arguments and the size it passes to V. Prompts and
 * text windows go to the talk and use zones, while the key sheet becomes the tip of a title menu.
 * Window backs are altered copies of KitTheme.Window, so a change there shows here too.
 */
using static Vandrel.Content.Interface.Collage;

namespace Vandrel.Content.Games.Kit;

/// <summary>The pictures that the kits' prompts, talks and title pages are drawn with.</summary>
public static class KitPictures
{
    /// <summary>The key "e" and what it does, 260 by 80.</summary>
    public static Picture Prompt(string action)
    {
        const float Room = 180;
        var style = new TextStyle(17, Palette.White, Align.Left);
        // Text wider than Room is shrunk in proportion and rounded down, so that it still fits:
        // words 360 wide at size 17 give 17 * 180 / 360 = 8.5, so size 8. Shorter words keep size
        // 17.
        style = style with { Size = Floor(style.Size * Min(1, Room / Typeface.Width(action, style))) };
        // The 72 covers the key cap and the margins, and 252 keeps the plate inside the 260. Words
        // 100 wide give a plate of 172 starting at 44, with the words at 98 in a box of 110.
        float width = Min(Round(Typeface.Width(action, style)) + 72, 252), left = Round((260 - width) / 2);
        var cap = new Rect(left + 14, 25, 30, 30);
        return new Collage($"Prompt: {action}", V(260, 80),
            Of(new(left, 14, width, 52), KitTheme.Window with { Radius = 16, Shadow = .2f, Border = (2, Palette.Gold) }),
            Of(cap, Plate.KeyCap), Of(cap, "E", new(18, Palette.Navy)), Of(new(left + 54, 14, width - 62, 52), action, style));
    }

    /// <summary>The box behind somebody's words, with the name over them.</summary>
    public static Picture TextWindow(string speaker) => new Collage($"Words of {speaker}", V(615, 220),
        Of(new(0, 0, 615, 220), KitTheme.Window with { Shadow = 0 }),
        Of(new(45, 7, 400, 24), speaker is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : "",
            new(17, Palette.Gold, Align.Left)));

    /// <summary>A character on a card, with a bar for each trait, 400 by 460.</summary>
    public static Picture CharacterCard(string name, string role, Picture portrait, Tint colour, params (string Name, float Share)[] traits)
    {
        const float TraitPitch = 24;
        // The card is laid out upwards from the bars. Four traits put top at 350, which leaves the
        // portrait 298 by 256, and the last bar's well ends at 438. Each further trait takes 24
        // from the portrait's height. Share scales the 196 of the bar unclamped, so it has to lie
        // from 0 to 1 to stay in the well.
        float top = 446 - traits.Length * TraitPitch;
        var tone = new Tone(Mix(colour, Palette.White, .3f), colour * .6f, Palette.White);
        return new Collage($"Card of {name}", V(400, 460),
        [
            Of(new(40, 0, 330, 460), KitTheme.Window with { Shadow = 0 }),
            Of(new(52, 12, 306, top - 86), new Plate(tone, 10, Shadow: 0, Rim: 0)),
            Of(new(56, 16, 298, top - 94), portrait),
            Of(new(60, top - 68, 290, 34), name, new(27, Palette.Gold, Align.Left)),
            Of(new(60, top - 34, 290, 22), role, Styles.Note with { Align = Align.Left }),
            .. traits.SelectMany((trait, i) => new[]
            {
                Of(new(60, top + i * TraitPitch, 90, 18), trait.Name, new(14, Palette.White, Align.Left)),
                Of(new(150, top + i * TraitPitch + 2, 200, 14), Plate.Well with { Radius = 999 }),
                Of(new(152, top + i * TraitPitch + 4, 196 * trait.Share, 10), new Plate(Tone.Gold, Shadow: 0)),
            }),
        ]);
    }

    /// <summary>A sheet of 400 by 400: a line on the aim of the game, and its keys in two columns.</summary>
    public static Picture HowToPlay(string aim, params (string Key, string Does)[] keys)
    {
        const float Top = 104, CapWidth = 72;
        // Rounds up, so an odd entry goes to the left column: 17 keys make 9 rows, with 9 on the
        // left and 8 on the right.
        int rows = (keys.Length + 1) / 2;
        // Spreads the rows over the 284 below the aim. Nine rows give a pitch of 32, so the last
        // cap starts at 104 + 8 * 32 = 360 and ends at 383, inside the sheet.
        float pitch = Round(284f / rows);
        return new Collage($"How to play: {aim}", V(400, 400),
        [
            Of(new(0, 10, 400, 32), "How to Play", new(22, Palette.Gold)),
            Of(new(20, 44, 360, 48), aim, new(15, Palette.White, Bold: false)),
            .. keys.SelectMany((entry, i) =>
            {
                // Entries fill the left column downwards before the right one. With 9 rows, entry
                // 9 is the first on the right, since 9 % 9 is 0.
                var cap = new Rect(i < rows ? 16 : 210, Top + i % rows * pitch, CapWidth, 23);
                return new[]
                {
                    Of(cap, Plate.KeyCap with { Shadow = 0 }), Of(cap, entry.Key, new(12, Palette.Navy)),
                    Of(new(cap.X + CapWidth + 8, cap.Y, 108, cap.Height), entry.Does, new(14, Palette.White, Align.Left, Bold: false)),
                };
            }),
        ]);
    }
}
