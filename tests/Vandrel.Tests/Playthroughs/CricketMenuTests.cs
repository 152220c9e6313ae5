/*
 * Checks what the cricket menu passes on to the match and what its reset clears from the store.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Tests.Playthroughs;

public class CricketMenuTests
{
    [Fact]
    public void The_choices_of_a_main_match_outlive_the_menu_and_each_panel_has_a_way_back()
    {
        using var play = Playthrough.Start("cricket");
        // Pak is picked first and then left by Back, so the later choice has to replace it.
        play.Press("Play", "Main Match", "Pak", "Back", "Back", "Back", "Play", "Main Match", "Aus", "Hard");

        Assert.Equal(("loading", 1, 2, 2),
            (play.Scene.Name, mainmenu.Mode[play.App], mainmenu.Country[play.App], mainmenu.Difficulty[play.App]));
    }

    [Fact]
    public void A_reset_clears_the_other_games_and_keeps_the_best_scores()
    {
        using var play = Playthrough.Start("cricket", "MainMenu");
        foreach (string key in (string[])["HardScore", "TotalScore", "car2"]) play.Store.SetInt(key, 7);
        play.Store.SetString("FreeModeLock", "open");

        play.Press("Options", "Reset");

        // A cleared number reads as 0 and a cleared text as null.
        Assert.Equal([7, 0, 0, null], new[] { "HardScore", "TotalScore", "car2", "FreeModeLock" }.Select(key => play.Store[key]));
    }
}
