using Vandrel.Rules.Framework;

namespace Vandrel.Rules.Cricket;

/// <summary>The innings: it counts balls, overs, chances and catches, and sets up each delivery.</summary>
public sealed partial class BallGenerate : CricketBehaviour
{
    public const int Easy = 0, BallsInAnOver = 6, CatchesForAChance = 3;

    private static readonly float[] PitchTimeScales = [.2f, .4f, .6f];

    public bool allowNewBall { get; set; } = true;
    public int BallNo { get; set; }

    /// <summary>The overs that have been completed.</summary>
    public int OverNo { get; set; }
    public int Chances { get; set; } = 3;

    /// <summary>Catches towards the next extra chance.</summary>
    public int SubChance { get; set; }
    public int Difficulty { get; set; }
    public int CatchScore { get; set; }

    public SceneObject Bowler { get; set; } = null!;
    public SceneObject BatsMan { get; set; } = null!;
    public SceneObject BatsManSecond { get; set; } = null!;
    public SceneObject Umpire { get; set; } = null!;
    public SceneObject MainCam { get; set; } = null!;

    /// <summary>The stumps that the run-out throw is aimed at, and those in front of the keeper.</summary>
    public SceneObject Wicket { get; set; } = null!;
    public SceneObject KeepersWicket { get; set; } = null!;

    public SceneObject OutImage { get; set; } = null!;
    public SceneObject CatchImage { get; set; } = null!;
    public SceneObject LateImage { get; set; } = null!;
    public SceneObject EarlyImage { get; set; } = null!;
    public SceneObject MissedImage { get; set; } = null!;
    public SceneObject GoodImage { get; set; } = null!;
    public SceneObject ChanceImage { get; set; } = null!;

    /// <summary>The pips that lead to an extra chance.</summary>
    public SceneObject[] BallImages { get; set; } = [];

    public Sound? AudienceSoundCheers { get; set; }
    public Sound? AudienceSoundOops { get; set; }

    /// <summary>
    /// How hard the innings is: the menu's choice for a match. A practice is the same lesson whatever was played before it, on
    /// Easy's three chances.
    /// </summary>
    public static int DifficultyOf(App app) => mainmenu.Mode[app] == mainmenu.PracticeMode ? Easy : mainmenu.Difficulty[app];

    public void Starting() => StartBowling();

    public void StartBowling()
    {
        if (!allowNewBall || Runningout) return;
        allowNewBall = false;
        Run(StartBall());
    }

    /// <summary>Ends the innings if no chance is left, and otherwise asks for the next ball.</summary>
    public void BowlOrFail()
    {
        if (Chances > 0) StartBowling();
        else QM.Failed();
    }

    public void AddChance()
    {
        Log($"{++SubChance}");
        AddBallOn(SubChance);
        if (DifficultyOf(App) != Easy || SubChance != CatchesForAChance) return;
        SubChance = 0;
        AddBallOff();
        Chances++;
        QM.ShowChances();
        ChanceImage.Show();
    }

    public void AddBallOn(int value)
    {
        foreach (SceneObject pip in BallImages.Take(value)) pip.Show();
    }

    public void AddBallOff()
    {
        foreach (SceneObject pip in BallImages) pip.Hide();
    }

    public void Audiencecheers() => Get<AudioSource>().PlayOnce(AudienceSoundCheers);
    public void AudienceOops() => Get<AudioSource>().PlayOnce(AudienceSoundOops);

    public void CheckImagesOff()
    {
        foreach (SceneObject image in (SceneObject[])[ChanceImage, GoodImage, MissedImage, OutImage, CatchImage, LateImage, EarlyImage])
            image.Hide();
    }

    public void PitchTiming()
    {
        if (Difficulty >= 0 && Difficulty < PitchTimeScales.Length) Clock.Scale = PitchTimeScales[Difficulty];
    }

    protected override void OnStart()
    {
        AddBallOff();
        Wicket.Get<CarBlast>().SavePosition();
        KeepersWicket.Get<CarBlast>().SavePosition();
        RunOutObjectsOff();
    }

    private Sequence StartBall()
    {
        Clock.Scale = 1;
        yield return Wait(1);
        MainCam.Get<CameraShake>().Enabled = false;
        Get<Fadeinout>().Enter();
        Wicket.Get<CarBlast>().BackPosition();
        KeepersWicket.Get<CarBlast>().BackPosition();
        CheckImagesOff();
        yield return Wait(1);
        (Clock.Scale, QM.AllowTimer) = (1, false);
        Get<TouchControl>().ButtonsOff();
        CountBall();
        Umpire.Get<UmpireControlls>().IdlePosition();
        QM.BallingStatus();
        Bowler.Get<Bowling>().StartBall();
        BatsMan.Get<Batting>().BatsManStartingPosition();
        BatsManSecond.Get<BattingSecondEnd>().BatsManStartingPosition();
        BatsMan.Get<Batting>().StartBat();
        allowNewBall = true;
    }

    private void CountBall()
    {
        Bowling bowling = Bowler.Get<Bowling>();
        if (++BallNo > BallsInAnOver)
        {
            (BallNo, OverNo) = (1, OverNo + 1);
            if (IsPractice)
            {
                QM.PracticeComplete();
                return;
            }
            bowling.i++;
        }
        bowling.ChangeBowling();
    }
}
