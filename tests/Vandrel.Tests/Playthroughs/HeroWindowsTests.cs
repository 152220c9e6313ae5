/*
 * Drives the hero game through its menus and windows by button captions and keys, then checks the
 * scene, the clock and what can be pressed. Each test starts a Playthrough of its own and disposes
 * of it at the end, so none relies on what another has stored. Captions are matched as text, so a
 * renamed button breaks the tests that press it.
 */
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Playthroughs;

public class HeroWindowsTests
{
    [Fact]
    public void A_pet_is_learned_put_on_a_slot_and_called_and_a_second_takes_its_place()
    {
        using var play = Playthrough.Start("hero", "Title");
        var hero = Trooper.Enlist(play);
        while (hero.Status.level < 2) hero.Hunt("Slime");
        hero.TalkTo("Cook");

        play.Press("Skills", "Shortcut 3", "Fox Friend", "X");
        // Two calls, three seconds apart: Assert.Single then proves that the second pet replaced
        // the first and did not join it.
        for (int call = 0; call < 2; call++)
        {
            play.Press("Skill 3");
            play.Wait(3);
        }

        Assert.Equal(hero.Body, Assert.Single(play.Scene.All<AIfriendC>()).master);
    }

    /// <summary>
    /// With null the key FreeModeLock stays unset and Restart must lead to Title; with "unlocked"
    /// it must lead to GorvaxMainScene.
    /// </summary>
    [Theory]
    [InlineData(null, "Title"), InlineData("unlocked", "GorvaxMainScene")]
    public void The_camp_is_reached_from_the_main_menu_and_Restart_leads_to_the_city_only_once_free_mode_is_open(string? freeMode,
        string restarted)
    {
        using var play = Playthrough.Start("hero");
        if (freeMode is not null) play.Store.SetString("FreeModeLock", freeMode);
        play.Press("Skip", "Camp Quests");
        Trooper.Enlist(play);
        play.Press("Pause", "Save Game", "Pause", "Exit");

        play.Until(() => play.CanPress("Career"), 1);
        // Leaving from the pause window must undo the pause: time runs, the cursor is free and no
        // Bag is left over from the camp.
        Assert.Equal((1, false, null), (play.App.Clock.Scale, play.App.Screen.CursorLocked, play.Scene.Find<Bag>()));

        play.Press("Camp Quests", "Load Game", "Orlaveth\nLevel 1", "Pause", "Restart");
        Assert.Equal(restarted, play.Scene.Name);
        Assert.Null(play.Scene.Find<SaveLoadC>());
        if (restarted == "Title")
        {
            Assert.Equal((1, 0), (play.App.Clock.Scale, play.Scene.AllTagged(Sides.Player).Count()));
            play.Press("Load Game", "Orlaveth\nLevel 1");
            Assert.Equal("Field1", play.Scene.Name);
            return;
        }
        // One player and one main camera show that nothing of the camp was carried into the city.
        Campaigner.Start(play);
        Assert.Single(play.Scene.AllTagged(Sides.Player));
        Assert.Single(play.Scene.AllTagged(Camera.MainTag));
    }

    [Fact]
    public void Saving_is_offered_only_while_paused_and_Escape_leaves_another_window_alone()
    {
        using var play = Playthrough.Start("hero", "Title");
        Trooper.Enlist(play);
        Assert.False(play.CanPress("Save Game"));

        play.Key(Key.I);
        play.Key(Key.Escape);
        Assert.True(play.App.Clock.Scale == 0 && !play.CanPress("Save Game"));
        play.Key(Key.I);
        play.Press("Pause");
        play.Until(() => play.CanPress("Save Game") && play.CanPress("Load Game"), 1);
        play.Press("Resume");

        play.Until(() => play.App.Clock.Scale == 1 && play.CanPress("Attack") && !play.CanPress("Save Game"), 1);
    }

    [Fact]
    public void The_players_panel_and_purse_dim_with_the_pause_veil_and_not_for_the_bag_beside_them()
    {
        using var play = Playthrough.Start("hero", "Level1");
        play.Wait(1);
        // Draws one interface into a new list and reads the red of the mark with this text. Single
        // throws if the text is missing or drawn twice.
        float Brightness(string text)
        {
            List<Mark> marks = [];
            play.App.DrawInterface(marks);
            return marks.Single(mark => mark.Text == text).Tint.R;
        }

        play.Key(Key.Escape);
        // Both values are read before Resume, while the veil is still up, and compared later.
        var paused = (Brightness("160/160"), Brightness("150"));
        play.Press("Resume");
        play.Key(Key.I);

        Assert.Equal((true, true), (paused.Item1 < .6f, paused.Item2 < .6f));
        Assert.Equal((1f, 1f), (Brightness("160/160"), Brightness("150")));
    }
}
