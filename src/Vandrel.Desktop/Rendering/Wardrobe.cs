using Vandrel.Content.Interface;

namespace Vandrel.Desktop.Rendering;

/// <summary>Turns recipes for models, pictures and texts into things on the graphics card, and frees them again.</summary>
internal sealed class Wardrobe(Quality quality)
{
    private const int FramesKept = 240;

    // Far more than the figures of any readout, so that only a fault in one could fill the card with them.
    private const int ReadoutsKept = 512;

    // Frames of the game's clock while the world is shown. Longer than a day and night of free mode, so that neither sky is made
    // again every evening.
    private const long ArtKept = Clock.FramesPerSecond * 360;

    private static readonly Vector2 SizeInWorld = new(128);

    private readonly record struct Print(Picture? Picture, Vector2 Size, float Scale, string? Text = null, TextStyle Style = default);

    private readonly Pantry<Model, Piece[], GpuModel> models = new(
        model => WithMipmaps([.. model.Make(quality.Detail).Where(piece => piece.Mesh.Indices.Count > 0)]),
        pieces => new GpuModel(pieces, quality), model => model.Dispose());

    private readonly Pantry<Print, Bitmap, Texture> slowPictures = new(Paint, bitmap => new(bitmap), texture => texture.Dispose());

    private readonly Pantry<Picture, Bitmap, Texture> skies = new(
        sky => Paint(PrintOf(sky, default, 1)), bitmap => new Texture(bitmap).With(Gl.WrapS, Gl.Repeat), texture => texture.Dispose());

    private readonly Shelf<Print, (Rect Area, float Scale), Painted> quick = new(FramesKept, painted => painted.Texture.Dispose());
    private readonly Func<Print, Painted> paintPicture = print => new(new(Paint(print)), default);
    private readonly Func<Print, Painted?, Painted> paintText = PaintText;
    private readonly Dictionary<Print, Painted> readouts = [];
    private int frame;
    private long clockFrame, worldShown;

    public bool IsBusy => models.IsBusy || skies.IsBusy;

    public GpuModel? this[Model model] => models[model];

    public Texture? Sky(Picture sky) => skies[sky];
    public Texture? InWorld(Picture picture) => Picture(picture, SizeInWorld, 1);

    public Texture? Picture(Picture picture, Vector2 size, float scale) =>
        picture.IsSlow ? slowPictures[PrintOf(picture, size, scale)] : quick.Get(PrintOf(picture, size, scale), paintPicture).Texture;

    /// <summary>A text's picture, and how far its corner is from that of the text's rectangle, in real pixels.</summary>
    public (Texture Texture, Vector2 Offset) Text(string text, TextStyle style, Rect area, float scale)
    {
        Print print = new(null, Vector2.Round(area.Size), scale, text, style);
        if (!style.Readout || !readouts.TryGetValue(print, out Painted? painted))
            painted = style.Readout && readouts.Count < ReadoutsKept ? readouts[print] = PaintText(print, null)
                : quick.GetAt(print, (area, scale), paintText);
        return (painted.Texture, painted.Offset);
    }

    public void Prepare(Scene scene)
    {
        models.BeginScene(scene.Objects.SelectMany(thing => thing.Components).OfType<ModelView>().Select(view => view.Model));
        skies.BeginScene(scene.Atmosphere.Sky is { } sky ? [sky] : []);
        slowPictures.BeginScene([]);
        foreach (Painted readout in readouts.Values) readout.Texture.Dispose();
        readouts.Clear();
    }

    /// <summary>Waits for all that has been ordered, and tells whether there was anything.</summary>
    public bool Wait() => models.Wait() | skies.Wait() | slowPictures.Wait();

    /// <param name="clock">The frame of the game's clock, by which art that has long gone undrawn is freed.</param>
    /// <param name="showsWorld">
    /// Whether any camera is drawn. Time on a screen without one does not count, so that the world's art is still there after a
    /// long rest on such a screen.
    /// </param>
    /// <returns>Whether any art that had long gone undrawn was freed.</returns>
    public bool BeginFrame(long clock, bool showsWorld)
    {
        if (showsWorld) worldShown += Math.Max(clock - clockFrame, 0);
        clockFrame = clock;
        models.Frame = slowPictures.Frame = skies.Frame = worldShown;
        quick.BeginFrame();
        if (++frame % FramesKept != 0) return false;
        return models.ThrowOutUnused(ArtKept) | slowPictures.ThrowOutUnused(ArtKept) | skies.ThrowOutUnused(ArtKept);
    }

    /// <summary>Gives each map its mipmaps while still on the cook's thread; pieces that shared a map still share one.</summary>
    private static Piece[] WithMipmaps(Piece[] pieces)
    {
        Dictionary<Bitmap, Bitmap> made = new(ReferenceEqualityComparer.Instance);
        for (int i = 0; i < pieces.Length; i++)
            if (pieces[i].Map is { } map)
            {
                if (!made.TryGetValue(map, out Bitmap? full)) made[map] = full = Mipmaps.Under(map);
                pieces[i] = pieces[i] with { Map = full };
            }
        return pieces;
    }

    private static Print PrintOf(Picture picture, Vector2 size, float scale) =>
        picture.FixedSize is { } own ? new(picture, own, 1) : new(picture, Vector2.Round(size), scale);

    private static Bitmap Paint(Print print) => print.Picture!.Paint(print.Size, print.Scale);

    /// <summary>
    /// A text that takes the place of another is painted over the pixels and the texture of the one it replaced, so that a label
    /// that changes every frame makes neither again.
    /// </summary>
    private static Painted PaintText(Print print, Painted? replaced)
    {
        var (bitmap, offset) = Typeface.Set(print.Text!, print.Style, print.Size, print.Scale, replaced?.Pixels);
        if (replaced is null) return new(new(bitmap), offset);
        if (replaced.Texture.TryRepaint(bitmap)) return new(replaced.Texture, offset, bitmap);
        replaced.Texture.Dispose();
        return new(new(bitmap), offset, bitmap);
    }

    /// <param name="Pixels">Kept only for a text that has replaced another, to be painted over by the next.</param>
    private sealed record Painted(Texture Texture, Vector2 Offset, Bitmap? Pixels = null);
}
