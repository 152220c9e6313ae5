namespace Vandrel.Rules.Framework;

/// <summary>The hero game's level map.</summary>
public sealed class MBManager : Behaviour
{
    public string levelKey { get; set; } = "Quest";

    /// <summary>The current level.</summary>
    public int level { get; private set; }

    /// <summary>Its children are the levels' buttons, in order.</summary>
    public required SceneObject container { get; set; }
    public Picture[] levelIcons { get; set; } = [];
    public Picture? lockImage { get; set; }

    // Hidden at the start.
    public SceneObject? Container1 { get; set; }
    public SceneObject? Container2 { get; set; }

    public void setLevel(int selectedLevel)
    {
        if (HighestOpen < selectedLevel)
        {
            Log("Level locked");
            return;
        }
        Store.SetInt(levelKey, selectedLevel);
        Scene.Load("Loading");
    }

    protected override void OnStart()
    {
        Container1?.Hide();
        Container2?.Hide();
        // Once the last level is passed the stored one lies past it, and none is marked as next; less than none reads as the first.
        level = Math.Max(Store.GetInt(levelKey), 0);
        container.Children.ElementAtOrDefault(level)?.Find<Pulse>()?.Enabled = true;
        foreach (var (i, button) in container.Children.Index())
        {
            Picture? picture = HighestOpen >= i ? levelIcons.ElementAtOrDefault(i) : lockImage;
            if (picture is not null) button.Get<Image>().Picture = picture;
        }
    }

    protected override void OnFrame()
    {
        if (Input.Held(Key.Escape)) Scene.Load("InAppPurchase");
    }

    private int HighestOpen => MBProgress.HighestOpenOf(Store, container.Children.Count);
}

/// <summary>The animation of the map's current level: a ring that spreads from it and fades, over and over.</summary>
public sealed class Pulse : Behaviour
{
    private const float Seconds = 1.2f, Growth = .55f;

    public required Image Ring { get; set; }

    protected override void OnEnable() => Ring.Show();

    protected override void OnFrame()
    {
        float share = Clock.Time / Seconds % 1;
        (Ring.Self.LocalScale, Ring.Alpha) = (new(1 + share * Growth), 1 - share);
    }
}
