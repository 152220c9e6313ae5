/*
 * Builds the array of castable skills, in which a skill's index is its SkillId number. The attacks
 * are described once as static strikes; Table has the given armoury turn strikes, blessings and
 * the pet into hitbox templates, and Row joins each to its icon, animation, mana cost and text.
 * Because the ids are saved, a new skill belongs at the end of both the enum and the array: moving
 * a row alone would make an id cast another skill.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>These numbers are stored in saves.</summary>
public enum SkillId { None, Fireball, Heal, Brave, Barrier, FrostNova, Faith, MagicBarrier, FoxFriend, Quake, Thunderbolt }

/// <summary>The skill table of both kits.</summary>
public static class Skills
{
    private const float BuffSeconds = 30, NovaRadius = 4.5f;

    private static readonly Strike Fireball = Strike.Bolt("Fireball", 38, Element.Fire, 1.4f) with
    {
        Element = Elementala.Fire,
        Sound = CombatSounds.Fireball,
    };

    /// <summary>
    /// Overrides what Bolt takes from Missile: the ball's radius is .8 instead of .4, and it goes
    /// on through what it hits. It still flies 22 units, in 22 / 26 or about .85 seconds.
    /// </summary>
    private static readonly Strike Thunderbolt = Strike.Bolt("Thunderbolt", 60, Element.Lightning, 1.6f, speed: 26) with
    {
        Element = Elementala.Lightning,
        Ailment = (AbStat.Stun, 2, 100),
        Reach = (.8f, 0),
        Pierces = true,
        Sound = CombatSounds.Lightning,
    };

    /// <summary>
    /// With nothing ahead in Reach, the ball is centred on the attack point, and the eruption is
    /// given the same radius.
    /// </summary>
    private static readonly Strike FrostNova = new("Frost Nova", 48)
    {
        Kind = AtkType.Magic,
        Element = Elementala.Ice,
        Reach = (NovaRadius, 0),
        Eruption = Bursts.Nova(Element.Ice, NovaRadius),
        Sound = CombatSounds.Ice,
    };

    /// <summary>
    /// Two echoes after the first ball make three, each with a base of 26.
    /// </summary>
    private static readonly Strike Quake = new("Quake", 26)
    {
        Element = Elementala.Earth,
        Reach = (1.3f, 1.3f),
        Echoes = 2,
        Eruption = Crags.Eruption,
        Sound = WorldSounds.Break,
    };

    /// <summary>In the order of <see cref="SkillId"/>.</summary>
    public static Skil[] Table(Armoury armoury, Template pet)
    {
        Skil Attack(Strike strike, Picture icon, Clip clip, int mana, string description) =>
            Row(armoury.Friendly(strike), icon, clip, mana, description);
        // Brave, for instance, comes out as "Attack +15 for 30 seconds".
        Skil Buff(string name, Badge icon, buff kind, int amount, string what) => Row(
            armoury.Blessing(name, Bursts.Blessing(name, icon.Colour, Specks.Glint, .8f), CombatSounds.Buff, gift: (kind, amount, BuffSeconds)),
            icon, Casting.Heal, 12, $"{what} +{amount} for {BuffSeconds} seconds");
        // The first row fills the place of None, so that Fireball, number 1, is at index 1.
        return
        [
            new() { manaCost = 0 },
            Attack(Fireball, SkillIcons.Fire, Casting.Projectile, 10, "Hurls a ball of fire"),
            Row(armoury.Blessing("Heal", Bursts.Heal, CombatSounds.Heal, health: 90), SkillIcons.Heal, Casting.Heal, 18,
                "Restores about 90 health"),
            Buff("Brave", SkillIcons.Brave, buff.Brave, 15, "Attack"),
            Buff("Barrier", SkillIcons.Barrier, buff.Barrier, 12, "Defence"),
            Attack(FrostNova, SkillIcons.Frost, Casting.Area, 22, "Ice bursts out all round you"),
            Buff("Faith", SkillIcons.Faith, buff.Faith, 15, "Magic"),
            Buff("Magic Barrier", SkillIcons.MagicBarrier, buff.MagicBarrier, 16, "Magic defence"),
            Row(armoury.Summons(pet) with { Name = "Fox Friend" }, SkillIcons.Pet, Casting.Heal, 25, "Calls a fox to fight beside you"),
            Attack(Quake, SkillIcons.Quake, Casting.Projectile, 10, "Crags burst from the ground ahead"),
            Attack(Thunderbolt, SkillIcons.Storm, Casting.Projectile, 20, "Pierces and stuns a row of foes"),
        ];
    }

    /// <summary>
    /// The skill is named after its hitbox, which is why the summons is renamed before it comes
    /// here.
    /// </summary>
    private static Skil Row(Template hitbox, Picture icon, Clip clip, int mana, string description) =>
        new() { skillName = hitbox.Name, icon = icon, skillPrefab = hitbox, skillAnimation = clip, manaCost = mana, description = description };
}
