namespace Vandrel.Rules.Framework;

/// <summary>One target of a quest: the name that is counted, and how often.</summary>
public sealed record Kill(string target, int amount)
{
    // Nothing reads this.
    public string name { get; init; } = "Target Info";
}

/// <summary>One quest: what the player is told, and what is to be done.</summary>
public sealed record AllQuests(string? statement, params Kill[] targets)
{
    // Nothing reads these.
    public string name { get; init; } = "Quest";
    public bool kill { get; init; }
    public bool reach { get; init; }
    public bool eat { get; init; }
}

/// <summary>A level's quests by number, and the one that is loaded. The manager counts down in the loaded arrays.</summary>
public sealed class Quests : Behaviour
{
    public AllQuests[] allQuests { get; set; } = [];

    public string[] targets { get; private set; } = [];
    public int[] Amount { get; private set; } = [];
    public string quest { get; private set; } = "";

    // Nothing reads this.
    public string action { get; set; } = "";

    public string getStatement() => quest;
    public string[] getQuestTarget() => targets;
    public int[] getQuestTargetAmount() => Amount;

    /// <summary>Loads a quest afresh. False, with the last one still loaded, if there is none of that number.</summary>
    public bool setQuest(int id)
    {
        if (allQuests.ElementAtOrDefault(id) is not { } found)
        {
            Log("No further quests are added !");
            return false;
        }
        quest = found.statement ?? "";
        targets = [.. found.targets.Select(one => one.target)];
        Amount = [.. found.targets.Select(one => one.amount)];
        return true;
    }
}
