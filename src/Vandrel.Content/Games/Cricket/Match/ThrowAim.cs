/*
 * Places the aim at random to one side of the stumps when it is enabled, and then in each late
 * frame moves it by the keys, turns the innings' throwing point along the launch velocity and
 * redraws the path. Put is the only way in which this class moves the aim, so its limits hold for
 * both.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>Puts the aim beside the stumps, lets the keys steer it too, and points the throw at it.</summary>
public sealed class ThrowAim : CricketBehaviour
{
    private const float KeySpeed = 2.2f, ThrowHeight = .2f, OnTarget = .19f;
    private const int PathPoints = 12;

    public required Billboard Ring { get; init; }
    public required Line Path { get; init; }

    protected override void OnEnable() => Put(Right * Chance.Pick(-1, 1) * Chance.Range(1f, 1.6f));

    protected override void OnLateFrame()
    {
        // Cleared before the check, so that no old path stays behind once the throw button is
        // hidden.
        Path.Points.Clear();
        if (!Innings.HitBallButton.ActiveSelf) return;
        Vector2 keys = Input.SteeringKeys * KeySpeed * Clock.Delta;
        if (keys != default) Put(Self.Position - Field.FarWicket + V(keys.X, 0, keys.Y));

        // Pointing at the stumps themselves puts the aim on the ground behind them, and that throw must not sail over.
        Vector3 from = Innings.AttackPoint.Position, atStumps = Vector3.Lerp(from, Self.Position, ShareOfWayToStumps(from));
        Vector3 to = (Self.Position.Z < atStumps.Z ? Self.Position : atStumps) with { Y = ThrowHeight };
        // The force acts for one step, which gives the speed that the flight time is worked out
        // from.
        float seconds = Vector3.Distance(from, to) / (Innings.ThrowForce * Clock.Step);
        Vector3 velocity = Delivery.Launch(from, to, seconds);
        Innings.AttackPoint.Rotation = Rotations.Look(velocity);

        Ring.Tint = Abs(atStumps.X) < OnTarget ? Palette.Good : Palette.Gold;
        Path.Colour = (Ring.Tint.Faded(0), Ring.Tint.Faded(.9f));
        for (int i = 0; i < PathPoints; i++)
        {
            float time = seconds * Lerp(.6f, 1.04f, i / (PathPoints - 1f));
            // The extra step in the gravity term follows a simulation that adds gravity step by
            // step, not the smooth curve.
            Path.Points.Add(from + velocity * time + Physics.Gravity * time * (time + Clock.Step) / 2);
        }
    }

    /// <summary>
    /// With the hand at -10, the stumps at 10 and the aim at 12 this is 20 / 22, about .91; an aim
    /// short of the stumps gives more than 1.
    /// </summary>
    private float ShareOfWayToStumps(Vector3 from) => (Field.FarWicket.Z - from.Z) / (Self.Position.Z - from.Z);

    private void Put(Vector3 fromStumps)
    {
        Vector3 most = V(RunOut.Reach.X, 0, RunOut.Reach.Y);
        Self.Position = Field.FarWicket + Vector3.Clamp(fromStumps, -most, most) + Up * Self.Position.Y;
    }
}
