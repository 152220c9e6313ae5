/*
 * Loads the system's OpenGL library and keeps its functions as typed pointers, which the renderers
 * call directly. The static fields are filled together, each pointer by a call to Find, which
 * tries the library's exports and then the platform's own lookup function. Nothing checks a
 * pointer's parameter list against OpenGL's, so the two must be kept in step by hand.
 */
using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Rendering;

/// <summary>The few OpenGL calls that the window library does not expose. First use must come after the window opens.</summary>
internal static unsafe class Gl
{
    public const uint Texture2D = 0x0DE1, Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41,
        ColourAttachment = 0x8CE0, DepthAttachment = 0x8D00, Rgba8 = 0x8058, Depth24 = 0x81A6, ColourBit = 0x4000, DepthBit = 0x100,
        Clockwise = 0x900, CounterClockwise = 0x901, Triangles = 4, UnsignedInt = 0x1405, Nearest = 0x2600, Linear = 0x2601,
        LinearNearestMip = 0x2701, LinearLinearMip = 0x2703, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803,
        Repeat = 0x2901, ClampToEdge = 0x812F, Anisotropy = 0x84FE, CompareMode = 0x884C, CompareToTexture = 0x884E,
        PolygonOffsetFill = 0x8037, One = 1, SourceAlpha = 0x302, OneMinusSourceAlpha = 0x303, Renderer = 0x1F01;

    /// <summary>
    /// Must stay above the pointers: static fields are filled from top to bottom, and Find reads
    /// this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL" : "libGL.so.1");

    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
    /// <summary>
    /// The value is a uint here, though OpenGL declares a signed int of the same width, so that the
    /// constants above pass without a cast.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameter =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
    /// <summary>
    /// The nint is a byte offset into the bound index buffer: with UnsignedInt, starting at index 6
    /// means 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements =
        (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
    /// <summary>
    /// Both arrays, the index counts and the byte offsets, need as many entries as the last
    /// argument says.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find("glMultiDrawElements");
    /// <summary>
    /// The byte is the transpose flag. With 0, OpenGL reads each row of a Matrix4x4 as a column,
    /// which suits shaders that write the matrix before the vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrices =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer =
        (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
    /// <summary>
    /// This is the multisampling form of the call, so the sample count comes before the format.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> AttachRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer");
    /// <summary>
    /// The first eight numbers are two opposite corners of the source and two of the destination,
    /// not widths and heights.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");

    public static string RendererName => new(((delegate* unmanaged<uint, sbyte*>)Find("glGetString"))(Renderer));

    /// <summary>
    /// Leaves the slot active, so later texture calls such as TexParameter act on this texture.
    /// </summary>
    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    /// <summary>
    /// Exports come first because on Windows opengl32.dll exports only the oldest functions, such
    /// as glClear, and wglGetProcAddress does not return those. Newer ones, such as
    /// glGenRenderbuffers, come from wglGetProcAddress, which needs a current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out nint address)) return address;
        string finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        var lookUp = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(Library, finder);
        // The lookup function expects text that ends in a zero byte, and fixed keeps the array in
        // place while it is read.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0')) return lookUp(text);
    }
}
