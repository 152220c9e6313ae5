/*
 * Lets the hero take over a fixed gun and give it back. Assemble must run before the first frame,
 * since it fills the fields that OnFrame reads. Man switches the gun, its camera and the hero's
 * occupation together, and gun.Enabled is the one record of that state. While it is on, OnFrame
 * swings and fires, Swing picks the mark and moves the aim point, and OnGui draws the ring there.
 */
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>
/// A mounted gun. The hero steps up and mans it; the joystick or a drag then swings it, and it follows a target nearly in line.
/// </summary>
public sealed class Emplacement(HeroLevel level) : Behaviour
{
    private const float Within = 3, Interval = .12f, Traverse = 80, SwingSpeed = 75, Cone = 14, PivotHeight = 1.25f;
    private const string FireButton = "Fire1";

    private static readonly Template Round = PowerStrikes.Bullet("Round", 12, .12f, CombatSounds.Rifle).Hitbox();

    private SceneObject table = null!, offer = null!;
    private Canvas controls = null!;
    private TPSCameraC pivot = null!;
    private MachineGunAttack gun = null!;
    /// <summary>
    /// The target that the last Swing settled on, or null; it is passed back into the next choice.
    /// </summary>
    private Collider? mark;
    private float nextShot;

    public bool IsManned => gun.Enabled;

    private ChampionRig Rig => level.Rig;

    /// <summary>Builds the gun on this component's object.</summary>
    public Emplacement Assemble()
    {
        table = Self.Wear(PowerProps.Tripod).Create("Turntable");
        pivot = table.Create("Pivot", Up * PivotHeight)
            .Add(new TPSCameraC { Enabled = false, target = table, minX = -Traverse, maxX = Traverse, maxY = 15 });
        SceneObject barrel = table.Create("Gun", Up * PivotHeight).Wear(PowerProps.MachineGun);
        gun = Self.Add(new MachineGunAttack
        {
            Enabled = false,
            Gun = barrel,
            SkillPrefab = Round,
            attackPoint = barrel.Create("Gun's mouth", PowerProps.GunMouth),
            GunCamera = pivot.Self.Create("Gun camera", V(.65f, .75f, -1.7f)).Hidden().Add(new Camera { FieldOfView = 65, Depth = 2 }).Self,
            CameraPoint = table.Create("Point of aim", Forward * PowerStrikes.Range),
        });

        // Key.E also serves the Leave button. OnFrame hides this offer while the gun is manned and
        // enables the other canvas only then, so the two take turns.
        offer = Rig.Pad.Button("Man the gun", At.Bottom(0, 130, 230, 52), () => Man(true), Tone.Gold, PowerIcons.Bullets, Key.E)
            .Self.Hidden();
        SceneObject screen = Scene.Canvas("Gun controls", order: -1);
        (controls = screen.Get<Canvas>()).Enabled = false;
        screen.Group("Look").Add<LookPad>();
        screen.Held("Fire", FireButton, PowerIcons.Bullets, HeroControls.MainPlace, Tone.Red, Key.F);
        screen.Held("Zoom", MachineGunAttack.ZoomButton, HeroIcons.Aim, HeroControls.Places[1], Tone.Dark, Key.G).ClickSound =
            InterfaceSounds.Click;
        screen.RoundButton("Leave", Icons.Close, HeroControls.Places[0], () => Man(false), Tone.Quiet, "Leave", Key.E);
        return this;
    }

    protected override void OnFrame()
    {
        // A hero who is gone from the scene gives up the gun first, so the lines below already see
        // it unmanned.
        if (IsManned && !Rig.Hero.IsActive) Man(false);
        offer.SetActive(!IsManned && !Rig.IsFlying && Self.DistanceTo(Rig.Hero) < Within);
        controls.Enabled = IsManned && level.Manager.canvas!.Enabled;
        if (!IsManned) return;
        Swing(Rig.Stick.Axis * SwingSpeed * (gun.zooming ? 1 : .5f) * Clock.Delta);
        if (!Input.OnScreen.Held(FireButton) || Clock.Time < nextShot) return;
        // Counts from now and not from the last due time, so a slow frame is not made up for by a
        // burst: one round a frame at most, about eight a second.
        nextShot = Clock.Time + Interval;
        gun.Attack();
        Scene.Spawn(Bursts.MuzzleFlash, gun.attackPoint);
    }

    protected override void OnGui()
    {
        if (controls.Enabled && Clock.Scale != 0)
            HeroAim.DrawRing(Gui, gun.GunCamera.Get<Camera>(), gun.CameraPoint.Position, mark ? HeroAim.Locked : Palette.White);
    }

    private void Swing(Vector2 by)
    {
        table.Rotate(Up * by.X);
        pivot.euler -= Right * by.Y;
        mark = HeroAim.Likeliest(gun.GunCamera, Cone, mark);
        // Without a mark the point lies straight ahead of the camera, not of the barrel, because
        // the camera sits to one side and the ring is drawn through it.
        gun.CameraPoint.Position = mark?.Middle ?? gun.GunCamera.ToWorld(Forward * PowerStrikes.Range);
        // Keeps the hero 1.35 behind the turntable as it turns, but at the hero's own height.
        Rig.Hero.Place(table.ToWorld(Forward * -1.35f) with { Y = Rig.Hero.Position.Y }, table.Rotation);
    }

    private void Man(bool manned)
    {
        gun.Enabled = pivot.Enabled = manned;
        gun.GunCamera.SetActive(manned);
        gun.ZoomOut();
        pivot.shoot();
        Rig.Occupy(manned);
        // Does nothing in a level that has no Mobility.
        level.Shell.Self.Find<Mobility>()?.IsManning = manned;
        App.Audio.Play(PowerSounds.Holster);
    }
}
