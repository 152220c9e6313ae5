namespace Vandrel.Platform.Drawing;

/// <summary>Pixels, row by row from the top.</summary>
public sealed record Bitmap(int Width, int Height, Rgba[] Pixels)
{
    private const int WorthSharingOut = 20_000;

    public Bitmap(int width, int height) : this(width, height, new Rgba[width * height]) { }

    /// <summary>Paints from a function of (u, v), each from 0 to 1; a large one on all cores.</summary>
    public static Bitmap Paint(int width, int height, Func<float, float, Tint> pixel)
    {
        var bitmap = new Bitmap(width, height);
        Parallel.For(0, height, new() { MaxDegreeOfParallelism = width * height < WorthSharingOut ? 1 : -1 }, y =>
        {
            for (int x = 0; x < width; x++) bitmap.Pixels[y * width + x] = pixel((x + .5f) / width, (y + .5f) / height).Bytes;
        });
        return bitmap;
    }
}

/// <summary>A recipe for a picture, painted at exactly the size at which it is shown. Equal recipes share one painting.</summary>
public abstract record Picture
{
    /// <summary>Plain white, to be tinted.</summary>
    public static readonly Picture Blank = new Painting("blank", (_, _) => Tint.White) { FixedSize = new(2, 2) };

    /// <summary>How far it reaches beyond its rectangle, for a shadow or a glow.</summary>
    public virtual float Margin => 0;

    /// <summary>Set for a soft picture that is painted once at this size and then stretched; also its size in the world.</summary>
    public Vector2? FixedSize { get; init; }

    /// <summary>Set for a picture that takes long to paint: it appears when it is ready, and no frame waits for it.</summary>
    public virtual bool IsSlow => false;

    /// <summary>The colour at a point, in logical pixels from the middle with y downwards.</summary>
    /// <param name="scale">Real pixels to a logical one, for sharp edges.</param>
    public abstract Tint At(Vector2 point, Vector2 size, float scale);

    /// <summary>Paints the picture and its margin.</summary>
    public virtual Bitmap Paint(Vector2 size, float scale)
    {
        Vector2 pixels = Vector2.Max(Vector2.Round(size * scale), Vector2.One) + new Vector2(Ceiling(Margin * scale) * 2);
        return Bitmap.Paint((int)pixels.X, (int)pixels.Y, (u, v) => At(V(u - .5f, v - .5f) * pixels / scale, size, scale));
    }
}

/// <summary>A picture from a function of (u, v), each from 0 to 1 from the top left. Its name alone tells it from others.</summary>
public sealed record Painting(string Name, Func<float, float, Tint> Pixel) : Picture
{
    public override Tint At(Vector2 point, Vector2 size, float scale) => Pixel(point.X / size.X + .5f, point.Y / size.Y + .5f);
    public bool Equals(Painting? other) => Name == other?.Name;
    public override int GetHashCode() => Name.GetHashCode();
}
