namespace Vandrel.Rules.Kit;

public abstract partial class AttackHub
{
    public const int SkillSlots = 3;

    /// <summary>The end of a clip that is only the way back to standing; nothing waits for it.</summary>
    protected const float ClipTail = .3f;

    public Template?[] skillPrefab { get; set; } = new Template?[SkillSlots];
    public Picture?[] skillIcon { get; set; } = new Picture?[SkillSlots];
    public Clip?[] skillAnimation { get; set; } = new Clip?[SkillSlots];
    public int[] manaCost { get; set; } = new int[SkillSlots];
    public int skillIconSize { get; set; } = 80;
    public float skillAnimationSpeed { get; set; } = 1;

    /// <summary>From a skill's hitbox to the end of the cast.</summary>
    public float skillDelay { get; set; } = .3f;
    public int skillEquip { get; set; }

    protected Clip? ClipOfSkill(int skillID)
    {
        if (skillAnimation[skillID] is null) Log("Please assign skill animation in Skill Animation");
        return skillAnimation[skillID];
    }

    protected void BeginCast(Clip clip)
    {
        ReadStrength();
        Say(sound.magicCastVoice);
        isCasting = true;
        Motor.canControl = false;
        if (useAnimator) Get<PlayerAnimator>().AttackAnimation(clip.Name);
        Clips?.OnLayer(clip, ClipLayers.Skill).PlayNow(clip, skillAnimationSpeed);
        nextFire = Clock.Time + skillDelay;
    }

    /// <summary>Mana is tested when a cast begins and taken when it ends.</summary>
    protected void EndCast(int cost)
    {
        isCasting = false;
        Motor.canControl = true;
        Stats.mana -= cost;
    }
}
