/*
 * Wins Mission7 on horseback in two loops: one lasts until the Bike appears in the scene, the
 * other until it has been reached. The helpers at the end steer both, and each pass chooses afresh
 * between standing, riding and shooting.
 */
namespace Vandrel.Tests.Playthroughs;

public static class Mission7Solver
{
    /// <summary>
    /// The first two are distances from the middle of the scene, Reach and Distance are measured to
    /// the target, and Stride is in degrees.
    /// </summary>
    private const float InsideTheRails = 53, TooNearTheRails = 57, Reach = 22, Distance = 11, Stride = 12;

    public static void Solve(Playthrough play)
    {
        var hero = Gunner.Start(play);
        Assert.True(play.Object("Driver").IsActive && play.Object("Gold").IsActive, "The train runs empty.");
        play.Until(() =>
        {
            if (hero.Threat is not { } bandit) play.Hold();
            else if (hero.Body.Position.Flat().Length() > TooNearTheRails) Gallop(Vector3.Zero);
            else if (hero.Body.DistanceTo(bandit) > Reach) GallopRound(bandit.Position);
            else
            {
                play.Hold(hero.Body.DistanceTo(bandit) > Distance ? Key.W : null);
                hero.ShootAt(bandit, Reach);
            }
            return play.Scene.Find("Bike");
        }, seconds: 150, "the fall of the last bandit");
        // The loop can end in the middle of a shot, with the fire key still down.
        play.Up(Key.F);

        SceneObject bike = play.Object("Bike");
        play.Until(() =>
        {
            if (!bike.IsActive) return true;
            if (hero.Body.DistanceTo(bike) > Reach) GallopRound(bike.Position);
            else Gallop(bike.Position);
            return false;
        }, seconds: 60, "the ride-off");
        play.Hold();
        hero.AwaitSuccess();

        void GallopRound(Vector3 goal)
        {
            // Heads for a point on the circle at most 12 degrees further round, so he follows the
            // rails instead of cutting across. From bearing 10 to a goal at 100 he aims at 22.
            float bearing = YawOf(hero.Body.Position);
            Gallop(Heading(bearing + Math.Clamp(SignedAngle(YawOf(goal) - bearing), -Stride, Stride)) * InsideTheRails);
        }

        void Gallop(Vector3 towards)
        {
            play.Down(Key.W);
            hero.Face(towards);
        }
    }
}
