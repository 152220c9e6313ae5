namespace Vandrel.Rules.OpenWorld;

/// <summary>Turns a car into a robot, for good.</summary>
public sealed class playerparking : Behaviour
{
    private const float ChangeSeconds = 1.5f;

    public required SceneObject car { get; set; }
    public required SceneObject robo { get; set; }

    /// <summary>The effect, and where it is made.</summary>
    public required Template particlers { get; set; }
    public required SceneObject target { get; set; }

    /// <summary>The change is complete.</summary>
    public bool use2 { get; private set; }

    // Nothing reads these.
    public bool okr { get; set; }
    public bool use1 { get; set; }
    public Animator? animController { get; set; }

    public void switchrobo() => Run(buyproduct2());

    /// <summary>Nothing turns the robot back.</summary>
    public void switchcar() { }

    private Sequence buyproduct2()
    {
        Get<Body>().Frozen = Freeze.All;
        Scene.Spawn(particlers, target);
        yield return Wait(ChangeSeconds);
        car.Hide();
        robo.Show();
        Get<Body>().Frozen = Freeze.None;
        (use1, use2) = (false, true);
    }
}
