/*
 * Puts a textured quad into raylib's batch as four corners, with one tint along its top edge and
 * another along its bottom.
 */
namespace Vandrel.Desktop.Rendering;

internal static class Batch
{
    /// <summary>Adds a quad that shows a part of a texture.</summary>
    public static void Add(uint texture, in Quad quad, Rect part)
    {
        // A batch without room for four more corners is drawn here, before Begin, so that no quad
        // is split between two batches.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Corner(quad.A, part.X, part.Y, quad.Top);
        Corner(quad.D, part.X, part.Y + part.Height, quad.Bottom);
        Corner(quad.C, part.X + part.Width, part.Y + part.Height, quad.Bottom);
        Corner(quad.B, part.X + part.Width, part.Y, quad.Top);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 at, float u, float v, Tint tint)
    {
        Rgba colour = tint.Bytes;
        Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }
}
