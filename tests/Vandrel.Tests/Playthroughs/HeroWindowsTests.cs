using Vandrel.Rules.HeroKit;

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
        for (int call = 0; call < 2; call++)
        {
            play.Press("Skill 3");
            play.Wait(3);
        }

        Assert.Equal(hero.Body, Assert.Single(play.Scene.All<AIfriendC>()).master);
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
}
