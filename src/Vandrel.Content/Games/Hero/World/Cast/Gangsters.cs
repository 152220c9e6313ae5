using Vandrel.Content.Games.Kit;
using Vandrel.Content.Games.Levels;

namespace Vandrel.Content.Games.Hero;

/// <summary>A kind of gangster.</summary>
public sealed record Gangster(Person Person, Breed Breed)
{
    /// <summary>The goal of beating so many of them, with its counter.</summary>
    public Goal Goal(int amount) => new(Breed.Name, amount, Portrait.Bust(Person), Breed.Name);

    /// <summary>The same kind under another name, so that several kinds can count for one goal.</summary>
    public Gangster Named(string name) => this with { Breed = Breed with { Name = name } };
}

public static class Gangsters
{
    private static readonly Tint Tracer = 0xffd060;

    public static readonly Strike Bullet = Strike.Missile("Bullet", 4, 26) with
    {
        Flinches = false,
        Look = bullet => bullet.AddTrail(Tracer, .09f, .1f).AddHalo(Tracer, .45f),
        Sweep = Bursts.MuzzleFlash,
        Sound = CombatSounds.Pistol,
    };

    private static readonly Strike Club = new("Club", 7) { Reach = (.9f, .8f), Sound = CombatSounds.HeavySwing };

    public static readonly Gangster Thug = Brawler("Thug", Outlaws.Thug, null, Combos.Fists[0], Combos.FistsGuard, health: 80, strength: 6),
        Biker = Brawler("Biker", Outlaws.Biker, Weapons.Hammer, Combos.Heavy[0], Combos.HeavyGuard, health: 110, strength: 9),
        Gunman = Shooter("Gunman", Outlaws.Gunman, Weapons.Pistol, Shooting.Pistol, health: 60, strength: 6),
        Bandit = Shooter("Bandit", Outlaws.Bandit, Weapons.Rifle, Shooting.Rifle, health: 70, strength: 7),
        Boss = Shooter("Boss", Outlaws.Boss, Weapons.Rifle, Shooting.Rifle, health: 300, strength: 10);

    /// <summary>The gunman of the first missions: he opens fire only from near, where the player sees him, and slowly.</summary>
    public static readonly Gangster Picket = Gunman with { Breed = Gunman.Breed with { Sight = 10, Rest = 2.6f } };

    /// <summary>A beast or a fiend that fights as a thug does.</summary>
    public static Gangster Creature(string name, Guise guise, int health, int strength, Sound voice) =>
        Thug with { Breed = Thug.Breed with { Name = name, Guise = guise, Health = health, Strength = strength, Voice = voice } };

    private static Gangster Brawler(string name, Person person, Prop? weapon, Blow blow, Clip guard, int health, int strength) =>
        new(person, new(name, Guise.Of(person, weapon, blow, guard), health, strength, Hide: 0, Experience: 0)
        {
            Speed = 4.2f,
            Sight = 13,
            Rest = 1.1f,
            Blow = Club,
            Voice = CombatSounds.Hurt,
        });

    private static Gangster Shooter(string name, Person person, Prop gun, Blow shot, int health, int strength) =>
        new(person, Brawler(name, person, gun, shot, Gaits.Idle, health, strength).Breed with { Blow = Bullet, Sight = 16, Rest = 1.7f });
}
