/*
 * Checks what happens when the hero or its attacks meet triggers, vehicles, radar marks and the
 * passing of a night. Level gives a started level with the hero on a floor, and Zone puts a
 * trigger where the hero stands; tests that need no level rules use the bare Arena. Strike
 * launches a hitbox for a given side and lets the test fit it out first. Results are read after a
 * short wait, since contacts need simulated time.
 */
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;
using Vandrel.Tests.Rules.Framework;

namespace Vandrel.Tests.Rules;

/// <summary>What the hero and its attacks do to the things of a level.</summary>
public class HeroEncounterTests
{
    /// <summary>
    /// Empty on purpose of counting: the clone's name and its parent are what the burning test
    /// looks at.
    /// </summary>
    private static readonly Template Flames = new("Flames", _ => { });

    /// <summary>
    /// Two of the names vanish on contact, Trigger2 stays without harm, and WaterCollide stays and
    /// kills.
    /// </summary>
    [Theory]
    [InlineData("Destination", false, false), InlineData("Meat(Clone)", false, false), InlineData("Trigger2", true, false)]
    [InlineData("WaterCollide", true, true)]
    public void A_named_trigger_is_used_up_or_kills(string name, bool stays, bool kills)
    {
        using var play = Level();
        SceneObject hero = play.The<StatusC>().Self, zone = Zone(play.Scene, name);

        play.Wait(.2f);

        // A zone counts as used up whether it was destroyed or only switched off. A death shows
        // twice, in the manager no longer allowing a failure and in the inactive hero.
        Assert.Equal((stays, kills, !kills), (zone && zone.IsActive, !play.Manager.AllowFail, hero.IsActive));
    }

    [Fact]
    public void The_home_is_offered_only_while_the_hero_stands_in_it()
    {
        using var play = Level();
        var hero = play.The<PlayerInputControllerC>();
        Zone(play.Scene, "HomeCollider");

        // The offer must appear first; otherwise the second wait would succeed at once without the
        // hero having left anything.
        play.Until(() => hero.showHomePopUp, 1);
        hero.Self.Position = Forward * 9;

        play.Until(() => !hero.showHomePopUp, 1);
    }

    [Theory]
    [InlineData(3, 3, true), InlineData(15, 5, false)]
    public void A_night_lasts_three_seconds_or_five_in_the_level_that_it_completes(int quest, float seconds, bool walksOn)
    {
        using var play = Level();
        var hero = play.The<PlayerInputControllerC>();
        var sky = play.Scene.Create("Sky").Add(new DayNight { Day = play.Scene.Create("Day"), Night = play.Scene.Create("Night") });
        // The quest number has to be in the store before Sleep: 3 gives a night of 3 s, while 15
        // gives 5 s and leaves the hero without control.
        play.Store.SetInt("Quest", quest);

        hero.Sleep();

        // The time runs until the day is active again, so Sleep must have switched it off by the
        // time it returns, or the result would be close to 0.
        Assert.InRange(play.SecondsUntil(() => sky.Day.IsActive), seconds - .05, seconds + .05);
        Assert.Equal(walksOn, hero.motor.canControl);
    }

    [Fact]
    public void An_enemy_without_a_radar_mark_claims_a_free_one_of_its_name_and_leaves_the_others()
    {
        using var play = Arena.Open();
        SceneObject owner = play.Scene.Create("Owner");
        MinimapMark Mark(string name, SceneObject? target = null)
        {
            SceneObject mark = play.Scene.Create(name);
            mark.Tag = "Mark";
            return mark.Add(new MinimapMark { target = target });
        }
        // One mark is free, one has the right name but belongs to the owner, and one is free under
        // another name. Only the first may change hands.
        MinimapMark[] marks = [Mark("EnemyMark"), Mark("EnemyMark", owner), Mark("WolfMark")];

        SceneObject enemy = play.Scene.Character(Sides.Enemy, default, new StatusC()).Self;
        play.Frame();

        Assert.Equal([enemy, owner, null], marks.Select(mark => mark.target));
    }

    [Theory]
    [InlineData(Sides.Player, 1), InlineData(Sides.Enemy, 0)]
    public void Only_the_hero_wrecks_a_vehicle_and_two_hits_at_once_wreck_it_once(string side, int wrecks)
    {
        using var play = Arena.Open();
        Wreckage car = play.Scene.Create("Car", Up).Add<BoxCollider>().Self.Add(new Wreckage());
        car.Self.Tag = "DestroyVehicle";

        // Both hitboxes start in the same place before any time passes, so the second one meets a
        // car that is already being wrecked. The car has only a collider, so the blow brings the
        // body.
        for (int i = 0; i < 2; i++) Strike(play, side, car.Self, blow => blow.Self.Add(new Body { IsKinematic = true }));
        play.Wait(.2f);

        Assert.Equal(wrecks, car.Count);
    }

    [Fact]
    public void A_burning_attack_hurts_all_that_it_pierces_and_sets_one_of_them_alight()
    {
        using var play = Arena.Open();
        StatusC[] enemies = [.. new[] { Right, -Right }.Select(at => play.Scene.Character(Sides.Enemy, at, new StatusC()))];

        Strike(play, Sides.Player, play.Scene.Create("Hands", Up), blow =>
        {
            // Without penetration the blow would stop at one enemy, and the single fire would
            // prove nothing.
            blow.penetrate = true;
            blow.Self.Add(new CatchFireC { fire = Flames });
        });
        play.Wait(.2f);

        Assert.All(enemies, enemy => Assert.Equal(90, enemy.health));
        // Single fails on none as well as on two, and the parent's tag shows that the flames hang
        // on an enemy.
        Assert.Equal(Sides.Enemy, Assert.Single(play.Scene.Objects, thing => thing.Name == "Flames(Clone)").Parent?.Tag);
    }

    private static Playthrough Level() => TestLevel.Started(level =>
    {
        level.Self.Scene.Floor();
        level.Heroes(level.Self.Scene.Hero().Self);
    });

    /// <summary>
    /// The zone sits one unit above the origin, where the hero stands, so contact begins without
    /// walking.
    /// </summary>
    private static SceneObject Zone(Scene scene, string name) => scene.Create(name, Up).Add(new SphereCollider { IsTrigger = true }).Self;

    /// <summary>
    /// With a strength of 0 the blow takes exactly 10, which is where the 90 health of the burning
    /// test comes from.
    /// </summary>
    private static void Strike(Playthrough play, string side, SceneObject at, Action<BulletStatusC> fit) =>
        DamageCarrier.Launch(Arena.Blow(fit), at, 0, 0, side, play.Scene.Create("Attacker"));

    private sealed class Wreckage : Component, IWreckable
    {
        public int Count { get; private set; }

        public void Wreck() => Count++;
    }
}
