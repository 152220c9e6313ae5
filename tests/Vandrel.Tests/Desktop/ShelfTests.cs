/*
 * Tests how Shelf keeps painted texts from frame to frame. A test steps time with BeginFrame and
 * asks for a text by its key, through GetAt also by its place; the painter it passes runs only
 * when the shelf has to make the text, and may be handed an older one to paint over. Counting
 * painter calls therefore shows what was reused.
 */
using Vandrel.Desktop.Rendering;

namespace Vandrel.Tests.Desktop;

public class ShelfTests
{
    private const int FramesKept = 240;

    private sealed record Made(string Text);

    [Fact]
    public void A_clock_over_many_balls_holds_one_text_and_paints_over_it_while_the_steady_texts_are_kept()
    {
        List<Made> freed = [];
        int painted = 0, paintedOver = 0;
        var shelf = new Shelf<string, string, Made>(FramesKept, freed.Add);
        Made Paint(string text, Made? replaced)
        {
            painted++;
            if (replaced is null) return new(text);
            paintedOver++;
            return replaced with { Text = text };
        }

        for (int ball = 0; ball < 6; ball++)
            for (int frame = 0; frame < 200; frame++)
            {
                shelf.BeginFrame();
                shelf.GetAt("OVER", "heading", Paint);
                shelf.GetAt($"{ball}", "ball", Paint);
                // The timing aid shows for the first second of each ball.
                if (frame < 60) shelf.GetAt($"{ball}.{frame}", "clock", Paint);
            }

        // The 367 paintings less the 364 painted over leave these three. The clock is out of sight
        // for 140 frames of each ball, fewer than the 240 kept, so its last text is still there to
        // be painted over.
        Assert.Equal(3, shelf.Count);
        Assert.Equal(1 + 6 + 6 * 60, painted);
        // Each ball's first value is painted over the last ball's last one too, as its place is the same.
        Assert.Equal(5 + 6 * 59 + 5, paintedOver);
        Assert.Empty(freed);
    }

    [Fact]
    public void A_text_back_in_sight_is_not_painted_again_until_it_has_been_away_for_a_while()
    {
        int painted = 0;
        var shelf = new Shelf<string, string, Made>(FramesKept, _ => { });
        Made Paint(string text, Made? replaced) => new($"{text}{++painted}");

        // The second wait of 120 frames is within the 240 kept; the third of 720 is beyond it and
        // costs the second painting.
        foreach (int frames in new[] { 1, FramesKept / 2, 3 * FramesKept })
        {
            for (int frame = 0; frame < frames; frame++) shelf.BeginFrame();
            shelf.Get("PAUSE", text => Paint(text, null));
        }

        Assert.Equal(2, painted);
        Assert.Equal(1, shelf.Count);
    }

    [Fact]
    public void Two_texts_at_one_place_in_one_frame_both_stay()
    {
        var shelf = new Shelf<string, string, Made>(FramesKept, _ => { });
        Made? given = null;

        for (int frame = 0; frame < 3; frame++)
        {
            shelf.BeginFrame();
            shelf.GetAt("SHADOW", "title", (text, replaced) => new(text));
            // The shadow has already used this place in the frame, so its text must not be offered
            // here; given would keep the first one that was.
            shelf.GetAt("TITLE", "title", (text, replaced) => { given ??= replaced; return new(text); });
        }

        Assert.Null(given);
        Assert.Equal(2, shelf.Count);
    }
}
