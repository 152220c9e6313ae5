/*
 * Checks two small interface helpers, the text that types itself out and the button that ignores
 * clicks on its clear parts.
 */
using Vandrel.Content.Interface;
using Vandrel.Rules.Framework;

namespace Vandrel.Tests.Rules.Framework;

public class UtilityTests
{
    [Fact]
    public void A_new_text_replaces_the_one_that_is_being_typed()
    {
        using var play = Playthrough.Of(scene => scene.Create("Typist").Add(new AnimatedDialog { TextField = new(), DelayBetweenChars = .1f }));
        AnimatedDialog typist = play.The<AnimatedDialog>();
        typist.AnimateText("a long line");
        play.Wait(.25f);

        typist.AnimateText("xyz");
        Assert.Equal("x", typist.TextField.Value);
        // Long enough for the rest of the old line as well, so leftover typing would show.
        play.Wait(2);
        Assert.Equal("xyz", typist.TextField.Value);
    }

    [Fact]
    public void A_masked_button_does_not_answer_in_its_clear_corner()
    {
        int clicks = 0;
        using var play = Playthrough.Of(scene =>
            scene.Canvas("Canvas").RoundButton("Round", Icons.Star, At.TopLeft(0, 0, 200, 200), () => clicks++).Self.Add<AlphaButtonClickMask>());

        // This point is 127 from the button's centre, outside a circle of radius 100; the next one
        // is 90 away and inside.
        play.Click(V(10, 10));
        Assert.Equal(0, clicks);
        play.Click(V(100, 10));
        Assert.Equal(1, clicks);
    }
}
