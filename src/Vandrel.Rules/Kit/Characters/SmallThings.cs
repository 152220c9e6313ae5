namespace Vandrel.Rules.Kit;

/// <summary>Spins its object about its own axes, in degrees a second.</summary>
public abstract class Spinning : Behaviour
{
    public float rotateX { get; set; }
    public float rotateY { get; set; } = 5;
    public float rotateZ { get; set; }

    protected override void OnFrame() => Self.Rotate(V(rotateX, rotateY, rotateZ) * Clock.Delta);
}

/// <summary>Keeps its object through scene loads.</summary>
public abstract class Survivor : Component
{
    protected override void OnWake() => Self.SurvivesLoads = true;
}

/// <summary>Locks the cursor when its scene starts.</summary>
public abstract class CursorLock : Behaviour
{
    protected override void OnStart() => Screen.CursorLocked = true;
}
