namespace Vandrel.Rules.Kit;

public sealed class SkillSetting
{
    public string skillName { get; set; } = "";
    public Template? skillPrefab { get; set; }
    public Clip? skillAnimation { get; set; }
    public Template? castEffect { get; set; }

    /// <summary>From the start of the cast to its hitbox, and from there to the end of the turn.</summary>
    public float castTime { get; set; } = .5f;
    public float delayTime { get; set; } = 1.5f;
}

/// <summary>Makes an enemy try one of its skills at a steady pace. A cast that the enemy refuses still costs the turn.</summary>
public abstract class SkillCaster : Behaviour
{
    private const float WarmUp = 1.5f;

    public SceneObject? mainModel { get; set; }
    public float skillDistance { get; set; } = 4.5f;
    public float delay { get; set; } = 2;
    public SkillSetting[] skillSet { get; set; } = [new()];

    public bool begin { get; private set; }
    public bool onSkill { get; private set; }
    public float wait { get; private set; }

    /// <summary>The effect of the running cast.</summary>
    public SceneObject? eff { get; private set; }

    protected virtual bool MayCast => !Get<CharacterStatus>().freeze;

    public Sequence UseSkill()
    {
        if (!MayCast) yield break;
        SkillSetting skill = skillSet.Length > 1 ? Chance.Pick(skillSet) : skillSet[0];
        onSkill = true;
        if (skill.castEffect is not null) (eff = Scene.Spawn(skill.castEffect, mainModel ?? Self)).SetParent(Self);
        Cast(skill);
        yield return Wait(skill.castTime);
        eff?.Destroy();
        yield return Wait(skill.delayTime);
        onSkill = false;
    }

    protected abstract void Cast(SkillSetting skill);

    protected override void OnStart() => After(WarmUp, () => begin = true);
    protected override void OnDisable() => onSkill &= Self.IsActive;

    protected override void OnFrame()
    {
        if (!begin || onSkill) return;
        if (wait < delay) wait += Clock.Delta;
        else
        {
            Run(UseSkill());
            wait = 0;
        }
    }
}
