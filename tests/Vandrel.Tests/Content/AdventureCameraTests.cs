/*
 * Plays the Field1 scene of the adventure and checks what the player sees. Each test starts its
 * own playthrough, lets it run briefly, puts the hero or the interface into a chosen state and
 * drives it with keys and mouse. The camera tests then mostly check the eye's position frame by
 * frame, since a fault may last a single frame; the last test reads the marks that the interface
 * draws.
 */
using Vandrel.Content.Games.Adventure;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using static System.MathF;

namespace Vandrel.Tests.Content;

/// <summary>The adventure's orbit camera and HUD, with the player put where they are hardest to get right.</summary>
public class AdventureCameraTests
{
    [Fact]
    public void The_mouse_turns_the_view_slowly_enough_to_keep_a_target_in_it()
    {
        using var play = Playthrough.Start("adventure", "Field1");
        play.Wait(.5f);
        var orbit = play.The<ARPGcamera>();
        var (yaw, pitch) = (orbit.x, orbit.y);

        // Half the screen's width across, and a sixth of its height down.
        play.Look(V(640, 120));

        // Over 640 units of mouse travel this allows about .07 to .14 of yaw per unit. The pitch
        // below, over 120 units, allows about .07 to .15.
        Assert.InRange(orbit.x - yaw, 45, 90);
        Assert.InRange(orbit.y - pitch, 8, 18);
    }

    [Fact]
    public void The_orbit_camera_among_the_trees_neither_stands_in_a_trunk_nor_lets_one_hide_the_player_nor_leaps_out()
    {
        using var play = Playthrough.Start("adventure", "Field1");
        var hero = new Adventurer(play);
        play.Wait(.5f);
        var trees = play.Scene.All<CapsuleCollider>().Select(trunk => trunk.Self)
            .Where(tree => tree.Layer == Layers.Wall && Vale.Holds(tree.Position) && tree.Position.Y > Vale.WaterLevel + 1
                && !tree.Name.StartsWith("Lamp")).ToList();
        // Guards the filter above: with an empty list the loop would check nothing and the test
        // would still pass.
        Assert.Contains(trees, tree => tree.Name.StartsWith("Pine"));
        foreach (SceneObject tree in trees)
            for (int past = 0; past < 2; past++)
            {
                // Round the trunk, now facing it and now backing towards it; then straight past it, so that it goes between.
                Vector3 at = tree.Position, aside = Heading(YawOf(at) + 90), outwards = Heading(YawOf(at));
                // Releases the key held from the round before, so that the hero does not walk
                // while he is being placed.
                play.Up(Key.W);
                // The first round starts 1.5 from the trunk. The second starts 2 to one side and
                // .7 outwards, so the straight walk passes beside the trunk instead of into it.
                hero.Body.Position = (past == 0 ? at + outwards * 1.5f : at - aside * 2 + outwards * .7f) + Up * .5f;
                play.Wait(.3f);
                play.Down(Key.W);
                // A comparison with NaN is false, so the first frame has no earlier distance to
                // fail against.
                float last = float.NaN;
                for (int frame = 0; frame < (past == 0 ? 240 : 90); frame++)
                {
                    // In the first round the hero faces the tree for frames 0 to 59, the mirrored
                    // point behind him for 60 to 119, and so on. In the second he keeps to one
                    // heading.
                    Vector3 towards = past == 1 ? hero.Body.Position + aside : frame / 60 % 2 == 0 ? at : hero.Body.Position * 2 - at;
                    hero.Face(towards, pitch: Sin(frame * .03f) * 25);
                    Vector3 eye = play.Scene.MainCamera!.Self.Position, head = hero.Body.Position + Up * 1.7f;
                    Assert.DoesNotContain(play.App.Physics.Overlap(eye, .05f, Layers.Wall), inside => inside is CapsuleCollider);
                    Assert.False(play.App.Physics.CastLine(head, eye, out Hit hit, Layers.Wall | Layers.Ground), $"{hit.Collider} hides the player.");
                    float away = Vector3.Distance(head, eye);
                    // Only growth is limited: the camera may come in at once to avoid a trunk, but
                    // may move out by no more than .5 a frame.
                    Assert.False(away > last + .5f, $"The view leaps out from {last} to {away} by {tree.Name}.");
                    last = away;
                }
            }
        play.Up(Key.W);
    }

    [Theory, InlineData(.7f), InlineData(1), InlineData(1.6f)]
    public void Under_a_crown_the_orbit_camera_sinks_to_keep_the_player_in_sight_rather_than_come_in(float aside)
    {
        using var play = Playthrough.Start("adventure", "Field1");
        var hero = new Adventurer(play);
        play.Wait(.5f);
        Vector3 pine = play.Scene.All<CapsuleCollider>().Select(trunk => trunk.Self.Position).MinBy(at => Vector3.Distance(at, V(20, 0, -15.5f)));
        // Starts 6 short of the pine along Z and walks in +Z, so the hero passes the trunk at the
        // sideways distance under test.
        hero.Body.Position = pine + V(-aside, .5f, -6);
        play.Wait(.3f);
        play.Down(Key.W);
        for (int frame = 0; frame < 110; frame++)
        {
            hero.Face(hero.Body.Position + Vector3.UnitZ, pitch: 10);
            float away = Vector3.Distance(hero.Body.Position + Up * 1.7f, play.Scene.MainCamera!.Self.Position);
            Assert.True(away > 2, $"The camera comes within {away} of the head at {hero.Body.Position - pine} from the pine.");
        }
        play.Up(Key.W);
    }

    [Fact]
    public void Walking_out_from_under_a_pine_the_sunk_orbit_camera_stays_out_of_its_lowest_boughs()
    {
        using var play = Playthrough.Start("adventure", "Field1");
        var hero = new Adventurer(play);
        play.Wait(1);
        SceneObject pine = play.Scene.All<CapsuleCollider>().Select(trunk => trunk.Self).Where(tree => tree.Name.StartsWith("Pine"))
            .MinBy(tree => Vector3.Distance(tree.Position, V(20, 0, -15.5f)))!;
        // The lowest tier of boughs: a skirt two metres wide at 1.7 m that narrows to nothing 1.9 m higher.
        bool AmongBoughs(Vector3 eye)
        {
            // Dividing by the pine's scale lets the same measures serve a pine of any size.
            Vector3 local = (eye - pine.Position) / pine.LocalScale.Y;
            // Runs from 0 at the foot of the tier to 1 at its tip. At a local height of 2.65 it is
            // .5, where the radius below is about .71, against 1.76 at the foot.
            float up = (local.Y - 1.7f) / 1.9f;
            return up is >= 0 and < 1 && V(local.X, 0, local.Z).Length() < 2 * .88f * Pow(1 - up, 1.3f);
        }
        hero.Body.Position = V(17, .8f, -20);
        play.Wait(.5f);
        play.Down(Key.W);
        // W stays held throughout, and each of the four mouse moves is followed by 42 checked
        // frames, 168 in all.
        foreach (Vector2 turn in (ReadOnlySpan<Vector2>)[new(0, 0), new(60, 30), new(120, -30), new(180, 0)])
        {
            play.Look(turn);
            for (int frame = 0; frame < 42; frame++)
            {
                play.Frame();
                Vector3 eye = play.Scene.MainCamera!.Self.Position;
                Assert.False(AmongBoughs(eye), $"The camera at {eye - pine.Position} from the pine is among its boughs.");
            }
        }
        play.Up(Key.W);
    }

    [Fact]
    public void The_notice_of_a_skill_learned_dims_under_the_pause_veil()
    {
        using var play = Playthrough.Start("adventure", "Field1");
        play.Object(Sides.Player).Get<SkillWindow>().AddSkill(2);
        play.Frame();
        List<Mark> marks = [];
        // The list is used for both drawings, so the test relies on DrawInterface replacing its
        // contents; a bright mark left over would fail the last check.
        bool Bright()
        {
            play.App.DrawInterface(marks);
            return marks.Exists(mark => mark.Text == "You Learned  Heal" && mark.Tint.R > .6f);
        }
        // Shows that the notice is up and bright first, so that the check after the pause has
        // something to compare with.
        Assert.True(Bright());
        play.Key(Key.Escape);
        play.Frame();
        Assert.False(Bright());
    }
}
