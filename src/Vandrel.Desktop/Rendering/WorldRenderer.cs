/*
 * Draws the world of a draw list into a film, one camera after another, and counts the work. Each
 * camera takes two passes, first depth as the sun sees it into the shadow map, then the picture
 * that samples that map. In both, Gather refills the one shared list of items, sorted, and pieces
 * drawn alike are collected into a run. A run is drawn only when a piece that can't join it
 * arrives or EndRun is called, so EndRun must come before any other change of state.
 */
using Raylib_cs;
using Vandrel.Content.Art;
using Mesh = Vandrel.Platform.Drawing.Mesh;

namespace Vandrel.Desktop.Rendering;

/// <summary>For each camera: the shadow map, what is opaque from near to far, the sky in what is left, then what is see-through.</summary>
internal sealed unsafe partial class WorldRenderer
{
    private readonly Quality quality;
    private readonly Wardrobe wardrobe;
    private readonly OrnamentRenderer ornaments;
    private readonly uint shadowBuffer, shadowMap;
    private readonly Texture grain, blank;
    private readonly GpuPiece skyWall;

    public WorldRenderer(Quality quality, Wardrobe wardrobe)
    {
        (this.quality, this.wardrobe, ornaments) = (quality, wardrobe, new(wardrobe));
        shadowBuffer = Rlgl.LoadFramebuffer();
        shadowMap = Rlgl.LoadTextureDepth(quality.ShadowSize, quality.ShadowSize, false);
        Rlgl.FramebufferAttach(shadowBuffer, shadowMap, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Gl.Bind(0, shadowMap);
        // Sampling now yields the result of a depth comparison instead of the depth, and linear
        // filtering blends the results of neighbouring pixels, which softens the edges of shadows.
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.TexParameter(Gl.Texture2D, Gl.MinFilter, Gl.Linear);
        Gl.TexParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);

        // Either filter is other than linear, so the texture gets mipmaps; repeating replaces the
        // clamping that its constructor sets.
        grain = new Texture(Grain.Paint(), quality.PerPixel ? Gl.LinearLinearMip : Gl.LinearNearestMip)
            .With(Gl.WrapS, Gl.Repeat).With(Gl.WrapT, Gl.Repeat);
        blank = new(Picture.Blank.Paint(Vector2.One, 1));
        skyWall = new GpuModel([new(SkyWall())], quality).Pieces[0];
    }

    public (int DrawCalls, int Triangles) Work { get; private set; }

    public void Draw(DrawList list, Film film)
    {
        // A screen without a camera draws no world, and must not report the last scene's.
        Work = default;
        if (list.Cameras.Count == 0) return;
        // Raylib holds back what it has batched, so that is drawn now, before the depth test and
        // the framebuffer change under it.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        foreach (Camera camera in list.Cameras) Draw(list, camera, film);
        Rlgl.DisableFramebuffer();
        Rlgl.DisableDepthTest();
    }

    /// <summary>A wall round the eye; x is the share of the way round and y the height in the panorama.</summary>
    private static Mesh SkyWall()
    {
        var wall = new MeshBuilder(1);
        wall.Surface(64, 4, (u, v) => V(u, ArtMaths.Ramp(v, -400, -3, 1, 6, 400), 0), -Forward);
        return wall;
    }

    private void Draw(DrawList list, Camera camera, Film film)
    {
        Rlgl.DisableColorBlend();
        Gl.FrontFace(Gl.Clockwise);
        var view = new View(list, camera, quality);
        DrawShadows(view);

        Rect share = camera.Viewport;
        Rlgl.EnableFramebuffer(film.Target);
        Open((int)(share.X * film.Width), (int)(share.Y * film.Height), (int)(share.Width * film.Width),
            (int)(share.Height * film.Height), view.Haze);
        Gl.Bind(1, shadowMap);
        Gl.Bind(2, grain.Id);
        Gather(view, view.Lens, forShadows: false);
        // Both loops share this index: opaque items sort first, so the first see-through one ends
        // the first loop and starts the second.
        int next = 0;
        for (; next < items.Count && !items[next].IsSeeThrough; next++) Submit(view, items[next]);
        EndRun();
        // Drawn after the opaque pieces, whose depth hides most of the sky, and before the
        // see-through ones, which must blend over it.
        DrawSky(view);

        Rlgl.EnableColorBlend();
        for (; next < items.Count; next++) Submit(view, items[next]);
        EndRun();
        // The last run had to be drawn with its own blending before this. Water may also have left
        // culling off, so it is turned on again below.
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.Bind(0, 0);
        Gl.FrontFace(Gl.CounterClockwise);
        Rlgl.DisableVertexArray();
        Rlgl.EnableBackfaceCulling();
        Work = Work with { DrawCalls = Work.DrawCalls + ornaments.Draw(list.Ornaments, camera, view.Lens) };
    }

    /// <summary>
    /// Clearing heeds the scissor but not the viewport; without it, one camera would wipe the
    /// shares of the others on the same film.
    /// </summary>
    private static void Open(int x, int y, int width, int height, Tint background)
    {
        Rgba colour = background.Bytes;
        Rlgl.Viewport(x, y, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Rlgl.ClearColor(colour.R, colour.G, colour.B, 255);
        Gl.Clear(Gl.ColourBit | Gl.DepthBit);
        Rlgl.DisableScissorTest();
    }

    private void DrawShadows(in View view)
    {
        Rlgl.EnableFramebuffer(shadowBuffer);
        // Cleared even for an orthographic camera, which casts no shadows, so that none from an
        // earlier camera remain in the map.
        Open(0, 0, quality.ShadowSize, quality.ShadowSize, Tint.Black);
        if (view.Camera.Orthographic) return;
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pushes the stored depth a little away from the sun, more on steep slopes, so that lit
        // surfaces don't shadow themselves.
        Gl.PolygonOffset(1.3f, 2);
        Gather(view, view.SunLens, forShadows: true);
        foreach (Item item in items)
        {
            if (JoinsRun(item)) continue;
            Pose(Use(Shading.Depth, item.IsSkinned, view), item);
            StartRun(item);
        }
        EndRun();
        Gl.Disable(Gl.PolygonOffsetFill);
    }

    private void DrawSky(in View view)
    {
        // Where no sky is drawn, the haze colour that Open cleared to stays as the background.
        if (view.Camera.Backdrop is not null || view.Camera.Orthographic || SkyOf(view) is not { } sky) return;
        Gl.Bind(0, sky.Id);
        Use(Shading.Sky, false, view);
        skyWall.Draw();
        // The wall is drawn outside the runs, so EndRun doesn't count it.
        Work = (Work.DrawCalls + 1, Work.Triangles + skyWall.Triangles);
    }

    private Texture? SkyOf(in View view) => view.List.Atmosphere.Sky is { } sky ? wardrobe.Sky(sky) : null;
}
