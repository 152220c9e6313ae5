namespace Vandrel.Platform.Input;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Shift, Control, Left, Right, Up, Down,
    KeypadEnter, KeypadPlus, KeypadMinus, Mouse0, Mouse1, Mouse2,
}

public static class KeyNames
{
    private static readonly string[] Captions =
    [
        .. Enum.GetValues<Key>().Select(key => key switch
        {
            Key.Escape => "Esc",
            Key.Control => "Ctrl",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            _ => key.ToString().Replace("Digit", ""),
        }),
    ];

    /// <summary>What is printed on the key.</summary>
    public static string Caption(this Key key) => Captions[(int)key];
}

/// <summary>A set of keys and mouse buttons.</summary>
public readonly record struct KeySet(ulong Bits)
{
    public static readonly KeySet MouseButtons = default(KeySet).With(Key.Mouse0).With(Key.Mouse1).With(Key.Mouse2);

    public bool Has(Key key) => (Bits >> (int)key & 1) != 0;
    public KeySet With(Key key) => new(Bits | 1UL << (int)key);
    public KeySet Without(Key key) => new(Bits & ~(1UL << (int)key));
}

/// <summary>All input of one frame.</summary>
public record struct InputFrame
{
    /// <summary>The keys that are down, including any tapped since the last frame.</summary>
    public KeySet Held { get; set; }

    /// <summary>In logical pixels from the top left.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>How far the mouse moved, y downwards; it moves even while the cursor is locked.</summary>
    public Vector2 MouseMove { get; set; }

    public float Wheel { get; set; }
    public string? Typed { get; set; }
    public int ScreenWidth { get; set; }
}
