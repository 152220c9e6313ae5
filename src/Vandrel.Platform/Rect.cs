namespace Vandrel.Platform;

/// <summary>A rectangle from its corner of least x and y.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Corner => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Centre => Corner + Size / 2;

    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;
    /// <summary>Whether the two share some of their inside; an empty rectangle overlaps nothing.</summary>
    public readonly bool Overlaps(Rect other) =>
        Width > 0 && Height > 0 && other.Width > 0 && other.Height > 0
            && X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public readonly Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };
    public readonly Rect Inset(float sides, float ends) => new(X + sides, Y + ends, Width - sides * 2, Height - ends * 2);
}
