/*
 * Holds the picture of the world at a limited size and stretches it over the window through the
 * finishing shader. FittedTo comes first, since it makes the surface that Target names and settles
 * Width and Height; Project then puts what was drawn there in the window. With more than one
 * sample, Target is a multisampled framebuffer that Project merges into print; otherwise it is
 * print itself.
 */
using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>What the world is drawn on before it is smoothed, darkened at the corners and put in the window.</summary>
internal sealed unsafe class Film(Quality quality)
{
    private readonly Shader finishing = Raylib.LoadShaderFromMemory(null,
        ShaderProgram.Header(quality.Samples > 1 ? "MULTISAMPLED" : "EDGE_BLUR") + ShaderProgram.Source("finish.frag"));

    private readonly uint[] buffers = new uint[2];
    private RenderTexture2D print;
    private uint multisampled;

    public uint Target => quality.Samples > 1 ? multisampled : print.Id;
    public int Width => print.Texture.Width;
    public int Height => print.Texture.Height;

    public Film FittedTo(ScreenFit fit)
    {
        // If MostLines is 1080, a window of 2560 by 1440 gives a height of 1080 and a width of
        // 2560 * 1080 / 1440 = 1920.
        int height = Math.Min(fit.Height, quality.MostLines), width = Math.Max(1, fit.WindowWidth * height / fit.Height);
        if ((width, height) == (Width, Height)) return this;
        if (print.Id != 0) Raylib.UnloadRenderTexture(print);
        print = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(print.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(print.Texture, TextureWrap.Clamp);
        if (quality.Samples == 1) return this;

        // The framebuffer and its two buffers are made once; a later change of size only gives the
        // buffers new storage.
        if (multisampled == 0)
        {
            multisampled = Rlgl.LoadFramebuffer();
            fixed (uint* names = buffers) Gl.GenRenderbuffers(buffers.Length, names);
        }
        Rlgl.EnableFramebuffer(multisampled);
        Attach(buffers[0], Gl.ColourAttachment, Gl.Rgba8);
        Attach(buffers[1], Gl.DepthAttachment, Gl.Depth24);
        Rlgl.DisableFramebuffer();
        return this;
    }

    public void Project(ScreenFit fit)
    {
        if (quality.Samples > 1)
        {
            // The shader reads an ordinary texture, so the samples are merged into print first,
            // between rectangles of equal size as OpenGL requires.
            Rlgl.BindFramebuffer(Gl.ReadFramebuffer, multisampled);
            Rlgl.BindFramebuffer(Gl.DrawFramebuffer, print.Id);
            Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
            Rlgl.DisableFramebuffer();
        }
        Rlgl.DisableColorBlend();
        Raylib.BeginShaderMode(finishing);
        // The negative height turns the picture over, because OpenGL keeps a framebuffer's rows
        // from the bottom up.
        Raylib.DrawTexturePro(print.Texture, new(0, 0, Width, -Height), new(fit.Corner, fit.WindowWidth, fit.Height), default,
            0, Color.White);
        // This draws the batched quad, so blending may come back only afterwards.
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    private void Attach(uint buffer, uint attachment, uint format)
    {
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorage(Gl.Renderbuffer, quality.Samples, format, Width, Height);
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
    }
}
