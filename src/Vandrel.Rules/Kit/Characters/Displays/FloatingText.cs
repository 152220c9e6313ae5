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
    }

    protected override void OnGui()
    {
        Camera? camera = Camera.Showing(Scene);
        // Placed again in every pass: the words, which decide how wide the text stands, are given after it is made, and a camera
        // that moves slides texts at different depths across each other.
        Stack(camera);
        // While time stands still, or all but still, it would hang over the window that holds it.
        if (Clock.Scale < Held || camera is null) return;
        Vector3 point = targetScreenPosition = camera.ToScreen(Self.Position);
        if (point.Z > 0) Gui.Label(new(point.X - LeftOfPoint, Screen.Height - point.Y - glide, 200, 50), damage, fontStyle);
    }

    // Hits may come faster than their numbers rise out of the way, and targets side by side put their numbers side by side.
    private void Stack(Camera? camera)
    {
        List<FloatingText> near = Nearby[App] ??= [];
        foreach (FloatingText text in Scene.All<FloatingText>())
        {
            if (!Crosses(text, camera)) continue;
            // From the lowest up; those at one height keep their order.
            int at = near.Count;
            while (at > 0 && near[at - 1].Foot(camera) > text.Foot(camera)) at--;
            near.Insert(at, text);
        }
        float free = float.MinValue;
        foreach (FloatingText text in near)
        {
            float point = text.Foot(camera) - text.glide;
            text.glide = (int)MathF.Ceiling(MathF.Max(point + text.glide, free) - point);
            free = point + text.glide + text.fontStyle.Size;
        }
        near.Clear();
    }

    /// <summary>Whether two texts would cover each other from side to side. Without a camera, whether they stand at one spot.</summary>
    private bool Crosses(FloatingText other, Camera? camera)
    {
        if (camera is null) return Self.DistanceTo(other.Self) < SameSpot;
        Vector3 mine = camera.ToScreen(Self.Position), theirs = camera.ToScreen(other.Self.Position);
        if (mine.Z <= 0 || theirs.Z <= 0) return false;
        return mine.X < theirs.X + other.Width + Margin && theirs.X < mine.X + Width + Margin;
    }

    /// <summary>How high the text's foot stands on screen, from the bottom.</summary>
    private float Foot(Camera? camera) => (camera?.ToScreen(Self.Position).Y ?? 0) + glide;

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
