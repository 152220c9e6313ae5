using Vandrel.Rules.Framework;
using Vandrel.Rules.Kit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Rules.HeroKit;

/// <summary>The statistics of the hero, an enemy, an ally or a pet. In a level it reports deaths to the manager.</summary>
public sealed class StatusC : CharacterStatus, IRevivable
{
    public StatusC() => spawnPointName = "PlayerRespawn";

    public SceneObject? minimapMark { get; set; }
    public Template? PlayerDeathbody { get; set; }

    /// <summary>The hero's body when it dies with a gun in hand.</summary>
    public Template? PlayerDeathbodyCamera { get; set; }

    /// <summary>The body that lies in the hero's place until a revive.</summary>
    public SceneObject? deadBody { get; private set; }

    /// <summary>Missing outside the levels of the career and the free mode.</summary>
    public QuestManager? questM => Scene.Find<QuestManager>();

    // Nothing reads these.
    public SceneObject? questProgress { get; set; }
    public SceneObject? CameraOnDeath { get; set; }
    public SceneObject? DeathPositionl { get; set; }
    public bool CameraOn { get; set; }

    public event Action? Revived;

    public override void Death()
    {
        if (Self.IsDoomed || !Self.IsActive) return;
        if (Self.Tag == Sides.Player) FallAsHero();
        else FallAsTarget();
    }

    public void Revive()
    {
        Clock.Scale = 1;
        deadBody?.Destroy();
        (dead, health) = (false, maxHealth);
        Show();
        if (questM is { } manager)
        {
            (manager.AllowFail, manager.death) = (true, false);
            manager.ControlsOn();
            manager.Joystick?.Show();
        }
        Revived?.Invoke();
    }

    public void FuriousKill(SceneObject prey, Template? deathModel)
    {
        questM?.targetKilled(prey);
        prey.Destroy();
    }

    /// <summary>Claims the free radar marks that are named after this character.</summary>
    public void assignMarks()
    {
        foreach (SceneObject thing in Scene.AllTagged("Mark"))
            if (thing.Name == Self.Name + "Mark" && thing.Find<MinimapMark>() is { } mark && !mark.target) mark.target = Self;
    }

    public override void SaveData()
    {
        Store.SetInt(SaveFamily.UsedKey, SaveFamily.Set);
        if (questM is { } manager) Store.SetInt("Quest", manager.getQuestID());
        base.SaveData();
    }

    protected override string TextOfHitOnTheDead(int amount) => amount.ToString();

    protected override void OnStart()
    {
        minimapMark?.Show();
        if (minimapMark) return;
        Log("No Minimap Mark in StatusC for " + Self.Name);
        if (Self.Tag != Sides.Enemy) return;
        Log("Assigning Mark to " + Self.Name);
        assignMarks();
    }

    // In a level the hero waits, hidden, for a revive; elsewhere a retry builds it anew from the snapshot.
    private void FallAsHero()
    {
        if (questM is { } manager)
        {
            manager.GameOver();
            Hide();
        }
        else
        {
            SaveData();
            Self.Destroy();
        }
        Template? body = Self.Find<AttackTriggerC>() is { ShootingMode: true } ? PlayerDeathbodyCamera : PlayerDeathbody;
        if (body is not null) deadBody = Scene.Spawn(body, Self);
    }

    private void FallAsTarget()
    {
        if (questM is { } manager)
        {
            if (Self.Tag == Sides.Ally) manager.GameOver();
            manager.targetKilled(Self);
            manager.count = true;
        }
        Self.Destroy();
        Scene.SpawnIfSet(deathBody, Self);
    }
}

public sealed class SkillDataC : SkillTable;
public sealed class DontDestroyOnloadC : Survivor;
public sealed class RotateObjectC : Spinning;
