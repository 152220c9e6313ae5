namespace Vandrel.Rules.Kit;

/// <summary>A character that walks by itself, animated by clips or by an animator with the flag "run". Gravity is its motor's.</summary>
public abstract class Walker : Behaviour
{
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

    protected void Walk(float pace) => Controller.Move(Self.Forward * pace * Clock.Delta);
    protected Vector3 AtOwnHeight(SceneObject? thing) => thing ? thing.Position with { Y = Self.Position.Y } : default;
    protected float LevelDistanceTo(SceneObject thing) => (thing.Position - Self.Position).Flat().Length();

    protected void Face(SceneObject? thing)
    {
        if (thing) Self.LookAt(AtOwnHeight(thing));
    }
}
