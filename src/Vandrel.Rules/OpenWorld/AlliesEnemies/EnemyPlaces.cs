/*
 * Reacts to enemies and the hero at special spots: pads that throw, drops that kill, a short-lived
 * killing volume and a spawner. The trigger handlers sort visitors by tag, and reach an enemy's
 * animator through the model held by its StatusC. DestroyTarget has an enemy's FallBack leave a
 * body before it destroys the enemy, and reports both kinds of fall to the QuestManager.
 * RespawnEnemy polls a flag on that manager type instead of waiting for an event.
 */
using Vandrel.Rules.Framework;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.OpenWorld;

/// <summary>A pad that throws enemies forward.</summary>
public sealed class EnemyJump : Behaviour
{
    private const float Seconds = 1, Leap = 5;

    // Nothing reads this.
    public bool allowJump { get; set; }

    /// <summary>
    /// The enemy may be destroyed during the wait, so it is tested again before it is moved. The
    /// leap is one step of 5 units, not a push by physics.
    /// </summary>
    public Sequence MoveForward(SceneObject enemy)
    {
        yield return Wait(Seconds);
        if (enemy) enemy.Translate(Forward * Leap);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Sides.Enemy) return;
        // A missing status, model, animator or jump state only skips the animation; the throw
        // below runs all the same.
        if (other.Self.Find<StatusC>()?.mainModel?.Find<Animator>() is { } animator && animator.HasState(PlayerInputControllerC.JumpState))
            animator.Play(PlayerInputControllerC.JumpState);
        Run(MoveForward(other.Self));
    }
}

/// <summary>Makes a jump pad solid while the hero stands near it.</summary>
public sealed class CheckForJump : Behaviour
{
    public required SceneObject EnemyJump { get; set; }

    protected override void OnTriggerEnter(Collider other) => Switch(other, solid: true);
    protected override void OnTriggerExit(Collider other) => Switch(other, solid: false);

    private void Switch(Collider visitor, bool solid)
    {
        // Solid is the opposite of trigger: the hero's arrival clears IsTrigger, and his leaving
        // sets it again. Other visitors change nothing.
        if (visitor.Tag == Sides.Player) EnemyJump.Get<BoxCollider>().IsTrigger = !solid;
    }
}

/// <summary>The body that an enemy leaves after a deadly fall.</summary>
public sealed class FallBack : Component
{
    public Template? deathBody { get; set; }

    public void Falling() => Scene.SpawnIfSet(deathBody, Self);
}

/// <summary>A deadly fall, for enemies and for the hero.</summary>
public sealed class DestroyTarget : Behaviour
{
    private const int FallView = 3;
    private const string UpperBody = "UperBody";

    public QuestManager QuestM => Scene.Get<QuestManager>();
    public SceneObject? MainCam { get; set; }
    public SceneObject? TpsCamera { get; set; }
    public Sound? Fallsound { get; set; }

    /// <summary>The hero's animator.</summary>
    public Animator? anim { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        // An enemy already due for destruction is passed over, so that a second contact does not
        // report it to the quest again.
        if (other.Tag == Sides.Enemy && !other.Self.IsDoomed) TakeEnemy(other.Self);
        else if (other.Tag == Sides.Player) TakeHero(other.Self);
    }

    /// <summary>
    /// The enemy must still exist while the quest is told and FallBack spawns the body from it, so
    /// Destroy comes last.
    /// </summary>
    private void TakeEnemy(SceneObject enemy)
    {
        Log(enemy.Name);
        enemy.Find<StatusC>()?.mainModel?.Find<Animator>()?.SetBool("Fall", true);
        QuestM.targetKilled(enemy);
        enemy.Find<FallBack>()?.Falling();
        Self.Find<AudioSource>()?.PlayOnce(Fallsound);
        enemy.Destroy();
    }

    /// <summary>
    /// The hero is not destroyed: he loses his controls, the view passes from TpsCamera to MainCam,
    /// and his model is set falling before the game ends. His model comes from AttackTriggerC,
    /// where an enemy's comes from StatusC.
    /// </summary>
    private void TakeHero(SceneObject hero)
    {
        Log("ok");
        QuestM.ControlsOff();
        TpsCamera?.Hide();
        MainCam?.Show();
        // Without an animator this compares null with 0, which is false, so the call behind it
        // needs no null check of its own.
        if (anim?.LayerIndex(UpperBody) >= 0) anim.SetLayerWeight(UpperBody, 0);
        anim?.Self.Find<CharacterIK>()?.Enabled = false;
        Animator? model = hero.Find<AttackTriggerC>()?.mainModel?.Find<Animator>();
        model?.SetBool("run", false);
        model?.SetBool("Fall1", true);
        QuestM.GameOver();
        Self.Find<AudioSource>()?.PlayOnce(Fallsound);
        MainCam?.Find<VehicleCamera>()?.Switch = FallView;
    }
}

/// <summary>A volume that kills every enemy it touches in the second that it lasts.</summary>
public sealed class DestroyScript : Behaviour
{
    protected override void OnStart() => Self.Destroy(1);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Sides.Enemy) other.Self.Find<StatusC>()?.Death();
    }
}

/// <summary>In the level of the endless stream, brings a new enemy for each death.</summary>
public sealed class RespawnEnemy : Behaviour
{
    public const int StreamLevel = 10;

    public required Template[] Enemys { get; set; }
    public required SceneObject[] SpwanPoints { get; set; }

    /// <summary>
    /// The pattern also fails when there is no manager. As count is a flag and is cleared after the
    /// spawn, setting it twice between two frames brings one enemy, not two.
    /// </summary>
    protected override void OnFrame()
    {
        var manager = Get<QuestManager>();
        if (manager is not { levelno: StreamLevel, count: true }) return;
        Scene.Spawn(Chance.Pick(Enemys), Chance.Pick(SpwanPoints));
        manager.count = false;
    }
}

// Marks without behaviour.
public sealed class StopOnDetect : Component;
public sealed class InGroundRigidbody : Component;

public sealed class DeathEffects : Component
{
    public void DeathExecute(int Effect) { }
}
