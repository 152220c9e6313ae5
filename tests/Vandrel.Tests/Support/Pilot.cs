using Vandrel.Rules.OpenWorld;

namespace Vandrel.Tests.Support;

/// <summary>Flies whichever is in the air, the hero or the robot, in straight lines by the keys.</summary>
public sealed class Pilot(Playthrough play)
{
    private const float Aligned = 3, Coasting = 10, Level = .6f, SlowestPace = 2, Grace = 15;

    private bool IsRobot => play.The<Tranformation>().flying;

    public SceneObject Body => IsRobot ? play.The<AircraftController>().Self : play.Object("Player");

    /// <summary>Brings the flyer's chest so near to a place.</summary>
    public Pilot FlyTo(Vector3 place, float within = 1.5f)
    {
        float end = play.App.Clock.Time + Vector3.Distance(place, Body.Position) / SlowestPace + Grace;
        for (Vector3 way; (way = place - Body.Position - Up).Length() > within; play.Frame())
        {
            Assert.True(play.App.Clock.Time < end, $"{Body} is stuck at {Body.Position} on the way to {place}.");
            float miss = SignedAngle(YawOf(way) - Body.Angles.Y) - play.App.Input.Axis("Horizontal") * Coasting, far = way.Flat().Length();
            // Height comes first, so that the way leads over things rather than through them.
            bool goes = MathF.Abs(miss) < 15 && far > within / 2 && way.Y < 2 && -way.Y < far / 2 + 1;
            play.Hold(goes ? Key.W : null, far < within / 2 ? null : miss > Aligned ? Key.D : miss < -Aligned ? Key.A : null,
                way.Y > Level ? Key.Space : way.Y < -Level && far < -way.Y * 3 + 2 ? IsRobot ? Key.G : Key.Q : null);
        }
        play.Hold();
        play.Wait(.2f);
        return this;
    }
}
