/*
 * Checks the hero's own abilities: revival, dodge roll, skill, meal and attacks on barrels. Most
 * tests put a hero into an Arena scene, set stamina, mana or health directly, start the action and
 * compare the values before and after it ends. The revival test assembles a level shell with
 * camera and controls, and the barrel test plays a real level.
 */
using Vandrel.Content.Art;
using Vandrel.Content.Games.Hero;
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Rules;

public class HeroTests
{
    [Fact]
    public void In_a_level_a_revive_brings_back_hero_camera_and_controls_and_a_later_death_fails_it_again()
    {
        using var play = Arena.Open(scene =>
        {
            AttackTriggerC hub = scene.Create("Hero").AsHero(Champions.Blade, new());
            var level = new LevelShell(scene, scene.FollowCamera(hub.Self), new("LEVEL", "Test", "Stay alive.")).Heroes(hub.Self);
            level.Controls(level.Hud.Movement(hub).Self);
        });
        var hero = play.The<StatusC>();
        play.Press("Start");

        hero.OnDamage(999, 0);
        play.Press("Revive");
        // Two seconds of walking must carry the hero beyond 8 units, which needs working controls,
        // and the camera must still be within 8 units of it.
        play.Key(Key.W, 2);
        Assert.True(hero.Self.Position.Z > 8 && play.Scene.MainCamera!.Self.DistanceTo(hero.Self) < 8);

        hero.OnDamage(999, 0);
        // The second death has to offer the revival again, so the first one must not have used up
        // the level's ability to fail.
        play.Until(() => play.CanPress("Revive"));
    }

    /// <summary>
    /// The roll costs at least 25 to start: with 24 the hit of 10 lands, with 25 it is evaded.
    /// </summary>
    [Theory]
    [InlineData(24, "10"), InlineData(25, "Evaded")]
    public void A_roll_needs_stamina_and_evades_for_half_a_second(int stamina, string hit)
    {
        using var play = Arena.Open(scene => scene.Hero());
        var (movement, status) = (play.The<PlayerInputControllerC>(), play.The<StatusC>());
        movement.stamina = stamina;

        // The hit follows without any time passing, so the evasion must hold from the roll's first
        // step. After 0.6 s hits land again and control is back.
        movement.Run(movement.DodgeRoll(Rolls.Ahead));
        Assert.Equal(hit, status.OnDamage(10, 0));
        play.Wait(.6f);

        Assert.Equal(("10", true), (status.OnDamage(10, 0), movement.motor.canControl));
    }

    /// <summary>
    /// The comparison is strict: 10 mana does not pay for a cost of 10, while 11 does and leaves 1.
    /// </summary>
    [Theory]
    [InlineData(10, 10), InlineData(11, 1)]
    public void A_skill_needs_more_mana_than_it_costs_and_gives_the_lock_back(int mana, int left)
    {
        using var play = Arena.Open(scene => scene.Hero());
        var (hub, status) = (play.The<AttackTriggerC>(), play.The<StatusC>());
        (hub.skillAnimation[0], hub.manaCost[0], status.mana) = (Arena.ClipNamed("Cast"), 10, mana);

        hub.Cast(0);
        // Fireball is true while the lock is free, so a refused cast leaves it true and an
        // accepted one makes it false until the cast ends.
        Assert.Equal(mana == left, hub.Fireball);
        play.Wait(2.3f);

        Assert.Equal((left, true), (status.mana, hub.Fireball));
    }

    [Fact]
    public void A_meal_uses_up_the_food_and_restores_health()
    {
        using var play = Arena.Open(scene => scene.Hero().Self.Add<NewHealthBarC>());
        var (movement, status) = (play.The<PlayerInputControllerC>(), play.The<StatusC>());
        (movement.chosenFood, status.health) = (play.Scene.Create("Food"), 30);

        movement.Run(movement.Eating());
        play.Wait(1.1f);

        // The meal adds 40 to the 30 health, and the food object is destroyed.
        Assert.Equal((70, false), (status.health, (bool)movement.chosenFood));
    }

    [Fact]
    public void A_barrel_breaks_without_using_up_the_attack_and_a_powder_keg_hurts_the_monsters_round_it()
    {
        using var play = Playthrough.Start("hero", "Level1");
        SceneObject keg = play.Scene.AllTagged("Barrel").First(barrel => barrel.Name == VillageProps.PowderKeg.Name);
        var victim = play.Scene.Character(Sides.Enemy, keg.Position + Right * 3, new StatusC { health = 500 });

        // The tap reaches only 0.5 units and the victim stands 3 away, so a loss of more than 50
        // must come from the keg. It lasts 1 s and does not pierce, so finding it after 0.3 s
        // shows that the barrel did not use it up.
        SceneObject blow = play.Scene.Spawn(HeroArmoury.Shared.Friendly(new("Tap", 1) { Reach = (.5f, 0), Seconds = 1, Pierces = false }), keg);
        play.Wait(.3f);

        Assert.True(!keg.IsActive && blow && victim.health < 450);
    }
}
