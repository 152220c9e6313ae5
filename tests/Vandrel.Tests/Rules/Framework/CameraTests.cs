/*
 * Checks where the following camera ends up and how smoothly it gets there, along with the
 * canopy's ray test, the cutscene fly-by and the camera shown after a win. Most tests start from
 * Following, which leaves the hero at the origin and the camera level, so that its undisturbed
 * place is (0, 1, -5): five behind a point one above the hero. They then add obstacles, let time
 * pass and compare positions, many of which follow from a clearance of .15 before a surface.
 */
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
        // From 0 to 270 degrees the shorter way runs down through 350, so a yaw in this range is
        // on that way; the longer way would pass through small angles first.
        Assert.InRange(camera.Self.Angles.Y, 280, 350);
        play.Wait(2);
        // A target turned to 270 faces -X, so behind it is +X. At a pitch of 30 the distance of 5
        // splits into 5 * cos 30 sideways and 5 * sin 30 = 2.5 upwards, on top of the 1 of the
        // point looked at.
        Near(V(5 * CosD(30), 1 + 2.5f, 0), camera.Self.Position);
    }

    [Theory]
    [InlineData(Layers.Wall, 5, -1.85f), InlineData(Layers.None, 5, -5), InlineData(Layers.Ground, 5, -5), InlineData(Layers.Wall, -.15f, .15f)]
    public void The_camera_pulls_in_only_for_the_layers_that_block_it(Layers mask, float distance, float z)
    {
        using var play = Following(out VehicleCamera camera);
        // The wall's near face is at -2.5 + .5 = -2, and the clearance of .15 puts the camera at
        // -1.85. Its layer stays the same in all cases; the mask decides whether it counts. A
        // distance of -.15 places the camera in front of the target, where the wall does not
        // matter.
        play.Scene.Block("Wall", V(0, 1, -2.5f), V(9, 9, 1)).Layer = Layers.Wall;
        (camera.lineOfSightMask, camera.distance) = (mask, distance);

        play.Wait(.1f);
        Near(V(0, 1, z), camera.Self.Position);
    }

    // The camera climbs over a car-high box and looks down at its target; backed against a wall, it climbs to where it has the
    // most room, never into the wall.
    [Theory]
    [InlineData("box", 30, 3.5f, -4.33f), InlineData("wall", 60, 2.04f, -.6f)]
    public void Close_behind_the_target_the_camera_looks_over_what_is_low(string kind, float pitch, float y, float z)
    {
        using var play = Following(out VehicleCamera camera);
        camera.lineOfSightMask = Layers.Wall;
        // The box ends at a height of 1.2, so at a pitch of 30 the camera keeps its full distance:
        // 1 + 2.5 high and 4.33 back. The wall's face is at -.75, which leaves .6 of room; at a
        // pitch of 60 that allows a reach of .6 / cos 60 = 1.2 and a height of 1 + 1.2 * sin 60 =
        // 2.04.
        SceneObject thing = kind == "box"
            ? play.Scene.Block("Car", V(0, .6f, -1.5f), V(2, 1.2f, 1.5f)) : play.Scene.Block("Wall", V(0, 1, -1), V(9, 9, .5f));
        thing.Layer = Layers.Wall;

        play.Wait(2);
        Assert.Equal(pitch, camera.Self.Angles.X, .1);
        Near(V(0, y, z), camera.Self.Position);
    }

    // A trunk behind a target that stands is looked past, from as far round to the side as keeps it clear of the target by a
    // person's width, the shorter way, or the other way if a wall is that way; the view swings there smoothly, and back when
    // a walk has left the trunk aside. At a run, or while aiming, it does not swing.
    [Theory]
    [InlineData(.1f, -1, false, 0, 0, -1), InlineData(-.3f, -3.5f, false, 0, 0, 1), InlineData(.1f, -1, true, 0, 0, 1)]
    [InlineData(.1f, -1, false, 6, 0, 0), InlineData(.1f, -1, false, 0, 1, 0), InlineData(.6f, -1, false, 1.5f, 0, 0)]
    public void A_trunk_behind_a_target_that_stands_is_looked_past_from_the_side(float x, float z, bool wall, float speed, int aim,
        int side)
    {
        using var play = Following(out VehicleCamera camera);
        (camera.lineOfSightMask, camera.MaySwing) = (Layers.Wall, aim == 0);
        Vector3 trunk = V(x, 0, z);
        var post = new CapsuleCollider { Radius = .3f, Height = 3, Centre = Up * 1.5f };
        play.Scene.Create("Trunk", trunk).Add(post).Self.Layer = Layers.Wall;
        if (wall) play.Scene.Block("Wall", V(-2.5f, 1, -2), V(.5f, 9, 9)).Layer = Layers.Wall;
        play.Frame();

        List<float> yaws = [];
        for (int frame = 0; frame < 120; frame++)
        {
            camera.target!.Position += Right * speed * play.App.Clock.Delta;
            play.Frame();
            // Signed angles keep a swing across zero from reading as a jump of nearly 360 degrees
            // in the step check below.
            yaws.Add(SignedAngle(camera.Self.Angles.Y));
        }
        // Seen from above, the cross product of the unit line of sight with the offset to the
        // trunk is the distance by which the view passes the trunk's axis. About .7 is expected:
        // the radius of .3 and some .4 beside it.
        Vector3 look = camera.target!.Position + Up, seen = Vector3.Normalize((look - camera.Self.Position).Flat());
        float miss = MathF.Abs(Vector3.Cross(seen, trunk.Flat() - look.Flat()).Y);

        // Rounding to two places first lets a tiny remainder count as 0, which stands for no
        // swing.
        Assert.Equal(side, MathF.Sign(MathF.Round(camera.Self.Position.X - look.X, 2)));
        Assert.Equal(5, Vector3.Distance(camera.Self.Position, look), .05);
        if (side != 0) Assert.InRange(miss, .65f, .75f);
        else Assert.InRange(yaws[^1], -.1f, .1f);
        // The yaw may change by at most 4 degrees from one frame to the next, so a camera that
        // jumped to its final place would fail.
        Assert.All(yaws.Zip(yaws.Skip(1)), step => Assert.InRange(MathF.Abs(step.Second - step.First), 0, 4));
    }

    // Only the trunk of a tree stops anyone, but the camera keeps out of its crown: it sinks under the leaves, to look a little
    // up at most, to keep its distance, and where that is not enough it comes in as well.
    [Theory]
    [InlineData(1.5f, 5, 5), InlineData(.4f, 353, 1.73f)]
    public void The_camera_looks_under_a_crown_behind_the_target_rather_than_into_it(float bottom, float pitch, float reach)
    {
        using var play = Following(out VehicleCamera camera);
        (camera.lineOfSightMask, camera.Angle) = (Layers.Wall, 13);
        // The crown's centre is 3 high, so this half-height puts its lowest point at the given
        // bottom: 3 - 1.5 = 1.5 reaches down to 1.5.
        var radii = V(2, 3 - bottom, 2);
        play.Scene.Create("Tree").Add<Canopy>().Add(V(0, 3, -3), radii);

        play.Wait(2);
        // A pitch of 353 is 7 degrees upwards, which puts the camera slightly below the point it
        // looks at.
        Assert.Equal(pitch, camera.Self.Angles.X, .5);
        Assert.Equal(reach, Vector3.Distance(camera.Self.Position, Up), .05);
        // Dividing by the radii, grown by the clearance of .15, turns the crown into a unit
        // sphere, so a length of 1 or more lies outside it. The .999 leaves room for rounding.
        Assert.True(((camera.Self.Position - V(0, 3, -3)) / (radii + new Vector3(.15f))).Length() >= .999f);
    }

    // The crowns stand wherever the land that holds them has been moved, far apart; a ray that starts in one is not stopped.
    [Theory]
    [InlineData(0, 1, 0, 0, 3.21f), InlineData(300, 1, 0, 0, 3.21f), InlineData(300, 1, 0, 40, 3.21f), InlineData(150, 1, 0, 0, 5)]
    [InlineData(0, 3, 0, 0, 1.85f), InlineData(0, 3, -4, 0, 5)]
    public void A_canopy_stops_a_ray_at_the_first_crown_it_meets_from_outside(float x, float y, float z, float shift, float reach)
    {
        using var play = Playthrough.Of(_ => { });
        var canopy = play.Scene.Create("Land").Add<Canopy>();
        foreach (float at in new[] { 0f, 300 }) canopy.Add(V(at, 3, -4), V(2, 2, 2));
        // The land moves after its crowns were added, so the crowns have to follow it; the
        // expected reach is the same with a shift of 40 as without.
        canopy.Self.Position = V(shift, 0, 0);
        // The result is dropped. The ray asserted next is thus the canopy's second, and may start
        // 300 away from this one, so an answer that still depended on the earlier ray would show.
        canopy.Reach(new(V(shift, 1, 0), -Forward), .15f, 5);

        // A crown grown by the ray's .15 has a radius of 2.15. Two below its centre the half chord
        // is the root of 2.15² - 2², or .79, so the ray stops at 4 - .79 = 3.21; at centre height
        // it stops at 4 - 2.15 = 1.85. A miss gives the full length of 5.
        Assert.Equal(reach, canopy.Reach(new(V(x + shift, y, z), -Forward), .15f, 5), .02);
    }

    [Fact]
    public void A_car_that_backs_up_close_behind_tilts_the_view_up_smoothly_and_keeps_the_camera_out_of_it_and_the_target()
    {
        using var play = Following(out VehicleCamera camera);
        camera.lineOfSightMask = Layers.Vehicle;
        SceneObject car = play.Scene.Block("Car", V(0, .6f, -7), V(2, 1.2f, 1.5f));
        car.Layer = Layers.Vehicle;
        play.Wait(.5f);

        List<float> pitches = [];
        for (int frame = 0; frame < 150; frame++)
        {
            // The car gains .06 a frame and reaches -1.5 at frame 92, which leaves the view 58
            // frames to settle. It then stands where the box of the earlier test stood, hence the
            // same final pitch of 30.
            car.Position = V(0, .6f, MathF.Min(-7 + frame * .06f, -1.5f));
            play.Frame();
            pitches.Add(camera.Self.Angles.X);
            Assert.Empty(play.App.Physics.Overlap(camera.Self.Position, .1f, Layers.Vehicle));
            Assert.True(Vector3.Distance(camera.Self.Position, Up) > 1.1f);
        }
        // The pitch may rise by up to 5 degrees a frame and may never drop, so a view that wavered
        // would fail.
        Assert.All(pitches.Zip(pitches.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 5.01f));
        Assert.InRange(pitches[^1], 29, 30.01f);
    }

    [Fact]
    public void The_camera_comes_in_at_once_for_a_wall_and_eases_back_out_when_it_goes()
    {
        using var play = Following(out VehicleCamera camera);
        camera.lineOfSightMask = Layers.Wall;
        SceneObject wall = play.Scene.Block("Wall", V(0, 1, -3), V(9, 9, 1));
        wall.Layer = Layers.Wall;
        play.Frame();
        // One frame is enough to come in to .15 before the wall's face at -2.5. The way out is
        // checked after two frames, when the camera has started back but covered less than .25.
        Near(V(0, 1, -2.35f), camera.Self.Position);

        wall.Destroy();
        play.Frame();
        play.Frame();
        Assert.InRange(camera.Self.Position.Z, -2.6f, -2.36f);
        play.Wait(1.5f);
        Near(V(0, 1, -5), camera.Self.Position);
    }

    [Fact]
    public void The_key_steps_through_the_heros_views_and_a_view_that_the_hero_lacks_follows()
    {
        using var play = Following(out VehicleCamera camera);
        Vector3[] places = [V(9, 0, 0), V(0, 9, 0), V(0, 1, -5)];
        // The hero gets the first two places as views; the third is the usual following place,
        // which the third key press has to reach.
        camera.Hero = camera.target!.Add(new CameraScript { cameraSwitchView = [.. places[..2].Select(at => play.Scene.Create("View", at))] }).Self;

        foreach (Vector3 place in places)
        {
            play.Key(Key.C);
            Near(place, camera.Self.Position);
        }

        (camera.Switch, camera.target.Position) = (3, Forward);
        // Switch is set beyond the two views, and the target stands one further forward, so
        // following gives -5 + 1 = -4.
        play.Frame();
        Near(V(0, 1, -4), camera.Self.Position);
    }

    [Fact]
    public void A_fly_by_travels_sideways_stands_and_switches_itself_off()
    {
        using var play = Playthrough.Of(_ => { });
        var rig = play.Scene.Create("Rig").Add(new CutsceneManager { speed = 2, scene = [new(play.Scene.Create("Start", Up, Up * 90))] });
        // Hidden beforehand, the rig has to be switched on by StartCutscene; otherwise the wait
        // for it to be inactive would end almost at once instead of after 3 seconds.
        rig.Hide();

        rig.StartCutscene(0, 2.5f);

        Assert.Equal(3, play.SecondsUntil(() => !rig.Self.IsActive), .05);
        // Turned by 90 degrees, the rig's sideways direction is -Z. Four units at a speed of 2
        // take 2 of the 3 seconds, and it stands for the rest.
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
        // The angle of 0 sets the level baseline that the expected positions are worked out from.
        // The caller owns the playthrough and has to dispose of it.
        var play = Playthrough.Of(scene => scene.Create("Camera").Add(new VehicleCamera { target = scene.Create("Hero"), Angle = 0 }));
        camera = play.The<VehicleCamera>();
        return play;
    }
}
