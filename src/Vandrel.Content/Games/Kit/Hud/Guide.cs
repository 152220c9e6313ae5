using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>What to do next and, if it is anywhere in particular, where.</summary>
public readonly record struct Aim(string Text, Vector3? Place = null);

/// <summary>Tells a newcomer what to do next, with a card at the right and a pin over the place. Its object stands at that place.</summary>
/// <param name="choose">Is given the player.</param>
public sealed class Guide(Func<SceneObject, Aim> choose) : Behaviour
{
    private const float PinHeight = 4.4f, Arrived = 6, Nowhere = 1000;
    private static readonly Vector2 Margin = V(340, 110);
    private static readonly string[] Distances = [.. Enumerable.Range(0, 200).Select(metres => $"{metres} m")];
    private static readonly TextStyle DistanceStyle = Styles.Floating with { Size = 14, Readout = true };
    private static readonly TextStyle AimStyle = new(15, Palette.White, Align.Left, Bold: false);
    private static readonly Plate Pin = new(Tone.Gold) { Border = (2, Palette.White) };

    private SceneObject? player;

    /// <summary>Where the card is, from the top of the screen.</summary>
    public float Top { get; init; } = 70;
    public Aim Aim { get; private set; }

    protected override void OnFrame()
    {
        player = Scene.FindTagged(Sides.Player);
        if (!player) return;
        Aim = choose(player);
        Self.Position = Aim.Place ?? Right * Nowhere;
    }

    protected override void OnGui()
    {
        if (!player) return;
        var card = new Rect(Screen.Width - 320, Top, 300, 54);
        // Drawn over a veil or a window, it would seem to be a part of it.
        if (Gui.Crowds(card)) return;
        Gui.Picture(card, HudPictures.Card);
        Gui.Keep(card);
        DrawPin(V(card.X + 26, card.Centre.Y), Icons.Star);
        Gui.Label(new(card.X + 50, card.Y + 4, card.Width - 60, card.Height - 8), Aim.Text, AimStyle);

        float away = player.DistanceTo(Self);
        if (Clock.Scale == 0 || Aim.Place is null || away < Arrived || Scene.MainCamera is not { } camera) return;
        if (player.Find<QuestNotes>() is { IsShowing: true }) return;
        Vector3 seen = camera.ToScreen(Self.Position + Up * PinHeight);
        bool isLeft = SignedAngle(YawOf(Self.Position - camera.Self.Position) - YawOf(camera.Self.Forward)) < 0;
        bool isAhead = seen.Z > 0 && seen.X > Margin.X && seen.X < Screen.Width - Margin.X;
        Vector2 at = isAhead ? V(seen.X, Math.Clamp(Screen.Height - seen.Y, Margin.Y, Screen.Height - Margin.Y))
            : V(isLeft ? Margin.X : Screen.Width - Margin.X, Screen.Height * .3f);
        DrawPin(at, isAhead ? Icons.Star : isLeft ? Icons.Left : Icons.Right);
        Gui.Label(new(at.X - 40, at.Y + 15, 80, 20), Distances[Math.Min((int)away, Distances.Length - 1)], DistanceStyle);
    }

    private void DrawPin(Vector2 at, Icon sign)
    {
        Gui.Picture(new(at.X - 14, at.Y - 14, 28, 28), Pin);
        Gui.Picture(new(at.X - 8, at.Y - 8, 16, 16), sign, Palette.Navy);
    }
}
