namespace Vandrel.Content.Art;

/// <summary>Square tiles of road with their pavements, to be laid edge to edge on level ground.</summary>
public static class Roads
{
    /// <summary>The side of a tile, the width between the kerbs, and how far the middle of a lane is from that of the road.</summary>
    public const float Tile = 16, Carriageway = 9, Lane = Carriageway / 4, KerbHeight = .14f;

    private const float Surface = .025f, Pavement = (Tile - Carriageway) / 2, ToPavement = (Tile - Pavement) / 2;

    private static readonly Tint Asphalt = 0x50545e, Paving = 0xc4c0b6, Kerb = 0xe0ddd4, WhiteLine = 0xf4f4ee, YellowLine = 0xf5c93c;

    /// <summary>Runs along z.</summary>
    public static readonly Prop Straight = Junction("Road", 0, 180);

    /// <summary>Joins -z to +x.</summary>
    public static readonly Prop Corner = Junction("Road corner", 90, 180);

    /// <summary>Runs along z, with a branch to +x.</summary>
    public static readonly Prop Fork = Junction("Road fork", 0, 90, 180);
    public static readonly Prop Crossing = Junction("Crossing", 0, 90, 180, 270);

    /// <param name="ways">The headings on which the road leaves the tile.</param>
    private static Prop Junction(string name, params int[] ways)
    {
        // The pavement is a ring of eight slabs about the middle, less those where a way leaves.
        var slabs = Enumerable.Range(0, 8).Where(i => !ways.Contains(i * 45)).Select(i => Vector3.Round(Heading(i * 45)))
            .Select(side =>
                (At: side * ToPavement, Width: side.X == 0 ? Carriageway : Pavement, Depth: side.Z == 0 ? Carriageway : Pavement))
            .ToArray();
        var road = new Prop(name, m =>
        {
            // Shadows are baked at the corners of this grid.
            m.Paint(p => Asphalt * (.93f + Noise(p.X * .5f + 9, p.Z * .5f + 9) * .14f))
                .Surface(m.Steps(14), m.Steps(14), (u, v) => V((u - .5f) * Tile, Surface, (v - .5f) * Tile), Up);
            foreach (var (at, width, depth) in slabs) Pave(m, at, width, depth);
            foreach (int way in ways)
                using (m.At(Up * Surface * 1.8f, way, -90)) Mark(m, ways);
        });
        return slabs.Aggregate(road with { CastsShadow = false }, (tile, slab) =>
            tile.Blocking(slab.At, slab.Width, KerbHeight, slab.Depth));
    }

    /// <summary>Paints one way, in a frame that lies on the road with -y leading out of the tile.</summary>
    private static void Mark(MeshBuilder m, int[] ways)
    {
        bool straight = ways is [0, 180];
        if (ways.Length > 2)
            for (int i = -3; i <= 3; i++) m.Paint(WhiteLine).Pane(V(i * 1.2f, -ToPavement, 0), .6f, 2.4f);
        else
            for (int i = 0; i < 2; i++) m.Paint(YellowLine).Pane(Up * -(2 + i * 4), .2f, 2.2f);
        if (straight) m.BothSides(_ => m.Paint(WhiteLine).Pane(V(Carriageway / 2 - .4f, -Tile / 4, 0), .14f, Tile / 2));
    }

    private static void Pave(MeshBuilder m, Vector3 at, float width, float depth)
    {
        m.Paint(Kerb * .86f).Block(at - Up * .3f, width, KerbHeight + .28f, depth);
        float slab = m.IsCoarse() ? 4 : 1.75f;
        int columns = (int)Round(width / slab), rows = (int)Round(depth / slab);
        using var _ = m.At(at + Up * KerbHeight, 0, -90);
        for (int i = 0; i < columns * rows; i++)
        {
            Vector3 middle = V(((i % columns + .5f) / columns - .5f) * width, ((i / columns + .5f) / rows - .5f) * depth, 0);
            m.Paint(Mix(Paving, Kerb, Hash(i, (int)(at.X + at.Z * 3)) * .6f)).Pane(middle, width / columns - .06f, depth / rows - .06f);
        }
    }
}
