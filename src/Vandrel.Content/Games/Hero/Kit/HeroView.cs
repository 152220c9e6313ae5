using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// Hands the hero to the scene's follow camera, and frames it: from behind, over the shoulder to aim, from above to dive.
/// </summary>
public sealed class HeroView : Behaviour
{
    private const float Easing = 7, WidestMiss = 9, AimRange = 45;

    private sealed record Framing(float Distance, float Height, float Pitch, float Aside = 0, float Yaw = 0);

    private static readonly Framing Behind = new(5.6f, 1.75f, 13), Shoulder = new(3, 1.6f, 3, 1.05f), Diving = new(3.2f, 1, 34);

    private SceneObject focus = null!;
    private VehicleCamera? camera;
    private Framing behind = Behind, flank = Flanking(Behind);

    public bool Aims { get; set; }

    /// <summary>The view swings a little to the side, or the hero's back would hide the fight.</summary>
    public bool Flanks { get; set; }

    /// <summary>The degrees by which the player has lowered the aim.</summary>
    public float Tilt { get; set; }

    /// <summary>Changes the view from behind at once, for a hero of another size.</summary>
    public void Reframe(float distance, float height, float pitch)
    {
        flank = Flanking(behind = new(distance, height, pitch));
        if (camera) (camera.distance, camera.height, camera.Angle) = (distance, height, pitch);
    }

    protected override void OnWake() => focus = Self.Create("Camera focus");

    protected override void OnFrame()
    {
        if (!camera && !TakeCamera()) return;
        var drive = Get<HeroDrive>();
        Framing goal = drive.Dives ? Diving : Aims && !drive.Swims ? Shoulder : Flanks ? flank : behind;
        float share = Sat(Easing * Clock.Delta);
        // Whoever hands the camera back knows only the hero.
        if (camera!.target == Self) camera.target = focus;
        camera.distance = Lerp(camera.distance, goal.Distance, share);
        camera.height = Lerp(camera.height, goal.Height, share);
        camera.Angle = Lerp(camera.Angle, goal == Shoulder ? PitchToEnemy() ?? goal.Pitch + Tilt : goal.Pitch, share);
        camera.MaySwing = goal != Shoulder;
        focus.LocalPosition = Right * Lerp(focus.LocalPosition.X, goal.Aside, share);
        focus.LocalAngles = Up * Lerp(SignedAngle(focus.LocalAngles.Y), goal.Yaw, share / 2);
    }

    // A hero who falls while aiming would lie at the edge of the picture.
    protected override void OnDisable()
    {
        if (Self.IsActive || camera?.target != focus || !Aims) return;
        (camera.distance, camera.height, camera.Angle, focus.LocalPosition) = (behind.Distance, behind.Height, behind.Pitch, default);
    }

    private static Framing Flanking(Framing view) => view with { Aside = view.Distance * .16f, Yaw = -13 };

    private bool TakeCamera()
    {
        camera = Scene.MainCamera?.Self.Find<VehicleCamera>();
        if (!camera) return false;
        (camera.target, camera.distance, camera.height, camera.Angle) = (focus, Behind.Distance, Behind.Height, Behind.Pitch);
        camera.Self.Rotation = Self.Rotation;
        var hub = Get<AttackTriggerC>();
        hub.Maincam = hub.TpsCamera = camera.Self;
        return true;
    }

    // The joystick only turns, so the view tilts by itself to an enemy that is nearly in line.
    private float? PitchToEnemy()
    {
        (float Miss, float? Pitch) best = (WidestMiss, null);
        foreach (SceneObject enemy in Scene.AllTagged(Sides.Enemy))
        {
            Vector3 way = enemy.Get<Collider>().Middle - focus.Position - Up * Shoulder.Height;
            float miss = AngleBetween(Self.Forward, way.Flat());
            if (miss < best.Miss && way.Length() < AimRange) best = (miss, -Deg(Atan2(way.Y, way.Flat().Length())));
        }
        return best.Pitch;
    }
}
