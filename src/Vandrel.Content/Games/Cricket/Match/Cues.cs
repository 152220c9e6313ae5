/*
 * Polls the innings once a frame and turns its state into animator flags, sounds and effects.
 * Lasting conditions are copied to the animators every frame, while one-off answers fire on a
 * change, found by comparing with what the previous frame left in the private fields. OnFrame
 * handles wickets, chances and the keeper's moves, then FollowRunUp and FollowThrow handle the
 * ball's release and the run-out throw.
 */
using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>Watches the innings, and has the fielding side, the crowd and the bowling machine answer what happens.</summary>
public sealed class Cues : CricketBehaviour
{
    private readonly Template fedBall = new("Ball in the chute", ball => ball.Wear(Equipment.Ball).Add(new MoveToBackLerpSlerp
    {
        startposition = Field.Release(left: false) + Equipment.ChuteFoot,
        startrotation = Rotations.Euler(0, 0, 170),
    }));

    private bool wasRunningUp, hadMoved, wasOut, hadExtraChance, wasThrown;

    public required Animator Keeper { get; init; }
    public required Animator[] Fielders { get; init; }
    public required Verdict Verdict { get; init; }

    protected override void OnFrame()
    {
        bool isOut = Innings.OutImage.ActiveSelf, delighted = isOut || Innings.CatchImage.ActiveSelf;
        Keeper.SetBool(Animators.Delighted, delighted);
        foreach (Animator fielder in Fielders)
        {
            // After a catch the fielders hold back while a run-out is still on, and celebrate once
            // the batsman is out; the keeper does not wait, as his celebration leads into the
            // throw.
            fielder.SetBool(Animators.Delighted, delighted && (isOut || !Innings.Runningout));
            fielder.SetBool(Animators.Dismayed, Verdict.IsBeaten);
        }
        foreach (Jumping fans in Scene.All<Jumping>()) fans.Cheering = delighted || Innings.Runningout;

        if (Began(isOut, ref wasOut))
        {
            Innings.Audiencecheers();
            foreach (int side in (int[])[-1, 1]) Scene.Spawn(Bursts.Confetti, Field.FarWicket + V(side * 5, 0, 6));
        }
        if (Began(Innings.ChanceImage.ActiveSelf, ref hadExtraChance)) Play(Stings.Unlock);
        if (Began(Animators.ActionOf(Keeper) is not null, ref hadMoved)) Play(CricketSounds.Dive);
        FollowRunUp();
        FollowThrow();
    }

    /// <summary>
    /// True only on the frame a condition turns true: false, true, true, false gives false, true,
    /// false, false. It must run every frame, or the memory goes stale.
    /// </summary>
    private static bool Began(bool now, ref bool before)
    {
        bool began = now && !before;
        before = now;
        return began;
    }

    private void Play(Sound sound) => Get<AudioSource>().PlayOnce(sound);

    private void FollowRunUp()
    {
        bool runningUp = Innings.Bowler.Get<Bowling>().AllowBall;
        // The end of the run-up is the release. This must read wasRunningUp before Began
        // overwrites it below, and Began must come before the practice test, which would otherwise
        // skip the update in a match.
        if (wasRunningUp && !runningUp) Play(IsPractice ? CricketSounds.MachineShot : CricketSounds.Release);
        if (!Began(runningUp, ref wasRunningUp) || !IsPractice) return;
        Play(CricketSounds.MachineWhirr);
        Scene.Spawn(fedBall, Field.Release(left: false) + Equipment.ChuteTop);
    }

    private void FollowThrow()
    {
        bool thrown = Scene.Find<Ballrunout>();
        Keeper.SetBool(Animators.Aiming, Innings.Runningout);
        Keeper.SetBool(Animators.Thrown, thrown);
        // A thrown ball that has gone without the out image showing has missed, so that image must
        // be up by the time the ball disappears.
        if (wasThrown && !thrown && !Innings.OutImage.ActiveSelf)
        {
            Innings.MissedImage.Show();
            Innings.AudienceOops();
        }
        wasThrown = thrown;
        // The throw is a new ball, so the caught one must not stay in the glove.
        if (thrown) Scene.Find<BallHitWicket>()?.Hide();
    }
}
