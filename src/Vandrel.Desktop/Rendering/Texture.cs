using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>A bitmap on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    /// <param name="bitmap">May carry its own mipmaps (<see cref="Mipmaps.Under"/>).</param>
    /// <param name="shrinking">How it is filtered when drawn smaller; anything but linear gives it mipmaps.</param>
    public Texture(Bitmap bitmap, uint shrinking = Gl.Linear)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        Size = new(bitmap.Width, bitmap.Height);
        bool carried = Mipmaps.Carried(bitmap);
        int levels = carried ? Mipmaps.Levels(bitmap.Width, bitmap.Height) : 1;
        fixed (Rgba* pixels = bitmap.Pixels) Id = Rlgl.LoadTexture(pixels, bitmap.Width, bitmap.Height, Format, levels);
        if (shrinking != Gl.Linear && !carried) Rlgl.GenTextureMipmaps(Id, bitmap.Width, bitmap.Height, Format, &levels);
        With(Gl.MinFilter, shrinking).With(Gl.MagFilter, Gl.Linear).With(Gl.WrapS, Gl.ClampToEdge).With(Gl.WrapT, Gl.ClampToEdge);
    }

    public uint Id { get; }
    public Vector2 Size { get; }

    public Texture With(uint parameter, uint value)
    {
        Gl.Bind(0, Id);
        Gl.TexParameter(Gl.Texture2D, parameter, value);
        return this;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
