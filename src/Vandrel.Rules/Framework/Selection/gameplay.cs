namespace Vandrel.Rules.Framework;

/// <summary>The hero shop: shows one hero at a time, sells those that are locked, and leads on to the map.</summary>
public sealed partial class gameplay : Behaviour
{
    private const float ClickVolume = .7f, LeaveDelay = .5f;

    /// <summary>The selected hero: 0, 1 or 2.</summary>
    public static readonly AppValue<int> count = new();

    /// <summary>One model for each hero.</summary>
    public required SceneObject[] bikes { get; set; }

    // The camera, and where it stands for each hero.
    public required SceneObject cam { get; set; }
    public required SceneObject pos1 { get; set; }
    public required SceneObject pos2 { get; set; }
    public required SceneObject pos3 { get; set; }
    public float speed { get; set; } = .1f;
    public float startTime { get; private set; }
    public float journeyLength { get; private set; }

    public Image? HealthFiller { get; set; }
    public Image? SpeedFiller { get; set; }
    public Image? AttackFiller { get; set; }
    public Image? DefenceFiller { get; set; }

    public Sound? sound_touch { get; set; }
    public AudioSource? audio => Self.Find<AudioSource>();

    /// <summary>The present position and the one before.</summary>
    public int p { get; private set; }
    public int q { get; private set; }

    public void nextteam()
    {
        if (Step(1)) Log("Count : " + count[App]);
    }

    public void backteam() => Step(-1);

    public void playlevel()
    {
        Play_ButtonClickSound();
        Run(Leave());
    }

    public void Play_ButtonClickSound() => audio?.PlayOnce(sound_touch, ClickVolume);

    public void Bikes0() => ShowBars(0);
    public void Bikes1() => ShowBars(1);
    public void Bikes2() => ShowBars(2);

    protected override void OnStart()
    {
        PlayVideo.firstLaunch[App] = false;
        (journeyLength, startTime, Clock.Scale, count[App]) = (cam.DistanceTo(pos2), Clock.Time, 1, 0);
        audio?.Volume = 1;
        ShowOnly(maincanvas);
        foreach (SceneObject model in bikes) model.SetActive(model == bikes[0]);
        Bikes0();
        ShowOwnership();
    }

    protected override void OnFrame()
    {
        // The press that left the map is still held when the shop opens.
        if (Input.WentDown(Key.Escape)) Scene.Load("MainMenu");
        SceneObject goal = count[App] switch { 0 => pos1, 1 => pos2, _ => pos3 };
        cam.Position = Vector3.Lerp(cam.Position, goal.Position, Sat((Clock.Time - startTime) * speed / journeyLength));
    }

    private bool Step(int by)
    {
        Play_ButtonClickSound();
        // A locked hero must not slip in while the shop is being left with an owned one.
        if (p + by < 0 || p + by >= Offers.Length || isLeaving) return false;
        (q, p) = (p, p + by);
        count[App] = p;
        ShowBars(p);
        ShowOwnership();
        bikes[p].Show();
        bikes[q].Hide();
        return true;
    }

    private void ShowBars(int position)
    {
        Offer offer = Offers[position];
        HealthFiller?.Fill = offer.Health;
        SpeedFiller?.Fill = offer.Speed;
        AttackFiller?.Fill = offer.Attack;
        DefenceFiller?.Fill = offer.Defence;
    }

    private Sequence Leave()
    {
        isLeaving = true;
        yield return Wait(LeaveDelay);
        Scene.Load("Class Selection");
        Clock.Scale = 1;
    }
}
