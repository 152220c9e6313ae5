using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>The statistics of the player, a monster, an ally or a pet.</summary>
public sealed class Status : CharacterStatus
{
    public override void Death()
    {
        if (Self.IsDoomed) return;
        if (dead) Enabled = false;
        if (Self.Tag == Sides.Player) SaveData();
        Self.Destroy();
        if (deathBody is not null) Scene.Spawn(deathBody, Self);
        else Log("This Object didn't assign the Death Body");
    }

    protected override string TextOfHitOnTheDead(int amount) => "";
}

public sealed class SkillData : SkillTable;
