/*
 * Checks rules of the cricket game and two small movement components at moments that ordinary play
 * rarely reaches. The match tests let a real delivery bounce, then overwrite the ball's position
 * and velocity to send it where the case needs it, and read the chances and catches that follow.
 * The shake and the glide run alone in scenes built for them, with waits chosen around their
 * durations.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Tests.Rules.Cricket;

public class CricketRuleTests
{
    [Fact]
    public void Stumps_that_are_blasted_twice_still_go_back_to_where_they_stood()
    {
        using var play = Playthrough.Start("cricket", "Match");
        CarBlast stumps = play.The<BallGenerate>().Wicket.Get<CarBlast>();
        // Copies the positions at the moment of the call, so home keeps the places from before the
        // first blast.
        Vector3[] Places() => [.. stumps.DetachableObjects.Select(piece => piece.Position)];
        Vector3[] home = Places();

        // The second blast begins with the pieces already scattered, so stumps that took their
        // home from where they lay at that time would fail the last check.
        for (int blast = 0; blast < 2; blast++)
        {
            stumps.Enabled = true;
            play.Wait(.8f);
        }
        Assert.Empty(Places().Intersect(home));
        stumps.BackPosition();
        play.Wait(3);

        Assert.Equal(home, Places());
    }

    [Fact]
    public void A_ball_that_strays_into_the_near_stumps_scatters_them_and_costs_a_chance()
    {
        using var keeper = Playthroughs.Wicketkeeper.InMatch("Easy");
        SceneObject stump = keeper.Innings.KeepersWicket.Get<CarBlast>().DetachableObjects[1];
        Vector3 home = stump.Position;
        keeper.Face();
        keeper.AwaitBounce();
        keeper.Play.Frame();

        // Every type is bowled to reach the gloves, so this one is sent astray.
        (keeper.Ball!.Self.Position, keeper.Ball.Self.Get<Body>().Velocity) = (home + Forward * .6f, Forward * -9);

        keeper.Play.Until(() => keeper.Innings.Chances == 2);
        Assert.NotEqual(home, stump.Position);
        // Catching the next ball shows that play goes on, and by then the stump must be standing
        // again.
        keeper.Catch();
        Fixtures.Near(home, stump.Position);
    }

    [Fact]
    public void A_ball_off_the_keepers_body_cannot_be_caught_afterwards_and_costs_a_chance()
    {
        using var keeper = Playthroughs.Wicketkeeper.InMatch("Medium");
        keeper.Face();
        keeper.AwaitBounce();
        keeper.Play.Frame();
        BallHitWicket ball = keeper.Ball!;
        SceneObject chest = keeper.Play.Object(BallHitWicket.Keeper), glove = keeper.Play.Object(BallHitWicket.GloveName);

        (ball.Self.Position, ball.Self.Get<Body>().Velocity) = (chest.Position + Forward * .6f, Forward * -9);
        // Allow turns false once the ball has met the body. Only then is it sent at the glove,
        // where a catch would otherwise count.
        keeper.Play.Until(() => !ball.Allow, 1);
        (ball.Self.Position, ball.Self.Get<Body>().Velocity) = (glove.Position + Forward * .5f, Forward * -9);
        // From .5 away at speed 9 the ball needs about .06 s to the glove, so half a second leaves
        // ample time for a wrong catch to show.
        keeper.Play.Wait(.5f);

        Assert.Equal((0, 2, false), (keeper.Innings.CatchScore, keeper.Innings.Chances, keeper.Play.Shows("CAUGHT!")));
        // The chance is not lost at the touch: it still stood at 2 above and drops to 1 only
        // later.
        keeper.Play.Until(() => keeper.Innings.Chances == 1);
        Assert.Equal(0, keeper.Innings.CatchScore);
    }

    [Fact]
    public void A_shake_settles_exactly_where_it_began()
    {
        using var play = Playthrough.Of(scene => scene.Create("Camera", Up).Add(new CameraShake { shakeDuration = .3f }));
        play.Wait(.2f);
        Assert.NotEqual(Up, play.Object("Camera").Position);

        // Together with the first wait this makes .35 s, just past the shake's .3 s.
        play.Wait(.15f);

        Assert.Equal(Up, play.Object("Camera").Position);
    }

    [Fact]
    public void A_glide_starts_afresh_on_K_and_ends_by_removing_its_object()
    {
        using var play = Playthrough.Of(scene => scene.Create("Glider").Add(new MoveToBackLerpSlerp { startposition = Right * 4 }));
        SceneObject glider = play.Object("Glider");
        play.Wait(1.5f);
        play.Key(Key.K);
        play.Wait(1.5f);
        // Three seconds have passed but only 1.5 since K, so the glider is at 3 on its way from 4
        // only if K began the glide again.
        Fixtures.Near(Right * 3, glider.Position, .06f);

        // This brings the time since K to about 3.1 s, by which the glide has ended.
        play.Wait(1.6f);

        Assert.True(glider.IsDestroyed);
    }
}
