/*
 * Prepares and performs a delivery in two calls that the innings makes in order, ChangeBowling and
 * then StartBall. The first turns the over count into a style, which sets the bowler's place, the
 * release point and the range of delivery types for BallAddForce. The second starts the animation
 * and a timed sequence, and OnFrame moves the bowler while AllowBall is true. The sequence
 * releases the ball, opens the player's controls and ends the run-up.
 */
namespace Vandrel.Rules.Cricket;

/// <summary>The bowler: picks the style of the over, runs up and lets go of the ball.</summary>
public sealed class Bowling : CricketBehaviour
{
    public const float FastRunUp = 3.8f, SpinRunUp = .8f;

    private const int Styles = 4, TypesOfAStyle = 4;

    public required Animator Anim { get; set; }

    /// <summary>Whether the run-up is under way.</summary>
    public bool AllowBall { get; set; }
    public float Speed { get; set; }

    public required SceneObject FBowlerStartPositionLeft { get; set; }
    public required SceneObject FBowlerStartPositionRight { get; set; }
    public required SceneObject SBowlerStartPositionLeft { get; set; }
    public required SceneObject SBowlerStartPositionRight { get; set; }
    public required SceneObject BallInstPointLeft { get; set; }
    public required SceneObject BallInstPointRight { get; set; }

    /// <summary>Counts the overs, and so picks the style.</summary>
    public int i { get; set; }
    public bool SpinBowling { get; set; }

    /// <summary>Set for the left end.</summary>
    public bool BowlingEnd { get; set; }

    public required SceneObject BallinHand { get; set; }
    public required SceneObject SideCamera { get; set; }

    public void ChangeBowling()
    {
        // Four overs make a cycle: fast right, spin right, fast left, spin left. With i at 5 the
        // remainder is 1, so spin from the right. Within an over the same style is taken again for
        // each ball, which puts the bowler back at the start and draws a new type.
        switch (i % Styles)
        {
            case 0: FBowlerStartingRight(); break;
            case 1: SBowlerStartingRight(); break;
            case 2: FBowlerStartingLeft(); break;
            default: SBowlerStartingLeft(); break;
        }
        QM.Self.Get<SwipeManager>().IdlePosition();
        QM.Self.Get<TouchControl>().IdlePosition();
    }

    public void FBowlerStartingRight() => TakeStyle(spin: false, left: false, FBowlerStartPositionRight, firstType: 0);
    public void FBowlerStartingLeft() => TakeStyle(spin: false, left: true, FBowlerStartPositionLeft, firstType: 4);
    public void SBowlerStartingRight() => TakeStyle(spin: true, left: false, SBowlerStartPositionRight, firstType: 8);
    public void SBowlerStartingLeft() => TakeStyle(spin: true, left: true, SBowlerStartPositionLeft, firstType: 12);

    public void StartBall()
    {
        Anim.SetBool(SpinBowling ? "Spin" : "Fast", true);
        AllowBall = true;
        Run(Stopping());
    }

    public void StopBall()
    {
        Anim.SetBool("Spin", false);
        Anim.SetBool("Fast", false);
        AllowBall = false;
    }

    protected override void OnStart() => SideCamera.Hide();

    protected override void OnFrame()
    {
        if (AllowBall) Self.Translate(Right * Speed * Clock.Delta);
    }

    private void TakeStyle(bool spin, bool left, SceneObject start, int firstType)
    {
        (SpinBowling, BowlingEnd) = (spin, left);
        Self.PlaceAt(start);
        BallAddForce arm = QM.Self.Get<BallAddForce>();
        arm.attackPoint = left ? BallInstPointLeft : BallInstPointRight;
        // Setting counts both bounds, hence the 1 taken off: a firstType of 8 draws from 8 to 11.
        // The result indexes BowlingType, so the four styles together need entries 0 to 15.
        arm.Setting(firstType, firstType + TypesOfAStyle - 1);
    }

    private void ShowRunUp(bool shown)
    {
        BallinHand.SetActive(shown);
        SideCamera.SetActive(shown);
    }

    private Sequence Stopping()
    {
        ShowRunUp(!SpinBowling && !IsPractice);
        yield return Wait(SpinBowling ? SpinRunUp : FastRunUp);
        ShowRunUp(false);
        QM.Self.Get<BallAddForce>().Ball();
        // Only the control that is enabled opens, and not before the ball is out.
        if (QM.Self.Get<TouchControl>() is { Enabled: true } buttons) buttons.ButtonsOn();
        if (QM.Self.Get<SwipeManager>() is { Enabled: true } swipes) swipes.allowSwipe = true;
        StopBall();
    }
}
