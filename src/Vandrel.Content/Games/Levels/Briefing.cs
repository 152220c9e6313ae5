namespace Vandrel.Content.Games.Levels;

/// <summary>What a player is told about a level.</summary>
/// <param name="Heading">The small line above the title, such as "CLASS 3".</param>
public sealed record Briefing(string Heading, string Title, string Statement)
{
    public Icon Sign { get; init; } = Icons.Star;
    public Tone Tone { get; init; } = Tone.Blue;

    /// <summary>How to play, at most eight lines. Keys are parted by blanks, and each gets its own cap.</summary>
    public (string Keys, string Action)[] Controls { get; init; } = [];
}

/// <summary>A name that has to be reported to the manager so many times. With a picture it has a counter on the screen.</summary>
public sealed record Goal(string Name, int Amount = 1, Picture? Picture = null, string? Label = null);

/// <summary>A view of the intro. The camera glides sideways through <paramref name="Eye"/>.</summary>
public sealed record Shot(Vector3 Eye, Vector3 Target, float FieldOfView = 45);

/// <summary>A page of a level's tutorial.</summary>
public sealed record Page(string Title, string Words, Picture Picture);
