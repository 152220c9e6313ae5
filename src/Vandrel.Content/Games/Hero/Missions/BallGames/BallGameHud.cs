namespace Vandrel.Content.Games.Hero;

/// <summary>What the screens of the two ball games have in common.</summary>
internal static class BallGameHud
{
    public static readonly At MainButton = At.BottomRight(50, 62, 124, 124);
    public static readonly Plate Backing = new(Tone.Dark, 18, .96f, .3f, .22f);

    /// <summary>A meter whose middle fifth is green, with a word for each of its three stretches.</summary>
    public static Scrollbar PowerMeter(this SceneObject hud, string low, string high)
    {
        const float Width = 440, Green = Width / 5, Red = Green * 2 - 3;
        SceneObject meter = hud.Image("Power meter", Backing, At.Bottom(0, 24, Width + 40, 76)).Self;
        SceneObject track = meter.Group("Track", At.Top(0, 16, Width, 26));
        foreach (var (word, tone, x, width) in new[] { (low, Tone.Red, -1.5f, Red), ("PERFECT", Tone.Green, 0, Green),
            (high, Tone.Red, 1.5f, Red) })
            track.Image(word, new Plate(tone, 7, Shadow: 0), At.Centre(x * Green, 0, width, 26)).Self
                .Label(word, At.Bottom(0, -26, width, 20), Styles.Legend with { Colour = x == 0 ? Palette.Good : Palette.Muted });
        SceneObject needle = track.Image("Needle", new Plate(Tone.Light, 4) { Border = (2, Palette.Navy) }, At.Centre(0, 0, 12, 42)).Self;
        return meter.Add(new Scrollbar { Size = 0, Interactable = false, Handle = needle.Get<Area>() });
    }

    /// <summary>A hidden word in large letters.</summary>
    public static SceneObject Verdict(this SceneObject hud, string word, Tone tone, float belowTop = 84)
    {
        SceneObject banner = hud.Image(word, new Plate(tone, 26) { Border = (5, 0xeef2f9) }, At.Top(0, belowTop, 340, 100)).Self.Hidden();
        banner.Label(word, At.Fill(), new(60, tone.Ink, Spacing: 3));
        return banner.Add<PopIn>().Self;
    }

    /// <summary>A line that says what to do next, or what went wrong.</summary>
    public static Text Coach(this SceneObject hud, float belowTop) =>
        hud.Image("Coach", Backing with { Radius = 999 }, At.Top(0, belowTop, 640, 44)).Self.Label("", At.Fill(16, 2), Styles.Body);

    /// <summary>A hidden figure under its legend, so far from the middle of the top edge.</summary>
    public static Text Tally(this SceneObject hud, string legend, float x, Tint colour)
    {
        SceneObject card = hud.Image(legend, Backing, At.Top(x, 16, 150, 64)).Self.Hidden();
        card.Label(legend, At.Top(0, 8, 140, 16), Styles.Legend);
        return card.Label("", At.Bottom(0, 4, 140, 38), Styles.Title with { Size = 30, Colour = colour });
    }
}
