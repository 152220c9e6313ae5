namespace Vandrel.Content.Interface;

/// <summary>
/// Where a widget goes in its parent, and how large it is. From an edge, x or y is the way inwards to the widget's own edge;
/// along a middle line, x runs to the right and y upwards.
/// </summary>
public readonly record struct At(Vector2 Anchor, Vector2 Offset, Vector2 Size, Vector2 Stretch = default)
{
    public static At Centre(float x, float y, float width, float height) => new(V(.5f, .5f), V(x, y), V(width, height));
    public static At Top(float x, float y, float width, float height) => new(V(.5f, 1), V(x, -y), V(width, height));
    public static At Bottom(float x, float y, float width, float height) => new(V(.5f, 0), V(x, y), V(width, height));
    public static At Left(float x, float y, float width, float height) => new(V(0, .5f), V(x, y), V(width, height));
    public static At Right(float x, float y, float width, float height) => new(V(1, .5f), V(-x, y), V(width, height));
    public static At TopLeft(float x, float y, float width, float height) => new(V(0, 1), V(x, -y), V(width, height));
    public static At TopRight(float x, float y, float width, float height) => new(V(1, 1), V(-x, -y), V(width, height));
    public static At BottomLeft(float x, float y, float width, float height) => new(V(0, 0), V(x, y), V(width, height));
    public static At BottomRight(float x, float y, float width, float height) => new(V(1, 0), V(-x, y), V(width, height));

    /// <summary>The whole parent, less a margin at the sides and at the top and bottom.</summary>
    public static At Fill(float sides = 0, float ends = 0) => new(V(.5f, .5f), default, V(sides, ends) * -2, Vector2.One);
}
