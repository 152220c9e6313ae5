using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Puts the hero's own shape and powers aside while he is the cowboy, and brings them back.</summary>
public sealed class Rider(HeroLevel level, playerTransform change, Animator inSaddle) : Behaviour
{
    public const string Trigger = "Revolver";

    private const float Gallop = 1.9f, HoofSpacing = 1.5f, GunOnFoot = 1.4f, GunInSaddle = 2.1f, WingBeat = 7;

    private float ridden;

    public bool StartsMounted { get; init; }
    public required Sidearm Gun { get; init; }

    /// <summary>The horse spreads them to fly. The left is the right one turned over.</summary>
    public required SceneObject[] Wings { get; init; }
    public required Button Call { get; init; }
    public required Button Return { get; init; }
    public bool IsOn => change.Enabled;

    private bool IsFlying => Get<flying>().Flying;

    public void Begin()
    {
        Switch(true);
        change.Cowboy.Show();
        change.CowBoy[0].Show();
        change.Run(change.HorseOn());
    }

    public void End()
    {
        Switch(false);
        // A button held for two frames plays its cut twice, and the second must not bring the horse back.
        change.StopSequences();
        change.Horse.Hide();
        change.Cowboy.Hide();
        change.flyingbutton.Show();
        level.Rig.Hub.mainModel = level.Rig.Model;
        Get<PlayerAnimatorAnimationC>().animator = level.Rig.Model.Get<Animator>();
    }

    protected override void OnStart()
    {
        if (StartsMounted) level.Shell.Started += Begin;
    }

    // A hero who comes back from a fall or from the robot has had the lock of his powers given back.
    protected override void OnEnable() => level.Rig.Hub.Fireball &= !IsOn;

    protected override void OnLateFrame()
    {
        Call.Self.SetActive(!IsOn && !IsFlying);
        Call.Interactable = !Mobility.Of(level).IsOccupied && !Get<HeroDrive>().Swims;
        if (!IsOn) return;
        Return.Self.SetActive(!change.Animate && !IsFlying);
        // The powers listen to the same buttons as the change of form, so their lock stays taken.
        level.Rig.Hub.Fireball = false;
        level.Rig.Pad.Hide();
        level.Rig.Model.Hide();

        Joystick stick = level.Rig.Stick;
        bool onHorse = change.Horse.ActiveSelf, inAir = IsFlying || Abs(Get<MovementMotor>().Velocity.Y) > 2;
        Animator legs = onHorse ? change.horseanim : change.cowboyanim;
        legs.SetBool("leap", inAir);
        legs.SetBool("run", !inAir && stick.Axis.Y > .1f);
        legs.SetBool("back", !inAir && stick.Axis.Y < -.1f);
        (onHorse ? inSaddle : change.cowboyanim).SetBool("aim", Gun.IsHot);
        Gun.Self.LocalPosition = Gun.Self.LocalPosition with { Y = onHorse ? GunInSaddle : GunOnFoot };
        if (onHorse && !IsFlying) Canter(stick, inAir);
        float beat = Sin(Clock.Time * WingBeat) * 28 + 12;
        (Wings[0].LocalAngles, Wings[1].LocalAngles) = (Forward * beat, Forward * (180 - beat));
        foreach (SceneObject wing in Wings) wing.SetActive(IsFlying);
    }

    private void Canter(Joystick stick, bool inAir)
    {
        stick.Gearing *= V(1, Gallop);
        ridden += inAir ? 0 : Abs(stick.Axis.Y * stick.Speed.Y * stick.Gearing.Y) * Clock.Delta;
        if (ridden < HoofSpacing) return;
        ridden = 0;
        App.Audio.Play(Footsteps.Hoof);
    }

    private void Switch(bool on)
    {
        (change.Enabled, level.Rig.Hub.Fireball) = (on, !on);
        change.playercfpp.SetActive(on);
        Gun.Self.SetActive(on);
        level.Rig.Pad.SetActive(!on);
        level.Rig.Model.SetActive(!on);
        Scene.Spawn(Bursts.Poof, Self.Position + Up);
        App.Audio.Play(WorldSounds.Transform);
    }
}
