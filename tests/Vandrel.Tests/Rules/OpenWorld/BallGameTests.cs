/*
 * Tests the penalty shoot-out of "Mission13" and the basketball of "Mission11", partly by playing
 * them and partly by setting their state directly. Begin chooses the hero, loads the mission and
 * clicks past its opening. The solver classes then aim, ride, kick and throw as a player would,
 * while tests of a single rule move the ball or the aim themselves and set bKicked, which skips
 * the ride. Outcomes are read from the screen, the ball and the keeper's animator.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;
using Vandrel.Tests.Playthroughs;

namespace Vandrel.Tests.Rules.OpenWorld;

public sealed class BallGameTests
{
    /// <summary>
    /// Four ways to miss. Only "wide" and "saved" reach the ball, so only they set bKicked; "ride
    /// past" differs from "skid" in not steering. After each, the game must return to a state in
    /// which a normal attempt scores.
    /// </summary>
    [Theory]
    [InlineData("skid", 0), InlineData("ride past", 1), InlineData("wide", 2), InlineData("saved", 1)]
    public void After_a_missed_penalty_a_second_try_can_score(string miss, int hero)
    {
        using var play = Begin("Mission13", hero);
        BallKick ball = play.The<BallKick>();

        Mission13Solver.Shoot(play, miss == "wide" ? .8f : .5f);
        // Holds the run-up until the keeper is well over to the right, so that this shot meets
        // him.
        if (miss == "saved") play.Until(() => play.The<GoalKeeperAction>() is { right: true, Self.Position.X: > 302 });
        Mission13Solver.RunUp(play, hits: miss is "wide" or "saved", steers: miss != "ride past");
        Assert.Equal(miss is "wide" or "saved", ball.bKicked);
        play.Until(() => play.Shows("MISS"), 4);
        Assert.Equal(miss == "saved", play.Shows("Saved!"));
        play.Until(() => play.CanPress("Shoot"), 6);

        Assert.False(ball.VehicleDrift);
        Assert.True(play.CanPress("Aim left") && play.CanPress("Pause"));
        Mission13Solver.Score(play);
    }

    [Fact]
    public void The_key_that_raised_the_aim_rides_the_bike_without_being_pressed_again()
    {
        using var play = Begin("Mission13");

        // W goes down before the aim and is never released, so the bike has to read the key as
        // held and not wait for a new press.
        play.Down(Key.W);
        Mission13Solver.Shoot(play, .5f);

        play.Until(() => play.CanPress("Hit"), 5);
    }

    /// <summary>
    /// Both edges belong to the window: .4 and .6 go straight, while .39 drifts to one side and .61
    /// to the other.
    /// </summary>
    [Theory]
    [InlineData(.39f, -1), InlineData(.4f, 0), InlineData(.6f, 0), InlineData(.61f, 1)]
    public void The_football_leaves_its_line_only_outside_the_meters_window(float power, int side)
    {
        using var play = Begin("Mission13");
        BallKick ball = play.The<BallKick>();

        (play.The<FootBallHitPoint>().ScrollValue, ball.bKicked) = (power, true);
        play.Wait(.4f);

        // Rounding to whole units first makes a tiny sideways drift count as straight.
        Assert.Equal(side, Math.Sign(MathF.Round(ball.Self.Position.X - ball.SpawnPosition.Position.X)));
    }

    [Theory]
    [InlineData(292, 4, "Right Up RightDown"), InlineData(310, 8, "Left"), InlineData(297, 3, "Up LeftDown Fwd")]
    public void The_keeper_dives_once_to_the_aim_and_goes_back(float x, float y, string flags)
    {
        using var play = Begin("Mission13");
        var (keeper, aim) = (play.The<GoalKeeperAction>(), play.The<FootBallHitPoint>().HitPoint);
        // Lists the animator flags that are set, in the order of this text and not in the order
        // they were raised. The expected strings have to follow that order.
        string Dives() => string.Join(' ', "Left Right Up RightDown LeftDown Fwd".Split().Where(keeper.Self.Get<Animator>().GetBool));

        (aim.Position, play.The<BallKick>().bKicked) = (V(x, y, aim.Position.Z), true);
        play.Wait(.1f);
        Assert.Equal(flags, Dives());
        play.Wait(5);

        // After five seconds the flags must all be down and the keeper back within one unit of his
        // start, ready for another kick.
        Assert.Equal("", Dives());
        Fixtures.Near(keeper.GoalKeeperStartPosition.Position, keeper.Self.Position, 1);
    }

    [Fact]
    public void Three_baskets_are_not_enough_and_high_wide_and_unmade_throws_all_miss()
    {
        using var play = Begin("Mission11");
        ThrowBall ball = play.The<ThrowBall>();

        foreach (float power in new[] { .4f, .62f, .2f, .55f, .5f }) Mission11Solver.Throw(play, power);
        play.Until(() => play.The<QuestManager>().death);

        // Goal counts down from 4 and Throw from 5. Three baskets in five throws leave one goal
        // still needed and no throws, which loses the game.
        Assert.Equal((1, 0), (ball.Goal, ball.Throw));
        Assert.True(play.Store.GetInt("SavedQuest") == 0);
    }

    [Fact]
    public void A_throw_scores_once_and_spare_goals_do_not_lose_the_game()
    {
        using var play = Begin("Mission11");
        ThrowBall ball = play.The<ThrowBall>();
        void ThroughTheHoop()
        {
            // The ball is put inside the hoop and then far above it, with a pause at each, so that
            // every pass is a fresh entry.
            foreach (Vector3 at in new[] { play.Object("Goal").Get<Collider>().Middle, Up * 50 })
            {
                ball.Self.Position = at;
                play.Wait(.1f);
            }
        }

        ThroughTheHoop();
        ThroughTheHoop();
        // The second pass does not count, because GoalDone still stands from the first. The loop
        // below clears it each time, as a new throw would.
        Assert.Equal(3, ball.Goal);
        for (int i = 0; i < 4; i++)
        {
            ball.GoalDone = false;
            ThroughTheHoop();
        }
        ball.Check();

        // Three more goals are needed and four are made. The display stops at 0 and does not go
        // below it.
        Assert.Equal("0", ball.GoalText.Value);
        Assert.False(play.The<QuestManager>().death);
        Assert.Equal(2, play.App.Log.Take().Count(line => line == "Success"));
    }

    private static Playthrough Begin(string scene, int hero = 0)
    {
        var play = Playthrough.Start("hero", scene);
        // The choice is stored per app, so it can be made only once the playthrough exists. The
        // scene is then loaded again to build the level with the chosen hero.
        gameplay.count[play.App] = hero;
        play.Scene.Load(scene);
        play.Frame();
        play.Press("Skip", "Start");
        return play;
    }
}
