namespace Vandrel.Rules.Cricket;

public sealed partial class BallGenerate
{
    private const float SecondsToAim = 2, SecondsToWatchThrow = 2;

    /// <summary>Catches off fast balls since the last run-out chance or the last catch off a spin ball.</summary>
    public int CatchBallNo { get; set; }

    /// <summary>How many such catches open the next run-out chance.</summary>
    public int a { get; set; } = 5;
    public bool Runningout { get; set; }

    public SceneObject AimImage { get; set; } = null!;
    public SceneObject SecondCamera { get; set; } = null!;
    public SceneObject HitBallButton { get; set; } = null!;

    /// <summary>The ball that is thrown, and the pose that it is thrown from.</summary>
    public Template Ball { get; set; } = null!;
    public SceneObject AttackPoint { get; set; } = null!;
    public float ThrowForce { get; set; } = 1000;

    public void CheckRunOut()
    {
        if (Bowler.Get<Bowling>().SpinBowling) CatchBallNo = 0;
        else if (CatchBallNo == a)
        {
            Log("ok");
            (Runningout, CatchBallNo, a) = (true, 0, a + 1);
            Runout();
        }
    }

    public void Runout()
    {
        BatsMan.Get<Batting>().RunningStart();
        BatsManSecond.Get<BattingSecondEnd>().RunningStart();
        After(SecondsToAim, RunOutObjectsOn);
    }

    public void RunOutObjectsOn()
    {
        CheckImagesOff();
        AimImage.Show();
        SecondCamera.Show();
        SecondCamera.Get<Animator>().Enabled = true;
        HitBallButton.Show();
    }

    public void HitWicket()
    {
        SecondCamera.Get<Animator>().Enabled = false;
        Scene.Spawn(Ball, AttackPoint).Get<Body>().AddForce(AttackPoint.Forward * ThrowForce);
        After(SecondsToWatchThrow, RunOutObjectsOff);
    }

    public void RunOutObjectsOff()
    {
        AimImage.Hide();
        SecondCamera.Hide();
        HitBallButton.Hide();
    }
}
