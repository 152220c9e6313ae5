using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Kit;

/// <summary>A name over a character who is near and in sight, with a bar of health if it has any to lose.</summary>
public sealed class NameTag(string name, float height) : Behaviour
{
    private const float Nearest = 4, Near = 15, Fading = 3, Clearance = 6;
    private static readonly TextStyle Style = new(13, Palette.White);
    private static readonly Plate Back = HudPictures.Card with { Radius = 9, Shadow = .2f, Opacity = .78f };

    private float width;

    public Picture Bar { get; init; } = HudPictures.Health;

    /// <summary>How far behind its character the tag stands, such as over the highest edge of what he stands under.</summary>
    public float Behind { get; init; }

    /// <summary>Where on the screen the tag stands, and how far off its character is; nothing while it is not shown.</summary>
    public (Rect Area, float Distance)? Placed(Camera camera)
    {
        // It would be drawn over a level's boxes.
        if (Scene.Find<QuestManager>() is { canvas.Enabled: false } || Clock.Scale <= QuestManager.NearlyStill) return null;
        Vector3 head = Self.Position - Self.Forward * Behind + Up * height, seen = camera.ToScreen(head);
        if (seen.Z is < Nearest or > Near + Fading || !camera.CanSee(head)) return null;
        if (Physics.CastLine(camera.Self.Position, head, out _, Layers.Wall | Layers.Ground)) return null;

        if (width == 0) width = Max(Round(Typeface.Width(name, Style)) + 20, 68);
        float tall = Self.Find<CharacterStatus>() is null ? 22 : 32;
        return (new Rect(Round(seen.X - width / 2), Round(Screen.Height - seen.Y - tall - 6), width, tall), seen.Z);
    }

    protected override void OnGui()
    {
        if (!App.HasWindow || Camera.Showing(Scene) is not { } camera || Placed(camera) is not (var tag, var distance)) return;
        // Over a card, a window, a control or a counter it would hide what the player reads or presses; under one, or against
        // its edge, it would seem a part of it. A farther tag gives way to a nearer one.
        using var floating = Gui.Floating(tag, distance, Clearance);
        Gui.Tint = Tint.White.Faded(Sat((Near + Fading - distance) / Fading));
        Gui.Picture(tag, Back);
        Gui.Label(tag with { Height = 22 }, name, Style);
        if (Self.Find<CharacterStatus>() is not { } status) return;
        var track = new Rect(tag.X + 7, tag.Y + 21, width - 14, 6);
        Gui.Picture(track, HudPictures.Track);
        Gui.Picture(track, Bar, fill: status.health / (float)status.maxHealth);
    }
}
