namespace Vandrel.Rules.Kit;

/// <summary>One number of a status that every save holds, with the range in which it is believed.</summary>
internal sealed record SavedStat(
    string Key, Func<CharacterStatus, int> Get, Action<CharacterStatus, int> Set, int Least = 0, int Most = 1_000_000)
{
    public static readonly SavedStat[] All =
    [
        new("PlayerLevel", status => status.level, (status, value) => status.level = value, Least: 1, Most: 999),
        new("PlayerATK", status => status.atk, (status, value) => status.atk = value),
        new("PlayerDEF", status => status.def, (status, value) => status.def = value),
        new("PlayerMATK", status => status.matk, (status, value) => status.matk = value),
        new("PlayerMDEF", status => status.mdef, (status, value) => status.mdef = value),
        new("PlayerEXP", status => status.exp, (status, value) => status.exp = value, Most: 16_000_000),
        new("PlayerMaxEXP", status => status.maxExp, (status, value) => status.maxExp = value, Least: 1, Most: 16_000_000),
        new("PlayerMaxHP", status => status.maxHealth, (status, value) => status.health = status.maxHealth = value, Least: 1),
        new("PlayerMaxMP", status => status.maxMana, (status, value) => status.mana = status.maxMana = value),
        new("PlayerSTP", status => status.statusPoint, (status, value) => status.statusPoint = value),
    ];
}

/// <summary>A stored state that has been read whole and found sound. What its family does not hold is null.</summary>
public sealed class SavedGame
{
    public required int CharacterId { get; init; }
    public required int Health { get; init; }

    internal string? Name { get; init; }
    internal int[] Stats { get; init; } = [];
    internal int Cash { get; init; }
    internal int[] Items { get; init; } = [];
    internal int[] Quantities { get; init; } = [];
    internal int[] Equipment { get; init; } = [];
    internal int Weapon { get; init; }
    internal int Armor { get; init; }
    internal int[] QuestProgress { get; init; } = [];
    internal int[] QuestSlots { get; init; } = [];
    internal int[] Shortcuts { get; init; } = [];
    internal int[]? Learned { get; init; }

    /// <summary>Gives the player this state with full health and mana, and turns the scene's eyes on the player.</summary>
    public void Restore(SceneObject player)
    {
        var status = player.Get<CharacterStatus>();
        status.characterName = Name ?? status.characterName;
        foreach (var (stat, value) in SavedStat.All.Zip(Stats)) stat.Set(status, value);

        var bag = player.Get<Bag>();
        (bag.cash, bag.itemSlot, bag.itemQuantity, bag.equipment) = (Cash, Items, Quantities, Equipment);
        bag.Wear(Weapon, Armor);

        var log = player.Get<QuestLog>();
        (log.questProgress, log.questSlot) = (QuestProgress, QuestSlots);

        var book = player.Get<SkillBook>();
        book.skill = Shortcuts;
        // A short list grows rather than forget what was learned with a longer one.
        if (Learned is not null)
        {
            int inUse = Array.FindLastIndex(Learned, id => id != 0) + 1;
            book.skillListSlot = Learned[..Math.Clamp(book.skillListSlot.Length, inUse, Learned.Length)];
        }
        book.AssignAllSkill();

        Arrival.Announce(player);
    }
}
