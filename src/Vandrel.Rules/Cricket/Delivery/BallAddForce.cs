namespace Vandrel.Rules.Cricket;

/// <summary>Draws the type of each delivery from its table, and throws the ball.</summary>
public sealed class BallAddForce : Behaviour
{
    /// <summary>By this name the pitch tells the delivered ball from all else.</summary>
    public const string BallName = "Ball";

    /// <summary>A delivery type: the push at its release, and the push that it gets from the pitch.</summary>
    public sealed record Bowling(string Name = "", float BallThrowForceX = 800, float BallThrowForceY = 10, float BallThrowForceZ = 1,
        float PitchThrowForceX = 100, float PitchThrowForceY = 1, float PitchThrowForceZ = 1);

    public SceneObject attackPoint { get; set; } = null!;
    public required Template ball { get; set; }

    /// <summary>Multiplies the sideways push of the pitch.</summary>
    public int speed { get; set; } = 1;

    public float BallThrowForceX { get; set; } = 800;
    public float BallThrowForceY { get; set; } = 10;
    public float BallThrowForceZ { get; set; } = 1;
    public float PitchThrowForceX { get; set; } = 100;
    public float PitchThrowForceY { get; set; } = 1;
    public float PitchThrowForceZ { get; set; } = 1;

    public Bowling[] BowlingType { get; set; } = [new(), new(), new(), new(), new()];

    /// <summary>The type of the present delivery.</summary>
    public int Value { get; set; }

    public void Setting(int Min, int Max)
    {
        Value = Chance.Range(Min, Max + 1);
        Setting();
    }

    public void Setting()
    {
        Bowling type = BowlingType[Value];
        (BallThrowForceX, BallThrowForceY, BallThrowForceZ) = (type.BallThrowForceX, type.BallThrowForceY, type.BallThrowForceZ);
        (PitchThrowForceX, PitchThrowForceY, PitchThrowForceZ) = (type.PitchThrowForceX, type.PitchThrowForceY, type.PitchThrowForceZ);
        PitchThrowForceX *= speed;
    }

    public void Ball()
    {
        SceneObject thrown = Scene.Spawn(ball, attackPoint);
        thrown.Name = BallName;
        thrown.Get<Body>().AddForce(V(BallThrowForceX, BallThrowForceY, BallThrowForceZ));
    }
}
