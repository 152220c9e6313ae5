/*
 * Follows one camera while its CameraBrain is led by two virtual cameras: it glides to the one
 * with the higher priority, falls back to the other when that is hidden, and stays where it is put
 * once the brain is off.
 */
namespace Vandrel.Tests.Platform;

public sealed class CameraBrainTests
{
    [Fact]
    public void The_brain_glides_to_the_foremost_shot_follows_it_and_lets_go()
    {
        using var play = Playthrough.Of(scene =>
        {
            SceneObject ball = scene.Create("Ball", V(0, 0, 20));
            scene.Create("Eye").Add<Camera>().Self.Add<CameraBrain>();
            scene.Create("Chase").Add(new VirtualCamera { Follow = ball, LookAt = ball, FollowOffset = Up * 5, FieldOfView = 30, Priority = 1 });
            scene.Create("Fixed", V(9, 0, 0)).Add<VirtualCamera>();
        });
        SceneObject eye = play.Object("Eye");

        play.Wait(.3f);
        // Chase stands at z 20, so the eye must be under way here, neither still at the start nor
        // there at a jump.
        Assert.InRange(eye.Position.Z, 5, 15);
        play.Object("Ball").Position = V(3, 0, 20);
        play.Wait(3);
        Fixtures.Near(V(3, 5, 20), eye.Position);
        Fixtures.Near(-Up, eye.Forward);
        Assert.Equal(30, eye.Get<Camera>().FieldOfView);

        play.Object("Chase").Hide();
        play.Wait(1);
        Fixtures.Near(V(9, 0, 0), eye.Position);

        eye.Get<CameraBrain>().Enabled = false;
        eye.Position = default;
        play.Wait(1);
        Assert.Equal((default, 60), (eye.Position, eye.Get<Camera>().FieldOfView));
    }
}
