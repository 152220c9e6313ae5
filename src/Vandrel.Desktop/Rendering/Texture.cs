using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>A bitmap on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    /// <param name="bitmap">May carry its own mipmaps (<see cref="Mipmaps.Under"/>).</param>
    /// <param name="shrinking">How it is filtered when drawn smaller; anything but linear gives it mipmaps.</param>
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public Texture(Bitmap bitmap, uint shrinking = Gl.Linear)
    {
        Size = new(bitmap.Width, bitmap.Height);
        bool carried = Mipmaps.Carried(bitmap);
        int levels = carried ? Mipmaps.Levels(bitmap.Width, bitmap.Height) : 1;
        fixed (Rgba* pixels = bitmap.Pixels) Id = Rlgl.LoadTexture(pixels, bitmap.Width, bitmap.Height, Format, levels);
        if (shrinking != Gl.Linear && !carried) Rlgl.GenTextureMipmaps(Id, bitmap.Width, bitmap.Height, Format, &levels);
        With(Gl.MinFilter, shrinking).With(Gl.MagFilter, Gl.Linear).With(Gl.WrapS, Gl.ClampToEdge).With(Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }
    public Vector2 Size { get; }

    /// <summary>Paints a bitmap of the same size over this one, which spares the card a new texture. Only for one without mipmaps.</summary>
    public bool TryRepaint(Bitmap bitmap)
    {
        if (V(bitmap.Width, bitmap.Height) != Size) return false;
        fixed (Rgba* pixels = bitmap.Pixels) Rlgl.UpdateTexture(Id, 0, 0, bitmap.Width, bitmap.Height, Format, pixels);
        return true;
    }

    public Texture With(uint parameter, uint value)
    {
        Gl.Bind(0, Id);
        Gl.TexParameter(Gl.Texture2D, parameter, value);
        return this;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
