/*
 * Wins Mission11 by throwing at .45 on the meter until Goal is down to 0, waiting for each goal to
 * be done before the next throw.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission11Solver
{
    public static void Solve(Playthrough play)
    {
        play.Press("Skip", "Start");
        ThrowBall ball = play.The<ThrowBall>();
        while (ball.Goal > 0)
        {
            Throw(play, .45f);
            play.Until(() => ball.GoalDone);
        }
        play.Until(() => play.Shows("Success!"));
    }

    /// <summary>Throws as soon as the meter has risen to a value.</summary>
    internal static void Throw(Playthrough play, float power)
    {
        ThrowBall ball = play.The<ThrowBall>();
        play.Until(() => ball.allowScroll);
        play.Frame();
        // At or above, since the meter may step over the exact value between two frames.
        play.Until(() => ball.Scroll.Value >= power);
        play.Key(Key.Space);
    }
}
