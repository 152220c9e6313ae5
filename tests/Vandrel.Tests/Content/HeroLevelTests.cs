/*
 * Plays short scenes of the hero game, each built from a few level pieces, and checks their
 * outcome in the running game. Open makes the level, lets the test dress it and presses Start; the
 * test then presses keys or waits, and reads health, tags, positions and the buttons on offer. A
 * button that can be pressed serves as the verdict: Next for a win, Restart for a loss. The last
 * test needs no hero and runs rolling ground by itself.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Hero;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Content;

/// <summary>The pieces that missions are made of, each on a bare, level field with the hero at the origin facing north.</summary>
public sealed class HeroLevelTests
{
    [Fact]
    public void Friends_beat_a_gang_that_fights_back_and_the_goal_counts_it()
    {
        using Playthrough play = Open(level =>
        {
            level.Shell.Goals(Gangsters.Gunman.Goal(2));
            level.Gang(0, 10, 2, Gangsters.Gunman);
            level.Friends();
        });

        // Waits for damage to someone who is no enemy, which shows that the gang fights back. It
        // comes before the wait for the win, as the fight is over by then.
        play.Until(() => play.Scene.All<StatusC>().Any(status => status.Self.Tag != "Enemy" && status.health < status.maxHealth));
        play.Until(() => play.CanPress("Next"), 60);
    }

    [Fact]
    public void The_helicopter_hits_the_captive_whom_the_arrow_shows_and_reaching_her_wins()
    {
        using Playthrough play = Open(level =>
        {
            level.Shell.Goals(new Vandrel.Content.Games.Levels.Goal(HealthBarFill.Captive));
            // A second goal on the opposite side. The arrow must ignore it and point right to the
            // captive, as the helicopter is made with guides: true.
            level.Goal(level.Scene.Create("Elsewhere", -Right * 9));
            level.Captive(14, 0);
            level.Helicopter(14, 0, guides: true);
        });
        SceneObject captive = play.Object(HealthBarFill.Captive);

        // The var pattern only gives the component a name; the health comparison is what ends the
        // wait.
        play.Until(() => captive.Get<StatusC>() is var status && status.health < status.maxHealth);
        Fixtures.Near(Right, play.The<arrow>().Self.Forward, .1f);
        new Rambler(play).WalkTo(captive.Position - Right);

        Assert.True(captive.Get<AIfriendC>().allowFollowing);
        Assert.False(captive.Get<MapMarker>().isVisible());
        play.Until(() => play.CanPress("Next"));
    }

    [Fact]
    public void Without_a_helicopter_the_arrow_shows_the_goal()
    {
        using Playthrough play = Open(level => level.Goal(level.Scene.Create("Goal", -Right * 20)));

        Fixtures.Near(-Right, play.The<arrow>().Self.Forward, .1f);
    }

    /// <summary>
    /// The outcome is the name of the object that must appear after the blow and later be gone.
    /// </summary>
    [Theory]
    [InlineData("Crate", "Triangle 11"), InlineData("Barrel", "PotionC(Clone)"), InlineData("Hay", "Fire"),
        InlineData("Keg", "Remains of Boss(Clone)")]
    public void A_blow_breaks_or_burns_a_prop_and_in_time_nothing_is_left_of_that(string prop, string outcome)
    {
        using Playthrough play = Open(level =>
        {
            Func<float, float, SceneObject> put =
                prop switch { "Crate" => level.Crate, "Barrel" => level.Barrel, "Hay" => level.Haystack, _ => level.Keg };
            put(0, 1.9f);
            // The boss stands about 3.7 m from the keg, and his remains are the expected outcome,
            // so the keg's effect has to reach him.
            if (prop == "Keg") level.Scene.Spawn(Gangsters.Boss.Template(sight: 0), V(3.5f, 0, 3));
        });

        play.Key(Key.F, .1f);

        play.Until(() => IsInTheWorld(play, outcome), 3);
        play.Until(() => !IsInTheWorld(play, outcome));
    }

    [Fact]
    public void The_hero_leaves_prints_on_both_sides_and_sends_a_cone_flying()
    {
        SceneObject cone = null!;
        using Playthrough play = Open(level => cone = level.Pushable(0, 9));

        play.Key(Key.W, 2);

        // Rounded, because the expected .33 and -.33 are compared exactly. Their alternating signs
        // are the two feet, beginning on the right.
        float[] sides = [.. play.Scene.All<Footprints>().Select(print => MathF.Round(print.Self.Position.X, 2))];
        Assert.Equal([.33f, -.33f, .33f], sides[..3]);
        // The cone loses its pushable tag when hit and must have it back within 6 seconds, by
        // which time the prints have to be gone as well.
        Assert.Equal("Nothing", cone.Tag);
        play.Until(() => cone.Tag == DestroyObjects.Pushable && !play.Scene.Find<Footprints>(), 6);
        Assert.InRange(cone.Position.Z, 12, 30);
    }

    /// <summary>
    /// The two cases differ only in the level number, so the additional thug comes from level ten
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(10, 2), InlineData(9, 1)]
    public void Only_in_level_ten_a_death_brings_a_new_enemy(int number, int left)
    {
        using Playthrough play = Open(level => level.EndlessStream([Gangsters.Thug], V(20, 20), V(-20, 20)), number);

        play.The<AIsetC>().Self.Get<StatusC>().Death();
        play.Wait(1);

        Assert.Equal(left, play.Scene.All<AIsetC>().Count(enemy => enemy.Self.Name == "Thug"));
    }

    [Fact]
    public void On_a_side_view_course_the_camera_leads_and_a_pit_counts_enemies_and_ends_the_hero()
    {
        using Playthrough play = Open(level =>
        {
            level.Shell.Goals(Gangsters.Thug.Goal(3));
            level.SideView(-5, 40);
            level.Pit(new(14, -3, 6, 6), 1);
            level.JumpPad(V(12, 0, 0), 90);
            // The thug is put on the very spot of the jump pad. The hero does nothing but walk
            // right, so it is the course that must remove the thug and bring the goal from 3 to 2.
            level.Scene.Spawn(Gangsters.Thug.Template(sight: 0), V(12, 0, 0), Rotations.Yaw(90));
        });
        QuestManager manager = play.The<QuestManager>();

        play.Key(Key.D, 1.3f);
        // The camera keeps 3 m ahead of the hero in the direction of the course.
        Assert.Equal(play.Object("Player").Position.X + 3, play.Scene.MainCamera!.Self.Position.X, .1f);
        play.Until(() => !IsInTheWorld(play, "Thug"), 3);
        Assert.Equal(2, manager.Amount[0]);
        play.Key(Key.D, 2);

        play.Until(() => play.CanPress("Restart"));
    }

    [Fact]
    public void Reaching_the_bike_the_selected_hero_rides_off_and_wins()
    {
        using Playthrough play = Open(level => level.RideOff(V(0, 6), V(0, 20), V(20, 30)), number: 7, hero: 2);
        SceneObject hero = play.Object("Player");

        play.Key(Key.W, 2);

        // One check for three things: the hero is gone from play, and neither Pause nor Jump can
        // be pressed.
        Assert.False(hero.IsActive || play.CanPress("Pause") || play.CanPress("Jump"));
        // Playeron is indexed by level number, here 7, and the riders by hero, so only the third
        // is shown for hero 2.
        Assert.Equal([false, false, true], play.The<BikeCutscene>().Playeron[7]!.playeronbikea.Select(rider => rider.IsActive));
        play.Until(() => play.CanPress("Next"), 6);
        Assert.InRange(play.Scene.MainCamera!.Self.DistanceTo(play.Object("Ridden bike")), 13, 17);
    }

    [Fact]
    public void Rolling_ground_never_runs_out_and_does_not_pile_up()
    {
        using var play = Playthrough.Of(scene => scene.RollingGround());

        for (int second = 0; second < 300; second++)
        {
            play.Wait(1);
            // Something solid must lie within .7 m of the origin after every one of the 300
            // seconds; a gap in the ground would leave this empty.
            Assert.NotEmpty(play.App.Physics.Overlap(default, .7f));
        }

        Assert.InRange(play.Scene.All<DieTimer>().Count(), 3, 6);
    }

    /// <summary>
    /// Things with an Area are left out, so that one bearing the same name does not count.
    /// </summary>
    private static bool IsInTheWorld(Playthrough play, string name) =>
        play.Scene.Objects.Any(thing => thing.Name == name && thing.Find<Area>() is null);

    /// <summary>
    /// Returns a started game that the caller must dispose of. The field is level and bare because
    /// Hills and Lushness are 0.
    /// </summary>
    internal static Playthrough Open(Action<HeroLevel> dress, int number = 0, int hero = 0)
    {
        var play = Playthrough.Of(scene =>
        {
            // The choice of hero is stored per app and has to be set before the level is built on
            // the next line.
            gameplay.count[scene.App] = hero;
            dress(new(scene, number, new("TEST", "A field", ""), new(new Biome("bare") { Lushness = 0 }, 120) { Hills = 0 }, default));
        });
        play.Press("Start");
        return play;
    }
}
