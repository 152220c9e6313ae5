namespace Vandrel.Rules.Cricket;

/// <summary>The run-out throw: it wins a chance if it hits the stumps while the striker runs, and costs one otherwise.</summary>
public sealed class Ballrunout : CricketBehaviour
{
    private const float SecondsToJudge = 3;

    public bool allow { get; set; } = true;

    /// <summary>Whether the striker has been run out.</summary>
    public bool Hit { get; set; }

    // Nothing reads this.
    public float duration { get; set; } = 4;

    public void Check()
    {
        if (Hit) Innings.ChanceImage.Show();
        Innings.Chances += Hit ? 1 : -1;
        QM.ShowChances();
        Innings.Runningout = false;
        Innings.BowlOrFail();
        Self.Destroy();
    }

    protected override void OnStart() => After(SecondsToJudge, Check);

    protected override void OnCollisionEnter(Hit contact)
    {
        Log(contact.Thing.Name);
        if (contact.Thing.Name != BallHitWicket.WicketName || !allow) return;
        if (Innings.BatsMan.Get<Batting>().AllowRunning)
        {
            Innings.Umpire.Get<UmpireControlls>().Out();
            Hit = true;
            Innings.OutImage.Show();
        }
        contact.Thing.Get<CarBlast>().Enabled = true;
        Get<Body>().Velocity = default;
    }
}
