/*
 * Builds the flying robot and the things in a level that go with it. FlyingRobot makes a hidden
 * body with its own controls, pilot and camera, and registers it with the forms that Mobility
 * holds, which carry out the change. LaunchPad makes sure that the robot exists before it lays its
 * zone. Target hangs up rings that RobotPilot collects on contact, and Targets makes the goal that
 * counts them.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The robot that the hero turns into, and the things to fly to.</summary>
public static class RobotForm
{
    private const float Radius = .8f, RingRadius = 2;

    private static readonly Tint Lamp = 0x4fe8ff;

    private static readonly Prop Ring = new("Target ring", m =>
    {
        using var upright = m.At(default, 0, 90);
        // The sine changes sign every 30 degrees, which paints six coloured bands and six linen
        // ones round the hoop.
        m.Paint(p => Sin(Atan2(p.X, p.Z) * 6) > 0 ? 0xf23c2c : Materials.Linen, .4f, .5f).Hoop(default, RingRadius, .2f, 48);
        m.Paint(Palette.Gold, .6f, .7f).Ball(default, .4f);
    });

    private static readonly Prop Pad = new("Launch pad", m =>
    {
        m.Paint(Materials.Iron, .5f).Drum(-Up * .3f, 1.9f, .4f, 20);
        m.Paint(Lamp, 0, .9f).Hoop(Up * .1f, 1.6f, .07f, 20);
    });

    /// <summary>The hero can turn into the flying robot and back.</summary>
    public static void FlyingRobot(this HeroLevel level)
    {
        var mobility = Mobility.Of(level);
        Tranformation forms = mobility.Forms;
        // The array is filled further down with one entry per hero, all of them the same robot. A
        // second call, such as from another launch pad, therefore stops here instead of building a
        // second robot and second controls.
        if (forms.flyingRobo.Length > 0) return;
        // The robot stands in the scene and not under the hero, so it can be shown while he is
        // hidden.
        SceneObject robot = level.Scene.Create("Flying robot", level.Hero.Position).Hidden(), controls = mobility.RobotControls;
        robot.Add(new Body { Mass = 120 });
        robot.Add(new SphereCollider { Radius = Radius, Centre = Up, Friction = 0 });
        // A level without lakes passes null in place of a height.
        robot.Add(new AircraftController { TopSpeed = 18, Acceleration = 16, Clearance = .5f }).WaterLevel =
            level.Land.Lakes.Length > 0 ? level.Land.WaterLevel : null;
        robot.Add(new AudioSource { Clip = VehicleSounds.Turbine, Loop = true, PlayWhenEnabled = true });
        robot.Create("CamRot", V(0, 1.6f, 4), V(6, 180, 0)).Hidden().Add(new Camera { Depth = 5, FieldOfView = 45 });
        level.GuideOn(robot, "Arrow", 1);
        var (climb, sink) = controls.ClimbButtons(HeroControls.Places[0], HeroControls.Places[3], Key.G);
        controls.Held("Fire", Sidearm.RobotButton, HeroIcons.Darts, HeroControls.MainPlace, Tone.Red, Key.F);
        robot.Add(new RobotPilot(level, mobility, Dress(level, robot))
        {
            Stick = controls.Joystick("Flying stick", At.BottomLeft(34, 34, 176, 176)),
            Climb = climb,
            Sink = sink,
        });
        SceneObject camera = mobility.ChaseCamera("Robot camera", distance: 5.5f, height: 1.9f);
        camera.Get<VehicleCamera>().target = robot;
        // Only the selected hero's robot is built.
        (forms.flyingRobo, forms.Cameras) = ([.. level.Heroes.Select(_ => robot)], [.. level.Heroes.Select(_ => camera)]);
        // Both cocoons are built now, and the clicks merely show them. Building them inside a
        // click handler would add another barrier to the body at each change.
        forms.Fly.Clicked += Cocoon(level.Hero).Show;
        forms.Walk.Clicked += Cocoon(robot).Show;
    }

    /// <summary>Whoever steps on it takes off as the robot.</summary>
    public static SceneObject LaunchPad(this HeroLevel level, float x, float z)
    {
        // Must come first, since the zone is of use only when there is a robot to turn into.
        // Repeated calls do no harm.
        level.FlyingRobot();
        level.Scenery.Place(Pad, level.Ground(x, z));
        SceneObject zone = level.Zone("WalkToFly", level.Ground(x, z), V(2, 1, 2));
        zone.Create("Glow", Up * .12f).AddPortal(Lamp, 1.5f);
        return zone.OnRadar(Blips.Place).Self;
    }

    /// <summary>A ring in the air, which counts as "Target" when the hero or the robot flies through it.</summary>
    public static SceneObject Target(this HeroLevel level, Vector3 at)
    {
        // The result is dropped; the call is made for what it sets up in the level.
        Mobility.Of(level);
        SceneObject target = level.Scene.Create("Target", at).Add(new SphereCollider { IsTrigger = true, Radius = RingRadius }).Self;
        // The tag must stay the same as the name that RobotPilot tests for and that Targets
        // counts.
        target.Tag = "Target";
        target.Create("Ring").Wear(Ring).Add(new lookAt { Bus = level.Camera.Self });
        target.AddHalo(Palette.Gold, 2);
        target.Add(new WhenTaken(Stings.Coin));
        return target.OnRadar(Blips.Goal).Self;
    }

    public static Goal Targets(int count) => new("Target", count, Portrait.Of(Ring, 20, 0, 0), "Targets");

    /// <summary>
    /// The model is a child of the body, so RobotPilot can bank it without tilting the collider or
    /// the chase camera's target.
    /// </summary>
    private static SceneObject Dress(HeroLevel level, SceneObject robot)
    {
        SceneObject model = robot.Create("Model").Wear(level.Rig.Champion.Forms.Robot);
        model.Add(new Animator(new AnimatorLayer().State("Hover", Gaits.Hover).While("fly", Gaits.Fly, fade: .35f), CarRobot.Guns()));
        model.Add<roboscript>();
        foreach (int side in (int[])[-1, 1])
            model.Joint(Bone.Chest).Create("Nozzle", V(side * .085f, -.02f, -.21f)).AddBolt(Element.Ice, .3f);
        // Sidearm fires from this object's position, and along its forward direction when no enemy
        // is in its cone, so the offset and tilt here decide where the shots start and go.
        robot.Create("Guns", V(0, 1.3f, .9f), Right * 6).Add(new Sidearm(level.Hero, Sidearm.RobotButton, Sidearm.Laser, .2f));
        return model;
    }

    /// <summary>Shows round a body that is about to be left; the change hides it again.</summary>
    private static SceneObject Cocoon(SceneObject body) => body.Create("Particle").Hidden().AddBarrier(Lamp).Parent!;
}
