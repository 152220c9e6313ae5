/*
 * Runs the penalty mission as one looping sequence, begun when the level starts. Tries waits for
 * the power needle to stop, judges it, then waits for the ride to end and plays either Skid or
 * Flight. The state is shared with FootBallHitPoint and BallKick: their flags are polled frame by
 * frame, and some are set here. A try is over when scrolling is allowed again, which leads to the
 * next one, or when GoalDone is set, which leads to Celebrate and the win. OnLateFrame works
 * beside the sequence.
 */
using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>Takes the player through each try at the penalty, says what became of it, and ends the mission on a goal.</summary>
public sealed class PenaltyDirector(LevelShell level, FootBallHitPoint shot, BallKick kick, Text coach, Area sight) : Behaviour
{
    private const float PastTheBall = 4, CheeringSeconds = 3, SpinPerSpeed = 30, SpeedIntoTheNet = 9;

    private bool hasBegun;

    private Vector3 Ball => kick.Self.Position - Arena.Spot;

    protected override void OnStart()
    {
        shot.MainCameKickBallPosition();
        level.Started += () =>
        {
            // A second sequence would run beside the first and write the same flags and texts.
            if (hasBegun) return;
            hasBegun = true;
            kick.Aim.Show();
            Run(Tries());
        };
    }

    protected override void OnLateFrame()
    {
        Vector3 aim = shot.HitPoint.Position, seen = shot.MainCam.Get<Camera>().ToScreen(aim);
        // Half the size is taken off to centre the sight: 40 wide at screen x 300, it starts at
        // 280.
        sight.Position = V(seen.X, seen.Y) - sight.Size / 2;
        kick.Arrow.Angles = Up * YawOf(aim - Arena.Spot);
        // Length drops the direction, so the ball spins the same way wherever it flies. A speed of
        // 10 gives a turn of 300.
        kick.Self.Children[0].Get<Twirl>().Turn = Right * kick.rb.Velocity.Length() * SpinPerSpeed;
    }

    private Sequence Tries()
    {
        while (true)
        {
            (shot.Scroll.Value, coach.Value) = (0, "Aim away from the keeper, then shoot when the needle is in the green");
            Scene.Get<VehicleCutScene>().VehicleHitFirst!.Show();
            level.Manager.disableArrow();
            App.Audio.Play(Stings.Go);
            while (shot.allowScroll) yield return NextFrame;

            // Both limits count as on target. The verdict is taken once, while the needle stands
            // still, and is handed on to Flight.
            bool onTarget = shot.ScrollValue >= kick.MinValue && shot.ScrollValue <= kick.MaxValue;
            App.Audio.Play(onTarget ? Stings.Right : Stings.Wrong);
            coach.Value = onTarget ? "Perfect power! Ride at the ball while the keeper moves away"
                : "The power is off. Ride at the ball all the same";
            level.Guide(kick.Self);
            while (kick.Allow && !kick.VehicleDrift && shot.Vehicle.Position.Z < PastTheBall) yield return NextFrame;

            level.Manager.disableArrow();
            // Allow still being true means that the wait ended without a kick, by a drift or by
            // riding past.
            yield return Run(kick.Allow ? Skid() : Flight(onTarget));
            while (!shot.allowScroll && !kick.GoalDone) yield return NextFrame;
            if (kick.GoalDone) break;
        }
        yield return Run(Celebrate());
    }

    private Sequence Skid()
    {
        coach.Value = kick.VehicleDrift ? "Too late! Press Hit while you cross the gold zone"
            : "You rode past the ball. Steer, and press Hit in the gold zone";
        App.Audio.Play(VehicleSounds.Skid);
        Scene.Spawn(Bursts.Dust, shot.Vehicle.Position);
        shot.MainCam.Get<VehicleCamera>().Enabled = false;
        shot.CutSceneCam.Show();
        shot.MainCam.Get<CameraBrain>().Enabled = true;
        // A drift that came from being late has already set the flag. After riding past it must be
        // started here, as the wait below ends only once MissText shows.
        if (!kick.VehicleDrift)
        {
            kick.VehicleDrift = true;
            kick.Self.Get<BoxCollider>().Enabled = false;
            kick.Run(kick.VehicleIskinemetic());
        }
        while (!kick.MissText.ActiveSelf) yield return NextFrame;
        App.Audio.Play(kick.OppsSound);
    }

    private Sequence Flight(bool onTarget)
    {
        coach.Value = "It's away...";
        Scene.Spawn(Bursts.Shockwave(7), Arena.Spot);
        while (kick.bKicked && Ball.Z < shot.HitPoint.Position.Z) yield return NextFrame;
        // A kick that ended short of the aim's depth without a goal was stopped on the way.
        // GoalDone is checked too, so that a goal is not called a save.
        if (!kick.bKicked && !kick.GoalDone)
        {
            coach.Value = "Saved! Aim for a corner, and hit when he is at the other end";
            App.Audio.Play(CombatSounds.Clang);
            Scene.Spawn(Bursts.Explosion, kick.Self.Position);
            yield break;
        }
        // Otherwise the pull would hold the ball in the air, in the net or beside it.
        kick.bKicked = false;
        kick.rb.Velocity = kick.rb.Velocity.AtMost(SpeedIntoTheNet);
        // Nothing is announced for good power, since Tries goes on to wait for either the goal or
        // the next try.
        if (onTarget) yield break;
        coach.Value = "Wide! Stop the needle in the green";
        kick.Run(kick.ShowText());
    }

    private Sequence Celebrate()
    {
        coach.Value = "What a strike!";
        foreach (Jumping fans in Scene.All<Jumping>()) fans.Cheering = true;
        while (!kick.GoalText.ActiveSelf) yield return NextFrame;
        // There is no next try to set up.
        kick.StopSequences();
        yield return Wait(CheeringSeconds);
        kick.GoalText.Hide();
        shot.Scroll.Hide();
        level.Win();
    }
}
