namespace Vandrel.Rules.Cricket;

/// <summary>What the keeper can do, in the order of the animator's flags. Left and right are as the player sees them.</summary>
public enum KeeperAction { Stand, Leap, DiveRight, DiveLeft }

/// <summary>What buttons and swipes have in common: they set one of the keeper's flags, and put him back before each ball.</summary>
public abstract class KeeperControl : CricketBehaviour
{
    public static readonly IReadOnlyList<string> Flags = ["Stand", "up", "RightUp", "LeftUp"];

    public IReadOnlyList<string> AnimName => Flags;

    public SceneObject player { get; set; } = null!;
    public Animator Anim { get; set; } = null!;
    public SceneObject KeeperStartPostionFast { get; set; } = null!;
    public SceneObject KeeperStartPositionSlow { get; set; } = null!;

    /// <summary>A second object that is placed with the keeper, for the camera to follow.</summary>
    public SceneObject Hero { get; set; } = null!;
    public SceneObject HeroStartPositionFast { get; set; } = null!;
    public SceneObject HeroStartPositionSlow { get; set; } = null!;

    // Nothing reads these.
    public SceneObject? KeeperStartPosition { get; set; }
    public float a { get; set; }

    public virtual void playAnimation(int value)
    {
        Clock.Scale = 1;
        Anim.SetBool(AnimName[value], true);
    }

    public void IdlePosition()
    {
        bool spin = Innings.Bowler.Get<Bowling>().SpinBowling;
        player.PlaceAt(spin ? KeeperStartPositionSlow : KeeperStartPostionFast);
        Hero.PlaceAt(spin ? HeroStartPositionSlow : HeroStartPositionFast);
        foreach (string flag in AnimName) Anim.SetBool(flag, false);
        player.Angles = Up * 270;
    }
}

/// <summary>The four keeper buttons: one press for each ball.</summary>
public sealed class TouchControl : KeeperControl
{
    public SceneObject[] Buttons { get; set; } = [];

    public void ButtonsOn() => ShowButtons(true);
    public void ButtonsOff() => ShowButtons(false);

    public override void playAnimation(int value)
    {
        Log($"timeeePlayAnimation    :{Clock.Time - QM.timess}");
        ButtonsOff();
        base.playAnimation(value);
    }

    protected override void OnStart() => ButtonsOff();

    private void ShowButtons(bool shown)
    {
        foreach (SceneObject button in Buttons) button.SetActive(shown);
    }
}
