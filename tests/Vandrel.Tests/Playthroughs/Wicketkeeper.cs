using Vandrel.Content.Games.Cricket;
using Vandrel.Rules.Cricket;
using Vandrel.Rules.Framework;
using static Vandrel.Rules.Cricket.KeeperAction;

namespace Vandrel.Tests.Playthroughs;

/// <summary>A player at the cricket match, who watches the game and acts only through the mouse and the keys.</summary>
internal sealed class Wicketkeeper(Playthrough play) : IDisposable
{
    private static readonly Vector2 SwipeStart = V(640, 400);

    private static readonly Dictionary<KeeperAction, (Key Key, Vector2 Swipe)> Inputs = new()
    {
        [Stand] = (Key.Down, V(0, -90)),
        [Leap] = (Key.Up, default),
        [DiveRight] = (Key.D, V(90, 10)),
        [DiveLeft] = (Key.Left, V(-90, -10)),
    };

    public Playthrough Play => play;
    public BallGenerate Innings => play.The<BallGenerate>();
    public QuestManager Manager => play.The<QuestManager>();
    public Delivery Delivery => Delivery.All[play.The<BallAddForce>().Value];
    public BallHitWicket? Ball => play.Scene.Find<BallHitWicket>();
    public float SinceBounce => play.App.Clock.Time - Manager.timess;

    /// <summary>Whether the keys are used instead of the mouse.</summary>
    public bool UsesKeys { get; set; }

    private bool Swipes => play.The<SwipeManager>().Enabled;

    /// <summary>From the menu to the first ball of a main match.</summary>
    public static Wicketkeeper InMatch(string difficulty, int seed = 1, string country = "Pak", string? data = null)
    {
        var keeper = new Wicketkeeper(Playthrough.Start("cricket", "MainMenu", seed, data));
        keeper.Play.Press("Play", "Main Match", country, difficulty, "Skip", "Start");
        return keeper;
    }

    /// <summary>Waits for the next ball to be let go.</summary>
    public Delivery Face()
    {
        BallHitWicket? last = Ball;
        play.Until(() => Ball is { } ball && ball != last);
        return Delivery;
    }

    public void AwaitBounce()
    {
        float before = Manager.timess;
        play.Until(() => Manager.timess > before);
    }

    /// <summary>Makes a move so that it takes effect at a share of the timing window. Call it once the ball has bounced.</summary>
    /// <param name="late">Clock seconds between the player's move and the frame that it reaches, as a real program has.</param>
    public void Move(KeeperAction action, float share = .5f, float late = 0)
    {
        // A frame of slow motion; the move must land inside the window, not on its edge.
        const float Margin = .004f;
        var (opens, closes) = Delivery.Window;
        play.PointAt(Swipes ? SwipeStart : play.Control(KeeperControl.Flags[(int)action])!.Value.Point);
        if (Swipes)
        {
            play.Down(Key.Mouse0);
            play.Frame();
            play.PointAt(SwipeStart + Inputs[action].Swipe);
        }
        play.Until(() => SinceBounce >= Lerp(opens, closes - Margin * 2, share));
        if (late > 0) play.Wait(late);
        if (Swipes) play.Up(Key.Mouse0);
        else play.Key(UsesKeys ? Inputs[action].Key : Key.Mouse0);
        play.Frame();
    }

    /// <summary>Catches the next ball, or fails the test.</summary>
    public void Catch()
    {
        int before = Innings.CatchScore;
        Face();
        AwaitBounce();
        Move(Delivery.Answer);
        play.Until(() => Innings.CatchScore > before, 3, $"the catch of {Delivery}");
    }

    /// <summary>Throws at the stumps, after moving the aim onto their top or leaving it wide, and waits for the judgement.</summary>
    public void Throw(bool aimed)
    {
        play.Until(() => play.CanPress("Throw"));
        play.Wait(.7f);
        if (aimed && UsesKeys)
        {
            SceneObject aim = play.Object("Aim");
            Key towards = aim.Position.X < 0 ? Key.D : Key.A;
            play.Down(towards);
            play.Until(() => MathF.Abs(aim.Position.X) < .1f, 2);
            play.Up(towards);
        }
        else if (aimed)
        {
            play.PointAt(play.PointOf(play.Object("Aim")));
            play.Down(Key.Mouse0);
            play.Wait(.1f);
            play.PointAt(play.PointOf(Innings.Wicket.Get<CarBlast>().DetachableObjects[^1]));
            play.Wait(.5f);
            play.Up(Key.Mouse0);
            play.Wait(.1f);
        }
        play.Press("Throw");
        Assert.False(play.CanPress("Throw"));
        play.Until(() => !Innings.Runningout);
    }

    public void Dispose() => play.Dispose();
}
