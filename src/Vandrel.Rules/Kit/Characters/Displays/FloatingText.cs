namespace Vandrel.Rules.Kit;

/// <summary>The text that rises over a hit, a heal or a pickup.</summary>
public abstract class FloatingText : Behaviour
{
    private const int MostRises = 100, PixelsPerRise = 2;
    private const float RiseInterval = .03f, SameSpot = 1.5f;

    /// <summary>Below this time scale the game is held under a window, such as pause, success or game over.</summary>
    private const float Held = .01f;

    public string damage { get; set; } = "";
    public TextStyle fontStyle { get; set; } = new(28, Tint.White, Align.Left, Outline: Tint.Black);
    public float duration { get; set; } = .5f;

    /// <summary>How many pixels above its point the text stands.</summary>
    public int glide { get; set; } = 50;
    public Vector3 targetScreenPosition { get; private set; }

    // Room for the texts near a new one, kept so that a hit allocates nothing for it.
    private static readonly AppValue<List<FloatingText>?> Nearby = new();

    private int lift;

    public static void Raise(Scene scene, Template? popup, Vector3 at, string text)
    {
        if (popup is not null) scene.Spawn(popup, at).Get<FloatingText>().damage = text;
    }

    protected override void OnWake() => lift = glide;

    // A kept copy rises afresh each time it is shown.
    protected override void OnEnable()
    {
        glide = lift;
        Self.Destroy(duration);
        Run(Rise());
        Stack();
    }

    protected override void OnGui()
    {
        // While time stands still, or all but still, it would hang over the window that holds it.
        if (Clock.Scale < Held || Camera.Showing(Scene) is not { } camera) return;
        Vector3 point = targetScreenPosition = camera.ToScreen(Self.Position);
        if (point.Z > 0) Gui.Label(new(point.X - 6, Screen.Height - point.Y - glide, 200, 50), damage, fontStyle);
    }

    // Hits may come faster than their numbers rise out of the way.
    private void Stack()
    {
        List<FloatingText> near = Nearby[App] ??= [];
        foreach (FloatingText text in Scene.All<FloatingText>())
        {
            if (!(Self.DistanceTo(text.Self) < SameSpot)) continue;
            // From the lowest up; those at one height keep their order.
            int at = near.Count;
            while (at > 0 && near[at - 1].glide > text.glide) at--;
            near.Insert(at, text);
        }
        int free = 0;
        foreach (FloatingText text in near) free = (text.glide = Math.Max(text.glide, free)) + (int)text.fontStyle.Size;
        near.Clear();
    }

    private Sequence Rise()
    {
        for (int i = 0; i < MostRises; i++)
        {
            glide += PixelsPerRise;
            yield return Wait(RiseInterval);
        }
    }
}
