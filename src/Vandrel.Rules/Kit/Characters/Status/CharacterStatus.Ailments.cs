/*
 * Runs poison, silence, stun and web as timed sequences, which ApplyAbnormalStat picks by number.
 * Each is refused if its flag is up or the resistance test fails; otherwise it raises the flag,
 * shows an effect on the character and takes both back at the end. Stun and web share Hold, which
 * also raises freeze, the flag that stops PlayerMovement and Swimmer. shownEffects lists the
 * effects still on show, so that OnDisable can remove them when the sequences are cut short.
 */
namespace Vandrel.Rules.Kit;

// None of the four ailments stacks: while one runs, another of its kind is ignored.
public abstract partial class CharacterStatus
{
    private const float PoisonTick = .7f;
    private const int PoisonPercent = 2;

    private readonly List<SceneObject> shownEffects = [];

    public bool poison { get; set; }
    public bool silence { get; set; }
    public bool web { get; set; }
    public bool stun { get; set; }

    /// <summary>Held by a stun or a web: the character neither moves nor fights.</summary>
    public bool freeze { get; set; }

    public resist statusResist { get; set; } = new();
    public Template? poisonEffect { get; set; }
    public Template? silenceEffect { get; set; }
    public Template? stunEffect { get; set; }
    public Template? webbedUpEffect { get; set; }
    public Clip? stunAnimation { get; set; }
    public Clip? webbedUpAnimation { get; set; }

    /// <param name="statId">An <see cref="AbStat"/>; any other number does nothing.</param>
    /// <param name="dur">Seconds, or for poison ticks.</param>
    public void ApplyAbnormalStat(int statId, float dur) => Run((AbStat)statId switch
    {
        AbStat.Poison => OnPoison((int)MathF.Floor(dur)),
        AbStat.Silence => OnSilence(dur),
        AbStat.Stun => OnStun(dur),
        AbStat.WebbedUp => OnWebbedUp(dur),
        _ => [],
    });

    public Sequence OnPoison(int hurtTime)
    {
        // A resistance of 30 leaves 70 for the chance test, and one of 100 leaves 0.
        if (poison || !Chance.Passes(100 - statusResist.poisonResist)) yield break;
        // Whole-number division drops the fraction: a maxHealth of 120 loses 2 a tick, and one
        // below 50 loses 0.
        int amount = maxHealth * PoisonPercent / 100;
        // Clearing poison from outside ends the loop after the tick in progress. A dur of 3.9
        // gives three ticks, 2.1 seconds in all.
        for (poison = true; poison && hurtTime > 0; hurtTime--)
        {
            SceneObject? effect = ShowEffect(poisonEffect, Quaternion.Identity);
            yield return Wait(PoisonTick);
            // Poison leaves at least 1 health. Without the test for dead, that floor would lift a
            // dead character from 0 to 1.
            if (!dead) health = Math.Max(health - amount, 1);
            RemoveEffect(effect);
        }
        poison = false;
    }

    public Sequence OnSilence(float dur)
    {
        if (silence || !Chance.Passes(100 - statusResist.silenceResist)) yield break;
        silence = true;
        SceneObject? effect = ShowEffect(silenceEffect, Self.Rotation);
        yield return Wait(dur);
        RemoveEffect(effect);
        silence = false;
    }

    /// <summary>
    /// Not an iterator itself: the test is made and the effect appears at the call, while the flag
    /// rises only when Hold runs.
    /// </summary>
    public Sequence OnStun(float dur) => stun || !Chance.Passes(100 - statusResist.stunResist)
        ? [] : Hold(dur, held => stun = held, ShowEffect(stunEffect, Quaternion.Identity), stunAnimation);

    public Sequence OnWebbedUp(float dur) => web || !Chance.Passes(100 - statusResist.webResist)
        ? [] : Hold(dur, held => web = held, ShowEffect(webbedUpEffect, Self.Rotation), webbedUpAnimation);

    // Deactivation ends the sequences, so nothing else would ever lift what they have laid on.
    protected override void OnDisable()
    {
        if (Self.IsActive) return;
        // PlayerMovement.DodgeRoll raises dodge, and its sequence ends with the deactivation too.
        poison = silence = web = stun = freeze = dodge = false;
        while (shownEffects.Count > 0) RemoveEffect(shownEffects[^1]);
        EndBuffs();
    }

    private Sequence Hold(float seconds, Action<bool> setFlag, SceneObject? effect, Clip? pose)
    {
        setFlag(freeze = true);
        ClipAnimation? clips = useAnimator ? null : mainModel?.Find<ClipAnimation>();
        if (pose is not null && useAnimator) Self.Find<PlayerAnimator>()?.PlayAnim(pose.Name);
        clips?.OnLayer(pose, ClipLayers.Held).PlayIfSet(pose);
        yield return Wait(seconds);
        RemoveEffect(effect);
        // Only clip mode needs this; in animator mode clips is null.
        if (pose is not null) clips?.Stop(pose);
        setFlag(freeze = false);
    }

    private SceneObject? ShowEffect(Template? template, Quaternion rotation)
    {
        if (template is null) return null;
        SceneObject effect = Scene.Spawn(template, Self.Position, rotation);
        effect.SetParent(Self);
        shownEffects.Add(effect);
        return effect;
    }

    private void RemoveEffect(SceneObject? effect)
    {
        // Remove succeeds once for each effect, so none is destroyed twice. Null, from an unset
        // template, is passed over.
        if (effect is not null && shownEffects.Remove(effect)) effect.Destroy();
    }
}
