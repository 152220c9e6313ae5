namespace Vandrel.Platform.Animation;

/// <summary>The states of one layer of an animator and the ways between them. It starts in the first state.</summary>
public sealed class AnimatorLayer(string name = "Base", float weight = 1, uint mask = Skeleton.Whole)
{
    public const float UsualFade = .15f;

    internal sealed record Node(string Name, Clip? Clip, Func<Animator, float>? Speed);

    /// <param name="From">Null for a way from every other state.</param>
    internal sealed record Way(string? From, string To, Func<Animator, bool>? When, float Fade, bool AtEnd);

    public string Name => name;

    internal float Weight => weight;
    internal uint Mask => mask;
    internal OrderedDictionary<string, Node> States { get; } = [];
    internal List<Way> Ways { get; } = [];

    /// <summary>A state without a clip lets the layers below show. A clip that does not loop holds its last pose.</summary>
    public AnimatorLayer State(string state, Clip? clip, Func<Animator, float>? speed = null)
    {
        States.Add(state, new(state, clip, speed));
        return this;
    }

    /// <summary>Goes on as soon as the condition holds. Of several ways that are open, the first one added is taken.</summary>
    public AnimatorLayer Go(string from, string to, Func<Animator, bool> when, float fade = UsualFade) =>
        Add(new(from, to, when, fade, false));

    /// <summary>Goes there from every other state as soon as the condition holds.</summary>
    public AnimatorLayer FromAny(string to, Func<Animator, bool> when, float fade = UsualFade) => Add(new(null, to, when, fade, false));

    /// <summary>Goes on when the clip has played through and the condition, if there is one, holds.</summary>
    public AnimatorLayer AtEnd(string from, string to, Func<Animator, bool>? when = null, float fade = UsualFade) =>
        Add(new(from, to, when, fade, true));

    /// <summary>A state that plays while the flag of the same name is set, and then gives way to the first state.</summary>
    public AnimatorLayer While(string flag, Clip? clip, float fade = UsualFade) => State(flag, clip)
        .Go(States.GetAt(0).Key, flag, animator => animator.GetBool(flag), fade)
        .Go(flag, States.GetAt(0).Key, animator => !animator.GetBool(flag), fade);

    /// <summary>A state that is played by name and returns to the first state at its end.</summary>
    public AnimatorLayer Once(string state, Clip clip) => State(state, clip).AtEnd(state, States.GetAt(0).Key);

    private AnimatorLayer Add(Way way)
    {
        Ways.Add(way);
        return this;
    }
}
