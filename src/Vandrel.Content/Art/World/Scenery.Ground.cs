namespace Vandrel.Content.Art;

/// <summary>The colour of the ground at an x and a z.</summary>
public delegate Tint GroundPaint(float x, float z);

public sealed partial class Scenery
{
    private const int CellsInAChunk = 24;
    private const float CoarseChunksAway = 1.2f;

    // Light and haze are worked out at the corners, so flat ground needs some too.
    private const float FlatCell = 8, Slab = 2;

    // Water this far below the ground cannot show through it, even between the ground's corners.
    private const float AboveTheBank = .25f;

    private readonly List<Func<float, LightBake, IEnumerable<Piece>>> surfaces = [];
    private TerrainData? land;

    /// <summary>The point of the land, or of height 0 if there is none, at an x and a z.</summary>
    public Vector3 OnGround(float x, float z) => V(x, land?.HeightAt(x, z) ?? 0, z);

    /// <summary>Rolling ground about the origin, with its collider.</summary>
    public Terrain Land(TerrainData data, GroundPaint paint, float pixelsPerMetre = 6)
    {
        land = data;
        for (int row = 0; row < data.Cells; row += CellsInAChunk)
            for (int column = 0; column < data.Cells; column += CellsInAChunk)
            {
                int columns = Math.Min(CellsInAChunk, data.Cells - column), rows = Math.Min(CellsInAChunk, data.Cells - row);
                var area = new Rect(column * data.Cell - data.Size / 2, row * data.Cell - data.Size / 2, columns * data.Cell,
                    rows * data.Cell);
                surfaces.Add((detail, bake) =>
                {
                    Piece chunk = Painted(Grid(area, columns, rows, data.HeightAt), area, data.HeightAt, paint, pixelsPerMetre, bake);
                    return detail < 1 && Min(columns, rows) > 2 ? NearAndFar(chunk, data.Cell, columns, rows) : [chunk];
                });
            }
        SceneObject ground = root.Create("Ground");
        ground.Layer = Layers.Ground;
        return ground.Add(new Terrain { Data = data });
    }

    /// <summary>A flat, painted rectangle of x and z, without a collider; <see cref="Floor"/> has one.</summary>
    public void Patch(Rect area, float height, GroundPaint paint, float pixelsPerMetre) =>
        surfaces.Add((_, bake) => [Painted(Grid(area, height), area, (_, _) => height, paint, pixelsPerMetre, bake)]);

    /// <summary>A flat, painted rectangle of x and z to stand on. Returns the object that has its collider.</summary>
    public SceneObject Floor(Rect area, float height, GroundPaint paint, float pixelsPerMetre)
    {
        Patch(area, height, paint, pixelsPerMetre);
        SceneObject floor = root.Create("Floor", V(area.Centre.X, height - Slab / 2, area.Centre.Y));
        floor.Layer = Layers.Ground;
        return floor.Add(new BoxCollider { Size = V(area.Width, Slab, area.Height) }).Self;
    }

    /// <summary>
    /// A sheet of water, clear in the shallows of the land and of full colour from <paramref name="murkyAt"/> metres deep.
    /// </summary>
    public void Water(Rect area, float height, Tint colour, float murkyAt = 2.5f) => surfaces.Add((_, bake) =>
    {
        float Depth(Vector3 p) => land is null ? murkyAt : height - land.HeightAt(p.X, p.Z);
        var sheet = new MeshBuilder(1)
            .Paint(p => Mix(Mix(colour, 0x9fe3d8, .5f).Faded(.1f), colour.Faded(.85f), Smooth(-.1f, murkyAt, Depth(p))));
        sheet.Surface(32, 32, (u, v) => V(area.X + u * area.Width, height, area.Y + v * area.Height), Up);
        MeshBuilder lit = bake.Apply(sheet, 0);
        // The corners of the sheet lie under the banks, where the ground hides them anyway.
        int[] wet = [.. lit.Indices.Chunk(3)
            .Where(corners => corners.Any(i => Depth(lit.Vertices[i].Position) > -AboveTheBank)).SelectMany(i => i)];
        lit.Indices.Clear();
        lit.Indices.AddRange(wet);
        return [new(lit, Finish.Water)];
    });

    /// <summary>
    /// From afar a chunk does without every other corner, but for those of its edge, where it must meet its neighbours. A chunk at
    /// the land's edge, narrower than the rest, does so too.
    /// </summary>
    private static Piece[] NearAndFar(Piece chunk, float cell, int columns, int rows)
    {
        var coarse = new Mesh();
        coarse.Vertices.AddRange(chunk.Mesh.Vertices);
        Vector2 origin = chunk.MapArea.Corner;
        Vector2[] places = [.. coarse.Vertices.Select(at => Vector2.Round((V(at.Position.X, at.Position.Z) - origin) / cell))];
        Dictionary<Vector2, int> corners = places.Index().ToDictionary(place => place.Item, place => place.Index);
        bool Inner(Vector2 place) => place.X > 0 && place.X < columns && place.Y > 0 && place.Y < rows;
        int Kept(int corner) => places[corner] is var inner && Inner(inner)
            ? corners[Vector2.Max(Vector2.Truncate(inner / 2) * 2, new(2))] : corner;
        foreach (int[] triangle in chunk.Mesh.Indices.Select(Kept).Chunk(3))
            if (triangle.Distinct().Count() == 3) coarse.Indices.AddRange(triangle);
        float far = CellsInAChunk * cell * CoarseChunksAway;
        return [chunk with { Seen = (0, far) }, chunk with { Mesh = coarse, Seen = (far, float.MaxValue) }];
    }

    private static MeshBuilder Grid(Rect area, float height) =>
        Grid(area, (int)Ceiling(area.Width / FlatCell), (int)Ceiling(area.Height / FlatCell), (_, _) => height);

    private static MeshBuilder Grid(Rect area, int columns, int rows, Func<float, float, float> height)
    {
        var mesh = new MeshBuilder(1);
        mesh.Surface(columns, rows, (u, v) => area.Corner + area.Size * V(u, v) is var p ? V(p.X, height(p.X, p.Y), p.Y) : default, Up);
        // Normals come from the heights all round, so that neighbouring chunks agree along their edge.
        float d = area.Width / columns;
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            Vector3 p = mesh.Vertices[i].Position;
            Vector3 normal = Unit(V(height(p.X - d, p.Z) - height(p.X + d, p.Z), d * 2, height(p.X, p.Z - d) - height(p.X, p.Z + d)));
            mesh.Vertices[i] = mesh.Vertices[i] with { Normal = normal };
        }
        return mesh;
    }

    private static Piece Painted(Mesh mesh, Rect area, Func<float, float, float> height, GroundPaint paint,
        float pixelsPerMetre, LightBake bake)
    {
        const int Largest = 2560;
        int Pixels(float metres) => Math.Clamp((int)(metres * pixelsPerMetre), 2, Largest);
        Bitmap map = Bitmap.Paint(Pixels(area.Width), Pixels(area.Height), (u, v) =>
        {
            Vector2 p = area.Corner + area.Size * V(u, v);
            return paint(p.X, p.Y) with { A = bake.Sun(V(p.X, height(p.X, p.Y), p.Y), Up) };
        });
        // The ground darkens under trees and at the foot of walls; its sunlight is in the map, which is finer.
        for (int i = 0; i < mesh.Vertices.Count; i++)
        {
            Vertex corner = mesh.Vertices[i];
            mesh.Vertices[i] = corner with { Ambient = ToByte(Lerp(1, bake.Ambient(corner.Position, Up) * 1.05f, Occlusion)) };
        }
        return new(mesh, Finish.Ground) { Map = map, MapArea = area };
    }
}
