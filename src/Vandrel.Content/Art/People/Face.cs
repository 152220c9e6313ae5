namespace Vandrel.Content.Art;

public enum HairStyle { Short, Spiky, Bun, Bunches, UnderHat, Long, Ponytail, Curly, Crest, Balding, None }

/// <param name="Frown">Positive knits the brows, negative raises them.</param>
/// <param name="Smile">Curve of the mouth; above 1 it opens.</param>
public sealed record Face(Tint Eyes, Tint Hair, HairStyle Style, float Frown = 0, float Smile = .6f, float EyeSize = 1, float Nose = 1,
    float Jaw = 1, float Stubble = 0, bool Moustache = false, bool Lashes = false)
{
    /// <summary>1 is plump and -1 gaunt.</summary>
    public float Cheeks { get; init; }

    /// <summary>1 is long and jutting, -1 short and weak.</summary>
    public float Chin { get; init; }

    /// <summary>How far a beard hangs below the chin.</summary>
    public float Beard { get; init; }

    /// <summary>How far the ears are drawn out to a point.</summary>
    public float EarPoints { get; init; }

    public Tint Whites { get; init; } = Tint.White;
}
