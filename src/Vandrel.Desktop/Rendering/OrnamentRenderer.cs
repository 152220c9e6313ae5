using Raylib_cs;

namespace Vandrel.Desktop.Rendering;

/// <summary>Draws particles, lines and signs from far to near, through the window library's own batch.</summary>
internal sealed class OrnamentRenderer(Wardrobe wardrobe)
{
    private readonly List<(Ornament Ornament, float Distance, int Order)> sorted = [];
    private readonly List<Quad> quads = [];

    /// <summary>Returns the number of draw calls.</summary>
    public int Draw(List<Ornament> ornaments, Camera camera, Lens lens)
    {
        sorted.Clear();
        foreach (Ornament ornament in ornaments)
            if ((ornament.Self.Layer & camera.Sees) != 0)
                sorted.Add((ornament, ornament.Self.DistanceTo(camera.Self), sorted.Count));
        // Added light needs no order, so it comes last and all in one. The layers of one effect keep the order they were made in.
        sorted.Sort(static (a, b) => (a.Ornament.Glows, b.Distance, a.Order).CompareTo((b.Ornament.Glows, a.Distance, b.Order)));

        Matrix4x4 projection = Rlgl.GetMatrixProjection();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(lens.Matrix));
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        int calls = 0;
        uint lastTexture = 0;
        foreach (var (ornament, _, _) in sorted)
        {
            quads.Clear();
            ornament.AddQuads(quads, camera.Self);
            if (quads.Count == 0 || wardrobe.InWorld(ornament.Picture) is not { } texture) continue;
            Rlgl.SetBlendMode(ornament.Glows ? BlendMode.Additive : BlendMode.Alpha);
            if (texture.Id != lastTexture) calls++;
            foreach (Quad quad in quads) Batch.Add(lastTexture = texture.Id, quad, new(0, 0, 1, 1));
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.SetMatrixProjection(projection);
        return calls;
    }
}
