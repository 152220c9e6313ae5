namespace Vandrel.Rules.Kit;

/// <summary>A character that walks by itself, animated by clips or by an animator with the flag "run". Gravity is its motor's.</summary>
public abstract class Walker : Behaviour
{
    /// <summary>Centre to centre, how near this character lets the one it gives way to come.</summary>
    public const float PersonalSpace = 1.4f;

    // How far ahead a walker sees the other in its way, and how briskly it steps aside from one who comes on.
    // A body above or below, on a roof or in the air, is no one to give way to.
    private const float SeesComing = 1, StepsAside = 9, Touching = .01f, Headroom = 2;

    public float speed { get; set; } = 4;
    public SceneObject mainModel { get => field ?? Self; set; }
    public bool useAnimator { get; set; }

    /// <summary>Missing in clip mode.</summary>
    public Animator? animator { get => useAnimator ? field ??= mainModel.Find<Animator>() : null; set; }
    public Clip? movingAnimation { get; set; }
    public Clip? idleAnimation { get; set; }

    /// <summary>The level distance to the goal, as last measured.</summary>
    public float distance { get; protected set; }

    /// <summary>Missing in animator mode.</summary>
    internal ClipAnimation? Clips => useAnimator ? null : mainModel.Find<ClipAnimation>();

    protected CharacterController Controller => field ??= Get<CharacterController>();

    /// <summary>The one whom this character walks round and steps aside for, where their bodies would pass through each other.</summary>
    protected virtual SceneObject? GivesWayTo => null;

    /// <summary>Plays a clip, or the animator's state of its name.</summary>
    internal void Perform(Clip? clip)
    {
        if (clip is not null) animator?.Play(clip.Name);
        Clips?.PlayIfSet(clip);
    }

    protected void ShowMoving(bool moving)
    {
        animator?.SetBool("run", moving);
        Clips?.FadeIfSet(moving ? movingAnimation : idleAnimation);
    }

    protected void Walk(float pace) => Controller.Move(RoundAbout(Self.Forward * pace) * Clock.Delta);

    /// <summary>Steps out of the way of the one it gives way to, who has come too near: aside from their path, not on ahead of them.</summary>
    protected void KeepClear()
    {
        if (Beside() is not ({ } other, var offset)) return;
        Vector3 side = Vector3.Normalize(other.Right.Flat());
        float apart = offset.Length();
        // Room is made for one who comes on. Kept from one who stands, it would pin the walker to a wall beside him, and
        // its walk round him, which slides along that wall, would hold it there for good.
        if (apart >= PersonalSpace || !ComesOn(other, offset)) return;
        Vector3 away = apart > Touching ? offset / apart : side;
        Vector3 step = Vector3.Normalize(away + (Vector3.Dot(away, side) < 0 ? -side : side));
        Controller.Move(step * MathF.Min(PersonalSpace - apart, StepsAside * Clock.Delta));
    }

    /// <summary>Whether the one it gives way to stands on the place, so that it cannot be reached.</summary>
    protected bool IsTaken(Vector3 place) => GivesWayTo is { } other && (other.Position - place).Flat().Length() < PersonalSpace;

    protected Vector3 AtOwnHeight(SceneObject? thing) => thing ? thing.Position with { Y = Self.Position.Y } : default;
    protected float LevelDistanceTo(SceneObject thing) => (thing.Position - Self.Position).Flat().Length();

    // Bends a step that would lead into the other's room round them, on the side that the step already leans to.
    private Vector3 RoundAbout(Vector3 velocity)
    {
        if (Beside() is not (_, var offset)) return velocity;
        float apart = offset.Length(), bend = Math.Clamp((PersonalSpace + SeesComing - apart) / SeesComing, 0, 1);
        if (bend == 0 || apart < Touching) return velocity;
        Vector3 away = offset / apart, round = Vector3.Cross(Vector3.UnitY, away);
        float inward = -Vector3.Dot(velocity, away);
        if (inward <= 0) return velocity;
        if (Vector3.Dot(velocity, round) < 0) round = -round;
        return velocity + (away + round) * inward * bend;
    }

    private static bool ComesOn(SceneObject other, Vector3 offset) =>
        other.Find<CharacterController>() is { } body && Vector3.Dot(body.Velocity.Flat(), offset) > 0;

    /// <summary>The one it gives way to, if on its level, and the way from them to this character.</summary>
    private (SceneObject, Vector3)? Beside() =>
        GivesWayTo is { } other && MathF.Abs(other.Position.Y - Self.Position.Y) < Headroom ? (other, (Self.Position - other.Position).Flat()) : null;

    protected void Face(SceneObject? thing)
    {
        if (thing) Self.LookAt(AtOwnHeight(thing));
    }
}
