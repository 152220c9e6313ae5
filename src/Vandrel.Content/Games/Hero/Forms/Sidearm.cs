using Vandrel.Content.Games.Kit;
using Vandrel.Rules.HeroKit;
using Vandrel.Rules.Kit;

namespace Vandrel.Content.Games.Hero;

/// <summary>The weapon of a form. While its button is held it fires from this object, at the enemy most nearly ahead.</summary>
public sealed class Sidearm(SceneObject hero, string button, Strike strike, float interval) : Behaviour
{
    public const string RobotButton = "Fire2";

    private const float Cone = 30;

    public static readonly Strike Laser =
        Strike.Bolt("Laser", 12, Element.Lightning, .8f, speed: 42) with { Seconds = 1, Sound = CombatSounds.Laser };

    private readonly Template shot = HeroArmoury.Shared.Friendly(strike);
    private float nextShot;

    /// <summary>Whether it has fired within the last moment.</summary>
    public bool IsHot => Clock.Time < nextShot + interval / 2;

    protected override void OnFrame()
    {
        if (Clock.Scale == 0 || Clock.Time < nextShot || !Input.OnScreen.Held(button)) return;
        nextShot = Clock.Time + interval;
        var status = hero.Get<StatusC>();
        Scene.Spawn(Bursts.MuzzleFlash, Self);
        Vector3 aim = HeroAim.Likeliest(Self, Cone)?.Middle - Self.Position ?? Self.Forward;
        Scene.Spawn(shot, Self.Position, Rotations.Look(aim)).Get<DamageCarrier>()
            .Setting(status.addAtk, status.addMatk, Sides.Player, hero);
    }
}
