using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>Wires one of the hero's models into its components, and sets up the on-screen controls.</summary>
public sealed class PlayerOn : Behaviour
{
    public SceneObject[] Players { get; set; } = [];
    public Animator[] Anim { get; set; } = [];
    public Template[] PlayersDeadBody { get; set; } = [];
    public int Count { get; set; }
    public SceneObject? Hero { get; set; }
    public required SceneObject Cfpp { get; set; }

    // Nothing reads these.
    public SceneObject? QuestM { get; set; }
    public SceneObject? FlyinginButton { get; set; }
    public SceneObject? FireButton { get; set; }
    public SceneObject? MultiplefireButton { get; set; }
    public SceneObject? SmashButton { get; set; }
    public SceneObject? LookUp { get; set; }
    public SceneObject? LookDown { get; set; }
    public SceneObject? AttackPointUp { get; set; }
    public SceneObject? AttackPointDown { get; set; }
    public Sound? RobotHurtSound { get; set; }
    public Sound? MonsterHurtSound { get; set; }
    public Sound[] RobotAttackSound { get; set; } = [];
    public Sound[] MonsterAttackSound { get; set; } = [];

    public void playerOn()
    {
        if (!Hero) return;
        Hero.Get<AttackTriggerC>().mainModel = Players[Count];
        Hero.Get<StatusC>().deathBody = PlayersDeadBody[Count];
        Hero.Get<PlayerAnimatorAnimationC>().animator = Anim[Count];
        Hero.Get<PlayerEmptyHandedAttack>().anim = Hero.Get<PlayerAttackMultiple>().anim = Anim[Count];
    }

    protected override void OnStart()
    {
        playerOn();
        Cfpp.Get<TouchController>().HideZones(0, 4, 7, 10, 11);
        Cfpp.Get<TouchController>().ShowZones(1, 2, 3, 5, 6);
        Hero?.Get<PlayerEmptyHandedAttack>().Enabled = true;
    }
}

/// <summary>Shows, of one object for each character, only that of the selected one.</summary>
public abstract class SelectedOnly : Behaviour
{
    protected SceneObject[] Choices { get; set; } = [];

    protected override void OnStart()
    {
        for (int i = 0; i < Choices.Length; i++) Choices[i].SetActive(i == gameplay.count[App]);
    }
}

public sealed class PlayerDeathModel : SelectedOnly
{
    public SceneObject[] models { get => Choices; set => Choices = value; }
}

public sealed class WeaponOnOff : SelectedOnly
{
    public SceneObject[] Weapons { get => Choices; set => Choices = value; }
}
