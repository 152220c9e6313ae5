/*
 * Plays the whole career in one run from a fresh store. PlayThrough takes a range of missions and
 * has Win solve each, while the test goes through the menus between the ranges. Progress and money
 * live in the store, so the ranges must follow one another without a gap.
 */
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.Framework;
using Xunit.Sdk;

namespace Vandrel.Tests.Playthroughs;

public sealed class CareerTests
{
    [Fact]
    public void A_fresh_store_leads_through_story_tutorial_and_all_missions_and_opens_both_heroes_and_free_mode()
    {
        using var play = Playthrough.Start("hero");
        play.Press("Free Mode", "To the career", "Play", "Mission0");
        play.Until(() => play.Scene.Name == "Story");

        PlayThrough(play, 0, 4);
        Assert.Equal("false", play.Store.GetString("tutorialAccess"));
        play.Press("Home", "Career", "Next", "Buy", "Yes", "Previous", "Play", "Mission5");

        PlayThrough(play, 5, 8);
        play.Press("Home", "Free Mode");
        play.Until(() => play.Scene.Name == "GorvaxMainScene");
        play.Until(() => play.CanPress("Start"));
        play.Press("Start", "Pause", "Home", "Career", "Play", "Mission9");

        PlayThrough(play, 9, 11);
        play.Press("Home", "Career", "Next", "Play", "Mission12");

        PlayThrough(play, 12, 14);
        // Heroes count from 0, so 1 is the second one, picked by the Next before Mission12.
        Assert.Equal(1, gameplay.count[play.App]);
        play.Press("Home", "Career", "Next", "Next", "Buy", "Yes", "Play", "Mission15");

        PlayThrough(play, 15, 15);
        play.Press("Next");
        play.Until(() => play.Shows("Game Completed !"));
        play.Until(() => play.Shows("16 of 16 passed"));
        // The pay of all missions, less the two purchases made on the way. A mission paid twice
        // would break the sum.
        Assert.Equal(Career.Missions.Sum(mission => mission.Pay) - 1500 - 3000, play.Store.GetInt("TotalScore"));
    }

    /// <summary>Ends at the success box of the last.</summary>
    private static void PlayThrough(Playthrough play, int first, int last)
    {
        for (int number = first; number <= last; number++)
        {
            play.Until(() => play.Scene.Name == Career.Missions[number].SceneName, 60);
            Win(play);
            Assert.Equal(number + 1, play.Store.GetInt("SavedQuest"));
            // After the last mission the caller chooses where to go. Mission12 ends in the
            // storyboard without a success box, so there is no Next to press.
            if (number < last && play.Scene.Name != "Storyboard") play.Press("Next");
        }
    }

    /// <summary>A hero who falls has another go, as a player would. Anything else that stops a solver fails the test.</summary>
    private static void Win(Playthrough play, int triesLeft = 3)
    {
        // Only a failure with the hero dead is caught, and only while tries are left: the third
        // failure goes through to the test.
        try
        {
            MissionTests.Solve(play);
        }
        catch (XunitException) when (triesLeft > 1 && play.Scene.Find<QuestManager>() is { death: true })
        {
            string mission = play.Scene.Name;
            // The solver may have stopped with keys held down, and they would steer the next try.
            Array.ForEach(Enum.GetValues<Key>(), play.Up);
            play.Until(() => play.CanPress("Restart") || play.CanPress("No thanks"));
            if (play.CanPress("No thanks")) play.Press("No thanks");
            play.Press("Restart");
            // The scene still bears the mission's name right after the press, so the wait for it
            // would end at once without this one.
            play.Until(() => play.Scene.Name == "Loading");
            play.Until(() => play.Scene.Name == mission);
            Win(play, triesLeft - 1);
        }
    }
}
