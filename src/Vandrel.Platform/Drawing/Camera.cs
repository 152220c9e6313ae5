namespace Vandrel.Platform.Drawing;

/// <summary>Looks along its object's forward axis. Screen points are logical pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly Rect WholeScreen = new(0, 0, 1, 1);

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = .25f;
    public float Far { get; set; } = 1200;

    /// <summary>A camera of greater depth covers those of less; of two alike, the younger covers.</summary>
    public float Depth { get; set; }

    /// <summary>Its share of the screen.</summary>
    public Rect Viewport { get; set; } = WholeScreen;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Layers Sees { get; set; } = ~Layers.Map;

    /// <summary>A plain background in place of the sky and its haze.</summary>
    public Tint? Backdrop { get; set; }

    public bool FillsScreen => Viewport == WholeScreen;
    public float Aspect => Pixels.Width / Pixels.Height;

    private Rect Pixels => new(Viewport.X * App.Screen.Width, Viewport.Y * App.Screen.Height,
        Viewport.Width * App.Screen.Width, Viewport.Height * App.Screen.Height);

    /// <summary>The camera whose picture fills the screen.</summary>
    public static Camera? Showing(Scene scene)
    {
        Camera? top = null;
        foreach (Camera camera in scene.All<Camera>())
            if (camera is { IsRunning: true, FillsScreen: true } && !(camera.Depth < top?.Depth)) top = camera;
        return top;
    }

    /// <summary>The screen point of a place; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 ToScreen(Vector3 place)
    {
        Vector3 seen = Self.Rotation.Undone().Turn(place - Self.Position);
        return new(Pixels.Centre + V(seen.X, seen.Y) / MetresPerPixel(Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z), seen.Z);
    }

    /// <summary>The place seen at a screen point, so far ahead.</summary>
    public Vector3 ToWorld(Vector2 point, float ahead) =>
        Self.Position + Self.Rotation.Turn(new((point - Pixels.Centre) * MetresPerPixel(ahead), ahead));

    public Ray RayThrough(Vector2 point) => new(ToWorld(point, Near), Unit(ToWorld(point, Near + 100) - ToWorld(point, Near)));

    public bool CanSee(Vector3 place) => ToScreen(place) is { Z: > 0 } point && Pixels.Contains(V(point.X, point.Y));

    private float MetresPerPixel(float ahead) => (Orthographic ? OrthographicSize : Tan(Rad(FieldOfView / 2)) * ahead) * 2 / Pixels.Height;
}
