namespace Vandrel.Platform.Ui;

/// <summary>The root of a tree of areas, as large as the screen. Disabling it hides the tree without deactivating it.</summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases of this order and above lie over the immediate-mode interface.</summary>
    public const int AboveGui = 100;

    /// <summary>A higher order covers a lower one; of two alike, the younger covers.</summary>
    public int Order { get; init; }
}

/// <summary>
/// A rectangle on a canvas. Its object's local position is the way from the anchor to the pivot, in logical pixels with y
/// upwards; the object's local scale and roll apply too. Later children cover earlier ones.
/// </summary>
public sealed class Area : Component
{
    public Vector2 Size { get; set; }

    /// <summary>A point of the parent, in shares of its size from its bottom left.</summary>
    public Vector2 Anchor { get; set; } = new(.5f);

    /// <summary>The point of this area that sits at its position, likewise.</summary>
    public Vector2 Pivot { get; set; } = new(.5f);

    /// <summary>This share of the parent's size is added to the size.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Fades the area and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Decides whether the pointer counts as on the area; it is given shares of the size from the bottom left.</summary>
    public Func<Vector2, bool>? HitFilter { get; set; }

    public Vector2 Position
    {
        get => V(Self.LocalPosition.X, Self.LocalPosition.Y);
        set => Self.LocalPosition = new(value, 0);
    }

    /// <summary>Where the area was last laid out.</summary>
    public Placement Placed { get; internal set; }

    internal Control? Control { get; set; }
    internal bool Blocks { get; set; }
    internal int Order { get; set; }

    internal bool Catches(Vector2 point) =>
        (Control is not null || Blocks) && Placed.Within(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } within
            && HitFilter?.Invoke(within) != false;
}

/// <summary>An area on the screen, in logical pixels from the bottom left.</summary>
public readonly record struct Placement(Vector2 Centre, Vector2 Size, Vector2 Scale, float Angle, Tint Tint)
{
    /// <summary>The screen point of a point given in shares of the size.</summary>
    public Vector2 At(Vector2 share, Vector2 offset = default) =>
        Centre + Turned(((share - new Vector2(.5f)) * Size + offset) * Scale, Angle);

    public Vector2 Within(Vector2 point) => Turned(point - Centre, -Angle) / Scale / Size + new Vector2(.5f);

    internal Mark ToMark(Tint tint) =>
        new(new(Centre.X - Size.X / 2, Screen.FixedHeight - Centre.Y - Size.Y / 2, Size.X, Size.Y),
            tint.Times(Tint))
        { Scale = Scale, Angle = Angle };

    private static Vector2 Turned(Vector2 v, float degrees) =>
        degrees == 0 ? v : Vector2.Transform(v, Matrix3x2.CreateRotation(Rad(degrees)));
}
