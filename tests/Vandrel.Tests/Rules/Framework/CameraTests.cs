using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using static Vandrel.Tests.Support.Fixtures;

namespace Vandrel.Tests.Rules.Framework;

public class CameraTests
{
    [Fact]
    public void The_camera_swings_behind_a_turning_target_the_shorter_way_at_its_own_pitch()
    {
        using var play = Following(out VehicleCamera camera);
        camera.Angle = 30;
        camera.target!.Angles = Up * 270;

        play.Wait(.2f);
        Assert.InRange(camera.Self.Angles.Y, 280, 350);
        play.Wait(2);
        Near(V(5 * CosD(30), 1 + 2.5f, 0), camera.Self.Position);
    }

    [Theory]
    [InlineData(Layers.Wall, 5, -2), InlineData(Layers.None, 5, -5), InlineData(Layers.Ground, 5, -5), InlineData(Layers.Wall, -.15f, .15f)]
    public void The_camera_pulls_in_only_for_the_layers_that_block_it(Layers mask, float distance, float z)
    {
        using var play = Following(out VehicleCamera camera);
        play.Scene.Block("Wall", V(0, 1, -2.5f), V(9, 9, 1)).Layer = Layers.Wall;
        (camera.lineOfSightMask, camera.distance) = (mask, distance);

        play.Wait(.1f);
        Near(V(0, 1, z), camera.Self.Position);
    }

    [Fact]
    public void The_key_steps_through_the_heros_views_and_a_view_that_the_hero_lacks_follows()
    {
        using var play = Following(out VehicleCamera camera);
        Vector3[] places = [V(9, 0, 0), V(0, 9, 0), V(0, 1, -5)];
        camera.Hero = camera.target!.Add(new CameraScript { cameraSwitchView = [.. places[..2].Select(at => play.Scene.Create("View", at))] }).Self;

        foreach (Vector3 place in places)
        {
            play.Key(Key.C);
            Near(place, camera.Self.Position);
        }

        (camera.Switch, camera.target.Position) = (3, Forward);
        play.Frame();
        Near(V(0, 1, -4), camera.Self.Position);
    }

    [Fact]
    public void A_fly_by_travels_sideways_stands_and_switches_itself_off()
    {
        using var play = Playthrough.Of(_ => { });
        var rig = play.Scene.Create("Rig").Add(new CutsceneManager { speed = 2, scene = [new(play.Scene.Create("Start", Up, Up * 90))] });
        rig.Hide();

        rig.StartCutscene(0, 2.5f);

        Assert.Equal(3, play.SecondsUntil(() => !rig.Self.IsActive), .05);
        Near(V(0, 1, -4), rig.Self.Position, .1f);
    }

    [Fact]
    public void A_win_backs_the_active_heros_camera_away()
    {
        using var play = TestLevel.Started(level => level.Goals(new Goal("Success")).Heroes(level.Self.Scene.Create("Hero")));
        play.Kill("Success");
        play.Wait(2);

        SceneObject camera = Camera.Showing(play.Scene)!.Self;
        Assert.Equal("RotCam", camera.Name);
        Assert.Equal(7, camera.Position.Z, .2);
    }

    private static Playthrough Following(out VehicleCamera camera)
    {
        var play = Playthrough.Of(scene => scene.Create("Camera").Add(new VehicleCamera { target = scene.Create("Hero"), Angle = 0 }));
        camera = play.The<VehicleCamera>();
        return play;
    }
}
