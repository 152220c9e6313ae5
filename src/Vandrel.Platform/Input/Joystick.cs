namespace Vandrel.Platform.Input;

/// <summary>An on-screen stick, also worked by WASD and the arrows. It is known by its object's name.</summary>
public sealed class Joystick : Control
{
    private const float DeadZone = .12f, KnobTravel = .3f;

    private Vector2 dragged;

    /// <summary>From -1 to 1 each way.</summary>
    public Vector2 Axis { get; private set; }

    /// <summary>At full tilt: x is the turn in degrees a second, y the walk in metres a second.</summary>
    public Vector2 Speed { get; set; } = new(80, 10);

    /// <summary>Multiplies <see cref="Speed"/>, to suit it to the size of whoever is steered.</summary>
    public Vector2 Gearing { get; set; } = Vector2.One;

    /// <summary>What the stick turns and walks, through its character controller if it has one.</summary>
    public SceneObject? Target { get; set; }

    public SceneObject? Knob { get; set; }

    protected internal override void OnFrame()
    {
        Vector2 axis = IsDragged ? dragged : new(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        if (!Interactable || !IsOnScreen || axis.Length() < DeadZone) axis = default;
        Tilt(axis);
        if (axis != default && Target is { IsActive: true } target) Steer(target);
    }

    protected override void OnDisable() => Tilt(default);

    private protected override void OnDragged(Vector2 within) =>
        dragged = Vector2.Clamp((within - new Vector2(.5f)) / KnobTravel, -Vector2.One, Vector2.One);

    private void Tilt(Vector2 axis)
    {
        if (axis == default && Axis == default) return;
        Axis = axis;
        Knob?.LocalPosition = new Vector3(axis, 0).AtMost(1) * Get<Area>().Size.X * KnobTravel;
        Input.Gestures.Report(new JoystickMove(Self.Name, axis));
    }

    private void Steer(SceneObject target)
    {
        target.Rotate(Up * Axis.X * Speed.X * Gearing.X * Clock.Delta);
        Vector3 step = target.Forward * Axis.Y * Speed.Y * Gearing.Y * Clock.Delta;
        if (target.Find<CharacterController>() is { IsRunning: true } controller) controller.Move(step);
        else target.Position += step;
    }
}
