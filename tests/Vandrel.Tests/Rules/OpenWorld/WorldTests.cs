/*
 * Checks parts of the open world: endless ground, the marker over a target, weather, animals by
 * area, a bursting model, a drawn line, a fleeing creature and the hero's friends. Each test
 * builds a small scene, some in an Arena with characters, moves or changes something, lets time
 * run and reads the result. Several compare the names of the objects that are awake, in the order
 * in which the scene made them.
 */
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Rules;

public sealed class WorldTests
{
    /// <summary>
    /// Tiles are 10 wide and the middle one reaches 5 to each side. On the border itself, x = 5
    /// still belongs to the middle tile, while x = -5 and z = 5 belong to the next. At 99 the
    /// player is beyond all nine tiles, and none moves.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 10, 0), InlineData(-6, 6, -10, 10), InlineData(0, -6, 0, -10)]
    [InlineData(5, 0, 0, 0), InlineData(-5, 0, -10, 0), InlineData(0, 5, 0, 10), InlineData(99, 0, 0, 0)]
    public void The_tile_under_the_player_becomes_the_middle_of_the_same_nine(float x, float z, float middleX, float middleZ)
    {
        using var play = Playthrough.Of(scene => scene.Create("Tile").Add(new Terrain { Data = new(10, 1, (_, _) => 0) })
            .Self.Add(new InfiniteTerrain { PlayerObject = scene.Create("Player") }));
        // Taken before the player moves, so that each tile can be compared with its own earlier
        // place.
        Dictionary<Terrain, Vector3> before = play.Scene.All<Terrain>().ToDictionary(tile => tile, tile => tile.Self.Position);

        play.Object("Player").Position = V(x, 0, z);
        play.Frame();

        Vector3[] wanted = [.. before.Values.Select(place => place + V(middleX, 0, middleZ))];
        // Compared as sets, because it does not matter which tile fills which place.
        Assert.Equal(wanted.ToHashSet(), [.. before.Keys.Select(tile => tile.Self.Position)]);
        // A tile whose old place is still wanted must stay there. For a step of 10 along x, six
        // tiles stay and three are carried over to the far side.
        Assert.All(before.Where(was => wanted.Contains(was.Value)), was => Assert.Equal(was.Value, was.Key.Self.Position));
    }

    // Behind a hero who stands by a car, the camera would look through the car's marker or have it fill the view.
    [Theory]
    [InlineData(2.5f, false), InlineData(3.5f, true)]
    public void A_marker_gives_way_to_a_camera_that_comes_near_it(float away, bool shown)
    {
        using var play = Playthrough.Of(scene =>
        {
            scene.Create("Camera", Forward * -away).Add(new Camera());
            scene.Create("Pointer").Add(new ModelView(new("marker", _ => []))).Self.Add(new Pointer { finalPosition = Up * .4f });
        });

        play.Frame();
        Assert.Equal(shown, play.The<ModelView>().Enabled);
        // From 9 away the marker must show in both rows, so one that was hidden has to come back.
        play.Object("Camera").Position = Forward * -9;
        play.Frame();
        Assert.True(play.The<ModelView>().Enabled);
    }

    [Fact]
    public void Showers_come_over_the_hero_by_turns_until_he_is_gone()
    {
        SceneObject snow = null!;
        // The hero is given to the component beside the weather system, not to the weather system
        // itself. In the inner assignment the left snow is the component's member and the right
        // one the test's own variable.
        using var play = Playthrough.Of(scene => scene.Create("Manager")
            .Add(new Vandrel.Rules.Cricket.dogsactive { germanshepherds = scene.Create("Hero", V(3, 1, 4)) })
            .Self.Add(new WeatherSystem { snow = snow = scene.Create("Snow", Up * 9), delay = 2 }));
        bool SnowsAfter(float seconds)
        {
            play.Wait(seconds);
            return snow.IsActive;
        }

        // The looks fall at 1.9, 2.1, 8.9 and 9.2 seconds: the shower starts after the delay of 2
        // and lasts about 7.
        Assert.Equal([false, true, true, false], [SnowsAfter(1.9f), SnowsAfter(.2f), SnowsAfter(6.8f), SnowsAfter(.3f)]);
        // The snow takes x and z from the hero and keeps its own height of 9.
        Assert.Equal(V(3, 9, 4), snow.Position);
        play.Object("Hero").Destroy();
        // Three seconds is longer than the delay, so another shower would have begun if the hero
        // were still there.
        Assert.False(SnowsAfter(3));
    }

    /// <summary>
    /// The first word group names the herds awake at the end, in the order in which the scene makes
    /// them; the rest are the areas entered, one after another. The order of entry matters: the two
    /// jungle areas leave both herds awake one way round, but not in the row that enters them the
    /// other way and then goes on to the water.
    /// </summary>
    [Theory]
    [InlineData("farm", AreaSpawner.Hill, AreaSpawner.Farm)]
    [InlineData("jungle jungle2", "Jungle Collider2", "Jungle Collider")]
    [InlineData("jungle2 water", "Jungle Collider", "Jungle Collider2", AreaSpawner.Water, "Other")]
    public void An_area_wakes_its_animals_and_puts_others_away(string awake, params string[] areas)
    {
        using var play = Arena.Open(scene =>
        {
            SceneObject Herd(string name) => scene.Create(name).Add<Terrainonff>().Self;
            scene.Character("Player", default, new StatusC()).Self.Add(new AreaSpawner
            {
                farmAnimals = Herd("farm"),
                jungleAnimals = Herd("jungle"),
                jungle2Animals = Herd("jungle2"),
                hillAnimals = Herd("hill"),
                waterAnimals = Herd("water"),
            });
        });

        foreach (string area in areas)
        {
            // Each area is a trigger laid over the player, and the earlier ones stay in place, so
            // what wakes the animals is entering, not being the only area around him.
            play.Scene.Create(area, Up).Add(new BoxCollider { IsTrigger = true });
            play.Wait(.1f);
        }

        Assert.Equal(awake.Split(), play.Scene.All<Terrainonff>().Select(herd => herd.Self.Name));
    }

    [Fact]
    public void A_burst_model_flies_apart_in_triangles_that_are_gone_within_ten_seconds()
    {
        // Gives every corner a vertex of its own and numbers them in order, so corners must come
        // in threes, one triangle after another.
        static Mesh Of(params Vector3[] corners)
        {
            var mesh = new Mesh();
            mesh.Vertices.AddRange(corners.Select(corner => new Vertex { Position = corner }));
            mesh.Indices.AddRange(Enumerable.Range(0, corners.Length));
            return mesh;
        }
        Mesh square = Of(V(0, 0, 0), V(0, 1, 0), V(1, 1, 0), V(1, 1, 0), V(1, 0, 0), V(0, 0, 0));
        Mesh roof = Of(V(0, 1, 0), V(.5f, 2, 0), V(1, 1, 0));
        using var play = Playthrough.Of(scene =>
        {
            scene.Floor();
            scene.Create("Crate", Up).Add(new ModelView(new("crate", _ => [])))
                .Self.Add(new BoxCollider()).Self.Add(new MeshExplode { Submeshes = [square, roof] });
        });
        SceneObject crate = play.Object("Crate");

        play.Wait(.2f);
        // The crate has no Body, so the bodies found are the shards.
        SceneObject[] shards = [.. play.Scene.All<Body>().Select(body => body.Self)];
        // Two triangles from the square and one from the roof: the numbering starts again with
        // each submesh.
        Assert.Equal(["Triangle 0", "Triangle 1", "Triangle 0"], shards.Select(shard => shard.Name));
        Assert.All(shards, shard => Assert.True(shard.Get<Body>().Velocity.Length() > 1));
        // The whole crate must disappear from sight and from collisions at once, though its object
        // lives a little longer.
        Assert.False(crate.Get<ModelView>().Enabled || crate.Get<BoxCollider>().Enabled);

        play.Wait(1);
        Assert.Equal((true, false), (crate.IsDestroyed, shards.Any(shard => shard.IsDestroyed)));
        // 10.1 seconds have now passed since the start.
        play.Wait(8.9f);
        Assert.All(shards, shard => Assert.True(shard.IsDestroyed));
    }

    [Fact]
    public void A_drawn_line_turns_red_and_ends_where_it_crosses_itself()
    {
        using var play = Playthrough.Of(scene => scene.Create("Eye", Forward * -5).Add<Camera>().Self.Add<DrawLinee>());
        var pen = play.The<DrawLinee>();
        // Adds one point per frame, with the button held down throughout.
        void DrawThrough(params Vector2[] points) => Array.ForEach(points, point =>
        {
            play.PointAt(point);
            play.Down(Key.Mouse0);
            play.Frame();
        });

        DrawThrough(V(100, 300), V(300, 300), V(300, 400), V(200, 400));
        Assert.True(pen.isMousePressed);
        // The way from (200, 400) to (200, 200) crosses the first stroke at (200, 300). That fifth
        // point is still kept, the sixth no longer, hence the count of 5.
        DrawThrough(V(200, 200), V(100, 200));

        Assert.Equal((5, (Tint)0xff0000), (pen.pointsList.Count, pen.line.Colour.Start));
    }

    [Fact]
    public void A_weak_creature_bolts_backwards_and_stands_straight_again_even_if_it_was_put_away_meanwhile()
    {
        WeakAI deer = null!;
        using var play = Arena.Open(scene =>
        {
            scene.Character("Player", Forward * 14, new StatusC());
            SceneObject body = scene.Character("Enemy", default, new StatusC()).Self;
            deer = body.Add(new WeakAI { mainModel = body.Create("Model") });
        });

        play.Wait(1);
        // The model is turned round while the body goes on facing the hero, which is why the model
        // must be set straight again later.
        Fixtures.Near(-Forward, deer.mainModel.Forward);
        play.Wait(4);
        // It stops 30 away from the hero, who stands at 14.
        Fixtures.Near(Forward * -16, deer.Self.Position, .3f);
        Assert.Equal(WeakAI.AIState.Idle, deer.followState);

        // Hurt, it sees the hero from afar.
        deer.Self.Get<StatusC>().health--;
        play.Until(() => deer.RunningInRange, .1f);
        // Hiding it in mid-flight must end the run and turn the model back, or it would come back
        // facing the wrong way.
        deer.Hide();
        Assert.False(deer.RunningInRange);
        Fixtures.Near(Forward, deer.mainModel.Forward);
    }

    /// <summary>
    /// Each row gives Count, the model worn by each friend and the distance at which both approach:
    /// with Count at 4 they wear models 5 and 3 and close in to 3 instead of 15.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 15), InlineData(2, 0, 1, 15), InlineData(4, 5, 3, 3)]
    public void Friends_are_dressed_by_their_row_and_kept_apart(int row, int first, int second, float approach)
    {
        using var play = Arena.Open(scene =>
        {
            SceneObject Friend(float x) => scene.Character("Ally", Right * x, new StatusC()).Self.Add<AIfriendC>().Self;
            // Called once per friend, so the first friend's six models are made before the
            // second's, and the check below finds his name first.
            SceneObject[] Models() => [.. Enumerable.Range(0, 6).Select(i => scene.Create($"{i}").Add<Terrainonff>().Self)];
            Clip[] clips = [Arena.ClipNamed("Attack")];
            scene.Create("Manager").Add(new FriendsAttack
            {
                Count = row,
                Friend1 = Friend(2),
                Friend2 = Friend(0),
                Friend1Models = Models(),
                Friend2Models = Models(),
                Friend1Anim = new Animator[6],
                Friend2Anim = new Animator[6],
                Friend1DeathBody = new Template[6],
                Friend2DeathBody = new Template[6],
                FireAnimation = clips,
                PunchAnimation = clips,
            });
        });

        Assert.Equal([$"{first}", $"{second}"], play.Scene.All<Terrainonff>().Select(model => model.Self.Name));
        Assert.All(play.Scene.All<AIfriendC>(), friend => Assert.Equal(approach, friend.approachDistance));
        // The friends start 2 apart, and the first is moved on from 2 to 5.
        Fixtures.Near(Right * 5, play.The<FriendsAttack>().Friend1!.Position, .05f);
    }
}
