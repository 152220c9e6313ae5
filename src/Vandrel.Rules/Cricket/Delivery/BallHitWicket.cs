/*
 * Follows one delivered ball from its release to its end. A touch of the bat or a catch sets
 * Ballcatch, while wicket, keeper and boundary only stop the ball. The timer set in OnStart runs
 * ObjectDestroy even after a catch: it charges a chance if Ballcatch is still false, asks the
 * innings for the next ball and removes this one. A catch also raises the innings' counters, which
 * can open a run-out or earn a chance.
 */
namespace Vandrel.Rules.Cricket;

/// <summary>Marks a glove, and the point in it where a caught ball sits.</summary>
public sealed class HandPoint : Behaviour
{
    public required SceneObject HandPosition { get; set; }
}

/// <summary>The delivered ball: what its contacts mean, and what it costs if it ends unhandled.</summary>
public sealed class BallHitWicket : CricketBehaviour
{
    public const string BatName = "Bat", WicketName = "Wicket", GloveName = "Hand", Keeper = "WicketKeeper", BoundaryTag = "Bardor";

    private const int CatchesToPassPractice = 2;
    private const float ShakeSeconds = .3f;

    /// <summary>Seconds from the release to the ball's end.</summary>
    public float duration { get; set; } = 6;

    /// <summary>Whether the ball was caught or touched the bat, so that it costs nothing.</summary>
    public bool Ballcatch { get; set; }

    /// <summary>Whether it can still be caught.</summary>
    public bool Allow { get; set; } = true;
    public Sound? BallhitBatSound { get; set; }

    public void ObjectDestroy()
    {
        if (!Ballcatch)
        {
            Innings.AudienceOops();
            // Must come before BowlOrFail, which looks at what is left: a miss on the last chance
            // makes it 0 and ends the innings instead of bowling again.
            Innings.Chances--;
            QM.ShowChances();
            Innings.MissedImage.Show();
        }
        Innings.BowlOrFail();
        Self.Destroy();
    }

    protected override void OnStart() => After(duration, ObjectDestroy);

    protected override void OnCollisionEnter(Hit contact)
    {
        SceneObject met = contact.Thing;
        switch (met.Name)
        {
            case BatName:
                Get<AudioSource>().PlayOnce(BallhitBatSound);
                (Ballcatch, Clock.Scale) = (true, 1);
                break;
            case WicketName:
                met.Get<CarBlast>().Enabled = true;
                Stop();
                break;
            case GloveName when Allow:
                Catch(met.Get<HandPoint>().HandPosition);
                break;
            case Keeper:
                Stop();
                break;
        }
        // Contact with this tag closes the catch, so a glove touched later does nothing. The bat
        // leaves Allow alone, and a ball off the bat can still be caught.
        if (met.Tag != Keeper) return;
        Allow = false;
        Stop();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == BoundaryTag) Stop();
    }

    private void Stop() => (Clock.Scale, Get<Body>().Velocity) = (1, default);

    private void Catch(SceneObject palm)
    {
        (Allow, Ballcatch, Clock.Scale) = (false, true, 1);
        Celebrate();
        Score();
        Log($"{Clock.Time}");
        Get<Body>().IsKinematic = true;
        Self.SetParent(palm);
        Self.LocalPosition = default;
    }

    private void Celebrate()
    {
        Innings.CatchImage.Show();
        Innings.Audiencecheers();
        CameraShake shake = Innings.MainCam.Get<CameraShake>();
        (shake.Enabled, shake.shakeDuration) = (true, ShakeSeconds);
    }

    private void Score()
    {
        Innings.CatchBallNo++;
        Innings.CatchScore++;
        // CheckRunOut compares CatchBallNo with a, so the count is raised first: with a at 5, the
        // fifth catch off fast bowling opens the run-out. BowlOrFail then starts no ball while
        // Runningout is set.
        if (!IsPractice) Innings.CheckRunOut();
        else if (Innings.CatchScore == CatchesToPassPractice) QM.PracticeComplete();
        QM.ShowChances();
        if (BallGenerate.DifficultyOf(App) == BallGenerate.Easy) Innings.AddChance();
    }
}
