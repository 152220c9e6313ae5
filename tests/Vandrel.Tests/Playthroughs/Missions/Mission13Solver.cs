using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public static class Mission13Solver
{
    public static void Solve(Playthrough play)
    {
        play.Press("Skip", "Start");
        Score(play);
    }

    /// <summary>Aims at the right corner, and sets off so that the keeper is on the left at the kick.</summary>
    internal static void Score(Playthrough play)
    {
        GoalKeeperAction keeper = play.The<GoalKeeperAction>();
        play.Key(Key.D, 1);
        Shoot(play, .45f);
        play.Until(() => !keeper.right && keeper.Self.Position.X > 300);
        RunUp(play, hits: true);
        play.Until(() => play.Shows("GOAL!"), 5);
        play.Until(() => play.Shows("Success!"));
    }

    internal static void Shoot(Playthrough play, float power)
    {
        FootBallHitPoint shot = play.The<FootBallHitPoint>();
        play.Until(() => play.CanPress("Shoot") && Math.Abs(shot.Scroll.Value - power) < .01f);
        play.Key(Key.Space);
    }

    /// <summary>Rides at the ball until it is kicked or the bike skids.</summary>
    internal static void RunUp(Playthrough play, bool hits, bool steers = true)
    {
        var (bike, ball) = (play.The<FootBallHitPoint>().Vehicle, play.The<BallKick>());
        play.Down(Key.W);
        play.Until(() =>
        {
            if (steers && SignedAngle(YawOf(ball.Self.Position - bike.Position) - bike.Angles.Y) > 1) play.Down(Key.D);
            else play.Up(Key.D);
            if (hits && play.CanPress("Hit")) play.Key(Key.Space);
            return ball.bKicked || ball.VehicleDrift;
        });
        play.Up(Key.W);
        play.Up(Key.D);
    }
}
