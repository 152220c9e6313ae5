namespace Vandrel.Rules.Kit;

/// <summary>One of the two ways to animate the player; it carries exactly one, which sets the mode of all its parts.</summary>
public abstract class PlayerAnimating : Behaviour
{
    /// <summary>Whose controller tells ground contact.</summary>
    public SceneObject? player { get; set; }
    public SceneObject mainModel => Hub.mainModel ?? Self;
    public CharacterController controller => (player ?? Self).Get<CharacterController>();

    protected AttackHub Hub => field ??= Get<AttackHub>();
}

/// <summary>Animates the player by clips.</summary>
public abstract class PlayerClips : PlayerAnimating
{
    public float runMaxAnimationSpeed { get; set; } = 1;
    public float backMaxAnimationSpeed { get; set; } = 1;
    public Clip? idle { get; set; }
    public Clip? walk { get; set; }
    public Clip? run { get; set; }
    public Clip? right { get; set; }
    public Clip? left { get; set; }
    public Clip? back { get; set; }
    public Clip? jump { get; set; }
    public Clip? hurt { get; set; }

    // Nothing reads this.
    public float sprintAnimationSpeed { get; set; } = 1.5f;

    protected ClipAnimation Clips => mainModel.Get<ClipAnimation>();

    /// <summary>Gives their speeds to the clips that a weapon has brought.</summary>
    public abstract void AnimationSpeedSet();

    protected override void OnStart()
    {
        Hub.useAnimator = false;
        if (jump is not null) Clips[jump].Wrap = Wrap.Clamp;
        Clips.OnLayer(hurt, ClipLayers.PlayerHurt);
    }

    protected void SetSpeeds(float lessAsideAndBack)
    {
        Clips.SetSpeed(runMaxAnimationSpeed, run);
        Clips.SetSpeed(runMaxAnimationSpeed - lessAsideAndBack, right, left);
        Clips.SetSpeed(backMaxAnimationSpeed - lessAsideAndBack, back);
    }
}

/// <summary>Animates the player by an animator, which must have a state named after every clip that is played.</summary>
public abstract class PlayerAnimator : PlayerAnimating
{
    public Animator animator { get => field ??= mainModel.Get<Animator>(); set; }
    public string moveHorizontalState { get; set; } = "horizontal";
    public string moveVerticalState { get; set; } = "vertical";
    public string jumpState { get; set; } = "jump";
    public string hurtState { get; set; } = "hurt";
    public bool jumping { get; protected set; }
    public bool attacking => Hub.isCasting;
    public bool flinch => Hub.flinch;

    public void PlayAnim(string anim) => animator.Play(anim);

    public void AttackAnimation(string anim)
    {
        animator.SetBool(jumpState, false);
        PlayAnim(anim);
    }

    public void SetWeaponType(int val, string idle)
    {
        animator.SetFloat("weaponType", val);
        PlayAnim(idle);
    }

    protected override void OnStart() => Hub.useAnimator = true;
}
