namespace Vandrel.Rules.Framework;

/// <summary>The hero shop's choice.</summary>
public static class gameplay
{
    /// <summary>The selected hero: 0, 1 or 2.</summary>
    public static readonly AppValue<int> count = new();
}
