/*
 * Puts the kit's status sheet and skill book into the game as windows, and lets an object in the
 * scene add a skill to the player's SkillWindow, either when it starts or when the player touches
 * it.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

public sealed class StatusWindow : StatusSheet;

public sealed class SkillWindow() : SkillBook(LongestList)
{
    public override void OnOffMenu()
    {
        base.OnOffMenu();
        if (menu) ResetPosition();
    }
}

/// <summary>Teaches the player a skill, and is gone.</summary>
public sealed class AddSkill : Behaviour
{
    public int skillID { get; set; } = 1;
    public progressType learnType { get; set; } = progressType.Trigger;

    protected override void OnStart()
    {
        if (learnType == progressType.Auto && Scene.FindPlayer() is { } player) Teach(player);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (learnType == progressType.Trigger && other.IsPlayer()) Teach(other.Self);
    }

    /// <summary>
    /// Destroying the object ends the offer, so a later touch cannot teach the skill again.
    /// </summary>
    private void Teach(SceneObject player)
    {
        player.Get<SkillWindow>().AddSkill(skillID);
        Self.Destroy();
    }
}
