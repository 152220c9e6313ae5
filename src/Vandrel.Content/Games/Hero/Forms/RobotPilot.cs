/*
 * Flies the robot for as long as its object is enabled. OnEnable turns it the way the hero faced,
 * and OnFrame feeds the stick and buttons to the AircraftController, then derives the model's tilt
 * and the turbine's sound from one measure of effort. Targets that it touches go to Mobility's
 * collector.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>Flies the robot by its controls.</summary>
public sealed class RobotPilot(HeroLevel level, Mobility mobility, SceneObject model) : Behaviour
{
    private const float Bank = -28, Easing = 5, StretchesFrom = 7;

    private bool hasCelebrated;

    public required Joystick Stick { get; init; }
    public required Button Climb { get; init; }
    public required Button Sink { get; init; }

    protected override void OnEnable()
    {
        Self.Rotation = Rotations.Yaw(level.Hero.Angles.Y);
        Flash(level.Hero.Position);
    }

    protected override void OnDisable()
    {
        // Flashes only for a real change back: flying must be cleared and the hero active before
        // the robot is disabled.
        if (!mobility.Forms.flying && level.Hero.IsActive) Flash(Self.Position);
    }

    protected override void OnFrame()
    {
        var craft = Get<AircraftController>();
        (craft.Steering, craft.Throttle, craft.Climb) = (Stick.Axis.X, Stick.Axis.Y, (Climb.IsDown ? 1 : 0) - (Sink.IsDown ? 1 : 0));
        var animator = model.Get<Animator>();
        animator.SetBool("fly", craft.Speed > StretchesFrom && !Input.OnScreen.Held(Sidearm.RobotButton));
        // Half speed while climbing gives .5 + .4 = .9, so the nose lifts by 16.2 degrees and the
        // turbine's pitch is 1.34.
        float effort = Sat(Abs(craft.Speed) / craft.TopSpeed + Abs(craft.Climb) * .4f);
        Quaternion banked = Rotations.Euler(-craft.Climb * effort * 18, 0, craft.Steering * effort * Bank);
        model.LocalRotation = Rotations.Blend(model.LocalRotation, banked, Easing * Clock.Delta);
        var turbine = Get<AudioSource>();
        (turbine.Pitch, turbine.Volume, turbine.Mute) = (.8f + effort * .6f, .45f + effort * .5f, Clock.Scale == 0);
        // The flag lets the camera switch happen once, however long celebrate stays set.
        if (!level.Manager.celebrate || hasCelebrated) return;
        hasCelebrated = true;
        mobility.Forms.RotCamSwitch();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == "Target") mobility.Near.Collect(other.Self);
    }

    private void Flash(Vector3 at)
    {
        Scene.Spawn(Bursts.Magic(Element.Lightning), at + Up);
        App.Audio.Play(WorldSounds.Transform);
    }
}
