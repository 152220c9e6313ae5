/*
 * Sits a pupil in class 1 and drives its multiple-choice quiz, by answers, by keys or by drawing
 * questions directly. Between them the tests cover when the quiz ends, when a choice is accepted
 * and in what rounds questions are drawn.
 */
using Vandrel.Rules.School;
using Vandrel.Tests.Playthroughs;

namespace Vandrel.Tests.Rules.School;

public class QuizTests
{
    [Theory]
    [InlineData("++", true), InlineData("-++", true), InlineData("-+-", false), InlineData("--+", false)]
    public void The_quiz_ends_with_the_last_right_answer_needed_or_the_last_question(string answers, bool passes)
    {
        using var play = Pupil.InClass(1);
        var quiz = play.The<MultipleChoice>();
        // Under this setting two right answers pass and three questions are the limit. "++" ends
        // after two, while "--+" still gets its third question and fails.
        quiz.Setting(4, 2, 1, 10);

        foreach (char answer in answers) play.Answer(answer == '+');
        play.Wait(2.5f);

        // The question number ends one ahead of the answers given: 3 after "++", 4 after three
        // answers.
        Assert.Equal((passes, !passes, answers.Length + 1), (play.HasPassed(), play.HasFailed(), quiz.NumberofQuestions));
    }

    [Fact]
    public void Options_appear_one_by_one_and_take_a_single_choice_once_all_are_there()
    {
        using var play = Pupil.InClass(1);
        var quiz = play.The<MultipleChoice>();
        play.Wait(1.7f);
        // Only two of the four options have text by now, so this key must leave no mark later.
        play.Key(Key.A);
        Assert.Equal([true, true, false, false], quiz.DisplayQuestion[1..5].Select(option => option.Value != ""));

        play.Wait(1.4f);
        play.Key(Key.S);
        // S has already taken the second option, so D must change nothing.
        play.Key(Key.D);
        Assert.Equal([false, true, false, false], quiz.CheckImage.Select(mark => mark.ActiveSelf));
    }

    [Fact]
    public void The_draw_passes_over_the_first_entry_and_starts_over_when_all_have_been_asked()
    {
        using var play = Pupil.InClass(1);
        var quiz = play.The<MultipleChoice>();
        quiz.Setting(99, 99, 0, 4);
        quiz.numbers.Clear();
        int Draw(int _)
        {
            quiz.Question();
            return quiz.value;
        }

        // Twelve draws make four rounds of three. Sorting each round shows that 1, 2 and 3 came up
        // once each, in whatever order, and 0 did not.
        Assert.All(Enumerable.Range(0, 12).Select(Draw).Chunk(3), round => Assert.Equal([1, 2, 3], round.Order()));
        // With a last argument of 1 only entry 0 is left, and the draw must then give it.
        quiz.Setting(99, 99, 0, 1);
        Assert.Equal(0, Draw(0));
    }
}
