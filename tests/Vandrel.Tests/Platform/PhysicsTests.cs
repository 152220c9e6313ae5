/*
 * Runs small scenes in a Playthrough and compares positions, velocities and diaries of contacts
 * with figures worked out by hand. Things move either through a Body or by a position set in a
 * "frame" handler, a sixtieth of a second at a time, and a Script or one of the behaviours below
 * writes down or counts the contacts reported. Waits are in real time while bodies follow the
 * scaled clock, so a slowed scene needs a longer wait for the same motion.
 */
namespace Vandrel.Tests.Platform;

public class PhysicsTests
{
    [Fact]
    public void A_plain_force_acts_for_one_step_and_the_body_is_shown_moving_in_every_frame_of_slow_motion()
    {
        using var play = Playthrough.Of(scene => Ball(scene, default, default));
        Body ball = play.The<Body>();
        ball.AddForce(Forward * 800);
        play.Wait(.2f);
        // One step turns 800 of force into 16 of speed, a factor of 1/50. A force that went on
        // acting through the wait would give many times that.
        Fixtures.Near(Forward * 16, ball.Velocity);

        // A frame now covers only .2 / 60 of a second, less than a physics step. A body shown just
        // where its last step left it would stand still for some frames and then jump, so each
        // frame must show its share, about 0.053.
        play.App.Clock.Scale = .2f;
        for (int frame = 0; frame < 12; frame++)
        {
            float before = ball.Self.Position.Z;
            play.Frame();
            Assert.Equal(16 * .2f / 60, ball.Self.Position.Z - before, .002f);
        }
    }

    [Theory]
    [InlineData(1f, false), InlineData(.2f, false), InlineData(1f, true)]
    public void A_ball_at_30_metres_a_second_meets_a_moving_glove_once_and_a_near_miss_does_not(float scale, bool gloveIsTrigger)
    {
        for (int trial = 0; trial < 40; trial++)
        {
            // The two radii come to 0.136, and the glove crosses the ball's line as the ball arrives.
            bool hits = trial % 2 == 0;
            // The ball needs distance / 30 seconds to reach the origin, 0.2 at the first trial and
            // 0.248 at the last. The odd .037 shifts where the ball is when a step falls, so that
            // a contact missed between two steps shows up in some trial.
            float distance = 6 + trial * .037f, arrival = distance / 30;
            List<string> diary = [];
            using var play = Playthrough.Of(scene =>
            {
                Ball(scene, V(0, hits ? .07f : .15f, -distance), Forward * 30).Self.Add(new Script(diary, "hit", "enter"));
                SceneObject glove = scene.Create("Glove", Right * -4 * arrival)
                    .Add(new SphereCollider { Radius = .1f, IsTrigger = gloveIsTrigger }).Self;
                // The glove crosses x = 0 just at the arrival, when the centres are .07 or .15
                // apart. In a sixtieth of a second the ball covers half a metre, more than the
                // glove's width of .2, so comparing places alone could pass over the meeting.
                glove.On("frame", () => glove.Position = Right * 4 * (scene.App.Clock.Time - arrival));
            });
            play.App.Clock.Scale = scale;

            // Half a second on the scene's clock, whatever its scale: 2.5 real seconds at .2.
            play.Wait(.5f / scale);

            Assert.True(diary.Count == (hits ? 1 : 0), $"Trial {trial} reported {diary.Count} contacts.");
        }
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_ball_bounces_as_asked_and_a_crate_comes_to_rest(bool onTerrain)
    {
        using var play = Playthrough.Of(scene =>
        {
            if (onTerrain) scene.Create("Floor").Add(new Terrain { Data = new(100, 50, (_, _) => 0) });
            else scene.Floor();
            Ball(scene, Up, -Up * 20).UseGravity = false;
            scene.Create("Crate", V(5, 2, 0), V(20, 30, 10)).Add(new BoxCollider { Centre = Up * .5f }).Self.Add<Body>();
        });

        play.Wait(6);

        // The ball comes down at 20 and its bounce is .6, so it leaves at 12, and without gravity
        // it keeps that speed.
        Fixtures.Near(Up * 12, play.Object("Ball").Get<Body>().Velocity, .2f);
        SceneObject crate = play.Object("Crate");
        // The crate is dropped tilted and may settle on any face. Its box is centred .5 away from
        // the object's origin, so the middle, not the position, tells that it lies flat, half an
        // edge above the floor.
        Assert.Equal(.5f, crate.Get<Collider>().Middle.Y, .03f);
        Fixtures.Near(default, crate.Get<Body>().Velocity, .05f);
    }

    [Theory]
    [InlineData("body"), InlineData("kinematic body"), InlineData("controller"), InlineData("collider"), InlineData("trigger")]
    public void A_trigger_reports_one_enter_and_one_exit_to_both_sides(string mover)
    {
        List<string> zone = [], visitor = [];
        using var play = Playthrough.Of(scene =>
        {
            scene.Block("Zone", default, V(2, 4, 2)).Add(new Script(zone, "enter", "exit")).Self.Get<Collider>().IsTrigger = true;
            // The post reaches from x .7 to 1.7 and so overlaps the zone, yet neither moves and no
            // diary may name it. The visitor passes along x = 0.
            scene.Block("Post", Right * 1.2f, Vector3.One);
            SceneObject thing = scene.Create("Visitor", Forward * -4).Add(new Script(visitor, "enter", "exit")).Self;
            if (mover == "controller") thing.Add<CharacterController>();
            else thing.Add(new SphereCollider { Radius = .3f, IsTrigger = mover == "trigger" });
            // Only the plain body is carried by its velocity; the others are moved by the handlers
            // below. Either way 4 metres a second for 2 seconds leads from z -4 to 4, right
            // through the zone.
            if (mover.EndsWith("body")) thing.Add(new Body { UseGravity = false, IsKinematic = mover != "body", Velocity = Forward * 4 });
            if (mover == "controller") thing.On("frame", () => thing.Get<CharacterController>().Move(Forward * 4 / 60));
            else if (mover != "body") thing.On("frame", () => thing.Position += Forward * 4 / 60);
        });

        play.Wait(2);

        Assert.Equal(["enter Visitor", "exit Visitor"], zone);
        Assert.Equal(["enter Zone", "exit Zone"], visitor);
    }

    // A zone turned on its corner is entered by a ball or a walker just short of that corner, and not by one just clear of it.
    [Theory]
    [InlineData("ball", -.02f, true), InlineData("ball", .02f, false)]
    [InlineData("walker", -.02f, true), InlineData("walker", .02f, false)]
    public void A_turned_zone_is_entered_just_within_its_corner_and_not_just_beyond(string visitor, float beyond, bool enters)
    {
        List<string> zone = [];
        const float radius = .3f;
        using var play = Playthrough.Of(scene =>
        {
            SceneObject block = scene.Block("Zone", default, V(2, 10, 2)).Add(new Script(zone, "enter")).Self;
            block.Get<Collider>().IsTrigger = true;
            block.Rotation = Quaternion.CreateFromAxisAngle(Up, MathF.PI / 4);
            // Turned by 45 degrees, the zone points a corner along Right, at the square root of 2,
            // about 1.414, where a face would stand at 1. With beyond at -.02 the visitor reaches
            // in to 1.394 and enters; at .02 he stops at 1.434 and does not.
            SceneObject thing = scene.Create("Visitor", Right * (MathF.Sqrt(2) + radius + beyond));
            if (visitor == "walker") thing.Add(new CharacterController { Radius = radius });
            else thing.Add(new SphereCollider { Radius = radius }).Self.Add(new Body { UseGravity = false, IsKinematic = true });
        });

        play.Wait(.2f);

        Assert.Equal(enters ? ["enter Visitor"] : [], zone);
    }

    // Still zones read a walker's bounds, and their own, as they were when each was last put in place, so whatever changes a
    // shape or place without a walk must bring them along. A zone that turns or grows where it stands is still a still zone.
    [Theory]
    [InlineData("grows"), InlineData("is scaled"), InlineData("is put there"), InlineData("has his centre moved")]
    [InlineData("comes back there"), InlineData("sees the zone turn"), InlineData("sees the zone grow")]
    public void A_walker_enters_a_still_zone_once_he_reaches_into_it_without_walking(string how)
    {
        List<string> zone = [];
        using var play = Playthrough.Of(scene =>
        {
            scene.Block("Zone", default, V(2, 4, 2)).Add(new Script(zone, "enter")).Self.Get<Collider>().IsTrigger = true;
            scene.Create("Walker", V(1.5f, -1, 0)).Add(new CharacterController { Radius = .3f });
        });
        SceneObject walker = play.Object("Walker");
        var controller = walker.Get<CharacterController>();
        play.Wait(.2f);
        Assert.Empty(zone);

        // The walker at x 1.5 with radius .3 reaches in to 1.2, and the zone ends at 1. Each case
        // closes that gap: he then reaches .9 grown, .75 scaled, and .8 when put there or with his
        // centre moved, while the zone's edge comes out to 1.414 turned and 1.5 grown.
        switch (how)
        {
            case "grows": controller.Radius = .6f; break;
            case "is scaled": walker.LocalScale = V(2.5f, 1, 2.5f); break;
            case "is put there": walker.Position = V(1.1f, -1, 0); break;
            case "comes back there":
                // As a kept copy is hidden and brought back somewhere else.
                walker.SetActive(false);
                walker.Position = V(1.1f, -1, 0);
                walker.SetActive(true);
                break;
            case "sees the zone turn": play.Object("Zone").Rotation = Quaternion.CreateFromAxisAngle(Up, MathF.PI / 4); break;
            case "sees the zone grow": play.Object("Zone").LocalScale = V(1.5f, 1, 1); break;
            default: controller.Centre = Right * -.4f; break;
        }
        play.Wait(.2f);

        Assert.Equal(["enter Walker"], zone);
    }

    [Theory]
    [InlineData("trigger stay"), InlineData("collision stay")]
    public void A_behaviour_that_answers_one_kind_of_contact_hears_it_however_late_it_came_and_whatever_left_before_it(string kind)
    {
        using var play = Playthrough.Of(scene =>
        {
            scene.Floor();
            // The zone fills the metre above the floor, so the resting crate touches the floor and
            // the trigger at once, and the same scene serves both kinds.
            scene.Block("Zone", Up * .5f, V(4, 1, 4)).Get<Collider>().IsTrigger = true;
            scene.Create("Crate", Up * .3f).Add(new BoxCollider { Size = V(.5f, .5f, .5f) }).Self.Add(new Body());
        });
        SceneObject crate = play.Scene.Find("Crate")!;
        Listener Listen() => crate.Add<Listener>(kind == "trigger stay" ? new TriggerStays() : new CollisionStays());
        play.Wait(.5f);

        // The crate has touched for half a second with nobody listening; then one comes, another, and the first goes.
        Listener first = Listen();
        play.Wait(.2f);
        Listener second = Listen();
        first.Remove();
        play.Wait(.2f);
        // Counted some time after the first has gone, so that only contacts heard without it can
        // raise the number further.
        int heard = second.Heard;
        play.Wait(.2f);

        Assert.True(first.Heard > 0, $"the first heard no {kind}");
        Assert.True(second.Heard > heard, $"the second stopped hearing {kind} once the first had gone");
    }

    // Pairs are followed whether anyone listens or not, so that one who comes while a walker is in a zone hears him stay and
    // leave, not enter, and one who goes hears nothing more. A second walker and zone, listened to all along, show what is due.
    [Theory]
    [InlineData("Zone"), InlineData("Walker")]
    public void Whoever_listens_for_a_while_hears_just_what_a_listener_there_all_along_hears_then(string side)
    {
        List<string> always = [], late = [], brief = [];
        using var play = Playthrough.Of(scene =>
        {
            foreach (string lane in new[] { "", " apart" })
            {
                Vector3 along = Forward * (lane == "" ? 0 : 10);
                scene.Create("Zone" + lane, along).Add(new SphereCollider { Radius = .9f, IsTrigger = true });
                scene.Create("Walker" + lane, along + Right * -3).Add<CharacterController>().Self.Add<Strider>();
            }
        });
        play.Object(side).Add(new Diary(always));
        SceneObject unheard = play.Object(side + " apart");
        // Twenty entries in, the walker is well inside. At 1 metre a second he needs at least 1.8
        // seconds to cross a zone of radius .9, so both late listeners come and the brief one goes
        // while he is still there.
        play.Until(() => always.Count > 20);
        unheard.Add(new Diary(late));
        Diary leaving = unheard.Add(new Diary(brief));
        play.Wait(.5f);
        leaving.Remove();
        play.Until(() => always[^1].StartsWith("exit"));
        play.Wait(.5f);

        Assert.Equal(1, always.Count(entry => entry.StartsWith("enter")));
        Assert.StartsWith("enter", always[0]);
        // Entries carry their times, so equal lists mean the same contacts at the same moments.
        // The late diary must be the tail of the full one, opening with a stay, and the brief
        // diary must be the beginning of the late one.
        Assert.Equal(always.TakeLast(late.Count), late);
        Assert.StartsWith("stay", late[0]);
        Assert.Equal(late.Take(brief.Count), brief);
        Assert.True(brief.Count is > 0 and < 40, $"{brief.Count} heard in half a second");
    }

    // Walks without answering contacts, as every slime of a crowd does.
    private sealed class Strider : Behaviour
    {
        /// <summary>
        /// One metre a second at 60 frames a second.
        /// </summary>
        protected override void OnFrame() => Get<CharacterController>().Move(Right / 60);
    }

    private sealed class Diary(List<string> entries) : Behaviour
    {
        protected override void OnTriggerEnter(Collider other) => Note("enter");
        protected override void OnTriggerStay(Collider other) => Note("stay");
        protected override void OnTriggerExit(Collider other) => Note("exit");

        /// <summary>
        /// Frames are more than .01 apart, so two decimals keep the entries of neighbouring frames
        /// distinct.
        /// </summary>
        private void Note(string what) => entries.Add($"{what} at {Clock.Time:0.00}");
    }

    /// <summary>
    /// Gives both kinds one counter. Each subclass answers a single kind of contact, so that kind
    /// alone must be enough for it to be called.
    /// </summary>
    private abstract class Listener : Behaviour
    {
        public int Heard { get; protected set; }
    }

    private sealed class TriggerStays : Listener
    {
        protected override void OnTriggerStay(Collider other) => Heard++;
    }

    private sealed class CollisionStays : Listener
    {
        protected override void OnCollisionStay(Hit contact) => Heard++;
    }

    [Fact]
    public void A_trigger_that_stands_still_is_reached_by_the_far_end_of_a_long_mover_among_short_ones()
    {
        List<string> zone = [];
        using var play = Playthrough.Of(scene =>
        {
            scene.Block("Zone", default, V(2, 4, 2)).Add(new Script(zone, "enter", "exit")).Self.Get<Collider>().IsTrigger = true;
            for (int i = -3; i <= 3; i++)
            {
                // The train is 40 long and centred at x -19, so it spans -39 to 1 and only its far
                // end meets the zone, which spans -1 to 1. Its centre lies between the carts at
                // -20 and -10, so a search by centres and the size of a cart would miss it. The
                // carts ride 5 higher and pass over the zone.
                SceneObject mover = scene.Block(i == 0 ? "Train" : "Cart", V(i * 10 - (i == 0 ? 19 : 0), 0, -4), V(i == 0 ? 40 : 1, 1, 1));
                if (i != 0) mover.Position += Up * 5;
                mover.On("frame", () => mover.Position += Forward * 4 / 60);
            }
        });

        play.Wait(2);

        Assert.Equal(["enter Train", "exit Train"], zone);
    }

    [Fact]
    public void Ignored_pairs_pass_and_frozen_axes_hold_and_a_blast_pushes_outwards()
    {
        using var play = Playthrough.Of(scene =>
        {
            Collider wall = scene.Block("Wall", Forward * 3, V(9, 9, .1f)).Get<Collider>();
            // At 10 metres a second the ball ends near z 10; had the wall at 3 stopped it, it
            // would not get past 9.
            Ball(scene, default, Forward * 10).Self.Get<Collider>().Ignore(wall);
            scene.Block("Crate", V(20, 5, 0), Vector3.One).Add(new Body { Frozen = Freeze.PositionY | Freeze.Rotation });
        });
        SceneObject crate = play.Object("Crate");
        // The blast is 2 metres to the left of the crate, half its radius away. Half of 200 at the
        // factor of 1/50 is 2 metres a second, which fits the move from x 20 to 22. The frozen Y
        // holds the crate up against gravity.
        crate.Get<Body>().AddExplosionForce(200, V(18, 5, 0), radius: 4);

        play.Wait(1);

        Assert.True(play.Object("Ball").Position.Z > 9);
        Fixtures.Near(V(22, 5, 0), crate.Position, .1f);
    }

    // A collider remembers which body it belongs to, since every one of a crowd asks at each move and contact.
    [Theory]
    [InlineData("added"), InlineData("switched on"), InlineData("put under")]
    public void A_crate_lands_with_a_body_that_comes_to_it_late_and_again_after_the_body_was_off_for_a_while(string how)
    {
        using var play = Playthrough.Of(scene =>
        {
            scene.Floor();
            SceneObject crate = scene.Block("Crate", Up * 5, Vector3.One);
            if (how == "switched on") crate.Add(new Body { Enabled = false });
            // This body has no collider of its own, so it can only land by means of the crate put
            // under it later.
            if (how == "put under") scene.Create("Cart", Up * 5).Add<Body>();
        });
        SceneObject crate = play.Object("Crate");
        play.Wait(.5f);
        Assert.Equal(5, crate.Position.Y);

        Body body = how switch
        {
            "added" => crate.Add<Body>(),
            "switched on" => crate.Get<Body>(),
            _ => play.Object("Cart").Get<Body>(),
        };
        body.Enabled = true;
        if (how == "put under") crate.SetParent(body.Self);
        play.Wait(2);
        float landed = crate.Position.Y;
        body.Enabled = false;
        // Lifted while the body is off, the crate must hang there. Once the body is on again, it
        // has to find the crate's shape anew to land a second time.
        body.Self.Position += Up * 5;
        play.Wait(.5f);
        float held = crate.Position.Y;
        body.Enabled = true;
        play.Wait(2);

        // A shape that is not carried by the body lets it fall through the floor.
        Assert.Equal(.5f, landed, .05f);
        Assert.Equal(landed + 5, held, .001f);
        Assert.Equal(.5f, crate.Position.Y, .05f);
    }

    [Fact]
    public void A_wall_that_stood_still_and_is_then_moved_stops_a_sliding_crate_where_it_now_stands()
    {
        using var play = Playthrough.Of(scene =>
        {
            scene.Block("Wall", Forward * 20, V(4, 4, 1));
            scene.Block("Crate", Up * 2, Vector3.One).Add(new Body { UseGravity = false });
        });
        play.Wait(1);
        play.Object("Wall").Position = Forward * 3;
        play.Object("Crate").Get<Body>().Velocity = Forward * 2;

        play.Wait(3);

        // The wall's near face is now at z 2.5 and the crate is half a metre deep from its centre,
        // so it stops at 2. Unstopped it would reach 6, and a wall remembered at 20 would let it.
        Assert.Equal(2, play.Object("Crate").Position.Z, .05f);
    }

    [Fact]
    public void Casts_honour_masks_triggers_and_where_they_start()
    {
        using var play = Playthrough.Of(scene =>
        {
            scene.Block("Home", Up * 3, Vector3.One);
            scene.Block("Zone", V(0, 3, 3), Vector3.One).Get<Collider>().IsTrigger = true;
            scene.Block("Wall", V(0, 3, 6), V(4, 4, 1)).Layer = Layers.Wall;
            scene.Create("Hill").Add(new Terrain { Data = new(100, 50, (_, z) => z * .25f) });
        });
        PhysicsWorld physics = play.App.Physics;
        var ray = new Ray(Up * 3, Forward);
        (string, float) Met(bool met, Hit hit) => (met ? hit.Thing.Name : "", MathF.Round(hit.Distance, 2));

        // The ray starts inside Home, which is not reported, and passes through Zone, a trigger,
        // to the wall's face at 6 - .5. Arguments are evaluated from left to right, so hit is
        // filled before it is handed to Met.
        Assert.Equal(("Wall", 5.5f), Met(physics.Cast(ray, out Hit hit), hit));
        Fixtures.Near(-Forward, hit.Normal);
        Assert.Equal(("Zone", 2.5f), Met(physics.Cast(ray, out hit, triggers: true), hit));
        // The hill rises .25 a metre and so reaches the ray's height of 3 at z 12.
        Assert.Equal(("Hill", 12f), Met(physics.Cast(ray, out hit, mask: ~Layers.Wall), hit));
        Assert.Equal(("Wall", 5f), Met(physics.CastSphere(ray, .5f, out hit), hit));
        Assert.False(physics.CastLine(Up * 3, V(0, 3, 5), out _));
        // Home and Wall both have a face 2.5 away, just within 2.6. Zone is left out as a trigger,
        // and the hillside, though only about 2.2 away, is not listed either.
        Assert.Equal(["Home", "Wall"], physics.Overlap(V(0, 3, 3), 2.6f).Select(collider => collider.Self.Name));
    }

    [Fact]
    public void The_same_seed_gives_the_same_run_and_another_seed_another()
    {
        static Vector3[] Run(int seed)
        {
            using var play = Playthrough.Of(scene =>
            {
                scene.Floor();
                for (int i = 0; i < 30; i++) scene.Block("Crate", scene.App.Chance.InsideSphere() + Up * (2 + i), Vector3.One).Add<Body>();
            }, seed);
            play.Wait(4);
            return [.. play.Scene.Objects.Select(thing => thing.Position)];
        }
        // Positions are compared exactly and in the order of the scene's objects, so any step of
        // the pile-up that depended on something besides the seed would show.
        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    /// <summary>
    /// Without gravity a ball keeps its speed until it meets something, which is what lets the
    /// tests foretell where it will be.
    /// </summary>
    private static Body Ball(Scene scene, Vector3 at, Vector3 velocity) =>
        scene.Create("Ball", at).Add(new SphereCollider { Radius = .036f, Bounce = .6f })
            .Self.Add(new Body { UseGravity = false, Velocity = velocity });
}
