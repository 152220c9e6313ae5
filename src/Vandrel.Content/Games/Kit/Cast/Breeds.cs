/*
 * A table of ready-made Breed records. The constructor takes the figures that every breed must
 * have, and the initialiser names only what departs from the defaults in Breed, so a breed without
 * a Speed moves at 3.4 and one without a Rest waits .9 seconds. Static fields are set in the order
 * of the text: Bite and Rearing have to stay above the breeds that use them, which would otherwise
 * find null.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>The monsters, from the weakest to the strongest.</summary>
public static class Breeds
{
    /// <summary>
    /// Used for both the reach of the Warden's stamp and the size of its nova, so that what the
    /// player sees matches what hits.
    /// </summary>
    private const float StampRadius = 5;

    /// <summary>
    /// Has the same figure and reach as the default blow of a Breed; only name and sound differ.
    /// </summary>
    private static readonly Strike Bite = new("Bite", 8) { Reach = (.9f, .8f), Sound = WorldSounds.Bite };

    /// <summary>Slow enough for a player who sees it coming to get away.</summary>
    private static readonly Blow Rearing = Casting.Area with { Clip = Casting.Area.Clip with { Seconds = 2 } };

    /// <summary>
    /// No breed here sees less far, and none is slower. Blow, Rest and Cash stay at their defaults.
    /// </summary>
    public static readonly Breed Slime = new("Slime", Guise.Of(Beasts.Slime), Health: 85, Strength: 8, Hide: 0, Experience: 18)
    {
        Speed = 2.4f,
        Sight = 6.5f,
        Voice = WorldSounds.Gulp,
        Weakness = Elementala.Fire,
        Loot = [(ItemId.SlimeJelly, 70)],
        Quest = QuestId.Slimes,
    };

    /// <summary>
    /// The scale of 1.15 enlarges the collider along with the model. Hits do not interrupt a steady
    /// breed, so its longer rest of 1.2 seconds is the time to strike.
    /// </summary>
    public static readonly Breed Boar = new("Wild Boar", Guise.Of(Animals.Boar, 1.15f), Health: 200, Strength: 17, Hide: 3, Experience: 36)
    {
        IsSteady = true,
        Blow = Bite,
        Rest = 1.2f,
        Cash = (14, 26),
        Loot = [(ItemId.BoarTusk, 90), (ItemId.Apple, 30)],
    };

    /// <summary>
    /// The fastest breed here, at 5.4.
    /// </summary>
    public static readonly Breed Wolf = new("Grey Wolf", Guise.Of(Animals.Wolf), Health: 160, Strength: 13, Hide: 2, Experience: 32)
    {
        Speed = 5.4f,
        Sight = 8.5f,
        Rest = 1,
        Blow = Bite,
        Cash = (12, 24),
        Loot = [(ItemId.WolfPelt, 80), (ItemId.Potion, 15)],
        Quest = QuestId.Wolves,
    };

    /// <summary>
    /// The figures without names are health, strength and hide, in that order. The last argument of
    /// the trick gives it a throwing movement of its own.
    /// </summary>
    public static readonly Breed Goblin = new("Goblin", Guise.Of(Fiends.Goblin, Weapons.Dagger, Combos.Sword[0]), 170, 17, 3, Experience: 38)
    {
        Tricks = [new(Strike.Bolt("Fire pot", 12, Element.Fire, .8f, speed: 11), Element.Fire, Shooting.Throw)],
        Speed = 4.2f,
        Sight = 9,
        Voice = CombatSounds.Screech,
        Cash = (22, 40),
        Loot = [(ItemId.IronOre, 70), (ItemId.RedCap, 30)],
    };

    /// <summary>
    /// The with expression copies Bite, so the poison is added for the bat alone, and boar and wolf
    /// keep a plain bite.
    /// </summary>
    public static readonly Breed Bat = new("Dusk Bat", Guise.Of(Beasts.Bat), Health: 200, Strength: 27, Hide: 4, Experience: 40)
    {
        Flies = true,
        Speed = 4.2f,
        Sight = 10,
        Blow = Bite with { Ailment = (AbStat.Poison, 6, 60) },
        Voice = CombatSounds.Screech,
        Weakness = Elementala.Lightning,
        Cash = (16, 30),
        Loot = [(ItemId.Apple, 50)],
    };

    /// <summary>
    /// Has the shortest rest of the breeds here, .7 seconds. Its weakness makes an earth hit of 20
    /// count as 30.
    /// </summary>
    public static readonly Breed Skeleton = new("Skeleton", Guise.Of(Fiends.Skeleton, Weapons.IronSword, Combos.Sword[0]), 340, 31, 8, 52)
    {
        Speed = 4.4f,
        Rest = .7f,
        Voice = CombatSounds.Clang,
        Weakness = Elementala.Earth,
        Cash = (24, 44),
        Loot = [(ItemId.OldBone, 60), (ItemId.Potion, 25)],
        Quest = QuestId.Bones,
    };

    /// <summary>
    /// The web does its work through the ailment, not by making its victim flinch. The Poison after
    /// the strike is the omen: it only chooses the magic that gathers beforehand.
    /// </summary>
    public static readonly Breed Spider = new("Giant Spider", Guise.Of(Beasts.Spider), Health: 320, Strength: 28, Hide: 6, Experience: 56)
    {
        Speed = 4.4f,
        Sight = 10,
        Blow = Bite with { Ailment = (AbStat.Poison, 8, 70) },
        Tricks =
        [
            new(Strike.Missile("Web", 2, 11) with
            {
                Ailment = (AbStat.WebbedUp, 1.8f, 100),
                Flinches = false,
                Look = web => web.Add(new Billboard { Picture = Specks.Web, Size = new(1.3f) }),
                Sound = CombatSounds.Throw,
            }, Element.Poison),
        ],
        Voice = CombatSounds.Screech,
        Weakness = Elementala.Fire,
        Cash = (24, 44),
        Loot = [(ItemId.SpiderSilk, 80), (ItemId.HiPotion, 20)],
    };

    /// <summary>
    /// Each spell has its own element as its omen, so the player can tell Hush from Witchfire
    /// before it is cast.
    /// </summary>
    public static readonly Breed Warlock = new("Warlock", Guise.Of(Fiends.Warlock, Weapons.FireStaff, Combos.Spear[0]), 320, 28, 6, 72)
    {
        Speed = 2.4f,
        Sight = 11,
        Tricks =
        [
            new(Strike.Bolt("Hush", 8, Element.Arcane, 1.1f, speed: 11) with { Ailment = (AbStat.Silence, 6, 100), Sound = CombatSounds.Curse },
                Element.Arcane),
            new(Strike.Bolt("Witchfire", 16, Element.Fire, 1.2f, speed: 12) with { Sound = CombatSounds.Fireball }, Element.Fire),
        ],
        Voice = CombatSounds.Hurt,
        Cash = (40, 70),
        Loot = [(ItemId.RedCap, 60), (ItemId.ManaPotion, 60)],
    };

    /// <summary>
    /// Both tricks use Rearing, whose clip lasts 2 seconds. As the Warden is steady, hits do not
    /// break that wind-up, and the player has to get away instead. Shortening the clip would take
    /// away the warning.
    /// </summary>
    public static readonly Breed Warden = new("The Warden", Guise.Of(Fiends.Warlord, Weapons.GreatAxe, Combos.Heavy[2], Combos.HeavyGuard, 1.1f),
        Health: 2800, Strength: 40, Hide: 12, Experience: 400)
    {
        IsSteady = true,
        Speed = 3.8f,
        Sight = 17,
        Rest = 1.2f,
        Blow = new("Cleave", 14) { Reach = (1.5f, 1.3f), Eruption = Bursts.Shockwave(1.8f), Sound = CombatSounds.HeavySwing },
        Tricks =
        [
            new(new("Stamp", 4)
            {
                Reach = (StampRadius, 0),
                Ailment = (AbStat.Stun, 1.3f, 100),
                Flinches = false,
                Eruption = Bursts.Nova(Element.Lightning, StampRadius),
                Sound = WorldSounds.Explosion,
            }, Element.Lightning, Rearing),
            new(Strike.Bolt("Wave of fire", 16, Element.Fire, 2.6f, speed: 12) with
            {
                Reach = (.9f, 0),
                PassesWalls = true,
                Sound = CombatSounds.Fireball,
            }, Element.Fire, Rearing),
        ],
        Voice = CombatSounds.Roar,
        Cash = (300, 400),
        Loot = [(ItemId.Elixir, 100), (ItemId.PowerTonic, 100), (ItemId.WardensCore, 100)],
        Quest = QuestId.Warden,
    };
}
