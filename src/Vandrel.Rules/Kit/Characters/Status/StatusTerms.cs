namespace Vandrel.Rules.Kit;

public enum Elementala { Normal, Fire, Ice, Earth, Lightning }
public enum AbStat { Poison, Silence, Stun, WebbedUp }
public enum buff { None, Barrier, MagicBarrier, Brave, Faith }

/// <summary>How much of a hit of one element gets through, in percent.</summary>
public sealed class elem
{
    public string elementName { get; set; } = "";
    public int effective { get; set; } = 100;
}

/// <summary>In percent; 100 makes immune.</summary>
public sealed class resist
{
    public int poisonResist { get; set; }
    public int silenceResist { get; set; }
    public int webResist { get; set; }
    public int stunResist { get; set; }
}
