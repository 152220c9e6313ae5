namespace Vandrel.Platform;

/// <summary>A rectangle from its corner of least x and y.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Corner => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Corner + Size / 2;

    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
    public readonly Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };
    public readonly Rect Inset(float sides, float ends) => new(X + sides, Y + ends, Width - sides * 2, Height - ends * 2);
}
