/*
 * Steers the player's motor from the keys each time Steer runs. A roll takes over entirely while
 * dodging is set; otherwise stamina recovery comes first, then the watch for double taps, the end
 * of a sprint, the walking direction, and last the start or upkeep of a sprint. The flags sprint,
 * recover and dodging also decide whether OnGui shows the stamina gauge.
 */
using Vandrel.Rules.Kit;

namespace Vandrel.Rules.AdventureKit;

/// <summary>Walks, jumps and sprints by the keys, and rolls when a direction is tapped twice.</summary>
public sealed class PlayerInputController : PlayerMovement
{
    private const float RollSpeed = 8, LeastSprintPush = .02f, LeastRollPush = .03f;

    protected override void Steer()
    {
        // Returning here keeps the keys, the sprint and the stamina recovery out of a roll.
        if (dodging)
        {
            controller.Move(Self.Rotation.Turn(dir) * RollSpeed * Clock.Delta);
            return;
        }
        // Recovery has two stages: recoverStamina first counts seconds up to staminaRecover, and
        // only then is StaminaRecovery called.
        if (recover && !sprint)
        {
            if (recoverStamina < staminaRecover) recoverStamina += Clock.Delta;
            else StaminaRecovery();
        }

        float side = Input.Axis("Horizontal"), ahead = Input.Axis("Vertical");
        if (dodgeRollSetting.canDodgeRoll && controller.IsGrounded) WatchTaps(side, ahead);
        // Letting go of ahead or Shift, running out of stamina or striking ends the sprint. The
        // wait before recovery then starts again from zero, and both motor speeds go back to
        // walking.
        if (sprint && (ahead < LeastSprintPush || stamina <= 0 || Input.WentDown("Fire1") || !Input.Held(Key.Shift)))
        {
            (sprint, recover, recoverStamina) = (false, true, 0);
            motor.MaxForwardSpeed = motor.MaxSidewaysSpeed = walkSpeed;
        }
        motor.inputMoveDirection = Self.Rotation.Turn(Eased(V(side, 0, ahead)));
        motor.inputJump = Input.Held("Jump");

        if (sprint) motor.MaxForwardSpeed = motor.MaxSidewaysSpeed = sprintSpeed;
        else if (Input.Held(Key.Shift) && ahead > 0 && controller.IsGrounded && canSprint && stamina > 0)
        {
            sprint = true;
            Run(Dasher());
        }
    }

    protected override void OnGui()
    {
        if (!sprint && !recover && !dodging) return;
        var gauge = new Rect(Screen.Width / 2 - 150, Screen.Height - 120, 300, 10);
        Gui.Picture(gauge, staminaGauge, fill: stamina / maxStamina);
        Gui.Picture(gauge.Inset(-3, -3), staminaBorder);
    }

    private void WatchTaps(float side, float ahead)
    {
        DodgeSetting roll = dodgeRollSetting;
        if (AnyWentDown(Key.W, Key.S, Key.Up, Key.Down) && ahead != 0 && side == 0)
            Tap(Forward * ahead, .1f, .4f, ahead > 0 ? roll.dodgeForward : roll.dodgeBack);
        // Sideways taps need the ahead and back keys to be up, so a diagonal does not start a
        // roll.
        if (AnyWentDown(Key.A, Key.D, Key.Left, Key.Right) && side != 0 && Input.SteeringKeys.Y == 0)
            Tap(Right * side, .15f, .3f, side > 0 ? roll.dodgeRight : roll.dodgeLeft);
    }

    // All four directions share one stamp, so the second tap alone decides the way.
    private void Tap(Vector3 push, float earliest, float latest, Clip? clip)
    {
        // The stamp is renewed by a failed tap too, which makes it the first of a new pair. With
        // limits of .1 and .4, taps at 10.0 and 10.25 roll, while a second tap at 10.05 or 10.5
        // does not.
        float elapsed = Clock.Time - lastTime;
        lastTime = Clock.Time;
        if (elapsed <= earliest || elapsed >= latest || push.Length() <= LeastRollPush) return;
        dir = push.Normalised();
        Run(DodgeRoll(clip));
    }

    private bool AnyWentDown(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
            if (Input.WentDown(key)) return true;
        return false;
    }
}

public sealed class UnderwaterController : Swimmer;
public sealed class Underwater : Water;
