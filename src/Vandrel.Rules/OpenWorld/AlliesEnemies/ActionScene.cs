using Vandrel.Rules.Framework;

namespace Vandrel.Rules.OpenWorld;

/// <summary>
/// An actor of the opening story, by its object's name: the elephant that rams a car, or the robot that stops at its mark.
/// </summary>
public sealed class ActionScene : Behaviour
{
    private const string Charging = "ELEPHANT", Arrived = "expired";
    private const float ChargePerFrame = .1f, Ram = 400, Fade = .3f;

    /// <summary>The object that carries the story.</summary>
    public required SceneObject Controller { get; set; }
    public Clip? TuskComboAttack { get; set; }
    public Clip? GunIdle { get; set; }

    protected override void OnFrame()
    {
        if (Self.Name == Charging) Get<CharacterController>().Move(Right * ChargePerFrame);
    }

    protected override void OnControllerHit(Hit hit)
    {
        if (Self.Name is not (Charging or Arrived)) return;
        if (TuskComboAttack is not null) Get<ClipAnimation>().CrossFade(TuskComboAttack, Fade);
        Self.Name = Arrived;
        if (hit.Thing.Name == "HitCar") hit.Thing.Find<Body>()?.AddForce(Self.Forward * Ram);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Self.Name != "Robot" || other.Self.Name != "Trigger") return;
        Controller.Get<StoryScene>().allow = false;
        if (GunIdle is not null) Get<ClipAnimation>().CrossFade(GunIdle, Fade);
    }
}
