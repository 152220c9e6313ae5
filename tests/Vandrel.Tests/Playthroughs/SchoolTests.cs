/*
 * Plays the school game from its menu and checks passing, losing, pausing, skipping and buying
 * classes. Pupil opens a class and plays it well or badly, while the tests press the menu buttons
 * around it and read the texts shown and the store. The store key named after a class tells
 * whether it is open, and LevelScore holds the points that can be spent on opening one.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using Vandrel.Tests.Support;

namespace Vandrel.Tests.Playthroughs;

public class SchoolTests
{
    [Fact]
    public void A_new_pupil_arrives_by_bus_and_passes_all_eight_classes_in_order()
    {
        using var play = Playthrough.Start("school");
        play.Press("Play");
        play.Until(() => play.Shows("Click the door"));
        // The fallback of 1 means that a 0 here must have been written by the game.
        Assert.Equal(0, play.Store.GetInt("Tutorial", 1));
        play.Tap("MainDoor");
        play.Wait(1);
        // The first tap alone does not set the pupil walking; a second later he still stands, and
        // it takes another tap to get to the board.
        Assert.False(play.The<MoveToClass>().moving);
        play.Tap("MainDoor");
        play.Until(() => play.Shows("Click the board"));
        play.Tap("Board");
        play.Press("Class1");

        for (int number = 1; number <= 8; number++)
        {
            // The odd classes sit through their intros.
            if (number % 2 == 0) play.Press("Skip");
            play.Press("Start");
            Assert.Equal($"Class{number}", play.Scene.Name);
            // The next class must still be locked before this one is played, which shows that
            // passing is what opens it. In the last round this reads Class9.
            Assert.Equal(0, play.Store.GetInt($"Class{number + 1}"));
            play.Attend(well: true);
            play.Press("Next");
        }

        play.Until(() => play.Shows("Choose a class"));
        Assert.All(play.The<ClassSelection>().LockButton, padlock => Assert.False(padlock!.ActiveSelf));
        // Eight passes pay QuestPoints once each, so a class that paid twice or not at all would
        // show here.
        Assert.Equal(8 * QuestManager.QuestPoints, play.Store.GetInt("LevelScore"));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(7), InlineData(8)]
    public void A_lost_class_can_be_restarted_and_won(int number)
    {
        using var play = Pupil.InClass(number);
        play.Attend(well: false);
        play.Until(() => play.Shows("Game Over"));
        Assert.True(play.CanPress("Home"));

        // A restart brings the intro back, so Skip and Start are needed again before the class can
        // be played.
        play.Press("Restart", "Skip", "Start");
        Assert.Equal($"Class{number}", play.Scene.Name);
        play.Attend(well: true);
        play.Until(() => play.Shows("Success!"));
    }

    [Theory]
    [InlineData(1, 1.2f), InlineData(2, .5f), InlineData(4, 1), InlineData(5, 5.3f), InlineData(7, 1)]
    public void A_class_waits_through_a_long_pause_and_can_still_be_won(int number, float playedFor)
    {
        using var play = Pupil.InClass(number);
        play.Wait(playedFor);
        play.Press("Pause");
        // The twenty seconds pass while the class is paused and must not cost the pupil his chance
        // to win.
        play.Wait(20);
        play.Press("Resume");

        play.Attend(well: true);
        play.Until(() => play.Shows("Success!"));
    }

    [Fact]
    public void The_cupboard_and_the_chart_answer_a_tap_and_do_not_disturb_the_practical()
    {
        using var play = Pupil.InClass(3);
        play.Press("Cupboard", "Read the chart");
        play.Until(() => play.Shows("Zn is zinc"), 1);
        Assert.True(play.Object("MainDoor").Get<Animator>().Enabled);

        play.Attend(well: true);
        play.Until(() => play.Shows("Success!"));
    }

    [Fact]
    public void A_class_that_is_lost_twice_can_be_skipped_for_a_video()
    {
        using var play = Pupil.InClass(4);
        // No turn of the drill is played in either run; the buttons are the only input, and the
        // video is asked for in the second run.
        play.Press("Restart", "Skip", "Start", "Watch video");

        play.Until(() => play.Scene.Name == "Class5");
        Assert.Equal(1, play.Store.GetInt("Class5"));
    }

    [Fact]
    public void Points_from_a_passed_class_open_one_class_and_a_watched_video_another()
    {
        using var play = Pupil.InClass(1);
        play.Attend(well: true);
        play.Press("Home", "Play");
        play.Until(() => play.Shows("Click the door"));
        play.Press("Main door", "Main door", "Choose a class");

        play.Press("Class4", "Pay");
        // The points from one pass are spent whole: Class4 is open and the score is back at 0.
        Assert.Equal((1, 0), (play.Store.GetInt("Class4"), play.Store.GetInt("LevelScore")));

        // A video cut short must open nothing. Only after the whole one does a second press on
        // Class7 enter the class.
        play.Press("Class7", "Watch video", "Skip video", "OK");
        Assert.Equal(0, play.Store.GetInt("Class7"));
        play.Press("Class7", "Watch video", "Class7");
        play.Until(() => play.Scene.Name == "Class7");
    }
}
