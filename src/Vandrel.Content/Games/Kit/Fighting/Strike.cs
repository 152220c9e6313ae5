using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>
/// One kind of attack, whichever kit deals it: what it costs the victim, how far it reaches, and how it looks and sounds.
/// </summary>
/// <param name="Damage">The middle of its own roll, to which the attacker's strength is added.</param>
public sealed record Strike(string Name, int Damage)
{
    /// <summary>The height above the feet from which a person's attacks set out.</summary>
    public const float Height = 1.1f;

    public AtkType Kind { get; init; }
    public Elementala Element { get; init; }
    public (AbStat Kind, float Seconds, int Chance)? Ailment { get; init; }

    /// <summary>The ball that hurts, and how far ahead of the attack point its middle is.</summary>
    public (float Radius, float Ahead) Reach { get; init; } = (1.15f, .85f);

    /// <summary>Further balls in a row ahead, each of which can hit again.</summary>
    public int Echoes { get; init; }

    public float Speed { get; init; }
    public float Seconds { get; init; } = .12f;
    public bool Pierces { get; init; } = true;
    public bool PassesWalls { get; init; }
    public bool Flinches { get; init; } = true;

    /// <summary>What it carries along, such as an arrow or a ball of fire.</summary>
    public Action<SceneObject>? Look { get; init; }

    /// <summary>Played where it begins: in the air before the attacker, and on the ground below the middle of each ball.</summary>
    public Template? Sweep { get; init; }
    public Template? Eruption { get; init; }
    public Template? Impact { get; init; }
    public Sound? Sound { get; init; }

    /// <summary>A projectile, which is spent on the first thing that it hits.</summary>
    public static Strike Missile(string name, int damage, float speed) =>
        new(name, damage) { Speed = speed, Seconds = 22 / speed, Reach = (.4f, 0), Pierces = false };

    /// <summary>A ball of magic.</summary>
    public static Strike Bolt(string name, int damage, Element element, float size = 1, float speed = 18) => Missile(name, damage, speed) with
    {
        Kind = AtkType.Magic,
        Look = bolt => bolt.AddBolt(element, size),
        Impact = Bursts.Magic(element),
        Sound = CombatSounds.Magic,
    };
}
