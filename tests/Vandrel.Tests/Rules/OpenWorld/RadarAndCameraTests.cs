/*
 * Checks the radar map and two cameras. The radar tests share the helper Radar, which builds a map
 * around a player at the origin with one marked target, and read where the marker's icon ends up.
 * The camera tests move a player or the pointer and compare the places that the cameras reach.
 */
using Vandrel.Content.Interface;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Rules;

public sealed class RadarAndCameraTests
{
    /// <summary>
    /// One unit is 9.675 pixels: 5 gives 48.375, and 10 reaches the rim at 96.75. Beyond it the
    /// icon stays on the rim and fades, to .5 at 15 and .3 at 19, where a straight fade would leave
    /// .1. At 21, past the radar's 20, it is not shown. The target's height of 7 must not matter.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 48.375f, 0, 1), InlineData(0, 10, 0, 96.75f, 1), InlineData(0, 0, 0, 0, 1)]
    [InlineData(-15, 0, -96.75f, 0, .5f), InlineData(0, -19, 0, -96.75f, .3f), InlineData(21, 0, 0, 0, 0)]
    public void A_marker_shows_at_its_bearing_fades_on_the_rim_and_goes_with_its_object(float x, float z, float right, float up,
        float opacity)
    {
        using Playthrough play = Radar(V(x, 7, z));
        var marker = play.The<MapMarker>();
        Image icon = marker.MarkerImage!;

        Fixtures.Near(V(right, up, 0), icon.Self.LocalPosition);
        // A hidden marker counts as opacity 0, whatever colour its icon still has.
        Assert.Equal(opacity, marker.isVisible() ? icon.Colour.A : 0, .001f);
        marker.Hide();
        Assert.False(marker.isVisible());
        marker.Self.Destroy();
        play.Wait(.1f);
        Assert.True(icon.IsDestroyed);
    }

    [Fact]
    public void On_a_turning_map_what_is_ahead_is_at_the_top_and_upright()
    {
        using Playthrough play = Radar(Right * 10);
        play.The<MapCanvasController>().rotateMap = true;

        // Turned by 90 degrees the player faces the target on his right, so it belongs at the top.
        play.Object("Player").Angles = Up * 90;
        play.Wait(.1f);

        Placement icon = play.The<MapMarker>().MarkerImage!.Self.Get<Area>().Placed;
        // The third component holds the icon's angle, so one comparison covers both place and
        // uprightness.
        Fixtures.Near(V(0, 96.75f, 0), new(icon.Centre - play.App.Screen.Size / 2, SignedAngle(icon.Angle)), .1f);
    }

    [Fact]
    public void The_side_camera_runs_ahead_to_the_window_keeps_mended_limits_and_glides_in_its_plane()
    {
        using var play = Playthrough.Of(scene =>
            scene.Create("Eye", Forward * -9).Add(new WindowFollowCamera { player = scene.Create("Player") }));
        var camera = play.The<WindowFollowCamera>();
        // Returns the camera's x one frame after the player's move, rounded to hide small float
        // errors.
        float AfterStepTo(float x)
        {
            camera.player!.Position = Right * x;
            play.Frame();
            return MathF.Round(camera.Self.Position.X, 2);
        }

        Assert.Equal([1.8f, 14], [AfterStepTo(1), AfterStepTo(10)]);
        // The first two limits come in falling order, 5 before 2, and the camera still stops at 5.
        // It does so once the player moves: a step to 10, where he already stands, leaves it at
        // 14.
        camera.ActivateLimits(5, 2, 0, 1);
        Assert.Equal([14, 5], [AfterStepTo(10), AfterStepTo(11)]);

        camera.MoveCamera(V(0, 3, 50), 10);
        // The player runs off during the glide and must not draw the camera with him. The target's
        // depth of 50 is ignored: the camera keeps its -9.
        AfterStepTo(30);
        play.Until(() => camera.activeTracking, 1);
        Assert.Equal(V(0, 3, -9), camera.Self.Position);
    }

    [Fact]
    public void The_free_camera_listens_only_while_it_is_the_chosen_one()
    {
        using var play = Playthrough.Of(scene => scene.Create("Views").Add(new NextCamera
        {
            Cameras = [scene.Create("Plain"), scene.Create("Free").Add<Camera>().Self.Add<FreeCam>().Self],
        }));
        var views = play.The<NextCamera>();

        // The first round chooses the free camera and the second goes back to the plain one, with
        // the same drag and button both times.
        for (int turn = 0; turn < 2; turn++)
        {
            views.Next();
            play.Drag(V(100, 100), V(190, 100));
            play.Key(Key.Mouse1, 1);
        }

        Assert.True(views.Cameras[0].IsActive);
        // One round's movement ends at Right; had the camera also heard the second, it would have
        // moved on from there.
        Fixtures.Near(Right, views.Cameras[1].Position, .05f);
    }

    /// <summary>
    /// The inner map measures 200 by 240, yet the tests expect the same rim of 96.75 both ways, so
    /// the radar is round and not stretched to its area.
    /// </summary>
    private static Playthrough Radar(Vector3 target) => Playthrough.Of(scene =>
    {
        SceneObject map = scene.Canvas("Canvas").Group("Map"), inner = map.Group("Inner", At.Centre(0, 0, 200, 240)).Add<InnerMap>().Self;
        inner.Group("Markers").Add<MarkerGroup>();
        map.Add(new MapCanvasController { playerTransform = scene.Create("Player"), hideOutOfRadius = false, maxRadarDistance = 20 });
        scene.Create("Target", target).Add(new MapMarker { markerSprite = Picture.Blank });
    });
}
