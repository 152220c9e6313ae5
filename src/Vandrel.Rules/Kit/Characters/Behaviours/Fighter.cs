namespace Vandrel.Rules.Kit;

/// <summary>What enemies and allies have in common: a target, ranges, and being knocked back.</summary>
public abstract class Fighter : Walker, IFlinches
{
    protected const float ShoveSeconds = .2f;

    private const float MostHeightGap = 4;

    /// <summary>One that has been destroyed or deactivated reads as missing.</summary>
    public SceneObject? followTarget { get => field is { IsActive: true } ? field : null; set; }
    public float approachDistance { get; set; }
    public float detectRange { get; set; } = 15;

    /// <summary>At this distance it gives up and is whole again.</summary>
    public float lostSight { get; set; } = 100;
    public SceneObject attackPoint { get => field ?? Self; set; }

    /// <summary>From the start of an attack to its hitbox.</summary>
    public float attackCast { get; set; }
    public float attackDelay { get; set; }
    public Clip? hurtAnimation { get; set; }
    public Sound? hurtVoice { get; set; }

    /// <summary>Hits neither push it back nor break its attack.</summary>
    public bool stability { get; set; }

    /// <summary>Held by an attack, a cast or a flight.</summary>
    public bool freeze { get; set; }
    public bool flinch { get; private set; }
    public bool cancelAttack { get; protected set; }
    public int atk { get; protected set; }

    protected CharacterStatus Stats => field ??= Get<CharacterStatus>();

    public Vector3 GetDestination() => AtOwnHeight(followTarget);

    /// <summary>It is pushed straight away from its target, wherever the hit came from.</summary>
    public void Flinch(Vector3 dir)
    {
        if (stability) return;
        if (Stats.health > 0) Say(hurtVoice);
        cancelAttack = true;
        Face(followTarget);
        Run(KnockBack());
        Clips?.PlayIfSet(hurtAnimation);
        Clips?.FadeIfSet(movingAnimation);
        OnProvoked();
    }

    public Sequence KnockBack()
    {
        flinch = true;
        yield return Wait(ShoveSeconds);
        flinch = false;
    }

    protected abstract void OnProvoked();

    protected override void OnStart()
    {
        (Stats.mainModel, Stats.useAnimator, atk) = (mainModel, useAnimator, Stats.atk);
        Clips?.OnLayer(hurtAnimation, ClipLayers.Hurt);
    }

    // Deactivation ends the sequences that would have cleared these.
    protected override void OnDisable()
    {
        if (!Self.IsActive) freeze = flinch = false;
    }

    protected bool IsLevelWith(SceneObject other) => MathF.Abs(other.Position.Y - Self.Position.Y) <= MostHeightGap;
    protected void Say(Sound? voice) => Self.Find<AudioSource>()?.PlayOnce(voice);
}
