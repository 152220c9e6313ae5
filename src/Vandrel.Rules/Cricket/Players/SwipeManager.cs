namespace Vandrel.Rules.Cricket;

/// <summary>Reads one swipe, or one drag of the mouse, for each ball.</summary>
public sealed class SwipeManager : KeeperControl
{
    private const float LongestTap = 20, MostSlant = .5f;

    public Vector2 firstPressPos { get; private set; }
    public Vector2 secondPressPos { get; private set; }
    public Vector2 currentSwipe { get; private set; }

    /// <summary>Reads touches, which must be long enough and clear of the interface; otherwise any drag of the mouse.</summary>
    public bool mobileControls { get; set; }
    public bool allowSwipe { get; set; }

    public override void playAnimation(int value)
    {
        base.playAnimation(value);
        allowSwipe = false;
    }

    protected override void OnFrame()
    {
        if ((mobileControls && Input.PointerOverInterface) || Input.Touch is not { } touch) return;
        // A drag begun in the run-up and let go once the ball is bowled starts where it was pressed, not at the last ball's press.
        if (touch.Phase == TouchPhase.Began) firstPressPos = touch.Position;
        if (!allowSwipe || touch.Phase != TouchPhase.Ended) return;
        secondPressPos = touch.Position;
        currentSwipe = secondPressPos - firstPressPos;
        if (mobileControls && currentSwipe.Length() <= LongestTap) return;
        currentSwipe = currentSwipe.Normalised();
        if (Classify(currentSwipe) is not var (name, action)) return;
        if (mobileControls) Log(name);
        playAnimation((int)action);
    }

    private static (string Name, KeeperAction Action)? Classify(Vector2 swipe) => swipe switch
    {
        { Y: > 0, X: > -MostSlant and < MostSlant } => ("up swipe", KeeperAction.Stand),
        { Y: < 0, X: > -MostSlant and < MostSlant } => ("down swipe", KeeperAction.Stand),
        { X: < 0, Y: > -MostSlant and < MostSlant } => ("left swipe", KeeperAction.DiveLeft),
        { X: > 0, Y: > -MostSlant and < MostSlant } => ("right swipe", KeeperAction.DiveRight),
        _ => null,
    };
}
