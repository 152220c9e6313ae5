/*
 * Refills one list each frame: Collect takes the scene's air and time, its first running light and
 * its running components, then drops covered cameras and sorts the rest.
 */
namespace Vandrel.Platform.Drawing;

/// <summary>Everything that one frame leaves to be seen. One list is filled again and again.</summary>
public sealed class DrawList
{
    /// <summary>In the order in which they are drawn.</summary>
    public List<Camera> Cameras { get; } = [];
    public List<ModelView> Models { get; } = [];
    public List<Ornament> Ornaments { get; } = [];
    public List<Mark> Marks { get; } = [];
    public Atmosphere Atmosphere { get; private set; } = new();
    public Light? Sun { get; private set; }
    public float Time { get; private set; }

    internal void Collect(App app)
    {
        Scene scene = app.Scene;
        (Atmosphere, Time, Sun) = (scene.Atmosphere, app.Clock.Time, null);
        foreach (Light light in scene.All<Light>())
            if (light.IsRunning) Sun ??= light;
        Gather(scene, Models);
        Gather(scene, Ornaments);
        Gather(scene, Cameras);
        Camera? showing = Camera.Showing(scene);
        // Runs backwards so that a removal shifts only cameras already checked. With the showing
        // one at depth 0, a partial one at -1 goes and one at 2 stays.
        for (int i = Cameras.Count - 1; i >= 0; i--)
            if (Cameras[i] != showing && (Cameras[i].FillsScreen || Cameras[i].Depth < showing?.Depth)) Cameras.RemoveAt(i);
        // False sorts before true, so the full-screen camera is drawn first and partial ones land
        // on top.
        Cameras.Sort(static (a, b) => (!a.FillsScreen, a.Depth, a.Serial).CompareTo((!b.FillsScreen, b.Depth, b.Serial)));
    }

    private static void Gather<T>(Scene scene, List<T> list) where T : Component
    {
        list.Clear();
        foreach (T component in scene.All<T>())
            if (component.IsRunning) list.Add(component);
    }
}
