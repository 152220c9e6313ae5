using Vandrel.Rules.HeroKit;

namespace Vandrel.Tests.Support;

/// <summary>Plays the hero of the camp and the keep, who is turned by the keys and not by the mouse.</summary>
public class Trooper(Playthrough play) : Adventurer(play)
{
    private const float Aligned = 4, Coasting = 10, WalksWithin = 25;

    public AttackTriggerC Hub => Body.Get<AttackTriggerC>();

    protected override Key AttackKey => Key.F;
    protected override Key SkillKey => NeedsHealing ? Key.Digit2 : Key.Digit1;

    private bool NeedsHealing => Status.health * 2 < Status.maxHealth;

    /// <summary>Goes from the title screen into the camp, and through the tutorial if that is due.</summary>
    public static Trooper Enlist(Playthrough play, int character = 0)
    {
        Begin(play, character);
        while (play.The<PlayerInputControllerC>().tutorial) play.Press("Got it");
        return new(play);
    }

    /// <summary>Turns a little towards a point. It takes one frame.</summary>
    public override void Face(Vector3 point, float? pitch = null)
    {
        float miss = Miss(point) - Play.App.Input.Axis("Horizontal") * Coasting;
        Hold(Key.D, miss > Aligned);
        Hold(Key.A, miss < -Aligned);
        Play.Frame();
    }

    /// <summary>Turns all the way to a point.</summary>
    public void TurnTo(Vector3 point)
    {
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond; frame++) Face(point);
        LetGo();
    }

    // Half of the mana is kept for healing.
    protected override bool CanCast(SceneObject foe) => Hub.Fireball
        && (NeedsHealing ? Status.mana > Hub.manaCost[1] : Status.mana * 2 > Status.maxMana && Math.Abs(Miss(foe.Position)) < Coasting);

    protected override void Advance(Vector3 towards, float? pitch = null)
    {
        Hold(Key.W, Math.Abs(Miss(towards)) < WalksWithin);
        bool isHeldUp = Play.App.Input.Axis("Vertical") == 1 && Hub.Joystick!.Gearing.Y > 0
            && Body.Get<CharacterController>().Velocity.Flat().Length() < 1;
        Face(towards);
        if (!isHeldUp) return;
        // Somebody is in the way: steer round.
        Play.Up(Key.A);
        Play.Key(Key.D, .6f);
    }

    /// <summary>How many degrees the hero must turn right to face a point.</summary>
    protected virtual float Miss(Vector3 point) => SignedAngle(YawOf(point - Body.Position) - Body.Angles.Y);
}
