/*
 * Pins down what game code may rely on from a frame: the order of handlers, when waits fall due,
 * when objects and components come and go, and how poses and angles combine. Most tests build a
 * small scene through Playthrough.Of, let scripts write into a shared diary list, advance time
 * with Frame or Wait, and compare the diary with the expected entries. Changes asked for between
 * frames often take effect only in the next one, so the place of each Frame call is part of what
 * is tested.
 */
namespace Vandrel.Tests.Platform;

public class FrameTests
{
    /// <summary>
    /// The expected list is the contract: a change to the frame loop that swaps two entries breaks
    /// scripts that count on the order.
    /// </summary>
    [Fact]
    public void A_frame_runs_its_handlers_in_the_promised_order()
    {
        List<string> diary = [];
        using var play = Playthrough.Of(scenes: new() { ["First"] = _ => { }, ["Second"] = _ => diary.Add("load") });
        SceneObject thing = play.Scene.Create("Thing");
        thing.Add(new Animator(new AnimatorLayer().State("Idle", null)));
        Script script = thing.Add(new Script(diary));
        // A delay of zero still waits for the frame, and comes after the frame handler instead of
        // running inside After.
        script.After(0, () => diary.Add("call"));
        // The destruction and the load are both asked for before the frame runs, yet the object
        // still gets all its calls, and the two come last, in that order.
        thing.Destroy();
        play.Scene.Load("Second");

        play.Frame();

        Assert.Equal(["wake", "start", "step", "frame", "call", "goals", "late", "gui", "destroy", "load"], diary);
    }

    /// <summary>
    /// One second of game time at scale .2 takes five on the clock, 300 frames at 60 a second, and
    /// fits in 10 steps a second where full speed has 50. At scale 0 game time stands still, so no
    /// step runs and the scaled waits stay null, while the unscaled wait still ends at frame 60.
    /// </summary>
    [Theory]
    [InlineData(1f, 60, 50), InlineData(.2f, 300, 10), InlineData(0f, null, 0)]
    public void Waits_and_steps_follow_game_time_while_frames_and_unscaled_waits_follow_the_clock(float scale, int? dueFrame,
        int stepsASecond)
    {
        List<string> diary = [];
        using var play = Playthrough.Of(scene => scene.Create("Thing").Add(new Script(diary, "step", "frame")));
        Clock clock = play.App.Clock;
        (clock.Scale, long start) = (scale, clock.Frame);
        // A wait that has not ended stays null. All keys go in beforehand and are only
        // overwritten, so the values keep the order in which the assertion lists them.
        Dictionary<string, int?> at = new() { ["call"] = null, ["wait"] = null, ["unscaled"] = null };
        void Note(string what) => at[what] = (int)(clock.Frame - start);
        Sequence Waiting(Delay delay, string what)
        {
            yield return delay;
            Note(what);
        }
        Script script = play.The<Script>();
        script.After(1, () => Note("call"));
        script.Run(Waiting(new(1), "wait"));
        script.Run(Waiting(new(1, Unscaled: true), "unscaled"));
        // The scene has already run before this point, and its entries would spoil the counts
        // below.
        diary.Clear();

        // Six seconds are 360 frames whatever the scale, enough for the slowest wait, due at frame
        // 300.
        play.Wait(6);

        Assert.Equal([dueFrame, dueFrame, 60], at.Values);
        Assert.Equal((360, stepsASecond * 6), (diary.Count(what => what == "frame"), diary.Count(what => what == "step")));
    }

    /// <summary>
    /// B acts on the named object during its own turn, so A has had its turn and C has not. C
    /// switched off loses this frame; A switched off has already written and is missed only in the
    /// next. A switched on must wait for the next frame, while C switched on still joins this one.
    /// D comes after B too, but has yet to start, so it waits as well.
    /// </summary>
    [Theory]
    [InlineData("C", "off", "A B", "A B")]
    [InlineData("A", "off", "A B C", "B C")]
    [InlineData("B", "off", "A B C", "A C")]
    [InlineData("B", "off and fail", "A B C", "A C")]
    [InlineData("C", "on", "A B C", "A B C")]
    [InlineData("A", "on", "B C", "A B C")]
    [InlineData("D", "on", "A B C", "A B C D")]
    [InlineData("C", "hide", "A B", "A B")]
    [InlineData("A", "show", "B C", "A B C")]
    [InlineData("C", "show", "A B C", "A B C")]
    [InlineData("C", "into the dark", "A B", "A B")]
    [InlineData("A", "out of the dark", "B C", "A B C")]
    [InlineData("C", "out of the dark", "A B C", "A B C")]
    [InlineData("C", "remove", "A B C", "A B")]
    [InlineData("K", "spawn again", "A B C", "K A B C")]
    [InlineData("B", "off and on", "A B C", "A B C")]
    [InlineData("B", "hide and show", "A B C", "A B C")]
    [InlineData("A", "hide and show", "A B C", "A B C")]
    [InlineData("C", "off and on", "A B C", "A B C")]
    public void What_a_handler_turns_on_or_off_takes_its_turn_in_this_frame_only_if_that_turn_is_still_to_come(string whom,
        string act, string thisFrame, string nextFrame)
    {
        // D has been off since it was made, so it has never started. K, the oldest, is a copy of a reused template that is kept
        // out of play for the next spawn, and the Dark an inactive object to put things under.
        List<string> diary = [];
        // Holds B back while the scene is being prepared. It is raised just before the recorded
        // frames and dropped at B's first turn, so the act happens once.
        bool acting = false;
        Template kept = null!;
        // Writes the name it was made with, not the object's, so a copy called K(Clone) appears in
        // the diary as K.
        Script Writer(string name) => new((me, what) =>
        {
            if (what != "frame") return;
            // B writes before it acts, so its entry stands even in the case where it then throws.
            diary.Add(name);
            if (!acting || name != "B") return;
            acting = false;
            Act(me.Scene);
            if (act == "off and fail") throw new InvalidOperationException("on purpose");
        });
        kept = new("K", thing => thing.Add(Writer("K"))) { IsReused = true };
        using var play = Playthrough.Of(scene =>
        {
            // Spawned before the others, which puts K ahead of A in the order. Brought back in B's
            // turn, it finds its place already passed and waits for the next frame.
            scene.Spawn(kept);
            foreach (string name in (string[])["A", "B", "C", "D"]) scene.Create(name).Add(Writer(name)).Enabled = name != "D";
            scene.Create("Dark").SetActive(false);
        });
        void Act(Scene scene)
        {
            // K has no live copy at this point, and its only act, the spawn in the default arm,
            // doesn't use the target.
            SceneObject target = whom == "K" ? null! : scene.Objects.Single(thing => thing.Name == whom);
            switch (act)
            {
                // Only "on" compares equal, so "off and fail" switches off too; the exception
                // comes from the writer afterwards.
                case "off" or "off and fail" or "on": target.Get<Script>().Enabled = act == "on"; break;
                case "hide" or "show": target.SetActive(act == "show"); break;
                case "off and on":
                    target.Get<Script>().Enabled = false;
                    target.Get<Script>().Enabled = true;
                    break;
                case "hide and show":
                    target.SetActive(false);
                    target.SetActive(true);
                    break;
                case "into the dark" or "out of the dark":
                    target.SetParent(act == "into the dark" ? scene.Objects.Single(thing => thing.Name == "Dark") : null); break;
                case "remove": target.Get<Script>().Remove(); break;
                default: scene.Spawn(kept); break;
            }
        }
        play.ExpectsFaults = act.EndsWith("fail");
        play.Frame();
        // Sends the copy back to its template, so that a later spawn can bring the same one out
        // again. It leaves in the next frame, which is why the lookup below can still find it.
        play.Object("K(Clone)").Destroy();
        // Each turning on starts from the state it undoes.
        SceneObject who = play.Object(whom == "K" ? "K(Clone)" : whom);
        switch (act)
        {
            case "on": who.Get<Script>().Enabled = false; break;
            case "show": who.SetActive(false); break;
            case "out of the dark": who.SetParent(play.Scene.Objects.Single(thing => thing.Name == "Dark")); break;
        }
        // Lets the prepared state settle and K go out of play before anything is recorded.
        play.Frame();
        string Frame()
        {
            diary.Clear();
            play.Frame();
            return string.Join(' ', diary);
        }

        acting = true;
        // Operands are evaluated from left to right, so the first call is the frame in which B
        // acts and the second the one after it.
        Assert.Equal((thisFrame, nextFrame), (Frame(), Frame()));
    }

    /// <summary>
    /// Hidden and destroyed objects each get a sequence due to go on at .5 and a call due at .4 and
    /// .9. In one second only the hidden one's two calls arrive. No frame passes before the hiding
    /// and destroying, so the two "begins" entries show that Run carries a sequence to its first
    /// yield at once.
    /// </summary>
    [Fact]
    public void Deactivation_ends_sequences_but_not_delayed_calls_and_destruction_ends_both()
    {
        List<string> diary = [];
        using var play = Playthrough.Of(_ => { });
        Sequence Steps(string name)
        {
            diary.Add($"{name} begins");
            yield return new(.5f);
            diary.Add($"{name} goes on");
        }
        foreach (string name in (string[])["hidden", "destroyed"])
        {
            Script script = play.Scene.Create(name).Add(new Script([]));
            script.Run(Steps(name));
            script.Every(.4f, .5f, () => diary.Add($"{name} is called"));
        }
        SceneObject hidden = play.Object("hidden");
        hidden.Hide();
        // Showing the object again must not revive the sequence that the first hiding ended.
        hidden.Show();
        hidden.Hide();
        play.Object("destroyed").Destroy();

        play.Wait(1);

        Assert.Equal(["hidden begins", "destroyed begins", "hidden is called", "hidden is called"], diary);
    }

    /// <summary>
    /// Waking happens inside Spawn, before the caller's next statement, so a caller can set up a
    /// copy that is already awake and not yet started.
    /// </summary>
    [Fact]
    public void A_copy_wakes_in_the_call_starts_later_and_is_found_only_while_active()
    {
        List<string> diary = [];
        using var play = Playthrough.Of(_ => { });
        SceneObject copy = play.Scene.Spawn(new("Ammo", thing => thing.Add(new Script(diary, "wake", "start")).Self.Tag = "Pickup"));
        diary.Add("armed");
        play.Frame();
        Assert.Equal(["wake", "armed", "start"], diary);
        Assert.Equal((copy, copy), (play.Scene.Find("Ammo(Clone)"), play.Scene.FindTagged("Pickup")));

        copy.Hide();
        Assert.Null(play.Scene.Find<Script>());
        copy.Destroy();
        // A destroyed object still counts as existing until the frame has run, so code later in
        // the same frame can go on using it.
        Assert.True((bool)copy);
        play.Frame();
        Assert.False((bool)copy);
    }

    /// <summary>
    /// The same tag is asked for before and after each change, so a remembered answer, including a
    /// remembered null, would show up as stale.
    /// </summary>
    [Fact]
    public void A_search_asked_again_with_the_same_tag_sees_each_object_that_takes_or_leaves_it()
    {
        using var play = Playthrough.Of(_ => { });
        const string Pickup = "Pickup";
        Assert.Null(play.Scene.FindTagged(Pickup));

        SceneObject ammo = play.Scene.Create("Ammo");
        ammo.Tag = Pickup;
        Assert.Same(ammo, play.Scene.FindTagged(Pickup));
        ammo.Tag = "Spent";
        Assert.Null(play.Scene.FindTagged(Pickup));
        play.Scene.Create("Gem").Tag = Pickup;
        Assert.Equal("Gem", play.Scene.FindTagged(Pickup)?.Name);
    }

    [Fact]
    public void Each_collider_goes_with_its_object_also_after_the_first_was_taken_off()
    {
        using var play = Playthrough.Of(_ => { });
        SceneObject crate = play.Scene.Block("Crate", Up * 3, Vector3.One);
        // Centred one above the crate, so it stands at height 4 and, after the move, must be found
        // at (10, 4, 0) and no longer at its old place.
        crate.Add(new BoxCollider { Size = Vector3.One, Centre = Up });
        crate.Get<BoxCollider>().Remove();
        // Runs a frame between the removal and the move, so that the move meets a crate whose
        // first collider has gone.
        play.Frame();

        crate.Position = V(10, 3, 0);
        play.Frame();

        Assert.Equal(["Crate"], play.App.Physics.Overlap(V(10, 4, 0), .3f).Select(collider => collider.Self.Name));
        Assert.Empty(play.App.Physics.Overlap(Up * 4, .3f));
    }

    [Fact]
    public void A_component_taken_off_an_object_that_stays_is_found_no_more_from_the_moment_it_goes()
    {
        using var play = Playthrough.Of(_ => { });
        SceneObject thing = play.Scene.Create("Thing");
        Listener gone = thing.Add(new Listener([]));
        // Starts as the listener itself, so a null at the end proves that the destroy handler ran
        // and found nothing.
        Listener? seenWhileGoing = gone;
        Script witness = thing.On("destroy", () => seenWhileGoing = play.Scene.Find<Listener>());
        Assert.Equal((gone, witness), (thing.Find<Listener>(), thing.Find<Script>()));
        // The listener goes before the witness, so the witness's handler searches when the other's
        // removal has already been asked for.
        gone.Remove();
        witness.Remove();

        play.Frame();
        Assert.Equal((null, null), (thing.Find<Listener>(), thing.Find<Script>()));
        // A new component of the same type must be found in place of the old one, both through the
        // object and through the scene.
        Listener later = thing.Add(new Listener([]));

        Assert.Null(seenWhileGoing);
        Assert.Equal([later], play.Scene.All<Listener>());
        Assert.Equal((later, null), (thing.Find<Listener>(), thing.Find<Script>()));
    }

    /// <summary>
    /// Each change made to the first copy is something a reused one could carry over by mistake:
    /// the scale of 6, where the template sets 2, and the delayed destruction.
    /// </summary>
    [Fact]
    public void A_reused_copy_that_is_destroyed_alone_comes_back_as_the_next_copy_as_if_new()
    {
        using var play = Playthrough.Of(_ => { });
        Template spark = new("Spark", thing => thing.LocalScale = new(2)) { IsReused = true };
        SceneObject first = play.Scene.Spawn(spark, Vector3.One);
        first.LocalScale *= 3;
        // Still pending when the copy is destroyed outright. The one-second wait after the next
        // spawn passes its due time, and the copy must still be active then.
        first.Destroy(.5f);
        first.Destroy();
        play.Frame();
        // Set aside, the object still exists but is inactive, and a search by name doesn't find
        // it.
        Assert.Equal((true, false, null), ((bool)first, first.IsActive, play.Scene.Find("Spark(Clone)")));

        SceneObject again = play.Scene.Spawn(spark, Vector3.UnitX * 5, Rotations.Yaw(90));
        play.Wait(1);
        Assert.Same(first, again);
        Assert.Equal((true, Vector3.UnitX * 5, new Vector3(2)), (again.IsActive, again.Position, again.Scale));
        Assert.Equal(90, again.Angles.Y, .01f);

        // Held by something else, it goes for good, and so do the kept ones with the scene.
        SceneObject held = play.Scene.Spawn(spark);
        held.SetParent(play.Scene.Create("Hand"));
        held.Destroy();
        again.Destroy();
        play.Frame();
        Assert.NotSame(held, play.Scene.Spawn(spark));
        // Opens the same game and scene afresh, which ends even a copy that was set aside for
        // reuse.
        play.Scene.Open(play.Scene.Game, play.Scene.Name);
        Assert.Equal((false, false), ((bool)held, (bool)again));
    }

    /// <summary>
    /// SurvivesLoads carries an object through a load within one game. Opening another game ends it
    /// all the same.
    /// </summary>
    [Fact]
    public void Survivors_outlive_a_load_but_not_a_change_of_game()
    {
        using var play = Playthrough.Start("cricket", "AdTest");
        SceneObject kept = play.Scene.Create("Kept"), lost = play.Scene.Create("Lost");
        kept.SurvivesLoads = true;
        SceneLoad load = play.Scene.LoadWithProgress("Logo");

        play.Until(() => play.Scene.Name == "Logo");
        Assert.Equal((true, true, false), (load.IsDone, (bool)kept, (bool)lost));

        play.Scene.Open(new("other", new() { ["Front"] = _ => { } }), "Front");
        Assert.False((bool)kept);
    }

    /// <summary>
    /// Both listeners hear each message, the disabled one included. Right picks the overload with a
    /// direction and gives "flinch 1"; no argument, or one of the wrong type, falls to the plain
    /// overload, which makes four "flinch" entries. The returned sequence is started, so
    /// "recovered" follows half a second later, and a name without a method is passed over without
    /// a fault.
    /// </summary>
    [Fact]
    public void A_message_by_name_reaches_each_behaviour_that_takes_it_and_starts_what_it_returns()
    {
        List<string> diary = [];
        using var play = Playthrough.Of(scene => scene.Create("Target").Add(new Listener(diary)).Self.Add(new Listener(diary)));
        SceneObject target = play.Object("Target");
        target.Get<Listener>().Enabled = false;

        target.Send(nameof(Listener.Flinch), Right);
        target.Send(nameof(Listener.Flinch));
        target.Send(nameof(Listener.Flinch), "not a direction");
        target.Send(nameof(Listener.Recoil));
        target.Send("NobodyHearsThis", 3);
        play.Wait(1);

        // Sorted, because the order in which the two listeners answer is not part of the promise.
        Assert.Equal(["flinch", "flinch", "flinch", "flinch", "flinch 1", "flinch 1", "recoil", "recoil",
            "recovered", "recovered"], diary.Order());
        Assert.Equal(0, play.App.Log.Faults);
    }

    /// <summary>
    /// One second of game time at half speed takes two on the clock. After the first wait the door
    /// must be under way, with a wide range that ties the turn to no exact curve; the extra .05
    /// lets the last frame land.
    /// </summary>
    [Fact]
    public void A_timed_turn_reaches_its_goal_after_so_many_seconds_of_game_time()
    {
        using var play = Playthrough.Of(scene => scene.Create("Door").Add(new Script([])));
        SceneObject door = play.Object("Door");
        play.App.Clock.Scale = .5f;
        play.The<Script>().TurnOver(1, door, Rotations.Yaw(90));

        play.Wait(1);
        Assert.InRange(door.Angles.Y, 30, 89);
        play.Wait(1.05f);
        Fixtures.Near(V(0, 90, 0), door.Angles, .01f);
    }

    private sealed class Listener(List<string> diary) : Behaviour
    {
        public void Flinch() => diary.Add("flinch");
        /// <summary>
        /// Writes only X, which is 1 for Right, so the entry shows that the argument arrived.
        /// </summary>
        public void Flinch(Vector3 direction) => diary.Add($"flinch {direction.X}");
        public Sequence Recoil()
        {
            diary.Add("recoil");
            yield return new(.5f);
            diary.Add("recovered");
        }
    }

    /// <summary>
    /// Faults counts each throw, while the log's text reports a repeated one once. Taking the log
    /// empties it of the first report, so it must still be empty after two more throws.
    /// </summary>
    [Fact]
    public void An_exception_ends_that_handler_only_and_is_logged_once()
    {
        List<string> diary = [];
        using var play = Playthrough.Of(scene =>
        {
            scene.Create("Broken").On("frame", () => throw new InvalidOperationException("on purpose"));
            scene.Create("Sound").Add(new Script(diary, "frame"));
        });
        play.ExpectsFaults = true;
        play.App.Log.Take();

        play.Frame();
        play.Frame();

        // Three of each for two frames asked for here, because making the playthrough has already
        // run one.
        Assert.Equal((3, 3), (play.App.Log.Faults, diary.Count));
        Assert.Empty(play.App.Log.Take());
    }

    /// <summary>
    /// Here the handlers sit on one object, unlike in the test above. A sound one follows each that
    /// throws, so a loop that stopped at the first exception would lose entries from the diary.
    /// </summary>
    [Fact]
    public void An_exception_while_an_object_tells_its_behaviours_ends_that_one_only_and_the_rest_still_hear()
    {
        List<string> diary = [];
        using var play = Playthrough.Of(_ => { });
        play.ExpectsFaults = true;
        SceneObject knight = play.Scene.Create("Knight");
        knight.Add(new Animator(new AnimatorLayer().State("Idle", null)));
        foreach (string name in (string[])["broken", "sound", "broken too", "last"])
            knight.Add(new Script((_, what) =>
            {
                if (what != "goals") return;
                diary.Add(name);
                if (name.StartsWith("broken")) throw new InvalidOperationException("on purpose");
            }));

        play.Frame();

        Assert.Equal(["broken", "sound", "broken too", "last"], diary);
        Assert.Equal(2, play.App.Log.Faults);
    }

    [Fact]
    public void Each_object_stands_where_its_own_pose_and_those_above_it_put_it_whatever_was_moved_or_read_before()
    {
        using var play = Playthrough.Of(_ => { });
        SceneObject root = play.Scene.Create("Root");
        SceneObject arm = root.Create("Arm", V(1, 0, 0)), hand = arm.Create("Hand", V(0, 1, 0)), pin = root.Create("Pin", V(0, 0, 1));
        SceneObject[] all = [root, arm, hand, pin];
        // Works the pose out afresh from the root on each call and remembers nothing, which makes
        // it a fair measure for the stored poses. Scale is left out, as the test changes none.
        static (Vector3 Position, Quaternion Rotation) Worked(SceneObject thing)
        {
            if (thing.Parent is not { } above) return (thing.LocalPosition, thing.LocalRotation);
            var (position, rotation) = Worked(above);
            return (position + rotation.Turn(thing.LocalPosition), rotation * thing.LocalRotation);
        }
        var chance = new Random(5);
        // Gives -5 to 5 in quarters; times 40, that makes angles from -200 to 200 degrees, past a
        // half turn either way.
        float Some() => chance.Next(-20, 21) / 4f;

        // Moves and reads in a jumble: a pose once read must not be kept past a later move of anything above it.
        for (int turn = 0; turn < 2000; turn++)
        {
            SceneObject thing = all[chance.Next(all.Length)];
            switch (chance.Next(4))
            {
                case 0: thing.LocalPosition = V(Some(), Some(), Some()); break;
                case 1: thing.LocalAngles = V(0, Some() * 40, 0); break;
                // Arm and pin both hang from the root, so the swap can't form a loop. The local
                // pose is kept, so the hand's place in the world has to be worked out again.
                case 2: hand.SetParent(hand.Parent == arm ? pin : arm, keepWorldPose: false); break;
                default:
                    var (position, rotation) = Worked(thing);
                    Fixtures.Near(position, thing.Position);
                    // A quaternion and its negative are the same rotation, so the sign of the
                    // product doesn't count.
                    Assert.True(MathF.Abs(Quaternion.Dot(rotation, thing.Rotation)) > .9999f, $"{thing} turned wrong at turn {turn}.");
                    break;
            }
        }
    }

    /// <summary>
    /// The third line tells the order apart: roll takes Right to Up, pitch takes Up to Forward, and
    /// yaw takes Forward back to Right. Angles read back lie between 0 and 360, so -30 returns as
    /// 330 and -160 as 200.
    /// </summary>
    [Fact]
    public void Space_is_left_handed_and_angles_apply_roll_then_pitch_then_yaw()
    {
        Fixtures.Near(Right, Rotations.Yaw(90).Turn(Forward));
        Fixtures.Near(-Up, Rotations.Euler(90, 0, 0).Turn(Forward));
        Fixtures.Near(Right, Rotations.Euler(90, 90, 90).Turn(Right));
        Fixtures.Near(V(330, 200, 10), Rotations.Euler(-30, -160, 10).ToEuler());

        // Turned by 90, the camera looks along X and its right is towards negative Z. The point is
        // therefore 10 ahead, 1 up and 1 to the right, and the check takes screen Y as growing
        // upwards.
        using var play = Playthrough.Of(scene => scene.Create("Eye", Up * 2, Up * 90).Add<Camera>());
        Camera camera = play.The<Camera>();
        Vector3 seen = camera.ToScreen(V(10, 3, -1));
        Assert.True(seen is { X: > 640, Y: > 360 }, "What is up and to the right must be seen there.");
        // The Z of the screen point carries the depth, without which the way back to the world
        // would give a line and not a point.
        Fixtures.Near(V(10, 3, -1), camera.ToWorld(seen.AsVector2(), seen.Z));
    }
}
