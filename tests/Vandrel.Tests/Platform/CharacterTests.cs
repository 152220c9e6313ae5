/*
 * Sends walkers through small scenes and checks where they end up, what they hear and what physics
 * queries find. Most tests build the scene with Walker, steer through Walk or through handlers on
 * the frame event, and read positions after some simulated time. A CharacterController carries out
 * the moves, and a MovementMotor adds walking, jumping and falling. Order matters: a handler
 * registered before the motor is added runs ahead of it in each frame, one registered later runs
 * behind it, and a stander's fall can wait for that later move.
 */
namespace Vandrel.Tests.Platform;

public class CharacterTests
{
    [Theory]
    [InlineData("step", .15f, true), InlineData("step", .3f, true), InlineData("step", .33f, false), InlineData("step", 3, false)]
    [InlineData("ramp", 20, true), InlineData("ramp", 44, true), InlineData("ramp", 47, false), InlineData("ramp", 75, false)]
    [InlineData("hill", 44, true), InlineData("hill", 47, false)]
    public void A_walker_takes_low_steps_and_gentle_slopes_only(string kind, float measure, bool passes)
    {
        using var play = Walker(scene =>
        {
            // Each obstacle begins at z 2, so one check serves them all: the block runs from 2 to
            // 42, the ramp's upper face starts at its foot, and the terrain is flat up to there.
            if (kind == "step") scene.Block("Step", V(0, measure / 2, 22), V(20, measure, 40));
            if (kind == "ramp")
                scene.Create("Foot", Forward * 2, Right * -measure).Add(new BoxCollider { Size = V(20, 1, 60), Centre = V(0, -.5f, 30) });
            if (kind == "hill")
                scene.Create("Hill").Add(new Terrain { Data = new(80, 80, (_, z) => MathF.Max(z - 2, 0) * MathF.Tan(Rad(measure))) });
        });

        Walk(play, Forward, 2);

        Vector3 at = play.Object("Walker").Position;
        // One who passes is well beyond the foot and has gained height, if only the .15 m of the
        // lowest step. One who is stopped stands about his own radius short of z 2 and must not
        // have crept up.
        Assert.True(passes ? at is { Z: > 8, Y: > .1f } : at is { Z: > 1.5f and < 2.3f, Y: < .2f }, $"The walker is at {at}.");
        Assert.True(play.The<CharacterController>().IsGrounded);
    }

    [Fact]
    public void A_walker_slides_along_a_tiled_wall_stops_in_the_corner_and_hears_of_it()
    {
        List<string> diary = [];
        using var play = Walker(scene =>
        {
            // The tiles are one metre wide and set edge to edge, so the walker slides over seam
            // after seam on which he must not catch.
            for (int i = 0; i < 10; i++) scene.Block("Wall", V(1.5f, 1, i), V(1, 2, 1));
            scene.Block("End", V(0, 1, 8.5f), V(9, 2, 1));
        });
        play.Object("Walker").Add(new Script(diary, "bump"));

        Walk(play, Unit(V(1, 0, 1)), 3);

        // The wall's face is at x 1 and the end's at z 8; his radius of .35 m keeps his middle at
        // .65 and 7.65.
        Fixtures.Near(V(.65f, 0, 7.65f), play.Object("Walker").Position, .02f);
        // He touches the same things in frame after frame, so repeats are dropped and the names
        // sorted before comparing.
        Assert.Equal(["bump End", "bump Floor", "bump Wall"], diary.Distinct().Order());
    }

    [Fact]
    public void The_motor_jumps_once_for_each_press_and_obeys_its_control_switch()
    {
        using var play = Walker(_ => { });
        MovementMotor motor = play.The<MovementMotor>();
        (int jumps, float highest) = (0, 0);
        motor.Jumped += () => jumps++;
        // The height is read late in the frame, once the moves are done; the peak can fall between
        // two frames, hence the tolerance below.
        motor.Self.On("late", () => highest = MathF.Max(highest, motor.Self.Position.Y));
        // The press is set once and not let go by the test, so a motor that took a held press for
        // a new one would jump again on landing within the three seconds.
        motor.inputJump = true;
        play.Wait(3);
        Assert.Equal(1, jumps);
        Assert.Equal(motor.JumpHeight, highest, .1f);

        // With control off, the direction that Walk sets must have no effect, and he stays at the
        // origin where he landed.
        motor.canControl = false;
        Walk(play, Forward, 1);
        Fixtures.Near(default, motor.Self.Position);
    }

    [Fact]
    public void A_moving_platform_carries_the_walker_and_a_long_fall_does_not_pass_a_thin_floor()
    {
        using var play = Walker(scene => scene.Block("Lift", Up * 2, V(3, .05f, 3)));
        SceneObject walker = play.Object("Walker"), lift = play.Object("Lift");
        // From 60 m he comes down fast enough to cover far more than the lift's five centimetres
        // in a single frame, so a check of his end position alone would miss it.
        walker.Position = Up * 60;
        play.Wait(4);
        lift.On("frame", () => lift.Position += V(2, 1, 0) / 60);

        play.Wait(3);

        // Had he passed through the lift he would stand on the floor, metres below it. The
        // tolerance takes in half the lift's thickness and a little lag behind its motion.
        Fixtures.Near(lift.Position, walker.Position, .15f);
    }

    // An enemy is walked by moves of its own, before or after its motor's fall in the frame; a stander may lose his floor.
    [Theory]
    [InlineData("walks before his motor"), InlineData("walks after his motor"), InlineData("loses his floor")]
    public void Whoever_leaves_a_ledge_falls_and_lands_on_the_floor_below(string how)
    {
        const float Pace = 3;
        using var play = Playthrough.Of(scene =>
        {
            scene.Floor();
            scene.Block("Ledge", Up * .5f, V(4, 1, 4));
            SceneObject walker = scene.Create("Walker", Up);
            // Dividing by the frame rate turns metres a second into a step for one frame.
            void Walk() => walker.Get<CharacterController>().Move(Forward * Pace / Clock.FramesPerSecond);
            // Registering the walk before the motor is added makes it run first in each frame; the
            // same line after the motor makes it run second.
            if (how == "walks before his motor") walker.On("frame", Walk);
            walker.Add<CharacterController>().Self.Add<MovementMotor>();
            if (how == "walks after his motor") walker.On("frame", Walk);
        });
        SceneObject walker = play.Object("Walker");
        if (how == "loses his floor")
        {
            play.Wait(.5f);
            Fixtures.Near(Up, walker.Position);
            play.Object("Ledge").Hide();
        }

        play.Wait(2);

        Assert.True(walker.Position is { Y: > -.01f and < .01f }, $"The walker is at {walker.Position}.");
        // Two seconds at 3 m/s make 6 m, and the ledge ends at z 2, so a walker has long left it.
        // The one whose floor is hidden has not moved sideways at all.
        Assert.Equal(how == "loses his floor" ? 0 : 2 * Pace, walker.Position.Z, .5f);
        Assert.True(play.The<CharacterController>().IsGrounded);
    }

    [Fact]
    public void A_walker_in_a_press_is_eased_out_as_fast_whether_his_fall_rides_along_with_his_walk_or_not()
    {
        // Puts a walker almost into his neighbour, lets two frames pass and returns how far apart
        // they are on the ground. The flag decides only whether his walk is registered before or
        // after his motor.
        float Apart(bool walksFirst)
        {
            bool walks = false;
            using var play = Playthrough.Of(scene =>
            {
                scene.Floor();
                scene.Create("Neighbour", Right * .3f).Add<CharacterController>().Self.Add<MovementMotor>();
                SceneObject walker = scene.Create("Walker", Right * -2);
                void Walk()
                {
                    if (walks) walker.Get<CharacterController>().Move(Forward * .02f);
                }
                if (walksFirst) walker.On("frame", Walk);
                walker.Add<CharacterController>().Self.Add<MovementMotor>();
                if (!walksFirst) walker.On("frame", Walk);
            });
            SceneObject walker = play.Object("Walker"), neighbour = play.Object("Neighbour");
            // Both have come to rest by now. The walker is put .05 m from his neighbour's middle,
            // though their radii need .7 m, and starts walking in the same frame.
            play.Wait(.5f);
            (walker.Position, walks) = (neighbour.Position - Right * .05f, true);
            play.Frame();
            play.Frame();
            return (walker.Position - neighbour.Position).Flat().Length();
        }

        // Walking before his motor, his fall is a move of its own; walking after it, the fall rides along with the walk.
        float alone = Apart(walksFirst: true), merged = Apart(walksFirst: false);

        // The first check makes sure that they are really pushed apart, as two equal distances
        // would also come from a walker who is not eased out at all.
        Assert.True(alone > .5f, $"They stand {alone} m apart.");
        Assert.Equal(alone, merged, .01f);
    }

    [Fact]
    public void A_lift_from_the_ground_keeps_all_its_height()
    {
        const float Lift = .05f;
        bool lifts = false;
        using var play = Walker(_ => { });
        SceneObject walker = play.Object("Walker");
        // This handler comes after the motor's, so the lift follows the motor's own fall in the
        // frame. That fall must not be taken off the five centimetres.
        walker.On("frame", () =>
        {
            if (lifts) walker.Get<CharacterController>().Move(Up * Lift);
            // The flag is cleared at once, so that the lift happens in a single frame.
            lifts = false;
        });
        play.Wait(.5f);

        lifts = true;
        play.Frame();

        Assert.Equal(Lift, walker.Position.Y, .001f);
    }

    [Fact]
    public void Two_who_creep_towards_each_other_meet_and_are_found_by_casts_and_a_trigger_where_they_are()
    {
        List<string> zone = [];
        using var play = Playthrough.Of(scene =>
        {
            scene.Floor();
            // Its near side is a few centimetres ahead of the creeper, so that he is in it after a step or three.
            scene.Block("Zone", V(0, 1, .5f), V(4, 2, .2f)).Add(new Script(zone, "enter")).Self.Get<Collider>().IsTrigger = true;
            foreach ((string name, float z) in new[] { ("Creeper", 0f), ("Other", 4f) })
            {
                SceneObject one = scene.Create(name, Forward * z);
                one.Add<CharacterController>();
                // Each pass of the loop has its own z, so the one who starts at 0 steps forward
                // and the other back, both by 2 cm a frame.
                one.On("frame", () => one.Get<CharacterController>().Move(Forward * (z == 0 ? .02f : -.02f)));
            }
        });
        PhysicsWorld physics = play.App.Physics;
        SceneObject creeper = play.Object("Creeper"), other = play.Object("Other");
        // Names the first thing a ray meets, or gives an empty string when it meets nothing.
        string Met(Vector3 from, Vector3 towards) => physics.Cast(new(from, towards), out Hit hit) ? hit.Thing.Name : "";

        for (int frame = 0; frame < 150; frame++)
        {
            play.Frame();
            foreach ((SceneObject one, float heading) in new[] { (creeper, 1f), (other, -1f) })
            {
                Vector3 edge = Forward * heading * one.Get<CharacterController>().Radius;
                // While the creeper is inside the zone, this ray comes down through the zone's top
                // before it reaches him, so it also shows that casts pass through triggers.
                Assert.Equal(one.Name, Met(one.Position + Up * 5, -Up));
                // A shape that lagged behind his steps would miss the first ray and meet the second.
                Assert.Equal(one.Name, Met(one.Position + edge * .95f + Up * 5, -Up));
                // The margins are tight enough to notice one step of delay. With a radius of .35 m
                // the rays go down .3325 m before and .3675 m behind his middle, while a shape 2
                // cm late would reach only .33 m ahead and still .37 m behind.
                Assert.Equal("Floor", Met(one.Position - edge * 1.05f + Up * 5, -Up));
                Assert.Equal(one.Name, Met(one.Position + V(3, 1, 0), -Right));
                // The overlap must find him at chest height, at the place he has in this very
                // frame.
                Assert.Contains(one.Get<CharacterController>(), physics.Overlap(one.Position + Up, .1f));
            }
        }

        // The zone must report him once, though he takes many frames to cross it, and must not
        // report the other, who is stopped before he gets there.
        Assert.Equal(["enter Creeper"], zone);
        // They stop when their two radii of .35 m touch. Each has then come about 1.65 m of the 4
        // m between them, well within the 150 frames.
        Assert.Equal(.7f, other.Position.Z - creeper.Position.Z, .03f);
        Assert.True(creeper.Position.Z > 1.4f, $"The creeper is at {creeper.Position}.");
        // Nothing of the creeper may be left behind where he set out.
        Assert.Equal("Floor", Met(Up * 5, -Up));
    }

    // A stander's fall waits for his next move of the frame; whatever is done to him before that move must not be undone by it,
    // nor must a fall left over from it hang him in the air when he is shown again elsewhere.
    [Theory]
    [InlineData("put on a ledge"), InlineData("put in the air"), InlineData("hidden"), InlineData("removed")]
    public void Whoever_is_put_elsewhere_hidden_or_removed_while_his_fall_waits_ends_up_as_he_should(string what)
    {
        // The ledge point lies on top of its block, so he should stay there; the air point has
        // only the floor beneath it, so he should come down to y 0.
        Vector3 ledge = V(0, 1, 10), air = V(0, 3, -10);
        bool acts = false;
        using var play = Walker(scene => scene.Block("Ledge", ledge - Up * .5f, V(2, 1, 2)));
        SceneObject walker = play.Object("Walker");
        // Registered after the motor, this acts once the motor has had its turn in the frame,
        // which is when the stander's fall is waiting.
        walker.On("frame", () =>
        {
            if (!acts) return;
            acts = false;
            if (what == "put on a ledge") walker.Position = ledge;
            if (what == "put in the air") walker.Position = air;
            if (what == "hidden") walker.Hide();
            if (what == "removed") walker.Destroy();
        });
        // He must have come to rest first, since it is a stander's fall that waits.
        play.Wait(.5f);

        acts = true;
        play.Frame();
        // He is moved while hidden and shown in mid-air, where he must start to fall afresh.
        if (what == "hidden")
        {
            walker.Position = air;
            walker.Show();
        }
        play.Wait(2);

        // A destroyed object counts as false, and there is no position left to check.
        if (what == "removed") Assert.False(walker);
        else
        {
            Fixtures.Near(what == "put on a ledge" ? ledge : air with { Y = 0 }, walker.Position);
            Assert.True(play.The<CharacterController>().IsGrounded);
        }
    }

    // Most listeners come down a line of kinds of behaviour, and hear the floor only through the kind that answers it. One that
    // comes to a walker who has long stood with nobody listening hears it too, even as another behaviour leaves him in that frame.
    [Theory]
    [InlineData("itself"), InlineData("through its kind"), InlineData("late"), InlineData("in place of another")]
    public void A_behaviour_hears_its_floor_whether_it_answers_itself_or_through_the_kind_it_comes_from(string how)
    {
        using var play = Walker(_ => { });
        SceneObject walker = play.Object("Walker");
        Listener? listener = null;
        // The swap happens inside this wait, at about a quarter of a second, so Comer is set when
        // it is read.
        if (how == "in place of another")
        {
            walker.Add(new Deaf());
            Handover handover = walker.Add(new Handover());
            play.Wait(.5f);
            listener = handover.Comer;
        }
        else
        {
            if (how == "late") play.Wait(.5f);
            listener = walker.Add(how == "through its kind" ? new Heir() : new Listener());
        }

        play.Wait(1);

        Assert.Contains("Floor", listener!.Heard);
    }

    private class Listener : Behaviour
    {
        /// <summary>
        /// A set, because the floor is hit again and again while he stands on it.
        /// </summary>
        public HashSet<string> Heard { get; } = [];

        protected override void OnControllerHit(Hit hit) => Heard.Add(hit.Thing.Name);
    }

    /// <summary>
    /// Overrides nothing itself, so it hears the floor only if inherited handlers are found.
    /// </summary>
    private sealed class Heir : Listener;

    /// <summary>
    /// Has no handler for hits, so that the walker carries a behaviour and still has no listener.
    /// </summary>
    private sealed class Deaf : Behaviour;

    /// <summary>Late in a frame, after every move, puts a listener in the place of the one that hears nothing.</summary>
    private sealed class Handover : Behaviour
    {
        public Listener? Comer { get; private set; }

        protected override void OnLateFrame()
        {
            // Waits until he has stood for a while, and acts only once, because Comer is set from
            // then on.
            if (Comer is not null || Clock.Time < .25f) return;
            // One goes and one comes in the same frame, so the number of his behaviours is the
            // same afterwards; a change in their count alone would not give the newcomer away.
            Self.Get<Deaf>().Remove();
            Comer = Self.Add(new Listener());
        }
    }

    // Trees, logs and barrels are capsules, often turned; a walker pressing against one rests where his body just touches it.
    [Theory]
    [InlineData("a tree", 0, 0, 0), InlineData("a tree leaning away", 25, 0, 0), InlineData("a tree leaning over him", -25, 0, 0)]
    [InlineData("a log across his way", 0, 0, 90), InlineData("a barrel on its side, turned", 0, 15, 90), InlineData("a ball", 0, 0, 0)]
    [InlineData("a beam turned on two axes", 20, 0, 10)]
    public void A_walker_pressing_against_a_turned_rounded_shape_rests_where_his_body_touches_it(string what, float pitch, float yaw,
        float roll)
    {
        Quaternion turn = Rotations.Yaw(yaw) * Rotations.About(Forward, roll) * Rotations.About(Right, pitch);
        // A tree's middle is at 3 m because it is 6 m tall, twice 2.7 and .3, and so an upright
        // one just stands on the floor.
        Vector3 middle = V(0, what.StartsWith("a tree", StringComparison.Ordinal) ? 3 : .8f, 6);
        (Vector3 half, float radius) = what switch
        {
            "a ball" => (default(Vector3), .5f),
            "a beam turned on two axes" => (V(3, .5f, .5f), 0f),
            _ => (Up * 2.7f, .3f),
        };
        // Each shape is a core box grown by a radius: the ball is a point grown by .5, the capsule
        // a line grown by .3, the beam a box grown by nothing. That lets one distance formula
        // below serve them all.
        using var play = Walker(scene =>
        {
            SceneObject thing = scene.Create("Thing", middle);
            thing.Rotation = turn;
            if (what == "a ball") thing.Add(new SphereCollider { Radius = radius });
            else if (radius == 0) thing.Add(new BoxCollider { Size = half * 2 });
            else thing.Add(new CapsuleCollider { Radius = radius, Height = (half.Y + radius) * 2 });
        });

        Walk(play, Forward, 2);

        // His spine runs between the middles of the balls that end his body.
        CharacterController walker = play.The<CharacterController>();
        Vector3 feet = walker.Self.Position;
        // Undoing the turn brings his spine into the shape's own axes, where the core box is not
        // rotated.
        Quaternion undo = turn.Undone();
        // From the distance between spine and core both radii are taken off: 0 means they just
        // touch, less than 0 that he is pressed in, more that there is a gap.
        float apart = Closest.SegmentToBox(undo.Turn(feet + Up * walker.Radius - middle),
            undo.Turn(feet + Up * (walker.Height - walker.Radius) - middle), half, out _, out _) - radius - walker.Radius;
        // Under a trunk that leans over him, part of each push is downwards and the floor takes it back, so he stays pressed a
        // little way in.
        Assert.True(MathF.Abs(apart) < (pitch < 0 ? .025f : .01f), $"{what}: the walker at {feet} is {apart} m clear of it.");
    }

    // A walker meets his neighbours through squares of ground that each shape is filed under as it moves; whatever came into
    // his way, by walking, by being put there, by falling or by growing, must be met where it now is, and whatever was put away or
    // destroyed must leave his way clear.
    [Theory]
    [InlineData("a neighbour who walked across", true), InlineData("a neighbour put there from afar", true)]
    [InlineData("a crate that fell there", true), InlineData("a wall moved there", true), InlineData("a house", true)]
    [InlineData("a wall widened across", true), InlineData("a wall made a trigger", false)]
    [InlineData("a wall put away", false), InlineData("a wall destroyed", false)]
    [InlineData("a wall turned across", true), InlineData("a wall stretched across", true)]
    [InlineData("a wall carried there by what holds it", true), InlineData("a wall handed to one that moved there", true)]
    [InlineData("a wall put away and brought back", true), InlineData("a neighbour grown wider", true)]
    [InlineData("a neighbour back from the pool", true), InlineData("a wall destroyed and another made far off", false)]
    [InlineData("a wall destroyed far off and another made in the way", true)]
    public void A_walker_is_stopped_by_whatever_came_into_his_way_however_it_came(string what, bool stops)
    {
        SceneObject? placed = null;
        // Reused objects go back to a pool when destroyed, so the pool case gets the same object
        // again and not a new one.
        Template neighbour = new("Neighbour", thing => thing.Add<CharacterController>()) { IsReused = true };
        using var play = Walker(scene =>
        {
            // Things that are to come later start out of the walker's way along z, mostly far off;
            // the rest stand in it from the start. The near face of a wall in his way is at z 6.
            placed = what switch
            {
                "a wall turned across" => scene.Block("Wall", V(2.5f, 1, 6.1f), V(.2f, 2, 6)),
                "a wall stretched across" => scene.Block("Wall", V(10, 1, 6.1f), V(.2f, 2, .2f)),
                "a wall carried there by what holds it" or "a wall handed to one that moved there" =>
                    Held(scene.Block("Wall", V(30, 1, 6.1f), V(4, 2, .2f)), scene.Create("Holder", V(30, 0, 0))),
                "a neighbour grown wider" => scene.Create("Other", V(0, 0, 7.2f)).Add(new CharacterController { Radius = .1f }).Self,
                "a neighbour back from the pool" => scene.Spawn(neighbour, V(150, 0, 150)),
                "a wall destroyed and another made far off" => scene.Block("Wall", V(0, 1, 6.1f), V(4, 2, .2f)),
                "a wall destroyed far off and another made in the way" => scene.Block("Wall", V(30, 1, 6.1f), V(4, 2, .2f)),
                "a neighbour who walked across" => scene.Create("Other", V(-2.5f, 0, 6)).Add<CharacterController>().Self,
                "a neighbour put there from afar" => scene.Create("Other", V(150, 0, 150)).Add<CharacterController>().Self,
                "a crate that fell there" => scene.Create("Crate", V(0, 4, 6)).Add(new BoxCollider()).Self.Add<Body>().Self,
                "a wall moved there" => scene.Block("Wall", V(30, 1, 6.1f), V(4, 2, .2f)),
                "a house" => scene.Block("House", V(0, 2, 10), V(8, 4, 8)),
                "a wall widened across" => scene.Block("Wall", V(10, 1, 6.1f), V(.2f, 2, .2f)),
                _ => scene.Block("Wall", V(0, 1, 6.1f), V(4, 2, .2f)),
            };
        });
        SceneObject walker = play.Object("Walker"), thing = placed!;
        thing.On("frame", () =>
        {
            // The smaller of the two steps brings him to x 0 exactly. At .05 m a frame the 2.5 m
            // take 50 frames.
            if (what == "a neighbour who walked across" && thing.Position.X < 0)
                thing.Get<CharacterController>().Move(Right * MathF.Min(.05f, -thing.Position.X));
        });
        // Time enough for the neighbour to walk across before the walker sets off.
        play.Wait(1);
        if (what == "a neighbour put there from afar") thing.Position = V(0, 0, 6);
        if (what == "a wall moved there") thing.Position = V(0, 1, 6.1f);
        // The wall stands at x 10, so a width of 30 m reaches from -5 to 25 and crosses his path
        // at x 0. Stretching the .2 m wall 150 times below gives the same span.
        if (what == "a wall widened across") thing.Get<BoxCollider>().Size = V(30, 2, .2f);
        if (what == "a wall made a trigger") thing.Get<Collider>().IsTrigger = true;
        if (what == "a wall put away") thing.Hide();
        if (what == "a wall destroyed") thing.Destroy();
        // The wall is 6 m long and stands at x 2.5, beside his path. Turned by 90 degrees it
        // reaches from x -.5 to 5.5 and bars it.
        if (what == "a wall turned across") thing.Rotation = Rotations.Yaw(90);
        if (what == "a wall stretched across") thing.LocalScale = V(150, 1, 1);
        // The wall hangs on a holder at x 30, so moving the holder to the origin brings the wall
        // to x 0 without its own place being set.
        if (what == "a wall carried there by what holds it") thing.Parent!.Position = default;
        // Here the wall first changes hands and only the new holder moves, so the wall must follow
        // the one it has now.
        if (what == "a wall handed to one that moved there")
        {
            SceneObject other = play.Scene.Create("Other holder", V(30, 0, 0));
            thing.SetParent(other);
            thing.Parent!.Position = default;
        }
        if (what == "a wall put away and brought back")
        {
            thing.Hide();
            // The frame in between lets the hiding take effect before the wall is shown again.
            play.Frame();
            thing.Show();
        }
        // His near side moves from z 7.1 to 5.7, so the walker stops at about 5.35.
        if (what == "a neighbour grown wider") thing.Get<CharacterController>().Radius = 1.5f;
        if (what == "a neighbour back from the pool")
        {
            thing.Destroy();
            play.Frame();
            // Makes sure that the pool really gave back the same object, as otherwise the case
            // would test only a new neighbour.
            Assert.Same(thing, play.Scene.Spawn(neighbour, V(0, 0, 6)));
        }
        // The space at the end keeps out the plain case "a wall destroyed", which gets no new
        // wall.
        if (what.StartsWith("a wall destroyed ", StringComparison.Ordinal))
        {
            // The new wall takes the room in the grid that the destroyed one left.
            thing.Destroy();
            play.Frame();
            play.Scene.Block("New wall", what.EndsWith("in the way", StringComparison.Ordinal) ? V(0, 1, 6.1f) : V(30, 1, 6.1f),
                V(4, 2, .2f));
        }

        Walk(play, Forward, 2);

        Vector3 at = walker.Position;
        // The obstacles reach towards him to between about z 5.5 and 6, and his radius comes off
        // that, hence the range for being stopped. With a clear way two seconds take him past 8.
        Assert.True(stops ? at.Z is > 4.6f and < 5.8f : at.Z > 8, $"The walker is at {at}.");
    }

    [Fact]
    public void A_crowd_pressing_on_each_other_and_on_walls_and_trees_moves_without_making_garbage_once_it_has_found_its_size()
    {
        List<CharacterController> crowd = [];
        long moving = 0;
        using var play = Playthrough.Of(scene =>
        {
            scene.Floor();
            scene.Block("Hut", V(0, 1, 0), V(2, 2, 2), V(0, 30, 0));
            scene.Create("Tree", V(3, 2, 0)).Add(new CapsuleCollider { Radius = .3f, Height = 4 });
            // Each walker is turned 137.5 degrees from the one before and stands .15 m further
            // out, which spreads the crowd from 3 m to nearly 9 m around the hut.
            for (int i = 0; i < 40; i++) crowd.Add(scene.Create("Walker", Heading(i * 137.5f) * (3 + i * .15f)).Add<CharacterController>());
            // One handler moves the whole crowd, so the two readings enclose only the moves. The
            // counter covers this thread alone.
            scene.Create("Mover").On("frame", () =>
            {
                long before = GC.GetAllocatedBytesForCurrentThread();
                // Each walker heads for the origin, where the hut stands, so that the crowd keeps
                // pressing; the small step down keeps him on the floor.
                foreach (CharacterController walker in crowd)
                    walker.Move((-walker.Self.Position).Flat().Normalised() * .05f - Up * .01f);
                moving += GC.GetAllocatedBytesForCurrentThread() - before;
            });
        });
        play.Wait(3);
        // A frame or two of the warm-up may fall late on a busy machine (a list that grows once, a cache filled once), so the crowd
        // has a few seconds to come to a quiet one; a move that makes garbage makes it in every second.
        List<long> seconds = [];
        // Ends at the first second without a byte, and gives up after five.
        for (int second = 0; second < 5 && !seconds.Contains(0); second++)
        {
            moving = 0;
            play.Wait(1);
            seconds.Add(moving);
        }

        Assert.True(seconds.Contains(0), $"bytes made in each second: {string.Join(", ", seconds)}");
    }

    /// <summary>
    /// Hands back the thing and not the holder, so that it can stand as a single expression in the
    /// switch above.
    /// </summary>
    private static SceneObject Held(SceneObject thing, SceneObject holder)
    {
        thing.SetParent(holder);
        return thing;
    }

    /// <summary>
    /// Furnishes the scene before the walker is made, and adds the motor last; handlers that a test
    /// registers on him afterwards therefore run behind the motor.
    /// </summary>
    private static Playthrough Walker(Action<Scene> furnish) => Playthrough.Of(scene =>
    {
        scene.Floor();
        furnish(scene);
        scene.Create("Walker").Add<CharacterController>().Self.Add<MovementMotor>();
    });

    /// <summary>
    /// The direction stays set when this returns, so he goes on walking in whatever time the test
    /// lets pass next.
    /// </summary>
    private static void Walk(Playthrough play, Vector3 direction, float seconds)
    {
        play.The<MovementMotor>().inputMoveDirection = direction;
        play.Wait(seconds);
    }
}
