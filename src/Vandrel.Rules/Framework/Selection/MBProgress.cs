namespace Vandrel.Rules.Framework;

/// <summary>Opens the next level of the hero game's map.</summary>
public sealed class MBProgress : Behaviour
{
    public const string HighestOpen = "SavedQuest";

    public void updateLevel(string key, int currentLevel)
    {
        if (Advance(key, currentLevel + 1)) Log("Proceed to level : " + (currentLevel + 1));
    }

    public int getUpdatedLevel(string key, int currentLevel)
    {
        Advance(key, currentLevel + 1);
        return Store.GetInt(key);
    }

    public void ResetData() => Store.SetInt(HighestOpen, 0);

    /// <summary>The highest open level of a map of so many; an edited store may say less than none, or more than all.</summary>
    public static int HighestOpenOf(Store store, int levels) => store.GetIntWithin(HighestOpen, 0, levels);

    /// <summary>True if the level had not been open before.</summary>
    private bool Advance(string key, int level)
    {
        Store.SetInt(key, level);
        if (Store.GetInt(HighestOpen) >= level) return false;
        Store.SetInt(HighestOpen, level);
        return true;
    }
}
