namespace Vandrel.Rules.Cricket;

/// <summary>The pitch: at each bounce it gives the ball its kick and starts the timing aid.</summary>
public sealed class ApplyForce : CricketBehaviour
{
    public float ThrowForceX { get; set; } = 100;
    public float ThrowForceY { get; set; } = 1;
    public float ThrowForceZ { get; set; } = 1;
    public Sound? BallSound { get; set; }

    // Nothing reads this.
    public Vector3 Direction { get; set; }

    protected override void OnCollisionEnter(Hit contact)
    {
        BallAddForce delivery = QM.Self.Get<BallAddForce>();
        (ThrowForceX, ThrowForceY, ThrowForceZ) = (delivery.PitchThrowForceX, delivery.PitchThrowForceY, delivery.PitchThrowForceZ);
        if (contact.Thing.Name != BallAddForce.BallName) return;
        (QM.AllowTimer, QM.timess) = (true, Clock.Time);
        Get<AudioSource>().PlayOnce(BallSound);
        contact.Thing.Get<Body>().AddForce(V(ThrowForceX, ThrowForceY, ThrowForceZ));
        if (IsPractice && Innings.BallNo <= 1) QM.TutorialSecond();
    }
}
