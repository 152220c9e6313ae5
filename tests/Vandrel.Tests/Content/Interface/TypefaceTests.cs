/*
 * Checks that text set by Typeface keeps its ink inside the rectangle given to it, both for
 * hand-picked strings and for the texts that catalogue scenes show shortly after opening. Both
 * checks go through Overflow, which sets the text, scans the bitmap for inked pixels and returns
 * null when they fit, or a sentence about the spill. The other tests compare measured widths and
 * read the font licence from the output folder.
 */
using Vandrel.Content.Games;
using Vandrel.Content.Interface;

namespace Vandrel.Tests.Content.Interface;

public class TypefaceTests
{
    [Theory]
    [InlineData("Play", 28f, 200, 40, Align.Centre, 1f)]
    [InlineData("Catch all you can. Watch the ball off the pitch, and move when time slows down.", 18f, 300, 90, Align.TopLeft, 1.5f)]
    [InlineData("Wicketkeeping", 28f, 150, 30, Align.Right, 1f)]
    [InlineData("Dive left\nHigh take", 16f, 90, 50, Align.Bottom, 2f)]
    public void Text_is_inked_inside_its_rectangle_however_it_must_wrap_or_shrink(string text, float size, int width, int height,
        Align align, float scale)
    {
        Assert.Null(Overflow(text, new(size, Tint.White, align), new(width, height), scale));
    }

    [Fact]
    public void No_scene_opens_with_a_text_that_spills_out_of_its_place()
    {
        (string Scene, Mark Text)[] shown = [.. AllGames.Catalogue.Games.SelectMany(game => game.Scenes.Keys.Select(scene => (game.Name, scene)))
            .AsParallel().SelectMany(at =>
            {
                using var play = Playthrough.Start(at.Name, at.scene);
                play.Wait(3);
                List<Mark> marks = [];
                play.App.DrawInterface(marks);
                return marks.Where(mark => mark is { Text: not null, Tint.A: > 0 } && mark.Style.Colour.A > 0)
                    .Select(mark => ($"{at.Name}/{at.scene}", mark)).ToList();
            })];
        // Each text is set afresh at scale 1 in a room of its own area's size, so the mark's place
        // on the screen plays no part; a text that fits gives null, which OfType drops.
        string[] spills = [.. shown.Select(seen => Overflow(seen.Text.Text!, seen.Text.Style, seen.Text.Area.Size, 1) is { } spill
            ? $"{seen.Scene}: {spill}" : null).OfType<string>()];

        // Without this floor, a run that gathered hardly any texts would pass with no spills.
        Assert.True(shown.Length > 300, $"only {shown.Length} texts");
        Assert.True(spills.Length == 0, string.Join('\n', spills));
    }

    [Fact]
    public void Letters_keep_their_proportions_and_bold_is_wider()
    {
        var plain = new TextStyle(20, Tint.White, Bold: false);
        var bold = plain with { Bold = true };

        Assert.InRange(Typeface.Width("W", plain) / Typeface.Width("i", plain), 2.5f, 5);
        Assert.True(Typeface.Width("Vandrel", bold) > Typeface.Width("Vandrel", plain));
        Assert.Equal(2 * Typeface.Width("ab", plain), Typeface.Width("abab", plain), .01f);
    }

    [Fact]
    public void The_typeface_licence_ships_beside_the_program()
    {
        string licence = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "licenses", "Inter-OFL.txt"));

        Assert.Contains("SIL OPEN FONT LICENSE", licence);
        Assert.Contains("Copyright (c) 2016-2020 The Inter Project Authors", licence);
    }

    /// <summary>Where the ink of a text reaches beyond its rectangle, if it does; a soft outline may.</summary>
    private static string? Overflow(string text, TextStyle style, Vector2 room, float scale)
    {
        const float Slack = 1;
        // The outline is removed first, since only the letters themselves have to stay inside.
        var (bitmap, offset) = Typeface.Set(text, style with { Outline = default }, room, scale);
        int[] inked = [.. Enumerable.Range(0, bitmap.Pixels.Length).Where(i => bitmap.Pixels[i].A > 0)];
        // Blank text may lack ink; any other text without it is reported, as it would otherwise
        // pass unseen.
        if (inked.Length == 0) return text.Trim() == "" ? null : $"'{text}' has no ink";
        // Pixels lie row by row: in a bitmap 10 wide, index 23 is column 3 of row 2.
        Vector2 low = offset + new Vector2(inked.Min(i => i % bitmap.Width), inked.Min(i => i / bitmap.Width));
        Vector2 high = offset + new Vector2(inked.Max(i => i % bitmap.Width), inked.Max(i => i / bitmap.Width)) + Vector2.One;
        // The ink is measured in scaled pixels but the room is not: 90 wide at scale 2 allows ink
        // from -1 to 181.
        bool inside = low.X >= -Slack && low.Y >= -Slack && high.X <= room.X * scale + Slack && high.Y <= room.Y * scale + Slack;
        return inside ? null : $"'{text}' in {room} reaches from {low} to {high}";
    }
}
