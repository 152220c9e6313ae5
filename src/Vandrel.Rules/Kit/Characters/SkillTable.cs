namespace Vandrel.Rules.Kit;

/// <summary>The player's skills. An id is the index of its row, and row 0 stands for no skill.</summary>
public abstract class SkillTable : Component
{
    public Skil[] skill { get; set; } = [new(), new(), new()];
}

public sealed class Skil
{
    public string skillName { get; set; } = "";
    public Picture? icon { get; set; }
    public Template? skillPrefab { get; set; }
    public Clip? skillAnimation { get; set; }
    public int manaCost { get; set; } = 10;
    public string description { get; set; } = "";
}

/// <summary>A skill that is learned from a level on.</summary>
public sealed record LearnSkillLV(int level = 1, int skillId = 1);
