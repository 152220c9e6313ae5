/*
 * Checks player attacks and movement in both kits: damage rolls, who gets hit, combos, casts,
 * dodge rolls, the weapon lock and swimming. Simulated key presses drive most tests, so input,
 * attack hub and status are exercised together. Hitboxes from Arena.Blow report through a callback
 * when they are made, which lets a test count or order attacks without looking at their victims.
 */
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules;

public class PlayerCombatTests
{
    /// <summary>
    /// The variance is held between 1 and 100 percent. With 15, a blow of 10 ranges from 8.5 to
    /// 11.5 and is cut to 8 up to 11; 0 counts as 1 and still yields 9; 150 counts as 100 and stays
    /// below 20.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 19), InlineData(0, 9, 10), InlineData(15, 8, 11)]
    public void A_hitbox_rolls_its_blow_within_a_spread_of_1_to_100_percent(int variance, int least, int most)
    {
        using var play = Arena.Open();
        // 400 rolls make it practically certain that both ends of the range turn up.
        int[] blows = [.. Enumerable.Range(0, 400).Select(_ =>
        {
            var hitbox = play.Scene.Create("Blow").Add(new BulletStatus { damage = 10, damageMax = 11, variance = variance });
            hitbox.Setting(0, 0, Sides.Player, null);
            return hitbox.totalDamage;
        })];

        Assert.Equal((least, most), (blows.Min(), blows.Max()));
    }

    /// <summary>
    /// Player and ally are one side. A player's blow hurts one of the two enemies, or both if it
    /// penetrates, and an enemy's blow does the same to the player and the ally.
    /// </summary>
    [Theory]
    [InlineData(Sides.Player, false, 1, 0), InlineData(Sides.Player, true, 2, 0)]
    [InlineData(Sides.Enemy, false, 0, 1), InlineData(Sides.Enemy, true, 0, 2)]
    public void A_hitbox_hurts_only_the_other_side_and_only_one_of_them_unless_it_penetrates(string side, bool penetrates, int foes, int friends)
    {
        using var play = Arena.Open();
        Status[] all = [.. new[] { Sides.Enemy, Sides.Enemy, Sides.Player, Sides.Ally }
            .Select((tag, i) => play.Scene.Character(tag, Heading(i * 90), new Status()))];

        SceneObject point = play.Scene.Create("Point", Up);
        DamageCarrier.Launch(Arena.Blow<BulletStatus>(blow => blow.penetrate = penetrates), point, 30, 0, side, point);
        play.Wait(.2f);

        // The strength of 30 plus the blow's 10 takes 40 from 100, so 60 health marks exactly one
        // hit; a double hit would not be counted.
        Assert.Equal((foes, friends), (all[..2].Count(one => one.health == 60), all[2..].Count(one => one.health == 60)));
    }

    [Fact]
    public void A_held_attack_runs_through_the_combo_and_a_shorter_combo_starts_over()
    {
        List<int> steps = [];
        using var play = Arena.Open(scene => scene.Adventurer(Arena.Blow<BulletStatus>(_ => steps.Add(scene.Get<AttackTrigger>().c))));
        var hub = play.The<AttackTrigger>();

        // The key stays down for the rest of the test, so the steps follow from holding it and not
        // from new presses.
        play.Down(Key.Mouse0);
        play.Until(() => steps.Count == 5);
        // The combo shrinks to two clips just after its second step. Going on to a third would
        // reach past the end, so the next step must be 1.
        hub.attackCombo = hub.attackCombo[..2];
        play.Until(() => steps.Count == 7);

        Assert.Equal([1, 2, 3, 1, 2, 1, 2], steps);
    }

    /// <summary>
    /// Here mana equal to the cost is enough: 10 pays for 10 and leaves 0. With 9 mana or without a
    /// voice nothing is spent.
    /// </summary>
    [Theory]
    [InlineData(10, false, 0), InlineData(9, false, 9), InlineData(10, true, 10)]
    public void A_cast_needs_its_mana_and_a_voice(int mana, bool silenced, int left)
    {
        using var play = Arena.Open(scene => scene.Adventurer());
        var (hub, status) = (play.The<AttackTrigger>(), play.The<Status>());
        (hub.skillPrefab[0], hub.skillAnimation[0], hub.manaCost[0]) = (Arena.Blow<BulletStatus>(), Arena.ClipNamed("Cast"), 10);
        (status.mana, status.silence) = (mana, silenced);

        play.Key(Key.Mouse1);
        play.Wait(1);

        Assert.Equal(left, status.mana);
    }

    /// <summary>
    /// The gap limit lies between 0.2 and 0.45 s for W and between 0.2 and 0.33 s for D. A stamina
    /// of 25 is just enough and 24 is not.
    /// </summary>
    [Theory]
    [InlineData(Key.W, .2f, 25, true), InlineData(Key.W, .45f, 100, false), InlineData(Key.W, .2f, 24, false)]
    [InlineData(Key.D, .2f, 100, true), InlineData(Key.D, .33f, 100, false)]
    public void A_double_tap_in_time_and_with_stamina_rolls(Key key, float gap, int stamina, bool rolls)
    {
        using var play = Arena.Open(scene => scene.Adventurer());
        play.Wait(1);
        // Set after the first second, so that nothing in the start-up can change the amount before
        // the taps.
        play.The<PlayerInputController>().stamina = stamina;

        play.Key(key);
        play.Wait(gap);
        play.Key(key);

        Assert.Equal(rolls, play.The<Status>().dodge);
    }

    /// <summary>
    /// The rows cover a combo with no slots and one whose only slot holds no clip. Both must end
    /// with the lock free and the combo count at 0, or the hero could not attack again.
    /// </summary>
    [Theory]
    [InlineData(0), InlineData(1)]
    public void A_combo_without_clips_gives_the_weapon_lock_back(int emptySlots)
    {
        using var play = Arena.Open(scene => scene.Hero().attackCombo = new Clip?[emptySlots]);

        play.Key(Key.Control);

        Assert.Equal((true, 0), (play.The<AttackTriggerC>().Fireball, play.The<AttackTriggerC>().conCombo));
    }

    [Fact]
    public void A_fireball_holds_the_weapon_lock_and_its_end_does_not_lift_a_pause()
    {
        int blows = 0, fireballs = 0;
        using var play = Arena.Open(scene =>
            scene.Hero(Arena.Blow<BulletStatusC>(_ => blows++)).SkillPrefab = Arena.Blow<BulletStatusC>(_ => fireballs++));
        var hub = play.The<AttackTriggerC>();

        play.Key(Key.J);
        // The swing and the second fireball are asked for while the first one holds the lock, so
        // both must be dropped: no blow and one fireball.
        play.Key(Key.Control);
        play.Key(Key.J);
        play.Until(() => hub.Fireball, 1.3f);
        Assert.Equal((0, 1), (blows, fireballs));

        // A scale of 0 is a paused game. Ending the attack frees the weapon but must leave the
        // clock alone.
        play.App.Clock.Scale = 0;
        hub.allowattackFuncion();
        Assert.Equal(0, play.App.Clock.Scale);
    }

    [Fact]
    public void Water_takes_over_the_controls_and_gives_them_back_upright()
    {
        using var play = Arena.Open(scene =>
        {
            scene.Adventurer();
            scene.Create("Lake", Up * 4).Add<Underwater>();
        });
        var (hub, swimmer) = (play.The<AttackTrigger>(), play.The<UnderwaterController>());

        // Swimming swaps the controllers: the swimmer is on, the hub is frozen and the walking
        // motor is off. Leaving the water must undo all three.
        play.Until(() => swimmer.Enabled, 1.2f);
        Assert.True(hub.freeze && !swimmer.motor.Enabled);
        // The tilt of 30 degrees must be gone on leaving while the turn of 90 remains, so the body
        // ends up facing level to the right.
        hub.Self.Angles = V(30, 90, 0);
        play.Down(Key.Space);
        play.Until(() => !swimmer.Enabled, 2);

        Assert.True(!hub.freeze && swimmer.motor.Enabled);
        Fixtures.Near(Right, hub.Self.Forward);
    }
}
