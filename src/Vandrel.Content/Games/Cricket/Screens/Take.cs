using Vandrel.Rules.Cricket;
using static Vandrel.Content.Interface.Shapes;

namespace Vandrel.Content.Games.Cricket;

/// <summary>How a keeper's action is offered to the player.</summary>
/// <param name="Swipe">The drag that makes it, in the player's words; none makes the high take.</param>
internal sealed record Take(KeeperAction Action, string Label, Icon Sign, Key[] Keys, At Place, string? Swipe)
{
    private const float Size = 88, Edge = 32, Step = 116, Bottom = 58;

    public static readonly Icon Glove = new("keeping glove", p => Min(
        Min(Box(p - V(.08f, .3f), V(.5f, .52f), .3f), Stroke(p, .28f, -.3f, .42f, -.76f, -.04f)),
        Min(Min(Stroke(p, .25f, -.28f, 0, -.34f, -.64f), Stroke(p, .25f, -.02f, 0, -.03f, -.8f)),
            Min(Stroke(p, .25f, .22f, 0, .28f, -.74f), Stroke(p, .24f, .45f, .1f, .58f, -.48f)))));

    /// <summary>In the order of the actions.</summary>
    public static readonly Take[] All =
    [
        new(KeeperAction.Stand, "Straight take", Glove, [Key.S, Key.Down], At.BottomLeft(Edge + Step, Bottom, Size, Size),
            "swipe up or down"),
        new(KeeperAction.Leap, "High take", Icons.Up, [Key.W, Key.Up], At.BottomRight(Edge + Step, Bottom, Size, Size), null),
        new(KeeperAction.DiveRight, "Dive right", Icons.Right, [Key.D, Key.Right], At.BottomRight(Edge, Bottom, Size, Size), "swipe right"),
        new(KeeperAction.DiveLeft, "Dive left", Icons.Left, [Key.A, Key.Left], At.BottomLeft(Edge, Bottom, Size, Size), "swipe left"),
    ];
}
