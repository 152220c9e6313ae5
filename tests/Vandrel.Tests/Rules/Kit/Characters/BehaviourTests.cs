/*
 * Checks how enemies, monsters, allies, pets and patrolling guards choose targets, move, attack
 * and react to being hit. A test opens an Arena scene, places characters at measured distances,
 * lets simulated time pass with Frame, Wait or Until, and then reads the state the behaviours
 * left. Distances and waits sit close to the limits of the rules, so a changed range or duration
 * shows up as a failure. The playthrough is disposed at the end of each test, so no scene is
 * shared.
 */
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Rules;

public class BehaviourTests
{
    /// <summary>
    /// The rows bracket the limits: 14 units away is near enough and 16 is not, while 5 units of
    /// height spoil even a distance of 10. One lost health point, 99 of 100, lifts both limits and
    /// brings the enemy from 60 units away.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 100, true), InlineData(16, 0, 100, false), InlineData(10, 5, 100, false), InlineData(60, 5, 99, true)]
    public void An_enemy_chases_what_is_near_and_level_or_anything_once_it_is_hurt(float away, float above, int health, bool chases)
    {
        using var play = Arena.Open();
        play.Scene.Create("Player", V(0, above, away)).Tag = Sides.Player;
        // Both kits' enemies run the same rows against the same kind of status, so a difference
        // between them can only come from their behaviour.
        Hostile[] enemies = [new AIset(), new AIsetC()];
        foreach (Hostile enemy in enemies) play.Scene.Character(Sides.Enemy, default, new StatusC { health = health }).Self.Add(enemy);

        play.Wait(.1f);

        Assert.All(enemies, enemy => Assert.Equal(chases ? AIState.Moving : AIState.Idle, enemy.followState));
    }

    // The player stands ahead, the first ally to the right and the second to the left.
    [Theory]
    [InlineData(3, 5, 6, "Player"), InlineData(5, 3, 4, "Ally 1"), InlineData(5, 4, 3, "Ally 2"), InlineData(4, 4, 4, "Player"),
        InlineData(5, 4, 4, "Ally 1")]
    public void A_monster_goes_for_the_nearest_of_the_player_and_his_allies_and_the_first_of_equals(float player, float first,
        float second, string chosen)
    {
        using var play = Arena.Open();
        // The array order matters: ties go to the earlier entry, so 4, 4, 4 picks the player and
        // 5, 4, 4 picks the first ally.
        SceneObject[] candidates =
        [
            play.Scene.Create("Player", Forward * player), play.Scene.Create("Ally 1", Right * first),
            play.Scene.Create("Ally 2", -Right * second),
        ];
        (candidates[0].Tag, candidates[1].Tag, candidates[2].Tag) = (Sides.Player, Sides.Ally, Sides.Ally);
        var monster = play.Scene.Character(Sides.Enemy, default, new Status()).Self.Add(new AIset());

        play.Wait(.1f);

        Assert.Equal(chosen, monster.followTarget?.Name);
        Assert.True(monster.angry);
        // The candidate list keeps player, first ally, second ally even when the last of them is
        // nearest, so choosing a target must not reorder it.
        Assert.Equal(candidates, monster.gos);
    }

    /// <summary>
    /// The blow takes 10 of the victim's 100 health. A flinch before it lands leaves 100 for an
    /// ordinary enemy, while a stable one still brings the victim down to 90.
    /// </summary>
    [Theory]
    [InlineData(false, 100), InlineData(true, 90)]
    public void A_hit_during_the_wind_up_breaks_the_attack_of_all_but_a_stable_enemy(bool stable, int health)
    {
        using var play = Arena.Open();
        var victim = play.Scene.Character(Sides.Player, Forward * 1.5f, new Status());
        var enemy = play.Scene.Character(Sides.Enemy, default, new Status()).Self
            .Add(new AIset { stability = stable, bulletPrefab = Arena.Blow<BulletStatus>() });

        // Waiting for the attacking flag puts the flinch inside the wind-up; sent earlier, there
        // would be no attack to break.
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
        // The first hit proves that the enemy is attacking before the stun, so the later silence
        // cannot come from an enemy that never began.
        play.Until(() => victim.health == 90);

        enemy.ApplyAbnormalStat((int)AbStat.Stun, 2);
        // Stops 0.1 s short of the 2 s stun, when no second hit may have landed. The next wait
        // allows one more second for the attacks to resume.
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

        // The landing has to be complete before the victim leaves, or the rise would not start
        // from the ground.
        play.Until(() => flyer.onGround);
        victim.Position = Forward * 40;
        // Both conditions are needed: the flyer must be off the ground and its flying state back
        // at 0 before its height is measured.
        play.Until(() => flyer is { onGround: false, flying: 0 });

        Assert.InRange(bat.Position.Y, 7, 7.2f);
    }

    // The first skill turn begins 3.5 s after the start and shows its effect for the 0.5 s of the cast.
    [Theory]
    [InlineData(4.4f, -1, true, true), InlineData(4.5f, -1, true, false)]
    [InlineData(3, (int)AbStat.Silence, true, false), InlineData(3, (int)AbStat.Stun, false, false)]
    public void A_monster_skill_needs_a_target_in_reach_and_a_voice_and_a_stun_skips_the_whole_turn(float away, int ailment, bool shows,
        bool hits)
    {
        // A reach between 4.4 and 4.5 units decides the hit. The Bolt's own radius of 5 is larger,
        // so the miss at 4.5 comes from the reach check and not from a hitbox that is too small.
        using var play = Arena.Open();
        var victim = play.Scene.Character(Sides.Player, Forward * away, new Status());
        var monster = play.Scene.Character(Sides.Enemy, default, new Status());
        // With a speed of 0 the monster cannot walk closer and so turn the 4.5 row into a hit.
        monster.Self.Add(new AIset { speed = 0 });
        var caster = monster.Self.Add(new MonsterSkill
        {
            skillSet = [new SkillSetting { skillPrefab = Bolt(), castEffect = new Template("Glow", _ => { }) }],
        });
        // An ailment of -1 means none. The others last 10 s, longer than the 4.75 s that the test
        // runs, so they cover the whole first turn.
        if (ailment >= 0) monster.ApplyAbnormalStat(ailment, 10);

        // 3.75 s lies in the middle of the cast, which runs from 3.5 to 4 s. The further second
        // carries the test past its end, when the Bolt has done its work.
        play.Wait(3.75f);
        Assert.Equal(shows, (bool)caster.eff);
        play.Wait(1);

        Assert.Equal(hits, victim.health < 100);
    }

    [Fact]
    public void An_ally_catches_up_with_a_master_far_away_and_dies_without_one()
    {
        using var play = Arena.Open();
        SceneObject master = play.Scene.Character(Sides.Player, default, new Status()).Self;
        SceneObject ally = play.Scene.Character(Sides.Ally, Forward * 2, new Status()).Self.Add(new AIfriend { master = master }).Self;
        // One frame with the master close by lets the ally start up before the distance jumps.
        play.Frame();

        master.Position = Forward * 33;
        play.Frame();
        // One frame is far too short to walk about 31 units, so the ally must be moved at once, to
        // a point 1.7 above the master.
        Assert.InRange(Vector3.Distance(ally.Position, master.Position + Up * 1.7f), 0, .1f);

        master.Destroy();
        play.Wait(.1f);
        // A destroyed object converts to false, so this checks that the ally is gone and not
        // merely idle.
        Assert.False(ally);
    }

    [Fact]
    public void A_new_pet_takes_the_place_of_the_old_one_which_dies_first()
    {
        using var play = Arena.Open(scene => scene.Adventurer());
        var hub = play.The<AttackTrigger>();
        var remains = new Template("Remains", _ => { });
        // The fox carries a death body, which tells a real death from a plain removal: only dying
        // leaves the Remains behind. It sets neither tag nor master, so both must come from the
        // rules that summon it.
        var fox = new Template("Fox", pet =>
        {
            pet.Add<CharacterController>();
            pet.Add(new Status { deathBody = remains });
            pet.Add<AIfriend>();
        });
        var summon = new Template("Summon", call =>
        {
            call.Add<BulletStatus>();
            call.Add(new SpawnPet { petPrefab = fox });
        });

        SceneObject?[] pets = new SceneObject?[2];
        // The second round summons while the first pet is alive. The wait lets the hitbox spawn
        // its pet before the hub's reference is read.
        for (int i = 0; i < pets.Length; i++)
        {
            DamageCarrier.Launch(summon, hub.Self, 0, 0, Sides.Player, hub.Self);
            play.Wait(.1f);
            pets[i] = hub.pet;
        }

        // The first pet is gone, its remains lie in the scene, and the second one has the hub's
        // body as master and is the only ally left.
        Assert.False(pets[0]);
        Assert.True(play.Scene.Find("Remains(Clone)"));
        Assert.Equal((true, hub.Self), ((bool)pets[1], pets[1]!.Get<AIfriend>().master));
        Assert.Single(play.Scene.AllTagged(Sides.Ally));
    }

    [Fact]
    public void Enemies_and_allies_without_victim_goal_or_master_take_hits_calmly()
    {
        using var play = Arena.Open();
        SceneObject ally = play.Scene.Character(Sides.Ally, default, new StatusC()).Self.Add<AIfriendC>().Self;
        // The enemy stands 200 units off without a side's tag, so neither character finds the
        // other as a target, and the ally has no master to follow.
        SceneObject enemy = play.Scene.Character("Untagged", Forward * 200, new StatusC()).Self.Add<AIsetC>().Self;
        play.Frame();

        // A flinch that reaches for a missing target or master would throw here or during the
        // following second; instead both end up idle.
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

        // Five seconds with following forbidden must leave the enemy's 30 health untouched,
        // although it stands only 9 units from the hero. Allowing it is the one change before the
        // fight.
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
        // The points are children of the walker and would travel along if their places were read
        // afresh, so the walker could never reach them.
        SceneObject[] points = [walker.Create("A", V(3, 0, 0)), walker.Create("B", V(3, 2, 3)), walker.Create("C", V(0, 0, 3))];
        walker.Add(new PatrollingNPCWaypoint { waypoints = points, randomWaypoints = false });

        // B lies 2 units up but is reached at floor height, so height does not count. The fourth
        // place is A again, which shows that the round starts over.
        foreach (Vector3 place in new[] { V(3, 0, 0), V(3, 0, 3), V(0, 0, 3), V(3, 0, 0) })
            play.Until(() => Vector3.Distance(walker.Position, place) < .3f, 5);
    }

    /// <summary>A skill that reaches 5 units round its caster.</summary>
    private static Template Bolt() => new("Bolt", ball =>
    {
        // Nothing evens out the roll here as Arena.Blow does, so the test asks only whether health
        // fell below 100.
        ball.Add(new SphereCollider { IsTrigger = true, Radius = 5 });
        ball.Add(new BulletStatus { damageMax = 11 });
        ball.Destroy(.1f);
    });
}
