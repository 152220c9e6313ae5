namespace Vandrel.Rules.OpenWorld;

/// <summary>Moves a train straight ahead.</summary>
public sealed class TrainMoving : Behaviour
{
    public int speed { get; set; }
    public required SceneObject Train { get; set; }

    protected override void OnStep() => Train.Translate(Forward * speed * Clock.Step);
}

/// <summary>Moves a craft along its own right axis.</summary>
public sealed class JetSkiMove : Behaviour
{
    public int speed { get; set; }
    public required SceneObject Train { get; set; }

    protected override void OnFrame() => Train.Translate(Right * speed * Clock.Delta);
}

/// <summary>Spins wheels about the chosen axes of their own.</summary>
public sealed class wheelRotate : Behaviour
{
    public const float DegreesPerSpeed = 100;

    public SceneObject[] Wheels { get; set; } = [];
    public float speed { get; set; } = 4;
    public bool X { get; set; }
    public bool Y { get; set; }
    public bool Z { get; set; }

    protected override void OnFrame()
    {
        float turn = DegreesPerSpeed * speed * Clock.Delta;
        foreach (SceneObject wheel in Wheels)
        {
            if (X) wheel.Rotate(Right * turn);
            if (Y) wheel.Rotate(Up * turn);
            if (Z) wheel.Rotate(Forward * turn);
        }
    }
}

/// <summary>Keeps its object facing another.</summary>
public sealed class lookAt : Behaviour
{
    public SceneObject? Bus { get; set; }

    protected override void OnFrame()
    {
        if (Bus) Self.LookAt(Bus.Position);
    }
}

/// <summary>Holds a passenger in a seat.</summary>
public sealed class playerstuckonHelicopter : Behaviour
{
    public required SceneObject Player { get; set; }
    public required SceneObject PlayerPosition { get; set; }

    protected override void OnFrame() => Player.Position = PlayerPosition.Position;
}

/// <summary>Rolls a helicopter's wreck over and over.</summary>
public sealed class DestroyModelHeliCopter : Behaviour
{
    private static readonly Vector3 Spin = V(0, 1, 100);

    public required SceneObject Helicopter { get; set; }
    public float speed { get; set; } = 1;

    protected override void OnFrame() => Helicopter.Rotate(Spin * Clock.Delta * speed);
}
