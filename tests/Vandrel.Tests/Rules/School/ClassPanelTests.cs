/*
 * Starts the school game with chosen stored values, goes to the class panel and checks what can be
 * bought, opened or locked there. The tests seed the store, act through buttons, keys and taps or
 * by calling the panel's own component, then read back the store, the scene or the padlocks.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using Vandrel.Tests.Support;

namespace Vandrel.Tests.Rules.School;

public class ClassPanelTests
{
    /// <summary>
    /// The values must be stored before Play is pressed. Tutorial comes last, so its 0 overrides
    /// any value a caller passes for it.
    /// </summary>
    private static Playthrough AtPanel(params (string Key, int Value)[] stored)
    {
        var play = Playthrough.Start("school");
        foreach (var (key, value) in stored.Append(("Tutorial", 0))) play.Store.SetInt(key, value);
        play.Press("Play");
        play.Until(() => play.CanPress("Class1"));
        play.Frame();
        return play;
    }

    [Theory]
    [InlineData(149, "Watch video"), InlineData(150, "Pay")]
    public void A_class_is_sold_only_for_its_full_price(int points, string offer)
    {
        using var play = AtPanel(("LevelScore", points));
        play.Press("Class3");
        Assert.True(play.CanPress(offer));

        // Called directly in both cases, so the method itself has to refuse at 149: the score
        // stays 149 and Class3 stays 0. At 150 the score drops to 0 and Class3 becomes 1.
        play.The<ClassSelection>().UnlockScore();

        Assert.Equal(points < 150 ? (points, 0) : (0, 1), (play.Store.GetInt("LevelScore"), play.Store.GetInt("Class3")));
    }

    [Fact]
    public void Play_is_locked_until_the_cricket_practice_and_then_opens_the_highest_open_class()
    {
        using var locked = AtPanel();
        locked.Key(Key.Enter);
        Assert.True(locked.Shows("cricket practice") && !locked.CanPress("Play"));
        locked.Key(Key.Escape);
        Assert.Equal("InAppPurchase", locked.Scene.Name);

        // Class9 is stored as open too, yet Play must lead to Class6.
        using var open = AtPanel(("PlayMode", 1), ("Class6", 1), ("Class9", 1));
        open.Press("Play");
        open.Until(() => open.Scene.Name == "Class6");
    }

    [Fact]
    public void All_classes_can_be_opened_and_all_but_the_first_locked_again()
    {
        using var play = AtPanel();
        var panel = play.The<ClassSelection>();
        int Locks() => panel.LockButton.Count(padlock => padlock!.ActiveSelf);

        play.Press("Options", "Open all");
        Assert.Equal(0, Locks());
        play.Press("Options", "Reset");
        // Seven padlocks come back while Class1 keeps its stored 1.
        Assert.Equal((7, 1), (Locks(), play.Store.GetInt("Class1")));
    }

    [Fact]
    public void A_click_on_the_panel_is_no_tap_on_the_door_behind_it()
    {
        using var play = AtPanel();
        play.Tap("MainDoor");
        Assert.Equal(0, play.The<TouchClassSelection>().MainDoor);
    }
}
