using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The selected hero of the open world, with every set of powers, its aim and its on-screen controls.</summary>
public sealed class ChampionRig
{
    public const int JumpZone = 0, FuryZone = 5;

    private const int Zones = 12;
    private const float Gravity = 30, AdultHeight = 1.8f, AdultRadius = .35f;

    private static readonly Template Fallen = new("Fallen hero", body =>
    {
        body.Add(new PlayerDeathModel
        {
            models = [.. Champion.All.Select(hero =>
                body.Create("Model").Wear(hero.Person).Add(new ClipAnimation { Default = Reactions.Die }).Self.Hidden())],
        });
        body.Add(new Flourish { Sound = CombatSounds.Death });
    });

    public ChampionRig(SceneObject hero, Champion champion, Camera camera, SceneObject hud)
    {
        (Hero, Champion, Camera) = (hero, champion, camera);
        Hub = Hero.AsHero(Champion.Person, Status(), ChampionMoves.Actions, ChampionMoves.Layers());
        (Model, AttackPoint, Centre) = (Hub.mainModel!, Hub.attackPoint!, Hero.Create("Centre", Up * Strike.Height));
        (Hero.Get<MovementMotor>().Gravity, Hero.Get<MovementMotor>().JumpHeight, Hub.sound.hurtVoice) =
            (Gravity, Champion.Leap, Champion.Cry);
        Hero.Get<HeroDrive>().Haste = Champion.Haste;
        Hero.Get<StatusC>().CalculateStatus();

        // Below the level's own canvas, since the pad that turns the hero covers the whole screen.
        Pad = hero.Scene.Canvas("Hero controls", order: -1).Add(new TouchController { Zones = new SceneObject?[Zones] }).Self;
        Pad.Group("Look").Add<LookPad>();
        Stick = Pad.Movement(Hub);
        Stick.Self.SetParent(hud, keepWorldPose: false);
        Pad.Get<TouchController>().Zones[JumpZone] = Pad.Below("Jump");

        Aim = Hero.Add(new HeroAim(this));
        Loadout[] loadouts = [.. PowerSets.All.Select(set => new Loadout(this, set))];
        Hero.Add(new PlayerOn { Hero = Hero, Cfpp = Pad, Players = [Model], Anim = [Animator], PlayersDeadBody = [Fallen] });
        Belt = Hero.Add(new PowerBelt(this, loadouts) { Sets = [Champion.Own] });
        Hero.Add(new ChampionMoves(this));
        Hero.Add(new ShootingMode(this));
        Hero.Add(new Fury(this));
    }

    public Champion Champion { get; }
    public SceneObject Hero { get; }
    public SceneObject Model { get; }
    public AttackTriggerC Hub { get; }
    public Animator Animator => Model.Get<Animator>();
    public Camera Camera { get; }

    /// <summary>Where attacks set out. It points at whatever the hero aims at, on foot and in flight.</summary>
    public SceneObject AttackPoint { get; }

    /// <summary>Where attacks on all sides set out.</summary>
    public SceneObject Centre { get; }

    /// <summary>The canvas of the buttons of the hero on foot.</summary>
    public SceneObject Pad { get; }
    public Joystick Stick { get; }
    public HeroAim Aim { get; }
    public PowerBelt Belt { get; }

    public bool IsFlying => Hero.Find<IFlier>() is { Flying: true };

    /// <summary>The hero's share of its full size.</summary>
    public float Stature
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Model.LocalScale = new(Champion.Person.Physique.Size * value);
            var body = Hero.Get<CharacterController>();
            (body.Height, body.Radius) = (AdultHeight * value, AdultRadius * value);
        }
    } = 1;

    /// <summary>A zone of the pad; it is made below this object when first asked for.</summary>
    public SceneObject Zone(int index, SceneObject parent) => Pad.Get<TouchController>().Zones[index] ??= parent.Group($"Zone {index}");

    /// <summary>Takes the hero's legs, powers and buttons away while its hands are on something else, and gives them back.</summary>
    public void Occupy(bool occupied)
    {
        Pad.Get<Canvas>().Enabled = Aim.Enabled = Hero.Get<HeroDrive>().Enabled = Hero.Get<ShootingMode>().Enabled = !occupied;
        Belt.Carried.Carry(!occupied);
        Stick.Target = null;
        Animator.Reset();
        Animator.SetBool(HeroRig.Firing, occupied);
        Animator.SetLayerWeight("Arms", occupied ? 1 : 0);
    }

    public void Say(Sound sound) => Hero.Get<AudioSource>().PlayOnce(sound);

    /// <summary>Shows a move's power in the hero's hand while it winds up.</summary>
    public void Gather(Move move)
    {
        const float Tail = .4f;
        if (move is not { Charge: { } element, Clip: { } clip }) return;
        Model.Joint(Bone.PropR).AddBolt(element, .6f).Destroy(clip.Seconds - Tail);
        Say(PowerSounds.Charge);
    }

    private StatusC Status() => new()
    {
        characterName = Champion.Person.Name,
        maxHealth = Champion.Health,
        health = Champion.Health,
        atk = Champion.Attack,
        matk = Champion.Magic,
        def = Champion.Defence,
        mdef = Champion.Defence,
        PlayerDeathbody = Fallen,
    };
}
