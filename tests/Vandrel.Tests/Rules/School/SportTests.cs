/*
 * Checks two sports lessons: the exercise drill of class 4, with its failures, sit-outs and
 * classmates, and the race of class 5. Time is let pass with waits, because time-outs, animations
 * and running all depend on it.
 */
using Vandrel.Rules.School;
using Vandrel.Tests.Playthroughs;

namespace Vandrel.Tests.Rules.School;

public class SportTests
{
    [Fact]
    public void A_time_out_counts_with_a_bad_turn_and_clean_turns_between_them_forgive_nothing()
    {
        using var play = Pupil.InClass(4);
        // No turn is done in this time, so it runs out and counts as the first failure. The clean
        // turn after it does not wipe it out, so one bad turn is enough to lose.
        play.Wait(5.1f);
        play.DoTurn(clean: true);
        Assert.False(play.HasFailed());
        play.DoTurn(clean: false);
        Assert.True(play.HasFailed());
    }

    [Fact]
    public void Sitting_out_counts_no_turn_and_the_third_time_loses()
    {
        using var play = Pupil.InClass(4);
        var drill = play.The<Exercise>();
        for (int left = 2; left >= 0; left--)
        {
            Assert.False(play.HasFailed());
            play.Press("Sit out");
            play.Wait(4);
            // Miss goes 2, 1, 0 while levelfail stays 0, so sitting out is counted apart from
            // failed turns.
            Assert.Equal((left, 0), (drill.Miss, drill.levelfail));
        }
        Assert.True(play.HasFailed());
    }

    [Fact]
    public void All_four_classmates_show_the_exercise_of_each_turn()
    {
        using var play = Pupil.InClass(4);
        var drill = play.The<Exercise>();
        // Repeated so that the check meets more than one exercise, since one turn shows only the
        // one at the current value.
        for (int turn = 0; turn < 20; turn++)
        {
            drill.PlayExercise();
            play.Wait(.2f);
            Assert.All([drill.KidAnim1, drill.KidAnim2, drill.KidAnim3, drill.KidAnim4],
                kid => Assert.Equal(drill.choice[drill.value].AnimationName, kid.StateName()));
        }
    }

    [Fact]
    public void Only_a_press_in_turn_gives_the_runner_a_second_and_seconds_do_not_add_up()
    {
        using var play = Pupil.InClass(5);
        var race = play.The<Running>();
        // Turns distance into running time by dividing by speed. The wait is longer than the one
        // second a press gives, so a longer run would show up in the result.
        float SecondsRun(params Key[] keys)
        {
            float from = race.Self.Position.X;
            foreach (Key key in keys) play.Key(key);
            play.Wait(1.5f);
            return (race.Self.Position.X - from) / race.Speed;
        }

        // The runner does not react before the Right button can be pressed.
        Assert.Equal(0, SecondsRun(Key.Right));
        play.Until(() => play.CanPress("Right"));
        Assert.Equal(0, SecondsRun(Key.Left));
        Assert.Equal(1, SecondsRun(Key.Right), .05f);
        Assert.Equal(0, SecondsRun(Key.Right));
        // Three presses in turn still give about one second, not three; each restarts the second
        // instead of adding to it.
        Assert.Equal(1, SecondsRun(Key.Left, Key.Right, Key.Left), .1f);
    }
}
