/*
 * Checks the numbers kept by a character's status: damage, death, levels, ailments, buffs, revival
 * and health bars. Most tests create a status with chosen values, call one of its methods directly
 * and compare the result, letting time pass only where something ticks or runs out. Expected
 * values are worked out by hand from the starting values, so a change to a formula or a default
 * breaks them.
 */
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules;

public class StatusTests
{
    /// <summary>
    /// Defence comes off first, then the element's percentage applies, fractions are dropped and at
    /// least 1 remains. 140 less 10 at 50 percent is 65; 11 less 10 is 1.99 at 199 percent and so
    /// 1, but 2 at 200.
    /// </summary>
    [Theory]
    [InlineData(50, 100, 40), InlineData(10, 100, 1), InlineData(5, 100, 1), InlineData(140, 50, 65), InlineData(140, 0, 1)]
    [InlineData(11, 199, 1), InlineData(11, 200, 2)]
    public void A_hit_loses_the_defence_and_is_scaled_by_its_element_but_always_hurts(int amount, int effective, int damage)
    {
        using var play = Arena.Open();
        // The three parts of the defence add up to 10 and those of the magic defence to 11, which
        // is why the magic hit below is 1 stronger to do the same damage.
        var status = play.Scene.Character(Sides.Enemy, default,
            new Status { def = 5, addDef = 3, buffDef = 2, mdef = 4, addMdef = 4, buffMdef = 3, health = 500 });
        status.elementEffective[(int)Elementala.Ice].effective = effective;

        Assert.Equal($"{damage}", status.OnDamage(amount, (int)Elementala.Ice));
        Assert.Equal($"{damage}", status.OnMagicDamage(amount + 1, (int)Elementala.Ice));
        status.dodge = true;
        Assert.Equal("Evaded", status.OnDamage(amount, 0));
        // Two hits have counted; the evaded one took nothing.
        Assert.Equal(500 - damage * 2, status.health);
    }

    /// <summary>
    /// The kits answer a hit on the dead differently, with an empty text or with the damage, but
    /// neither may leave a second body.
    /// </summary>
    [Theory]
    [InlineData(typeof(Status), ""), InlineData(typeof(StatusC), "500")]
    public void A_character_dies_once_however_often_it_is_killed_in_a_frame(Type kind, string lateHit)
    {
        using var play = Arena.Open();
        int bodies = 0;
        var status = play.Scene.Character(Sides.Enemy, default, (CharacterStatus)Activator.CreateInstance(kind)!);
        status.deathBody = new("Body", _ => bodies++);

        // The hit already kills, so the direct call to Death and the later hit both meet a dead
        // character within the same frame.
        status.OnDamage(100, 0);
        status.Death();

        Assert.Equal(lateHit, status.OnDamage(500, 0));
        play.Frame();
        Assert.Equal((1, 0, true), (bodies, status.health, status.IsDestroyed));
    }

    [Fact]
    public void A_large_gain_climbs_several_levels()
    {
        using var play = Arena.Open();
        var status = play.Scene.Character(Sides.Player, default, new Status { health = 1, mana = 0 });

        status.gainEXP(250);

        // Level 1 takes 100 and level 2 takes 125, so 250 leaves 25 at level 3. The need grows by
        // a quarter, from 125 to 156. Both climbs fill health and mana up to the raised maximum,
        // although they began at 1 and 0.
        Assert.Equal((3, 25, 156, 10, 140, 120), (status.level, status.exp, status.maxExp, status.statusPoint, status.health, status.mana));
    }

    [Fact]
    public void Poison_ticks_without_stacking_or_killing_and_full_resistance_keeps_it_off()
    {
        using var play = Arena.Open();
        var hale = play.Scene.Character(Sides.Enemy, default, new Status());
        var weak = play.Scene.Character(Sides.Enemy, Right * 3, new Status { health = 2 });
        var immune = play.Scene.Character(Sides.Enemy, Right * 6, new Status { statusResist = new() { poisonResist = 100 } });

        // hale is poisoned twice in a row to show that the second dose adds nothing.
        foreach (Status status in new[] { hale, hale, weak, immune }) status.ApplyAbnormalStat((int)AbStat.Poison, 5.5f);
        play.Wait(4);

        // hale loses 10 in all, and weak stops at 1 instead of dying from its 2 points. A
        // resistance of 100 leaves immune untouched.
        Assert.Equal((90, 1, 100, false), (hale.health, weak.health, immune.health, hale.poison));
    }

    [Fact]
    public void A_running_buff_keeps_its_amount_and_its_end()
    {
        using var play = Arena.Open();
        var status = play.Scene.Character(Sides.Player, default, new Status { atk = 20, weaponAtk = 5 });

        status.ApplyBuff((int)buff.Brave, 2, 15);
        // Asked for while the first buff runs, this one changes neither the amount nor the end: 20
        // + 5 + 15 stays 40, and after 2.1 s the buff is gone and 25 remain.
        status.ApplyBuff((int)buff.Brave, 9, 50);
        Assert.Equal(40, status.addAtk);
        play.Wait(2.1f);

        Assert.Equal(25, status.addAtk);
    }

    [Fact]
    public void A_hero_who_falls_stunned_and_in_mid_swing_is_revived_free_and_can_fail_again()
    {
        using var play = Arena.Open(scene => scene.Hero());
        // The manager stays disabled because only its AllowFail flag is wanted here.
        var manager = play.Scene.Create("Manager").Add(new QuestManager { Enabled = false });
        var (hero, hub) = (play.The<StatusC>(), play.The<AttackTriggerC>());
        hero.PlayerDeathbody = new("Body", _ => { });
        // The swing and the 9 s stun are both unfinished when the hero dies, so their locks are
        // still set. Revive has to clear them, or the hero would come back frozen or unable to
        // attack.
        play.Key(Key.Control);
        hero.ApplyAbnormalStat((int)AbStat.Stun, 9);

        hero.OnDamage(999, 0);
        play.Frame();
        Assert.Equal((false, false, true), (hero.Self.IsActive, manager.AllowFail, (bool)hero.deadBody));
        hero.Revive();
        play.Frame();

        Assert.Equal((100, false, false, true, false), (hero.health, hero.freeze, hub.isCasting, hub.Fireball, (bool)hero.deadBody));
        Assert.True(manager.AllowFail);
    }

    [Fact]
    public void Bars_grow_by_whole_percents_and_the_enemy_bar_outlasts_its_monster()
    {
        // The share is cut to a whole percent before it is scaled: 1 of 3 is 33, times 1.6 is 52.8
        // and so 52, where the uncut share would give 53. A maximum of 0 yields 0 and no division
        // error.
        Assert.Equal([80, 52, 0], new[] { (50, 100), (1, 3), (0, 0) }.Select(bar => PlayerBars.WholeWidth(bar.Item1, bar.Item2, 1.6f)));
        using var play = Arena.Open();
        var display = play.Scene.Create("Player").Add<ShowEnemyHealth>();
        var monster = play.Scene.Character(Sides.Enemy, default, new Status { health = 40 });
        display.GetHP(monster.maxHealth, monster.Self, "Slime");
        play.Frame();
        Assert.Equal(40, display.hp);

        // With the monster gone the bar drops to 0 but stays up at 6.5 s, and it has vanished at
        // 7.5 s.
        monster.Self.Destroy();
        play.Wait(6.5f);
        Assert.Equal((true, 0), (display.show, display.hp));
        play.Wait(1);
        Assert.False(display.show);
    }
}
