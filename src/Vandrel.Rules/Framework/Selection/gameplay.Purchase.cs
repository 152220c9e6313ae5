/*
 * Sells the hero at position p, the one the shop has on show, for points or for a watched video.
 * Ownership and points live in the store and are read afresh on each use. bikeselect opens the
 * canvas for buying or for too few points, then BUYCAR or ifVideoWatched completes the deal. Both
 * finish in Grant, which records the hero, refreshes the signs and returns to the main canvas.
 */
namespace Vandrel.Rules.Framework;

public sealed partial class gameplay
{
    public const string ScoreKey = "TotalScore";

    /// <param name="Key">The stored key that says whether the hero is owned. The first hero has none.</param>
    private sealed record Offer(float Health, float Speed, float Attack, float Defence,
        string? Key = null, int Price = 0, string Hint = "");

    /// <summary>
    /// Indexed by p, so the order must match that of bikes. The first four numbers fill the bars,
    /// and Step takes the length as its limit.
    /// </summary>
    private static readonly Offer[] Offers =
    [
        new(.6f, .6f, .5f, .5f),
        new(.7f, .8f, .8f, .7f, "car1", 1500, "This Weapon Will unlock after 6th level"),
        new(1, 1, 1, 1, "car2", 3000, "This Weapon Will unlock after 15th level"),
    ];

    private bool isLeaving;

    public Canvas? maincanvas { get; set; }
    public Canvas? buycar { get; set; }
    public Canvas? notEnoughscr { get; set; }
    public Canvas? notavail { get; set; }

    public Button? buy { get; set; }
    public Button? play { get; set; }
    public SceneObject? Lock { get; set; }

    /// <summary>The price tag, the price in it, and the hint at the other way to the hero.</summary>
    public SceneObject? prices { get; set; }
    public Text? carprice { get; set; }
    public Text? PlayerLevel { get; set; }
    public Text? score { get; set; }

    public int scorecount => Points.Read(Store, ScoreKey);
    public int purchasedcar1 => Store.GetIntWithin("car1", 0, 1);
    public int purchasedcar2 => Store.GetIntWithin("car2", 0, 1);

    /// <summary>What the hero on show costs.</summary>
    public int Price => Offers[p].Price;

    private bool IsOwned => Offers[p].Key is not { } key || Store.GetIntWithin(key, 0, 1) == 1;

    public void bikeselect()
    {
        Play_ButtonClickSound();
        if (IsOwned) ShowOwnership();
        else ShowOnly(scorecount >= Price ? buycar : notEnoughscr);
    }

    public void BUYCAR()
    {
        Play_ButtonClickSound();
        if (!IsOwned && scorecount < Price)
        {
            ShowOnly(notEnoughscr);
            return;
        }
        // An owned hero costs nothing, so a repeated press is not charged twice. With 2000 points,
        // the second hero leaves 500. This has to precede Grant, which redraws the score from the
        // store.
        if (!IsOwned) Store.SetInt(ScoreKey, scorecount - Price);
        Grant();
    }

    public void DNTBUYCAR() => OK();

    public void OK()
    {
        Play_ButtonClickSound();
        ShowOnly(maincanvas);
    }

    public void OKfalsi() => ShowOnly(maincanvas);
    public void buyflycar() => ShowOnly(notEnoughscr);

    /// <summary>Only clicks: the scene starts the video and reports how it ended.</summary>
    public void watchVideo() => Play_ButtonClickSound();
    public void ifVideoWatched() => Grant();

    public void ifVideoNotWatched()
    {
        ShowOwnership();
        ShowOnly(maincanvas);
    }

    private void Grant()
    {
        // The first hero has no key, so nothing is recorded for it. The write comes before
        // ShowOwnership, which reads the key back.
        if (Offers[p].Key is { } key) Store.SetInt(key, 1);
        ShowOwnership();
        ShowOnly(maincanvas);
    }

    private void ShowOnly(Canvas? wanted)
    {
        foreach (Canvas? canvas in (ReadOnlySpan<Canvas?>)[maincanvas, buycar, notEnoughscr, notavail]) canvas?.Enabled = canvas == wanted;
    }

    private void ShowOwnership()
    {
        foreach (SceneObject? sign in (ReadOnlySpan<SceneObject?>)[prices, buy?.Self, Lock]) sign?.SetActive(!IsOwned);
        play?.Self.SetActive(IsOwned);
        // The invariant culture fixes the separator, so 1500 shows as 1,500 whatever the system's
        // language.
        carprice?.Value = Price.ToString("N0", System.Globalization.CultureInfo.InvariantCulture);
        PlayerLevel?.Value = Offers[p].Hint;
        score?.Value = $"{scorecount}";
    }
}
