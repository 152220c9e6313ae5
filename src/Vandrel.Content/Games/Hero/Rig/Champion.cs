namespace Vandrel.Content.Games.Hero;

/// <summary>One of the three heroes of the career and the free mode.</summary>
/// <param name="Own">The set that it carries where a level names none.</param>
/// <param name="Leap">How high it jumps.</param>
public sealed record Champion(Person Person, PowerSet Own, int Health, int Attack, int Magic, int Defence, float Leap, Sound Cry,
    float Haste = 1)
{
    public required ChampionForms Forms { get; init; }

    /// <summary>In the order of the shop, whose bars promise that each outdoes the one before.</summary>
    public static readonly Champion[] All =
    [
        new(Champions.Blade, PowerSets.Swords, Health: 220, Attack: 15, Magic: 8, Defence: 3, Leap: 1.8f, CombatSounds.Hurt)
        { Forms = ChampionForms.Blade },
        new(Champions.Falcon, PowerSets.Bow, Health: 240, Attack: 18, Magic: 14, Defence: 4, Leap: 2.1f, CombatSounds.HurtHigh, 1.07f)
        { Forms = ChampionForms.Falcon },
        new(Champions.Ember, PowerSets.Flames, Health: 270, Attack: 19, Magic: 22, Defence: 5, Leap: 1.8f, CombatSounds.Growl, 1.14f)
        { Forms = ChampionForms.Ember },
    ];
}
