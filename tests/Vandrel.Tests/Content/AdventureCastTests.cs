/*
 * Stages fights that need a prepared hero and a single monster. Each test starts a playthrough,
 * raises health to Plenty so that nobody dies early, and uses Alone to remove the other monsters,
 * so that an effect can be put down to the one under test. The weapon and damage tests also switch
 * off the remaining monster's AI; the ailment test leaves it on, because there the monster has to
 * attack.
 */
using Vandrel.Content.Games.Adventure;
using Vandrel.Content.Games.Kit;
using Vandrel.Rules.AdventureKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Tests.Content;

/// <summary>Staged meetings of the player with the weapons, skills and monsters that no single playthrough meets all of.</summary>
public class AdventureCastTests
{
    private const int Plenty = 100_000;

    [Theory, InlineData(0), InlineData(1)]
    public void Every_weapon_and_every_skill_works_in_both_animation_modes(int character)
    {
        using var play = Playthrough.Start("adventure");
        var hero = Adventurer.NewGame(play, character);
        CharacterStatus status = hero.Status, foe = play.Object("Slime").Get<Status>();
        (foe.maxHealth, status.maxHealth, status.mana, status.maxMana) = (Plenty, Plenty, Plenty, Plenty);
        Alone(foe.Self).Get<AIset>().Enabled = false;

        // Resets both sides, puts the hero 2 away facing the slime, presses the button and gives
        // the effect time to land. The hero's health is set to 1 so that Heal has something to
        // restore, and the foe's to full so that any hit shows as a drop.
        void Try(Key button, Func<bool> worked, object what)
        {
            (foe.health, status.health) = (Plenty, 1);
            hero.Body.Position = foe.Self.Position - Forward * 2;
            hero.Face(foe.Self.Position);
            play.Key(button, 1.5f);
            play.Wait(1.2f);
            Assert.True(worked(), $"{what} did nothing.");
        }

        // None is added so that fighting without a weapon is tried as well.
        foreach (GearId weapon in Arms.Styles.Keys.Append(GearId.None))
        {
            hero.Bag.Wear((int)weapon, 0);
            Try(Key.Mouse0, () => foe.health < Plenty, weapon);
        }
        // Skips the lowest value of the enum. False sorts before true, so FoxFriend comes last and
        // its pet is not there while the other skills are tried.
        foreach (SkillId skill in Enum.GetValues<SkillId>().Skip(1).OrderBy(skill => skill == SkillId.FoxFriend))
        {
            var book = hero.Body.Get<SkillWindow>();
            book.skill[0] = (int)skill;
            book.AssignAllSkill();
            Try(Key.Mouse1, () => skill switch
            {
                SkillId.Heal => status.health > 1,
                SkillId.Brave => status.brave,
                SkillId.Barrier => status.barrier,
                SkillId.Faith => status.faith,
                SkillId.MagicBarrier => status.mbarrier,
                SkillId.FoxFriend => hero.Body.Get<AttackTrigger>().pet,
                _ => foe.health < Plenty,
            }, skill);
        }
    }

    [Theory]
    [InlineData("Dusk Bat", "Poisoned"), InlineData("Warlock", "Silenced"), InlineData("Giant Spider", "Webbed up")]
    [InlineData("The Warden", "Stunned")]
    public void The_monsters_of_the_ruin_inflict_their_ailments_and_the_player_gets_over_them(string monster, string ailment)
    {
        using var play = Playthrough.Start("adventure", "Level1");
        var hero = new Adventurer(play);
        hero.Status.health = hero.Status.maxHealth = Plenty;
        SceneObject attacker = Alone(play.Object(monster));
        hero.Body.Position = attacker.Position.Flat() - Forward * 4;

        play.Until(() => play.Shows(ailment), 90);
        // With the attacker gone the ailment cannot be inflicted again, so the wait below measures
        // recovery alone.
        attacker.Destroy();
        hero.Body.Position = Greyhold.Arrival;

        play.Until(() => !play.Shows(ailment), 10);
        play.Wait(.5f);
        // The notice going away is not enough: the animator must also have left the ailment's
        // state.
        Assert.Equal("Guard", hero.Body.Get<PlayerAnimatorAnimation>().animator.StateName());
    }

    [Fact]
    public void A_hit_flashes_the_model_of_whoever_is_hit_and_reddens_the_screen_only_for_the_player_and_while_his_health_is_low()
    {
        using var play = Playthrough.Start("adventure", "Field1");
        var hero = new Adventurer(play);
        CharacterStatus status = hero.Status, foe = Alone(play.Object("Slime")).Get<Status>();
        // Without its AI the slime deals no blows of its own, so the flashes come from the
        // OnDamage calls below.
        foe.Self.Get<AIset>().Enabled = false;
        (status.maxHealth, status.health, foe.maxHealth, foe.health) = (Plenty, Plenty, Plenty, Plenty);
        List<Mark> marks = [];
        (bool Red, bool Hero, bool Slime) Seen()
        {
            play.Frame();
            play.App.DrawInterface(marks);
            static bool Flashes(CharacterStatus who) => who.Self.Below("Model")!.Get<ModelView>().Flash != default;
            return (marks.Exists(mark => mark.Picture is Painting { Name: "red edges" }), Flashes(status), Flashes(foe));
        }
        Assert.Equal((false, false, false), Seen());

        foreach (var (hit, seen) in ((CharacterStatus, (bool, bool, bool))[])[(foe, (false, false, true)), (status, (true, true, false))])
        {
            // A loss of 10 out of 100,000 leaves health far from low, so the red edges can only
            // come from the hit itself.
            hit.OnDamage(10, 0);
            Assert.Equal(seen, Seen());
            play.Wait(1);
            Assert.Equal((false, false, false), Seen());
        }

        // A tenth of full health, set without a hit: the edges redden while neither model flashes.
        status.health = Plenty / 10;
        Assert.Equal((true, false, false), Seen());
    }

    /// <summary>
    /// Destroys the other monsters that have an AIset and returns the one given, so that the call
    /// can be chained.
    /// </summary>
    private static SceneObject Alone(SceneObject monster)
    {
        foreach (AIset other in monster.Scene.All<AIset>().Where(other => other.Self != monster)) other.Self.Destroy();
        return monster;
    }
}
