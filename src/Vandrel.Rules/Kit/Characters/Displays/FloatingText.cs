namespace Vandrel.Rules.Kit;

/// <summary>The text that rises over a hit, a heal or a pickup.</summary>
public abstract class FloatingText : Behaviour
{
    private const int MostRises = 100, PixelsPerRise = 2, LeftOfPoint = 6;
    private const float RiseInterval = .03f, SameSpot = 1.5f;

    /// <summary>A glyph's width for its size, on average, and the pixels kept between two texts.</summary>
    private const float GlyphWidth = .6f, Margin = 4;

    /// <summary>Below this time scale the game is held under a window, such as pause, success or game over.</summary>
    private const float Held = .01f;

    public string damage { get; set; } = "";
    public TextStyle fontStyle { get; set; } = new(28, Tint.White, Align.Left, Outline: Tint.Black);
    public float duration { get; set; } = .5f;

    /// <summary>How many pixels above its point the text stands.</summary>
    public int glide { get; set; } = 50;
    public Vector3 targetScreenPosition { get; private set; }

    // Room for the texts near a new one, with the height of each one's foot, kept so that a hit allocates nothing for it.
    private static readonly AppValue<List<(FloatingText Text, float Foot)>?> Nearby = new();

    private int lift;

    // Where the text stood on screen, seen through which camera, in which frame: every text of a pass asks for it.
    private (long Frame, Camera Camera, Vector3 At, Vector3 Point) seen;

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
    }

    protected override void OnGui()
    {
        Camera? camera = Camera.Showing(Scene);
        // Placed again in every pass: the words, which decide how wide the text stands, are given after it is made, and a camera
        // that moves slides texts at different depths across each other.
        Stack(camera);
        // While time stands still, or all but still, it would hang over the window that holds it.
        if (Clock.Scale < Held || camera is null) return;
        Vector3 point = targetScreenPosition = OnScreen(camera);
        if (point.Z > 0) Gui.Label(new(point.X - LeftOfPoint, Screen.Height - point.Y - glide, 200, 50), damage, fontStyle);
    }

    // Hits may come faster than their numbers rise out of the way, and targets side by side put their numbers side by side.
    // Every text restacks all that it crosses, so each is seen through the camera once a frame and not at every comparison.
    private void Stack(Camera? camera)
    {
        List<(FloatingText Text, float Foot)> near = Nearby[App] ??= [];
        Vector3 mine = camera is null ? default : OnScreen(camera);
        foreach (FloatingText text in Scene.All<FloatingText>())
        {
            Vector3 theirs = camera is null ? default : text.OnScreen(camera);
            if (!Crosses(text, camera, mine, theirs)) continue;
            // From the lowest up; those at one height keep their order.
            float foot = theirs.Y + text.glide;
            int at = near.Count;
            while (at > 0 && near[at - 1].Foot > foot) at--;
            near.Insert(at, (text, foot));
        }
        float free = float.MinValue;
        foreach ((FloatingText text, float foot) in near)
        {
            float point = foot - text.glide;
            text.glide = (int)MathF.Ceiling(MathF.Max(point + text.glide, free) - point);
            free = point + text.glide + text.fontStyle.Size;
        }
        near.Clear();
    }

    /// <summary>
    /// Whether two texts, seen on screen there, would cover each other from side to side. Without a camera, whether they stand
    /// at one spot.
    /// </summary>
    private bool Crosses(FloatingText other, Camera? camera, Vector3 mine, Vector3 theirs)
    {
        if (camera is null) return Self.DistanceTo(other.Self) < SameSpot;
        if (mine.Z <= 0 || theirs.Z <= 0) return false;
        return mine.X < theirs.X + other.Width + Margin && theirs.X < mine.X + Width + Margin;
    }

    private Vector3 OnScreen(Camera camera)
    {
        if (seen.Frame != Clock.Frame || seen.Camera != camera || seen.At != Self.Position)
            seen = (Clock.Frame, camera, Self.Position, camera.ToScreen(Self.Position));
        return seen.Point;
    }

    private float Width => damage.Length * fontStyle.Size * GlyphWidth;

    private Sequence Rise()
    {
        for (int i = 0; i < MostRises; i++)
        {
            glide += PixelsPerRise;
            yield return Wait(RiseInterval);
        }
    }
}
