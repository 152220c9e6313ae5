namespace Vandrel.Platform.Input;

public readonly record struct Gesture(int Fingers, Vector2 Position, Vector2 Move);

/// <summary>A joystick's name and its axes, each from -1 to 1.</summary>
public readonly record struct JoystickMove(string Name, Vector2 Axis);

/// <summary>Reports of touches on the scene and of every joystick. Whoever subscribes unsubscribes when disabled.</summary>
public sealed class TouchReports
{
    /// <summary>In every frame of a touch. The right mouse button stands for two fingers and the middle one for three.</summary>
    public event Action<Gesture>? TouchDown;

    /// <summary>In every frame in which the touch moves.</summary>
    public event Action<Gesture>? Swipe;

    /// <summary>In every frame in which a joystick is off its centre.</summary>
    public event Action<JoystickMove>? JoystickMoved;
    public event Action<JoystickMove>? JoystickReleased;

    internal void Report(JoystickMove move) => (move.Axis == default ? JoystickReleased : JoystickMoved)?.Invoke(move);

    internal void Report(InputState input)
    {
        int fingers = input.Held(Key.Mouse2) ? 3 : input.Held(Key.Mouse1) ? 2 : input.Held(Key.Mouse0)
            && !input.PressBeganOnInterface ? 1 : 0;
        if (fingers == 0) return;
        var gesture = new Gesture(fingers, input.Pointer, input.PointerMove);
        TouchDown?.Invoke(gesture);
        if (gesture.Move != default && !input.WentDown(Key.Mouse0)) Swipe?.Invoke(gesture);
    }
}
