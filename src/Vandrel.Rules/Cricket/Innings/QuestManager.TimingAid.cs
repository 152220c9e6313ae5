using Vandrel.Rules.Cricket;

namespace Vandrel.Rules.Framework;

public sealed partial class QuestManager
{
    private const float SlowMotion = .2f;

    /// <summary>For each delivery type, the seconds after the bounce in which the keeper should move. Both ends count.</summary>
    public static readonly IReadOnlyList<(float Opens, float Closes)> TimingWindows =
    [
        (.22f, .32f), (.4f, .5f), (.4f, .6f), (.4f, .5f),
        (.2f, .3f), (.9f, 1), (.5f, .6f), (.85f, .95f),
        (.45f, .55f), (.3f, .4f), (.4f, .5f), (.3f, .4f),
        (.3f, .4f), (.5f, .6f), (.5f, .6f), (.05f, .15f),
    ];

    public Text? Timevalue { get; set; }

    /// <summary>Shows outside the window.</summary>
    public Image? GreenAlertImage { get; set; }

    /// <summary>Shows inside the window.</summary>
    public Image? RedAlertImage { get; set; }

    public void ShowTime()
    {
        float sinceBounce = Clock.Time - timess;
        int type = Get<BallAddForce>().Value;
        bool hasWindow = type >= 0 && type < TimingWindows.Count;
        if (hasWindow && sinceBounce >= TimingWindows[type].Opens && sinceBounce <= TimingWindows[type].Closes) GreenAlert();
        else RedAlert();
        // Past its window the timing aid is hidden, and its label need not follow the clock.
        if (Timevalue is not null && hasWindow && sinceBounce <= TimingWindows[type].Closes)
            Timevalue.Value = Shown(sinceBounce, Timevalue.Value);
    }

    public void GreenAlert() => Alert(inWindow: true);
    public void RedAlert() => Alert(inWindow: false);

    partial void RunTimingAid()
    {
        if (Self.Find<BallAddForce>() is not null) ShowTime();
    }

    /// <summary>The seconds as the label shows them; the label's own text while they are the same, as in a pause.</summary>
    private static string Shown(float seconds, string before)
    {
        Span<char> digits = stackalloc char[16];
        return seconds.TryFormat(digits, out int length, "G7") && digits[..length].SequenceEqual(before) ? before : seconds.ToString("G7");
    }

    private void Alert(bool inWindow)
    {
        Clock.Scale = inWindow ? SlowMotion : 1;
        RedAlertImage?.Self.SetActive(inWindow);
        GreenAlertImage?.Self.SetActive(!inWindow);
    }
}
