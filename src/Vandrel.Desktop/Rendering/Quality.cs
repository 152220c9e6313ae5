namespace Vandrel.Desktop.Rendering;

/// <param name="Detail">Segment and scatter density of meshes.</param>
/// <param name="Samples">For each pixel; with only one, edges are blurred instead.</param>
/// <param name="ShadowReach">Multiplies the scene's shadow radius.</param>
/// <param name="LiveScenery">Redraws scenery into the shadow map in each frame; otherwise its shadows come from the bake.</param>
/// <param name="MostLines">The world is drawn no taller than this and then enlarged; the interface is always sharp.</param>
/// <param name="HandOver">If not 0, about how many triangles are handed to the renderer at a time.</param>
internal sealed record Quality(float Detail, bool PerPixel, int Samples, int ShadowSize, int ShadowTaps, float ShadowReach,
    bool LiveScenery,
    int MostLines, bool Anisotropic, int HandOver = 0)
{
    private static readonly Quality Full = new(1, true, 4, 4096, 12, 1.8f, true, 2160, true);
    private static readonly Quality Light = new(.6f, false, 1, 1024, 1, 1, false, 720, false, 20_000);
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "basic render"];

    public static Quality Choose(string? wanted, string renderer)
    {
        bool software = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        // In software, anisotropy on top of multisampling takes four times as long.
        return wanted == "light" || (wanted is null && software) ? Light : Full with { Anisotropic = !software };
    }
}
