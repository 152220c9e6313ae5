/*
 * Drives the school's classes by clicks and keys so that a test can pass or fail them on purpose.
 * Attend chooses one step for the class and repeats it until the quest manager reports an end. The
 * steps read the game's own state to learn what is right, then act on it well or badly. Most of
 * them wait through Awaits, which also returns when the class ends, so a step that comes too late
 * does nothing.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;
using Vandrel.Tests.Support;

namespace Vandrel.Tests.Playthroughs;

/// <summary>How a player gets through the school's classes, well or badly, by clicks and keys alone.</summary>
public static class Pupil
{
    /// <summary>
    /// The caller owns the returned playthrough and must dispose of it.
    /// </summary>
    public static Playthrough InClass(int number, int seed = 1)
    {
        var play = Playthrough.Start("school", $"Class{number}", seed);
        play.Press("Skip", "Start");
        return play;
    }

    public static bool HasPassed(this Playthrough play) => !play.The<QuestManager>().startQuest;
    public static bool HasFailed(this Playthrough play) => play.The<QuestManager>().death;

    /// <summary>Plays a class from its start button to its end.</summary>
    public static void Attend(this Playthrough play, bool well)
    {
        // The scene name's last character picks the step once, before the loop, so the class must
        // already be open. Classes 5 and 8 fall through to the strides.
        Action step = play.Scene.Name[^1] switch
        {
            '1' or '6' => () => play.Answer(well),
            '2' => () => play.MixFormula(well),
            '3' => () => play.DoPractical(well),
            '4' => () => play.DoTurn(well),
            '7' => () => play.Pour(well ? "Sodium" : "Gold"),
            _ => () => play.Stride(well ? .3f : 1.5f),
        };
        // The cap turns a class that never finishes into a failed assertion instead of an endless
        // loop.
        for (int steps = 0; !play.HasPassed() && !play.HasFailed(); steps++)
        {
            Assert.True(steps < 100, "The class does not end.");
            step();
        }
    }

    public static void Answer(this Playthrough play, bool right)
    {
        var quiz = play.The<MultipleChoice>();
        if (!play.Awaits(() => play.CanPress("Option A"))) return;
        MultipleChoice.Questions question = quiz.choice[quiz.value];
        // This reads as (option == Answer) == right: when right is false, the first of the four
        // options that differs from the answer is pressed.
        play.Press(Enumerable.Range(0, 4).Select(question.Option).First(option => option == question.Answer == right));
    }

    public static void MixFormula(this Playthrough play, bool right)
    {
        var lab = play.The<ChemistryLab>();
        if (!play.Awaits(() => lab.Element == 0)) return;
        ChemistryLab.Formulas formula = lab.Formula[lab.value];
        SceneObject[] shown = [formula.Elemt1, formula.Elemt2, formula.Elemt3, formula.Elemt4];
        play.Pour(formula.CorrectElemt1.Name);
        // Even a wrong mix begins with a correct element; only the second pick is one that belongs
        // to neither correct place.
        play.Pour((right ? formula.CorrectElemt2 : shown.Except([formula.CorrectElemt1, formula.CorrectElemt2]).First()).Name);
        play.Until(() => lab.Element == 2);
    }

    /// <summary>Taps a reagent as soon as it takes a pick.</summary>
    public static void Pour(this Playthrough play, params string[] reagents)
    {
        foreach (string name in reagents)
            if (play.Awaits(() => play.Scene.Find(name)?.Tag.StartsWith("Element") == true)) play.Tap(name);
    }

    public static void DoTurn(this Playthrough play, bool clean)
    {
        var drill = play.The<Exercise>();
        string[] moves = [.. drill.ShowValue.Select(text => text.Value)];
        // A bad turn swaps the first two moves. While TimeStart is false the step only waits a
        // second, which still counts towards Attend's cap.
        if (drill.TimeStart) play.Press(clean ? moves : [moves[1], moves[0], moves[2]]);
        else play.Wait(1);
    }

    /// <summary>One click on the right and one press of the left arrow, with a pause after each.</summary>
    public static void Stride(this Playthrough play, float pause)
    {
        if (!play.Awaits(() => play.CanPress("Right"))) return;
        play.Press("Right");
        play.Wait(pause);
        play.Key(Key.Left);
        play.Wait(pause);
    }

    private static void DoPractical(this Playthrough play, bool well)
    {
        if (play.The<TouchObjects>().a == 0) play.Tap("Table");
        play.Pour(well ? ["Hcl", "Zinc", "Iodine", "Water"] : ["Brine", "Zinc"]);
    }

    /// <summary>Waits for something, and tells whether it came before the class ended.</summary>
    private static bool Awaits(this Playthrough play, Func<bool> condition)
    {
        // If the class has ended the result is false, even when the condition holds as well.
        play.Until(() => play.HasPassed() || play.HasFailed() || condition());
        return !play.HasPassed() && !play.HasFailed();
    }
}
