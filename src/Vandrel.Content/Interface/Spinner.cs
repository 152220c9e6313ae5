namespace Vandrel.Content.Interface;

/// <summary>The sign that a scene's art is being made. It is drawn while no frames run, so it is no part of any scene.</summary>
public static class Spinner
{
    private const float Size = 52, Inset = 28, DegreesPerSecond = -300;

    private static readonly Plate Disc = new(Tone.Dark);
    private static readonly Icon Arc = new("spinner", p => Max(Shapes.Ring(p, 0, 0, .8f, .3f), Min(p.X, p.Y)));

    public static void Draw(List<Mark> marks, float screenWidth, float seconds)
    {
        var area = new Rect(screenWidth - Size - Inset, Screen.FixedHeight - Size - Inset, Size, Size);
        marks.Add(new(area, Tint.White) { Picture = Disc });
        marks.Add(new(area.Inset(11, 11), Palette.Gold) { Picture = Arc, Angle = seconds * DegreesPerSecond });
    }
}
