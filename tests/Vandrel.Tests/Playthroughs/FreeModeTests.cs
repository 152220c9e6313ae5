/*
 * Plays the open world of the hero game in free mode and checks its land, its inhabitants, its
 * views and its growth over time. Each test comes in through Enter, which starts the scene, closes
 * its opening pages and hands out a Rambler that walks by steering. Most then walk to the place in
 * question and look at the scene's own objects there. The ground moves along with the hero as a
 * grid of tiles, so places on far tiles can be probed only after he has walked towards them.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Playthroughs;

public sealed class FreeModeTests
{
    private const float Tile = Gorvax.Size;

    [Theory]
    [InlineData(0), InlineData(90), InlineData(180), InlineData(270)]
    public void The_land_goes_on_without_a_gap(float heading)
    {
        using Playthrough play = Enter(out Rambler hero);
        // Handed to WalkTo as a check along the way. Besides the hero's own footing it looks in
        // eight directions, almost a tile away, where missing land shows as float.MinValue.
        void KeepsFooting()
        {
            Assert.True(hero.Body.Position.Y > -.1f, $"Sank at {hero.Body.Position}.");
            for (int yaw = 0; yaw < 360; yaw += 45)
                Assert.True(GroundAt(play, hero.Body.Position + Heading(yaw) * Tile * .9f) > -4, $"No land near {hero.Body.Position}.");
        }

        // Out along a track over two borders, then aside over a third.
        hero.WalkTo(Vector3.Zero);
        play.Press("Sprint");
        hero.WalkTo(Heading(heading) * Tile * 2, KeepsFooting);
        hero.WalkTo(Heading(heading) * Tile * 2 + Heading(heading + 90) * Tile * .7f, KeepsFooting);

        // The hero stands 2 tiles out and .7 aside, which is past the border at .5. The middle of
        // the grid must therefore be the tile centred at 2 out and 1 aside.
        Terrain middle = play.The<InfiniteTerrain>()._terrainGrid[1, 1];
        Fixtures.Near((Heading(heading) * 2 + Heading(heading + 90)) * Tile, middle.Self.Position, .1f);
        for (float along = -Tile / 2 + 1; along < Tile / 2; along += 7)
        {
            // The seam between the tiles 1 and 2 out lies at 1.5. The ground a hair before it and
            // a hair behind it must have the same height, all along its length.
            Vector3 border = Heading(heading) * Tile * 1.5f + Heading(heading + 90) * (Tile + along), step = Heading(heading) * .05f;
            Assert.Equal(GroundAt(play, border - step), GroundAt(play, border + step), .05f);
        }
    }

    // Only the tile under the hero has the colliders of its trees, but the camera keeps out of the crowns of all that are shown.
    [Fact]
    public void Every_tile_of_the_wilds_that_is_shown_has_the_crowns_of_its_trees()
    {
        using Playthrough play = Enter(out Rambler hero);
        hero.WalkTo(Vector3.Zero);
        play.Press("Sprint");
        hero.WalkTo(Forward * Tile * 1.2f);
        var (centre, radii) = play.Object("Thickets").Get<Canopy>().Crowns[0];
        const float Above = 30;
        // Looks straight down from 30 above a crown and tells how far the view gets; the full 30
        // means that nothing was in the way.
        float Reach(Canopy canopy, Vector3 crown) => canopy.Reach(new(crown + Up * Above, -Up), .15f, Above);

        Terrain[] tiles = [.. play.The<InfiniteTerrain>()._terrainGrid.Cast<Terrain>()];
        Assert.Equal(8, tiles.Count(tile => tile.Enabled));
        foreach (Terrain tile in tiles)
        {
            Vector3 crown = tile.Self.Position + centre;
            // The view has to stop above the top of the crown. For a crown 2 high from its centre,
            // that is at most 30 - 2 - .14 = 27.86.
            if (tile.Enabled) Assert.InRange(play.Scene.All<Canopy>().Min(canopy => Reach(canopy, crown)), 0, Above - radii.Y - .14f);
            else Assert.Equal(Above, Reach(tile.Self.Get<Canopy>(), crown));
        }
    }

    [Fact]
    public void The_friends_step_aside_for_the_hero_and_walk_round_him_when_they_follow()
    {
        using Playthrough play = Enter(out Rambler hero);
        SceneObject[] friends = [.. play.Scene.All<AIfriendC>().Select(ally => ally.Self).Where(ally => ally.Name == "Friend")];
        float closest = float.MaxValue;
        void StepTowards(Vector3 place)
        {
            hero.StepTowards(place);
            // Taken after every step, as a friend may be touched for a moment only. Height is left
            // out.
            foreach (SceneObject friend in friends) closest = MathF.Min(closest, (friend.Position - hero.Body.Position).Flat().Length());
        }

        // Straight at each friend and on through where it stood, then away and back, so that they come after him and meet him.
        foreach (SceneObject friend in friends)
        {
            // The goal is fixed before the walk, 4 beyond the friend, so the hero keeps his line
            // when the friend steps aside.
            Vector3 beyond = friend.Position + Vector3.Normalize((friend.Position - hero.Body.Position).Flat()) * 4;
            for (int frame = 0; frame < 10 * Clock.FramesPerSecond && (beyond - hero.Body.Position).Flat().Length() > 1; frame++)
                StepTowards(beyond);
        }
        Vector3 start = hero.Body.Position;
        // Ten seconds away draw the friends after him, and ten seconds back lead him into them.
        for (int frame = 0; frame < 20 * Clock.FramesPerSecond; frame++) StepTowards(frame < 10 * Clock.FramesPerSecond ? start + Forward * 30 : start);

        // Twice the radius is the distance at which two bodies of the hero's size touch.
        Assert.InRange(closest, 2 * hero.Body.Get<CharacterController>().Radius, float.MaxValue);
    }

    [Fact]
    public void After_a_pause_the_controls_are_as_they_were()
    {
        using Playthrough play = Enter(out Rambler hero);
        // Sorted, because only the set of controls matters and not their order.
        string[] Controls() => [.. play.App.Controls().Select(control => control.Name).Order()];
        string[] before = Controls();

        play.Key(Key.Tab);
        Vector3 paused = hero.Body.Position;
        play.Key(Key.W, 1);
        // The key is held for a second during the pause and must not move him at all.
        Assert.Equal(paused, hero.Body.Position);
        play.Press("Resume");
        play.Key(Key.W, 1);

        Assert.Equal(before, Controls());
        Assert.True(play.Shows("HEALTH"));
        Assert.True(Vector3.Distance(paused, hero.Body.Position) > 3);
    }

    [Fact]
    public void Ten_minutes_leave_the_number_of_objects_level()
    {
        using Playthrough play = Enter(out Rambler hero);
        List<int> counts = [];

        // Each round leads to the northern camp for a fight, and back into town until the dust has settled.
        while (play.App.Clock.TimeInScene < 600)
        {
            hero.WalkTo(V(-6.3f, 0, 60));
            hero.WalkTo(V(10, 0, 72));
            hero.Clear(V(Gorvax.NorthCamp.X, 0, Gorvax.NorthCamp.Y));
            hero.WalkTo(V(-6.3f, 0, 60));
            hero.WalkTo(V(-6.3f, 0, 12));
            // Leaves what the fight threw up time to vanish, so that each count is taken at rest.
            play.Wait(50);
            counts.Add(play.Scene.Objects.Count);
        }

        // Without fights the number of objects would stay level for no good reason, so the score
        // has to show that they took place.
        Assert.True(play.The<QuestManager>().TotalScore > 200, "The gang came back to be beaten again.");
        // Compares the lowest of the last three counts with the highest of the first three, which
        // lets single peaks pass. From 1000 objects, 1020 are still allowed.
        Assert.True(counts[^3..].Min() <= counts[..3].Max() * 1.02f, string.Join(", ", counts));
    }

    [Fact]
    public void At_home_the_hero_sleeps_a_night_and_calls_the_family_and_the_farm_animals_flee_from_them()
    {
        using Playthrough play = Enter(out Rambler hero);
        // The night of this quest wins its mission, and must not end free mode.
        play.Store.SetInt("Quest", 15);
        Picture? daySky = play.Scene.Atmosphere.Sky;
        hero.WalkTo(V(-6, 0, 6.5f), V(-62, 0, 6.5f), V(-65, 0, 18));

        play.Press("Call", "Sleep");
        play.Until(() => play.Scene.Atmosphere.Sky is Sky { IsStarry: true });
        // The light follows the sky one frame later at the latest.
        play.Frame();
        Assert.Equal(Daylight.Night.SunColour.G, play.The<Light>().Colour.G, .01f);
        play.Until(() => play.Scene.Atmosphere.Sky == daySky);
        // No sheep is there yet; the walk to the farm has to bring the animals out.
        Assert.Null(play.Scene.Find("Sheep"));
        hero.WalkTo(V(-58, 0, 4), V(-58, 0, -26), V(-72, 0, -26));

        play.Until(() => play.Scene.All<WeakAI>().Any(animal => animal.RunningInRange));
        Assert.InRange(play.Object("Mate").DistanceTo(hero.Body), 0, 20);
        // The quest is still running, so the night has not ended free mode.
        Assert.True(play.The<QuestManager>().startQuest);
        Assert.All(play.Scene.All<WeakAI>(), animal => Assert.Equal(50, animal.Self.Get<StatusC>().health));
    }

    [Fact]
    public void A_portal_leads_to_another_land()
    {
        using Playthrough play = Enter(out Rambler hero);
        Vector3 portal = play.Object("Portal SNOW").Position;
        hero.WalkTo(V(-6.3f, 0, 16), V(-12, 0, 20), portal + V(3, 0, -2));

        while (hero.Body) hero.StepTowards(portal);
        // The walk above ends when the hero's body is gone with the old scene. The new land opens
        // with pages of its own.
        play.Press("Skip", "Start");

        Assert.Equal(1, play.The<QuestManager>().levelno);
        Assert.True(play.The<Enter>().SnowParticles!.IsActive);
    }

    [Fact]
    public void In_the_other_views_a_drag_turns_the_camera_or_draws_and_leaves_the_hero_alone()
    {
        using Playthrough play = Enter(out Rambler hero);

        play.Press("View", "View");
        play.Drag(V(500, 400), V(590, 400));
        // A drag of 90 to the right turns the camera from forward to right.
        Fixtures.Near(Right, Camera.Showing(play.Scene)!.Self.Forward);
        play.Press("View");
        play.Drag(V(500, 400), V(590, 400));
        Assert.NotEmpty(play.The<DrawLinee>().pointsList);
        play.Press("View");

        Assert.Same(play.Scene.MainCamera, Camera.Showing(play.Scene));
        // The drags went to the camera and the drawing, so the hero still faces the way he
        // started.
        Fixtures.Near(Forward, hero.Body.Forward);
    }

    [Fact]
    public void The_chalkboard_stands_clear_of_the_buttons_and_takes_a_line_across_its_face()
    {
        using Playthrough play = Enter(out _);
        play.Press("View", "View", "View");
        Camera board = Camera.Showing(play.Scene)!;
        // The face of the board, upwards from the bottom left of the screen, as the interface lays itself out.
        Vector2 low = board.ToScreen(V(Gorvax.Board.X - 3.8f, 5.2f, Gorvax.Board.Y)).AsVector2();
        Vector2 high = board.ToScreen(V(Gorvax.Board.X + 3.8f, 8.8f, Gorvax.Board.Y)).AsVector2();
        (Vector2 from, Vector2 to) = (Vector2.Min(low, high), Vector2.Max(low, high));
        bool OverTheFace(Placement button)
        {
            // Two rectangles overlap only if they do so on both axes, so a button beside or above
            // the board does not count.
            Vector2 half = button.Size * button.Scale / 2;
            return button.Centre.X + half.X > from.X && button.Centre.X - half.X < to.X
                && button.Centre.Y + half.Y > from.Y && button.Centre.Y - half.Y < to.Y;
        }

        Assert.DoesNotContain(play.Scene.All<Button>(), button => button.IsOnScreen && OverTheFace(button.Self.Get<Area>().Placed));
        // The pointer is measured from the top and the face from the bottom, hence the
        // subtraction. The line runs from corner to corner, 10 inside the edges.
        play.Drag(V(from.X + 10, Screen.FixedHeight - from.Y - 10), V(to.X - 10, Screen.FixedHeight - to.Y + 10));
        Assert.NotEmpty(play.The<DrawLinee>().pointsList);
    }

    private static Playthrough Enter(out Rambler hero)
    {
        var play = Playthrough.Start("hero", "GorvaxMainScene");
        play.Press("Skip", "Start");
        hero = new(play);
        return play;
    }

    /// <summary>
    /// Looks down from a height of 30 and sees only the ground layer. Where there is none it
    /// returns float.MinValue, which fails any check for a least height.
    /// </summary>
    private static float GroundAt(Playthrough play, Vector3 place) =>
        play.App.Physics.Cast(new(place with { Y = 30 }, -Up), out Hit ground, mask: Layers.Ground) ? ground.Point.Y : float.MinValue;
}
