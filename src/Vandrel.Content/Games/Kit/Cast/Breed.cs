using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>A skill of a monster, and the kind of magic that gathers round it beforehand.</summary>
public sealed record Trick(Strike Strike, Element Omen, Blow? Blow = null);

/// <summary>A kind of monster.</summary>
/// <param name="Strength">Its attack and its magic attack.</param>
/// <param name="Hide">Its defence against both.</param>
public sealed record Breed(string Name, Guise Guise, int Health, int Strength, int Hide, int Experience)
{
    public float Speed { get; init; } = 3.4f;

    /// <summary>How far it sees, and casts: it faces only somebody whom it has seen.</summary>
    public float Sight { get; init; } = 8;

    /// <summary>Seconds of rest after each blow.</summary>
    public float Rest { get; init; } = .9f;

    /// <summary>Hits neither push it back nor break its attack.</summary>
    public bool IsSteady { get; init; }
    public bool Flies { get; init; }
    public Strike Blow { get; init; } = new("Blow", 8) { Reach = (.9f, .8f), Sound = CombatSounds.Swing };
    public Trick[] Tricks { get; init; } = [];

    /// <summary>The element that hurts it half as much again.</summary>
    public Elementala? Weakness { get; init; }
    public Sound Voice { get; init; } = CombatSounds.Growl;
    public (int Least, int Most) Cash { get; init; } = (8, 16);
    public (ItemId Item, int Chance)[] Loot { get; init; } = [];

    /// <summary>The quest that counts its death.</summary>
    public QuestId Quest { get; init; }
}
