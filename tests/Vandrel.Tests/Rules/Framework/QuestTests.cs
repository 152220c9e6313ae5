/*
 * Checks how quests count their targets, end, pay and lead on, and how the level timer reads. A
 * test describes goals, a class or a mission to TestLevel, reports kills by name through Kill, and
 * waits for the box with its buttons. The outcome is then read from the manager, the stored values
 * and the scene that comes next. Goals set the amounts, and reaching the last one starts the delay
 * before the level is won.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Content.Interface;
using Vandrel.Rules.Framework;

namespace Vandrel.Tests.Rules.Framework;

public class QuestTests
{
    private static readonly Goal Success = new("Success");

    [Fact]
    public void A_quest_succeeds_four_seconds_after_its_last_target_and_strays_do_not_count()
    {
        using var play = TestLevel.Started(level => level.Goals(new("Thug", 2, Icons.Star), new("Car", 1, Icons.Star)));
        string Left(string name) => play.Manager.animals.Single(icon => icon.Name == name).FindBelow<Text>()!.Value;

        // Of these five only the first "Thug" and the first "Car" count: "thug" differs in case,
        // "Tree" is no goal, and the second "Car" must not take the counter below 0. That leaves
        // one Thug, so the quest is still running after 5 seconds.
        foreach (string name in (string[])["Thug", "thug", "Tree", "Car", "Car"]) play.Kill(name);
        play.Wait(5);
        Assert.Equal(("1", "0", true), (Left("Thug"), Left("Car"), play.Manager.startQuest));

        // Consuming a target counts like killing it and completes the quest.
        play.Manager.consumed("Thug");
        Assert.Equal(4, play.SecondsUntil(() => play.CanPress("Next")), .05);
        Assert.Equal(QuestManager.NearlyStill, play.App.Clock.Scale);
    }

    [Fact]
    public void The_counter_finishes_a_single_target_and_a_level_without_goals_never_ends()
    {
        using var play = TestLevel.Started();
        play.Wait(130);
        Assert.Equal((true, false), (play.Manager.startQuest, play.Manager.death));

        // Without goals, reaching this count is what ends the level.
        play.Manager.counter = 1;
        play.Until(() => play.CanPress("Next"), 5);
    }

    [Theory]
    [InlineData(-1), InlineData(2), InlineData(99)]
    public void A_quest_that_the_level_lacks_gives_the_completion_message(int number)
    {
        using var play = TestLevel.Started();
        // Fetched before the quest is asked for, so that the closing of this same panel can be
        // timed at the end.
        var message = play.Manager.gameOverPanel!.Self.Get<PanelAnimation>();
        play.Manager.getQuest(number);

        play.Until(() => play.Shows("Game Completed !"), 1);
        play.Until(() => play.Shows("FROM NOW, ROBOT RULES !"), 3.1f);
        Assert.Equal(2, play.SecondsUntil(() => !message.IsOpen), .05);
    }

    [Fact]
    public void A_quest_shows_its_own_enemies_and_puts_the_selected_hero_at_its_start_with_fresh_amounts()
    {
        using var play = TestLevel.Started(level => level.Goals(new Goal("Thug", 2)));
        QuestManager manager = play.Manager;
        manager.ZoneEnimies = [play.Scene.Create("Camp"), play.Scene.Create("Town")];
        manager.players = [play.Scene.Create("First"), play.Scene.Create("Second")];
        manager.zonePositions = [play.Scene.Create("Start", V(3, 0, 4))];
        gameplay.count[play.App] = 1;
        // One kill lowers the amount from 2 to 1, so the 2 expected below shows that getQuest
        // filled it up again.
        play.Kill("Thug");

        manager.getQuest(0);

        Assert.Equal([true, false], manager.ZoneEnimies.Select(group => group!.IsActive));
        // The count of 1 selects the second hero, who is moved to the start; the first stays at
        // the origin.
        Assert.Equal([default, V(3, 0, 4)], manager.players.Select(hero => hero.Position));
        Assert.Equal((2, 0, 1), (manager.Amount[0], manager.levelno, manager.questId));
    }

    [Theory]
    [InlineData(2, "Next", "Loading"), InlineData(3, "Rate us,Next", "Loading")]
    [InlineData(5, "Home", "MainMenu"), InlineData(8, "Next", "Class Selection")]
    public void Passing_a_class_pays_and_opens_the_one_after_it_though_no_class_panel_ever_existed(int number, string presses, string leadsTo)
    {
        using var play = TestLevel.Started(level => level.Goals(Success).AsClass(number));
        play.Kill("Success");
        play.Press(presses.Split(','));

        // The store may hold a single key that begins with "Class": passing class 2 writes Class3
        // and nothing for other classes.
        Assert.Equal([$"Class{number + 1}"], play.Store.Keys.Where(key => key.StartsWith("Class")));
        // Winning slows the clock to nearly still, so it has to be back at 1 once the level is
        // left.
        Assert.Equal((leadsTo, 1f), (play.Scene.Name, play.App.Clock.Scale));
        Assert.Equal((number + 1, 200), (ClassSelection.levelno[play.App], play.Store.GetInt("LevelScore")));
    }

    [Theory]
    [InlineData(0, 0, 0), InlineData(6, 1, 0), InlineData(11, 0, 0), InlineData(15, 0, 1)]
    public void Passing_a_mission_opens_the_next_and_pays_towards_the_heroes(int number, int second, int third)
    {
        // No mission has the number -1, so the check below fails if the start handler never ran.
        int levelSeenAtStart = -1;
        using var play = TestLevel.Started(level =>
        {
            level.Goals(Success).AsMission(number, pay: 150);
            level.Self.On("start", () => levelSeenAtStart = level.Manager.levelno);
        });
        // Set after the level has started, so the pay has to be added to what is stored at the
        // win: 40 + 150 = 190.
        play.Store.SetInt("TotalScore", 40);
        play.Kill("Success");
        play.Press("Next");
        play.Until(() => play.Scene.Name != "Level");

        Assert.Equal(number, levelSeenAtStart);
        string[] keys = ["Quest", "SavedQuest", "TotalScore", "car1", "car2"];
        Assert.Equal([number + 1, number + 1, 190, second, third], keys.Select(key => play.Store.GetInt(key)));
    }

    /// <summary>
    /// Halves round to the even second: 58.5 reads as 58, and 59.5 as 60, which carries over into
    /// 01:00. The level is opened but not started, so 3 seconds of waiting must not change the
    /// text.
    /// </summary>
    [Theory]
    [InlineData(120, "02:00"), InlineData(65, "01:05"), InlineData(59.5f, "01:00"), InlineData(58.5f, "00:58")]
    public void The_timer_shows_minutes_and_rounded_seconds_and_waits_for_the_start(float seconds, string shown)
    {
        using var play = TestLevel.Open(level => level.Timer(seconds));
        play.Wait(3);
        Assert.Equal(shown, play.Manager.TimerText!.Value);
    }

    [Fact]
    public void Running_out_of_time_fails_the_level_and_never_reads_as_negative()
    {
        using var play = TestLevel.Started(level => level.Timer(1.01f));
        play.Until(() => play.Manager.death, 1.1f);

        // The last frame can carry the time past zero, and the text must still stop at 00:00.
        Assert.Equal("00:00", play.Manager.TimerText!.Value);
        play.Until(() => play.Shows("The time ran out"), 3.1f);
    }
}
