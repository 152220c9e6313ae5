/*
 * Footfalls turns the movement of a character into sound: jumps and landings come from the events
 * of its MovementMotor, while steps and strokes come from the distance covered, added up frame by
 * frame. An Underfoot anywhere in the scene chooses the sound of a step by its place.
 */
namespace Vandrel.Content.Games.Kit;

/// <summary>Says what the ground of a scene sounds like. Without it, all is grass.</summary>
public sealed class Underfoot(Func<Vector3, Sound> step) : Component
{
    public Sound StepAt(Vector3 place) => step(place);
}

/// <summary>The sounds of a character's steps, strokes, jumps and landings.</summary>
public sealed class Footfalls : Behaviour
{
    private const float Stride = 1.9f, SwimmingStride = 3.2f, HardLanding = 6;

    private float travelled;

    protected override void OnWake()
    {
        Get<MovementMotor>().Jumped += () => Get<AudioSource>().PlayOnce(Footsteps.Jump);
        Get<MovementMotor>().Landed += Land;
    }

    protected override void OnLateFrame()
    {
        var body = Get<CharacterController>();
        bool swims = Self.Find<Rules.Kit.Swimmer>() is { Enabled: true };
        if (!swims && !body.IsGrounded) return;
        // Walking counts level movement only, swimming also up and down. At a speed of 3.8, a
        // stride of 1.9 gives two steps a second.
        travelled += (swims ? body.Velocity : body.Velocity.Flat()).Length() * Clock.Delta;
        if (travelled < (swims ? SwimmingStride : Stride)) return;
        travelled = 0;
        Get<AudioSource>().PlayOnce(swims ? WorldSounds.Stroke : Scene.Find<Underfoot>()?.StepAt(Self.Position) ?? Footsteps.Grass);
    }

    private void Land(float speed)
    {
        // Small drops, such as those from a kerb, stay silent and raise no dust.
        if (speed < HardLanding) return;
        Get<AudioSource>().PlayOnce(Footsteps.Land);
        Scene.Spawn(Bursts.Dust, Self.Position);
    }
}
