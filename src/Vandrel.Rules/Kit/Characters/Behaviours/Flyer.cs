/*
 * Moves an enemy between hovering and ground fighting by driving its CharacterController up or
 * down. While steady, OnFrame compares the target's level distance with two ranges to start a
 * descent or a rise. A descent ends when the controller hits something and Landing runs; a rise
 * ends at a set height. Both set ai.freeze, which holds back the Hostile's own pursuit.
 */
namespace Vandrel.Rules.Kit;

/// <summary>Lets an enemy come down on a near target, fight on foot, and rise when the target gets away. It starts in the air.</summary>
public abstract class Flyer : Behaviour
{
    private const int Steady = 0, Descending = 1, Rising = 2;

    private Routine? landing;

    public float flyDownRange { get; set; } = 5.5f;
    public float flyUpRange { get; set; } = 8.5f;
    public float flyingSpeed { get; set; } = 8;
    public float flyUpHeight { get; set; } = 7;
    public float landingDelay { get; set; } = .4f;
    public Clip? flyDownAnimation { get; set; }
    public Clip? flyUpAnimation { get; set; }
    public Clip? landingAnimation { get; set; }

    public int flying { get; private set; }
    public bool onGround { get; private set; }

    /// <summary>Kept for as long as it exists, even if the enemy turns to another.</summary>
    public SceneObject? target { get; private set; }
    public float distance { get; private set; }

    /// <summary>Where the latest rise began.</summary>
    public float currentHeight { get; private set; }

    public Hostile ai => field ??= Get<Hostile>();
    public SceneObject mainModel => ai.mainModel;
    public bool useAnimator => ai.useAnimator;
    public Animator? animator => ai.animator;

    /// <summary>
    /// Taking its own height leaves only the horizontal distance, so hovering high does not count
    /// against the ranges.
    /// </summary>
    public Vector3 GetDestination() => (target ?? Self).Position with { Y = Self.Position.Y };
    public void FlyDown() => (ai.freeze, flying) = (true, Descending);

    public void FlyUp()
    {
        // The motor brings gravity, so it stays off for the climb and the hover after it.
        onGround = Get<MovementMotor>().Enabled = false;
        (currentHeight, ai.freeze, flying) = (Self.Position.Y, true, Rising);
    }

    public Sequence Landing()
    {
        Get<MovementMotor>().Enabled = true;
        ai.Perform(landingAnimation);
        yield return Wait(landingDelay);
        (ai.freeze, flying, onGround) = (false, Steady, true);
    }

    protected override void OnStart() => Get<MovementMotor>().Enabled = false;

    protected override void OnFrame()
    {
        if (!target) target = ai.followTarget;
        // While Landing waits, flying is still Descending; without this return the enemy would go
        // on being pushed down.
        if (!target || landing is { IsOver: false }) return;
        if (flying == Descending) Fly("flyDown", flyDownAnimation, -Self.Up);
        else if (flying == Rising)
        {
            Fly("flyUp", flyUpAnimation, Self.Up);
            // With the defaults, a rise begun at height 0 ends at 7.
            if (Self.Position.Y >= currentHeight + flyUpHeight) (ai.freeze, flying) = (false, Steady);
        }
        else
        {
            distance = Vector3.Distance(Self.Position, GetDestination());
            // Between the ranges nothing changes: at 7, with the defaults, a hovering enemy stays
            // up and a grounded one stays down.
            if (!onGround && distance <= flyDownRange) FlyDown();
            if (onGround && distance >= flyUpRange) FlyUp();
        }
    }

    protected override void OnControllerHit(Hit hit)
    {
        if (flying == Descending && landing is not { IsOver: false }) landing = Run(Landing());
    }

    private void Fly(string flag, Clip? clip, Vector3 way)
    {
        animator?.SetBool(flag, true);
        ai.Clips?.FadeIfSet(clip);
        Get<CharacterController>().Move(way * flyingSpeed * Clock.Delta);
    }
}
