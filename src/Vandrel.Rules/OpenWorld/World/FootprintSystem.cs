using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Leaves the selected hero's footprints, on alternate sides.</summary>
public sealed class FootprintSystem : Behaviour
{
    public const string Walking = "Walking", Running = "Running";

    private const float Straddle = .33f, WalkingPause = .5f, RunningPause = .3f;

    public required Template footprint { get; set; }
    public required SceneObject[] players { get; set; }

    /// <summary>Off during the pause after a print.</summary>
    public bool allowTrail { get; private set; } = true;
    public int foot { get; private set; }
    public float time { get; private set; }

    public void drawFootprint(string state)
    {
        if (!allowTrail || players.ElementAtOrDefault(gameplay.count[App]) is not { } hero) return;
        foot = 1 - foot;
        Scene.Spawn(footprint, hero.Position + Right * (foot == 1 ? Straddle : -Straddle), Rotations.Yaw(hero.Angles.Y + 180));
        time = state switch { Walking => WalkingPause, Running => RunningPause, _ => time };
        Run(trails(time));
    }

    public Sequence trails(float time)
    {
        allowTrail = false;
        yield return Wait(time);
        allowTrail = true;
    }

    // A hero who gets into a car in mid-step leaves prints again afterwards.
    protected override void OnEnable() => allowTrail = true;
}

/// <summary>A footprint, which goes after a while.</summary>
public sealed class Footprints : Behaviour
{
    public float stayForTime { get; set; } = 4;

    public Sequence wait()
    {
        yield return Wait(stayForTime);
        Self.Destroy();
    }

    protected override void OnStart() => Run(wait());
}
