namespace Vandrel.Rules.Kit;

/// <summary>The dice of combat.</summary>
public static class Dice
{
    /// <summary>A draw from 0 to 99 passes when it is at most the chance; a chance of 0 or less never does.</summary>
    public static bool Passes(this Chance dice, int chance) => chance > 0 && dice.Range(0, 100) <= chance;

    /// <summary>The spread of a roll in percent, kept from 1 to 100 so that no blow comes out below nothing.</summary>
    public static int Spread(int variance) => Math.Clamp(variance, 1, 100);

    /// <summary>The amount, give or take so many percent.</summary>
    public static int Varied(this Chance dice, int amount, int variance) => dice.Range(100 - variance, 100 + variance) * amount / 100;

    /// <summary>A level step of up to so far along +x and, separately, along +z.</summary>
    public static Vector3 Scatter(this Chance dice, float most) => V(dice.Range(0, most), 0, dice.Range(0, most));
}
