namespace Vandrel.Rules.OpenWorld;

/// <summary>Goes round a list of cameras.</summary>
public sealed class NextCamera : Behaviour
{
    private const float Pause = .5f;

    public required SceneObject[] Cameras { get; set; }

    /// <summary>The index of the active camera.</summary>
    public int value { get; set; }

    // Nothing reads these.
    public SceneObject? Player { get; set; }
    public Joystick? Joystick { get; set; }
    public bool Allow { get; private set; } = true;

    public void Next()
    {
        value = value + 1 == Cameras.Length ? 0 : value + 1;
        ShowChosen();
        Run(Allowing());
    }

    public void AllCamerasOff() => Array.ForEach(Cameras, camera => camera.Hide());

    public Sequence Allowing()
    {
        Allow = false;
        yield return Wait(Pause);
        Allow = true;
    }

    protected override void OnStart() => ShowChosen();

    private void ShowChosen()
    {
        AllCamerasOff();
        Cameras.ElementAtOrDefault(value)?.Show();
    }
}

/// <summary>A camera for looking round: a swipe turns it, two fingers move it forward and three back.</summary>
public sealed class FreeCam : Behaviour
{
    /// <summary>Degrees about the upward axis, and about the axis to the left.</summary>
    public float rotationX { get; set; }
    public float rotationY { get; set; }
    public Camera? cam { get; private set; }

    public void On_TouchDown(Gesture gesture)
    {
        if (cam && gesture.Fingers is 2 or 3) cam.Self.Translate(Forward * (gesture.Fingers == 2 ? 1 : -1) * Clock.Delta);
    }

    public void On_Swipe(Gesture gesture)
    {
        (rotationX, rotationY) = (rotationX + gesture.Move.X, rotationY + gesture.Move.Y);
        cam?.Self.LocalRotation = Rotations.Euler(-rotationY, rotationX, 0);
    }

    public void UnsubscribeEvent()
    {
        Input.Gestures.TouchDown -= On_TouchDown;
        Input.Gestures.Swipe -= On_Swipe;
    }

    // Among several views, each camera carries its own.
    protected override void OnStart() => cam = Self.Find<Camera>() ?? Scene.MainCamera;

    protected override void OnEnable()
    {
        Input.Gestures.TouchDown += On_TouchDown;
        Input.Gestures.Swipe += On_Swipe;
    }

    protected override void OnDisable() => UnsubscribeEvent();
}
