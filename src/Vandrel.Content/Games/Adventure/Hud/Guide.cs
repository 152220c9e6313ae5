/*
 * Shows the player the current goal. OnFrame asks Choose for it a few times a second and moves the
 * map dot, and OnGui draws the stored goal on a card and as a pin in the view. Drawing never
 * chooses, so the pin may lag behind a change by up to a quarter of a second.
 */
namespace Vandrel.Content.Games.Adventure;

/// <summary>What to do next, and where.</summary>
public sealed record Goal(string Text, Vector3 Place);

/// <summary>Tells a newcomer what to do next: a line at the right, a pin over the place, and a dot on the map.</summary>
public sealed class Guide : Behaviour
{
    private const float SecondsBetweenLooks = .25f, PinHeight = 3.1f, Arrived = 3.5f;
    private static readonly Vector2 Margin = V(330, 130);
    /// <summary>
    /// Made once, so that drawing the distance builds no new text.
    /// </summary>
    private static readonly string[] Distances = [.. Enumerable.Range(0, 200).Select(metres => $"{metres} m")];
    private static readonly TextStyle DistanceStyle = Styles.Floating with { Size = 14 };
    private static readonly TextStyle GoalStyle = new(15, Palette.White, Align.Left, Bold: false);
    private static readonly Plate Back = Plate.Panel with { Radius = 14, Opacity = .86f };
    private static readonly Plate Pin = new(Tone.Gold) { Border = (2, Palette.White) };

    private SceneObject? player;
    private float nextLook;

    /// <summary>Chooses among goals that were made beforehand, by how the player stands.</summary>
    public required Func<SceneObject, Goal> Choose { get; init; }
    public required SceneObject MapDot { get; init; }
    public Goal? Goal { get; private set; }

    protected override void OnFrame()
    {
        if (Clock.Time < nextLook) return;
        nextLook = Clock.Time + SecondsBetweenLooks;
        player = Scene.FindTagged("Player");
        if (!player) return;
        Goal = Choose(player);
        // Only x and z follow the goal, and the dot keeps its own height.
        MapDot.Position = Goal.Place with { Y = MapDot.Position.Y };
    }

    protected override void OnGui()
    {
        if (!player || Goal is null) return;
        var card = new Rect(Screen.Width - 320, 68, 300, 58);
        Gui.Picture(card, Back);
        DrawPin(V(card.X + 26, card.Centre.Y), Icons.Star);
        Gui.Label(new(card.X + 50, card.Y + 4, card.Width - 60, card.Height - 8), Goal.Text, GoalStyle);

        float away = Vector3.Distance(player.Position, Goal.Place);
        // The card is already drawn by now. The pin is left out while the clock stands still or
        // within 3.5 of the goal.
        if (Clock.Scale == 0 || away < Arrived || Scene.MainCamera is not { } camera) return;
        Vector3 seen = camera.ToScreen(Goal.Place + Up * PinHeight);
        float bearing = SignedAngle(YawOf(Goal.Place - camera.Self.Position) - YawOf(camera.Self.Forward));
        // Z must be positive, or a goal behind the camera would also land on the screen. On a
        // width of 1920, x must lie between 330 and 1590.
        bool ahead = seen.Z > 0 && seen.X > Margin.X && seen.X < Screen.Width - Margin.X;
        // Screen height is counted from the bottom and GUI height from the top, hence the
        // subtraction. A goal out of view gets a pin at the side to turn to, left for a negative
        // bearing.
        Vector2 at = ahead ? V(seen.X, Math.Clamp(Screen.Height - seen.Y, Margin.Y, Screen.Height - Margin.Y))
            : V(bearing < 0 ? Margin.X : Screen.Width - Margin.X, Screen.Height * .36f);
        DrawPin(at, ahead ? Icons.Star : bearing < 0 ? Icons.Left : Icons.Right);
        // The fraction is cut off, so 12.9 reads "12 m", and anything from 199 up reads "199 m".
        Gui.Label(new(at.X - 40, at.Y + 15, 80, 20), Distances[Math.Min((int)away, Distances.Length - 1)], DistanceStyle);
    }

    private void DrawPin(Vector2 at, Icon sign)
    {
        Gui.Picture(new(at.X - 14, at.Y - 14, 28, 28), Pin);
        Gui.Picture(new(at.X - 8, at.Y - 8, 16, 16), sign, Palette.Navy);
    }
}
