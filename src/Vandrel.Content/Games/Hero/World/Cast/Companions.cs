/*
 * Hero's allies are built here in two ways. Friends assembles two bodies by hand, each with a
 * hidden model for every person in the wardrobe, and hands them to one FriendsAttack on the shell.
 * Captive and Follower go through HeroMenagerie instead and start with following switched off.
 * Either way the ally ends up with an AIfriendC and a StatusC, and a Temper on the same object
 * needs both: it heals through the one and adjusts the sight and state of the other.
 */
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// Puts those into a level who go with the hero. The level is lost when one of them dies, so they are tough and soon recover.
/// </summary>
public static class Companions
{
    private const int Health = 600, Strength = 6, HealthASecond = 6;
    private const float Pace = 6.4f, Sight = 16;

    /// <summary>
    /// The order matters: models, animators and death bodies are all made from this list, so one
    /// index means the same person in each. The heroes hold 0 to 2, the others 3 to 5.
    /// </summary>
    private static readonly Person[] Wardrobe = [.. HeroLevel.Cast, Robots.Scout, Outlaws.Cowboy, Townsfolk.Guard];
    private static readonly Blow Shot = Shooting.Pistol, Punch = Combos.Fists[0];
    private static readonly Strike Jab = Arms.Fists.Strike with { Reach = (1.4f, 1.4f), Flinches = false };

    /// <summary>Two friends beside the hero: the other heroes with pistols, or two who fight with their fists.</summary>
    public static FriendsAttack Friends(this HeroLevel level, bool punching = false)
    {
        // Count is the selected hero's index, moved up by three for fist fighters. With hero 1 it
        // is 1 with pistols and 4 with fists, so it stays within the six of the wardrobe.
        FriendsAttack outfitter = level.Shell.Self.Add(new FriendsAttack
        {
            Count = gameplay.count[level.Scene.App] + (punching ? HeroLevel.Cast.Length : 0),
            FireAnimation = [Shot],
            PunchAnimation = [Punch],
            Bullet = HeroArmoury.Shared.Friendly(Gangsters.Bullet),
            Melee = HeroArmoury.Shared.Friendly(Jab),
        });
        outfitter.Friend1DeathBody = outfitter.Friend2DeathBody = [.. Wardrobe.Select(HeroRig.Body)];
        (outfitter.Friend1, outfitter.Friend1Models, outfitter.Friend1Anim) = Friend(level, V(-3, 0, 1), punching);
        (outfitter.Friend2, outfitter.Friend2Models, outfitter.Friend2Anim) = Friend(level, V(1.4f, 0, 5), punching);
        return outfitter;
    }

    /// <summary>Tolvena, who waits until the hero reaches her and then follows. She counts for a goal of her name.</summary>
    public static SceneObject Captive(this HeroLevel level, float x, float z)
    {
        SceneObject captive = level.Follower(HealthBarFill.Captive, Townsfolk.Herbalist, level.Ground(x, z), 180);
        SphereCollider reach = captive.Add(new SphereCollider { IsTrigger = true, Radius = 2.2f, Centre = Up });
        // The trigger is on only while she waits. Once she may follow, it goes off, so she does
        // not carry it through the level.
        captive.Add(new EachFrame(() => reach.Enabled = !captive.Get<AIfriendC>().allowFollowing));
        // Rockets must not drive her from where she waits.
        captive.Get<AIfriendC>().stability = true;
        level.Hero.Add<HealthBarFill>();
        return captive;
    }

    /// <summary>Somebody who keeps out of fights, and stays put until called.</summary>
    public static SceneObject Follower(this HeroLevel level, string name, Person person, Vector3 at, float facing)
    {
        // The position is used as given, so a caller must put it on the ground first, as Captive
        // does. The small lift starts the feet just above it.
        SceneObject follower = level.Scene.Create(name, at + Up * .2f, Up * facing);
        HeroMenagerie.Shared.Ally(name, Guise.Of(person), Health, Strength, Jab, CombatSounds.HurtHigh).Build(follower);
        // This must come after Build, which supplies the AIfriendC.
        follower.Get<AIfriendC>().allowFollowing = false;
        // A sight of 0 makes the detection range 0 whatever the target, which keeps a follower out
        // of fights.
        follower.Add(new Temper(sight: 0));
        return follower.OnRadar(Blips.Friend).Self;
    }

    private static (SceneObject Friend, SceneObject[] Models, Animator[] Animators) Friend(HeroLevel level, Vector3 fromHero, bool punching)
    {
        // The offset is in the hero's own axes, so the friends keep their places beside the hero
        // whichever way the level starts. The height is then taken from the ground at that spot.
        Vector3 spot = level.Hero.ToWorld(fromHero);
        SceneObject friend = level.Scene.Create("Friend", level.Ground(spot) + Up * .2f, level.Hero.Angles);
        (friend.Tag, friend.Layer) = (Sides.Ally, Layers.Character);
        // Without this the friend and the hero would block each other's way.
        friend.Add<CharacterController>().Ignore(level.Hero.Get<CharacterController>());
        friend.Add<MovementMotor>();
        friend.Add(new AudioSource { Range = Flourish.Earshot });
        friend.Add(new StatusC { maxHealth = Health, health = Health, atk = Strength });
        friend.Add(new AIfriendC
        {
            master = level.Hero,
            useAnimator = true,
            speed = Pace,
            attackPoint = friend.Create("Attack point", V(0, Strike.Height + .3f, .6f)),
            attackCast = (punching ? Punch : Shot).Delay,
            continueAttackDelay = .3f,
            hurtVoice = CombatSounds.Hurt,
        });
        friend.Add(new Temper(Sight));
        friend.Add(new NameTag("Friend", 2.1f) { Bar = HudPictures.Stamina });
        friend.OnRadar(Blips.Friend);
        // Null leaves the hands empty for fist fighters. The animators returned below are taken
        // from these models in the same order.
        SceneObject[] models = [.. Wardrobe.Select(person => Model(friend, person, punching ? null : Weapons.Pistol))];
        return (friend, models, [.. models.Select(model => model.Get<Animator>())]);
    }

    private static SceneObject Model(SceneObject friend, Person person, Prop? weapon)
    {
        SceneObject model = friend.Create(person.Name + " model").Hidden().Wear(person).Holding(weapon);
        // Each model knows both the shot and the punch, under the names of their clips, so the
        // same build serves armed and unarmed friends.
        model.Add(new Animator(new AnimatorLayer().State("idle", Gaits.Idle).While("run", Gaits.Run).While("hurt", Reactions.Hurt)
            .Once(Shot.Clip.Name, Shot).Once(Punch.Clip.Name, Punch)));
        return model;
    }

    /// <summary>Heals an ally, and has it leave harmless creatures alone.</summary>
    private sealed class Temper(float sight) : Behaviour
    {
        /// <summary>
        /// At 6 points a second, an ally with 600 health needs 100 seconds to recover from almost
        /// nothing.
        /// </summary>
        protected override void OnStart() => Every(1, 1, () => Get<StatusC>().Heal(HealthASecond, 0));

        protected override void OnLateFrame()
        {
            // No target counts as harmless, and so does one without an AIsetC. The range is worked
            // out anew each frame, so it returns to full sight as soon as the target is a real
            // opponent.
            var ally = Get<AIfriendC>();
            bool isHarmless = ally.followTarget?.Find<AIsetC>() is null;
            ally.detectRange = isHarmless ? 0 : sight;
            // The pattern covers both states, so an ally that is chasing or pausing over a
            // harmless target goes back to its master, while other states are left alone.
            if (isHarmless && ally.followState is AIStatef.Moving or AIStatef.Pausing) ally.followState = AIStatef.FollowMaster;
        }
    }
}
