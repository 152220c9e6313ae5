namespace Vandrel.Platform.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>The one finger, in logical pixels from the bottom left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Move);

/// <summary>Keys, pointer and touch as this frame sees them. The left mouse button is also the one touch.</summary>
public sealed class InputState
{
    private const float AxisRate = 7, AxisPerPixel = .1f, AxisPerNotch = .1f;

    private KeySet held, heldBefore, swallowed, downSinceStep, upSinceStep;
    private Vector2 steering, mouseMove;
    private float wheel;

    /// <summary>The named buttons and axes of the on-screen touch controls.</summary>
    public OnScreenInput OnScreen { get; } = new();

    public TouchReports Gestures { get; } = new();

    /// <summary>In logical pixels from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerMove { get; private set; }

    /// <summary>Whether a control, panel or window of either interface lies under the pointer.</summary>
    public bool PointerOverInterface { get; internal set; }

    /// <summary>The touch, from the frame it begins to the frame it ends.</summary>
    public Touch? Touch => WentDown(Key.Mouse0) ? new(TouchPhase.Began, Pointer, default)
        : WentUp(Key.Mouse0) ? new(TouchPhase.Ended, Pointer, PointerMove)
        : Held(Key.Mouse0) ? new(PointerMove == default ? TouchPhase.Stationary : TouchPhase.Moved, Pointer, PointerMove)
        : null;

    internal string Typed { get; private set; } = "";
    internal bool Backspaced { get; private set; }
    internal bool TypingEnded { get; private set; }

    /// <summary>Step handlers do not run in every frame, so they see every press since the last step.</summary>
    internal bool IsStepping { get; set; }

    public bool Held(Key key) => held.Has(key);
    public bool WentDown(Key key) => IsStepping ? downSinceStep.Has(key) : held.Has(key) && !heldBefore.Has(key);
    public bool WentUp(Key key) => IsStepping ? upSinceStep.Has(key) : !held.Has(key) && heldBefore.Has(key);

    // The desk's named buttons: "Jump", "Fire1" and "Fire2". A press that began on the interface is none of them.
    public bool Held(string button) => Held(KeyOf(button)) && !TakenByInterface(button);
    public bool WentDown(string button) => WentDown(KeyOf(button)) && !TakenByInterface(button);
    public bool WentUp(string button) => WentUp(KeyOf(button)) && !TakenByInterface(button);

    internal bool PressBeganOnInterface { get; set; }

    /// <summary>"Horizontal" and "Vertical" ease between -1 and 1; the mouse axes are this frame's movement.</summary>
    public float Axis(string name) => name switch
    {
        "Horizontal" => steering.X,
        "Vertical" => steering.Y,
        "Mouse X" => mouseMove.X * AxisPerPixel,
        "Mouse Y" => -mouseMove.Y * AxisPerPixel,
        "Mouse ScrollWheel" => wheel * AxisPerNotch,
        _ => throw new ArgumentException($"There is no axis named {name}."),
    };

    /// <summary>WASD and the arrows without easing: each of x and y is -1, 0 or 1.</summary>
    public Vector2 SteeringKeys => new(Either(Key.D, Key.Right) - Either(Key.A, Key.Left), Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    internal void Read(in InputFrame frame, bool typing)
    {
        var fresh = new KeySet(frame.Held.Bits & ~swallowed.Bits);
        (Typed, Backspaced) = (frame.Typed ?? "", fresh.Has(Key.Backspace));
        TypingEnded = fresh.Has(Key.Enter) || fresh.Has(Key.Escape);
        // A key that went to a text field stays there until it is released.
        swallowed = new(frame.Held.Bits & (typing ? ~KeySet.MouseButtons.Bits : swallowed.Bits));
        (heldBefore, held) = (held, new(frame.Held.Bits & ~swallowed.Bits));
        downSinceStep = new(downSinceStep.Bits | held.Bits & ~heldBefore.Bits);
        upSinceStep = new(upSinceStep.Bits | heldBefore.Bits & ~held.Bits);

        var pointer = new Vector2(frame.Pointer.X, Screen.FixedHeight - frame.Pointer.Y);
        (PointerMove, Pointer, mouseMove, wheel) = (pointer - Pointer, pointer, frame.MouseMove, frame.Wheel);
        steering = new(Eased(steering.X, SteeringKeys.X), Eased(steering.Y, SteeringKeys.Y));
        OnScreen.BeginFrame();
    }

    internal void ForgetStepPresses() => downSinceStep = upSinceStep = default;

    private static float Eased(float value, float goal) => MoveTowards(value * goal < 0 ? 0 : value, goal, AxisRate * Clock.UnscaledDelta);

    private int Either(Key first, Key second) => Held(first) || Held(second) ? 1 : 0;

    private bool TakenByInterface(string button) => PressBeganOnInterface && KeyOf(button) == Key.Mouse0;

    private static Key KeyOf(string button) => button switch
    {
        "Jump" => Key.Space,
        "Fire1" => Key.Mouse0,
        "Fire2" => Key.Mouse1,
        _ => throw new ArgumentException($"There is no button named {button}."),
    };
}
