namespace Vandrel.Content.Games.Hero;

/// <summary>A white line round an area with rounded corners, to be tinted.</summary>
internal sealed record Outline(float Radius) : Picture
{
    private const float Width = 5;

    public override Tint At(Vector2 point, Vector2 size, float scale) =>
        Tint.White.Faded(Sat(.5f - (Abs(Shapes.Box(point, size / 2, Min(Radius, size.Y / 2)) + Width / 2) - Width / 2) * scale));
}
