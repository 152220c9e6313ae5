using Raylib_cs;
using Vandrel.Content.Interface;
using Vandrel.Desktop.Rendering;

namespace Vandrel.Desktop;

/// <summary>The one window of the program.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private readonly DrawList list = new();
    private readonly List<Mark> waitingMarks = [];
    private readonly Wardrobe wardrobe;
    private readonly WorldRenderer world;
    private readonly MarkRenderer marks;
    private readonly Film film;
    private readonly Sweeper sweeper = new();
    private (App?, int Scene) prepared;
    private bool sceneIsReady;

    /// <param name="graphics">"full", "light", or null to choose by the graphics card.</param>
    /// <param name="paced">Waits for the display's refresh.</param>
    public GameWindow(string? graphics, bool paced)
    {
        LibraryWarnings.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (paced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(Screen.LeastWidth, Screen.FixedHeight, "Vandrel");
        Raylib.SetWindowMinSize(Screen.LeastWidth / 2, Screen.FixedHeight / 2);
        Raylib.SetExitKey(KeyboardKey.Null);
        var quality = Quality.Choose(graphics, Gl.RendererName);
        wardrobe = new(quality);
        film = new(quality);
        world = new(quality, wardrobe);
        marks = new(wardrobe);
    }

    public bool IsClosing => Raylib.WindowShouldClose();
    public ScreenFit Fit => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>Of the last frame's passes over the world.</summary>
    public (int DrawCalls, int Triangles) Work => world.Work;

    /// <summary>Orders the art of a newly opened scene, and tells whether it has all arrived.</summary>
    public bool HasArtFor(App app)
    {
        if (prepared != (app, app.Scene.Generation))
        {
            (prepared, sceneIsReady) = ((app, app.Scene.Generation), false);
            wardrobe.Prepare(app.Scene);
            NativeHeap.GiveBack();
            sweeper.Begin();
        }
        if (sceneIsReady || wardrobe.IsBusy) return sceneIsReady;
        sweeper.End();
        // Making art leaves hundreds of megabytes behind, and play allocates too little ever to bring on a collection.
        if (wardrobe.Wait())
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
        return sceneIsReady = true;
    }

    public void Present(App app)
    {
        sweeper.Tidy();
        Draw(app);
        Raylib.EndDrawing();
    }

    /// <summary>Shows the last picture again, with a sign that the next scene is being made.</summary>
    public void PresentWaiting()
    {
        waitingMarks.Clear();
        waitingMarks.AddRange(list.Marks);
        Spinner.Draw(waitingMarks, Fit.LogicalWidth, (float)Raylib.GetTime());
        Compose(waitingMarks);
        Raylib.EndDrawing();
    }

    /// <summary>Draws the present frame, waiting for any art that it lacks.</summary>
    public void Complete(App app)
    {
        while (!HasArtFor(app)) Thread.Sleep(1);
        do Draw(app);
        while (wardrobe.Wait());
    }

    public void SavePicture(App app, string path)
    {
        Complete(app);
        Raylib_cs.Image picture = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        try
        {
            int length;
            fixed (byte* kind = ".png"u8)
            {
                byte* png = (byte*)Raylib.ExportImageToMemory(picture, (sbyte*)kind, &length);
                byte[] bytes = new Span<byte>(png, length).ToArray();
                Raylib.MemFree(png);
                File.WriteAllBytes(path, bytes);
            }
        }
        finally { Raylib.UnloadImage(picture); }
    }

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        // The new size holds once the window system has confirmed it, and the picture is as large only after a swap.
        for (int tries = 0, settled = 0; tries < 100 && settled < 3; tries++)
        {
            PresentWaiting();
            Thread.Sleep(10);
            if (Fit == new ScreenFit(width, height)) settled++;
        }
    }

    /// <summary>Waits until the graphics card has done all that it was asked, for honest timing.</summary>
    public static void Finish() => Gl.Finish();

    public void Dispose() => Raylib.CloseWindow();

    private void Draw(App app)
    {
        app.Draw(list);
        if (wardrobe.BeginFrame(app.Clock.Frame, list.Cameras.Count > 0)) NativeHeap.GiveBack();
        world.Draw(list, film.FittedTo(Fit));
        Compose(list.Marks);
    }

    private void Compose(List<Mark> overlay)
    {
        Raylib.BeginDrawing();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.ClearBackground(new(9, 16, 31, 255));
        if (list.Cameras.Count > 0) film.Project(Fit);
        marks.Draw(overlay, Fit);
    }
}
