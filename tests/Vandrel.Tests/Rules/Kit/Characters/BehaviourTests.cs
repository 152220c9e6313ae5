using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules;

public class BehaviourTests
{
    [Theory]
    [InlineData(14, 0, 100, true), InlineData(16, 0, 100, false), InlineData(10, 5, 100, false), InlineData(60, 5, 99, true)]
    public void An_enemy_chases_what_is_near_and_level_or_anything_once_it_is_hurt(float away, float above, int health, bool chases)
    {
        using var play = Arena.Open();
        play.Scene.Create("Player", V(0, above, away)).Tag = Sides.Player;
        Hostile[] enemies = [new AIset(), new AIsetC()];
        foreach (Hostile enemy in enemies) play.Scene.Character(Sides.Enemy, default, new StatusC { health = health }).Self.Add(enemy);

        play.Wait(.1f);

        Assert.All(enemies, enemy => Assert.Equal(chases ? AIState.Moving : AIState.Idle, enemy.followState));
    }

    [Theory]
    [InlineData(false, 100), InlineData(true, 90)]
    public void A_hit_during_the_wind_up_breaks_the_attack_of_all_but_a_stable_enemy(bool stable, int health)
    {
        using var play = Arena.Open();
        var victim = play.Scene.Character(Sides.Player, Forward * 1.5f, new Status());
        var enemy = play.Scene.Character(Sides.Enemy, default, new Status()).Self
            .Add(new AIset { stability = stable, bulletPrefab = Arena.Blow<BulletStatus>() });

        play.Until(() => enemy.attacking);
        enemy.Flinch(default);
        play.Wait(.6f);

        Assert.Equal(health, victim.health);
    }

    [Fact]
    public void A_stable_enemy_takes_up_its_attacks_again_after_a_stun()
    {
        using var play = Arena.Open();
        var victim = play.Scene.Character(Sides.Player, Forward * 1.5f, new Status());
        var enemy = play.Scene.Character(Sides.Enemy, default, new Status());
        enemy.Self.Add(new AIset { stability = true, bulletPrefab = Arena.Blow<BulletStatus>() });
        play.Until(() => victim.health == 90);

        enemy.ApplyAbnormalStat((int)AbStat.Stun, 2);
        play.Wait(1.9f);
        Assert.Equal(90, victim.health);

        play.Until(() => victim.health < 90, 1);
    }

    [Fact]
    public void A_flyer_lands_on_a_near_target_and_rises_again_when_it_gets_away()
    {
        using var play = Arena.Open();
        SceneObject victim = play.Scene.Character(Sides.Player, Forward * 10, new Status()).Self;
        SceneObject bat = play.Scene.Character(Sides.Enemy, Up * 3, new Status()).Self.Add<AIset>().Self;
        var flyer = bat.Add<FlyingEnemy>();

        play.Until(() => flyer.onGround);
        victim.Position = Forward * 40;
        play.Until(() => flyer is { onGround: false, flying: 0 });

        Assert.InRange(bat.Position.Y, 7, 7.2f);
    }

    [Fact]
    public void Enemies_and_allies_without_victim_goal_or_master_take_hits_calmly()
    {
        using var play = Arena.Open();
        SceneObject ally = play.Scene.Character(Sides.Ally, default, new StatusC()).Self.Add<AIfriendC>().Self;
        SceneObject enemy = play.Scene.Character("Untagged", Forward * 200, new StatusC()).Self.Add<AIsetC>().Self;
        play.Frame();

        DamageCarrier.SendFlinch(ally, Right);
        DamageCarrier.SendFlinch(enemy, Right);
        play.Wait(1);

        Assert.Equal((AIStatef.Idle, AIState.Idle), (ally.Get<AIfriendC>().followState, enemy.Get<AIsetC>().followState));
    }

    [Fact]
    public void An_ally_of_the_hero_fights_an_enemy_down_unless_it_is_told_to_stay()
    {
        using var play = Arena.Open(scene => scene.Hero());
        var enemy = play.Scene.Character(Sides.Enemy, Forward * 9, new StatusC { health = 30 });
        var ally = play.Scene.Character(Sides.Ally, Right * 2, new StatusC()).Self.Add(new AIfriendC
        {
            master = play.The<AttackTriggerC>().Self,
            attackPrefab = Arena.Blow<BulletStatusC>(),
            approachDistance = 1.5f,
            allowFollowing = false,
        });

        play.Wait(5);
        Assert.Equal(30, enemy.health);
        ally.allowFollowing = true;

        play.Until(() => enemy.IsDestroyed);
    }

    [Fact]
    public void Waypoints_are_walked_in_order_and_stay_where_they_were()
    {
        using var play = Arena.Open();
        SceneObject walker = play.Scene.Character("Guard", default, new Status()).Self;
        SceneObject[] points = [walker.Create("A", V(3, 0, 0)), walker.Create("B", V(3, 2, 3)), walker.Create("C", V(0, 0, 3))];
        walker.Add(new PatrollingNPCWaypoint { waypoints = points, randomWaypoints = false });

        foreach (Vector3 place in new[] { V(3, 0, 0), V(3, 0, 3), V(0, 0, 3), V(3, 0, 0) })
            play.Until(() => Vector3.Distance(walker.Position, place) < .3f, 5);
    }
}
