using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>Runs beside the fast bowler, and then draws back into the keeper's view in good time for the ball.</summary>
public sealed class RunUpCamera : CricketBehaviour
{
    private const float LeavesAt = 1.9f, ArrivesAt = 3.15f, SideFieldOfView = 34;

    private static readonly Vector3 Beside = V(5.2f, 1.25f, -3.4f);

    private float age;

    protected override void OnEnable() => age = 0;

    protected override void OnLateFrame()
    {
        age += Clock.Delta;
        SceneObject home = Innings.MainCam;
        Vector3 bowler = Innings.Bowler.Position;
        float back = Smooth(LeavesAt, ArrivesAt, age);
        Self.Position = Vector3.Lerp(bowler + Beside, home.Position, back) + Up * Sin(back * PI) * .8f;
        Self.Rotation = Rotations.Blend(Rotations.Look(bowler + V(0, 1.15f, -.6f) - Self.Position), home.Rotation, back * back);
        Get<Camera>().FieldOfView = Lerp(SideFieldOfView, home.Get<Camera>().FieldOfView, back);
    }
}
