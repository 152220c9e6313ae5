using System.Collections.Concurrent;
using Vandrel.Rules.Framework;

namespace Vandrel.Content.Art;

/// <summary>
/// All that stands still in a scene. Colliders are there at once; the meshes are merged into cells, and their light is baked,
/// when they are first drawn. Scenes that give it the same name share the result, and so must fill it alike.
/// </summary>
public sealed partial class Scenery
{
    private const float CoarseShare = .5f, CoarsestDetail = .3f, Occlusion = .5f, BakeTexel = .3f, TinyGrain = .3f, FarStep = 1.41f,
        ThinFrom = .4f;

    // On light graphics the rough shapes of far cells come in so many steps, each coarser by the step as it is farther away.
    private const int FarSteps = 5;

    // A cell wider than this, such as the mountains all round, is cut into squares of this side that are culled one by one.
    private const float TileSide = 128;

    private sealed record Placed(Prop Prop, Matrix4x4 Frame);

    // One scenery keeps every core busy by itself; two made at once would only hold twice the half-made meshes.
    private static readonly Lock OneAtATime = new();

    private readonly List<Placed> props = [];
    private readonly SceneObject root;
    private readonly Vector3 toSun;
    private readonly float radius;
    private Canopy? canopy;
    private Walls? walls;

    /// <param name="radius">Light is baked within this distance of the origin.</param>
    public Scenery(SceneObject root, string name, Vector3 toSun, float radius)
    {
        (this.root, this.toSun, this.radius) = (root, toSun, radius);
        root.Add(new ModelView(new(name, Make)));
    }

    /// <summary>Light is baked within this distance of the origin.</summary>
    public float BakeRadius => radius;

    /// <summary>The side of the squares into which props are merged; each is culled, and coarsened, as one.</summary>
    public float Cell { get; set; } = 24;

    /// <summary>The distance from which coarser meshes stand in; a crowded place needs less.</summary>
    public float CoarseBeyond { get; set; } = 34;

    /// <summary>The distance from which only rough shapes remain, at full detail; it shrinks with the detail.</summary>
    public float TinyBeyond { get; set; } = 95;

    /// <summary>Stands a prop at a point. Returns the object that has its colliders, if it has any.</summary>
    public SceneObject? Place(Prop prop, Vector3 at = default, float facing = 0, float scale = 1)
    {
        props.Add(new(prop, ArtMaths.Place(at, facing, scale: scale)));
        foreach (var (middle, radii) in prop.Crown)
            (canopy ??= root.Add<Canopy>()).Add(at + Vector3.Transform(middle * scale, Rotations.Euler(0, facing, 0)), radii * scale);
        foreach (Vector3[] solid in prop.Hides)
            (walls ??= root.Add(new Walls(this))).Add(new(solid.Select(corner => Vector3.Transform(corner, props[^1].Frame))));
        if (prop.Solid is null) return null;
        SceneObject thing = root.Create(prop.Name, at, Up * facing);
        (thing.LocalScale, thing.Layer) = (new(scale), Layers.Wall);
        prop.Solid(thing);
        return thing;
    }

    private List<Piece> Make(float detail)
    {
        lock (OneAtATime) return MakeAlone(detail);
    }

    private List<Piece> MakeAlone(float detail)
    {
        ConcurrentBag<MeshBuilder> benches = [];
        var cells = props.GroupBy(placed =>
            (Square: SquareOf(placed), placed.Prop.SeenWithin, placed.Prop.Coarsens, placed.Prop.Thins, placed.Prop.CastsShadow))
            .AsParallel().AsOrdered().Select(cell => (cell.Key, Fine: Merge(cell, detail, benches),
                Coarse: cell.Key.Coarsens && CoarseFrom(cell.Key.SeenWithin, cell.Key.Thins, detail) < cell.Key.SeenWithin
                    ? Merge(cell, Max(detail * CoarseShare, CoarsestDetail), benches) : null))
            .ToList();
        benches.Clear();
        using var bake = new LightBake([.. cells.Where(cell => cell.Key.CastsShadow).Select(cell => cell.Fine)], default, radius,
            Math.Clamp((int)(radius * 2 / BakeTexel), 384, 768), toSun);
        List<Piece> pieces = [.. cells.AsParallel().AsOrdered().SelectMany(cell =>
        {
            var ((_, seenWithin, _, thins, castsShadow), fine, coarse) = cell;
            List<Piece> lit = [];
            var (middle, radius) = fine.Bounds();
            float coarseFrom = CoarseFrom(seenWithin, thins, detail);
            void Add(MeshBuilder mesh, float from, float to) => lit.AddRange((radius > TileSide ? mesh.Tiles(TileSide) : [mesh])
                .SelectMany(tile => tile.Pieces(Finish.Scenery))
                .Select(piece => piece with { Seen = (from, to), Middle = middle, CastsShadow = castsShadow }));
            Add(bake.Apply(fine, Occlusion), 0, coarse is null ? seenWithin : coarseFrom);
            if (coarse is null) return lit;
            float tinyBeyond = TinyFrom(coarseFrom, seenWithin, detail);
            Add(bake.Apply(coarse, Occlusion), coarseFrom, tinyBeyond);
            // Each step's grain looks as large on screen at its start as the first does at the rough shapes' start.
            float from = tinyBeyond, grain = TinyGrain;
            for (int step = detail < 1 ? FarSteps : 1; step > 0 && from < seenWithin; step--, from *= FarStep, grain *= FarStep)
                Add(coarse.Simplified(grain), from, step == 1 ? seenWithin : Min(from * FarStep, seenWithin));
            return lit;
        })];
        pieces.AddRange(surfaces.AsParallel().AsOrdered().SelectMany(surface => surface(detail, bake)));
        return pieces;
    }

    /// <summary>How far away a prop that is seen from everywhere keeps its whole shape.</summary>
    internal float WholeWithin(float detail) => TinyFrom(CoarseBeyond, float.MaxValue, detail);

    /// <summary>Where only rough shapes remain of a cell that coarsens.</summary>
    private float TinyFrom(float coarseFrom, float seenWithin, float detail) => Min(Max(coarseFrom, TinyBeyond * detail), seenWithin);

    /// <summary>
    /// Where the coarser mesh stands in. On light graphics grass that is seen only nearby thins out from a few metres, where one blade
    /// is hardly told from the next.
    /// </summary>
    private float CoarseFrom(float seenWithin, bool thins, float detail) =>
        seenWithin > CoarseBeyond ? CoarseBeyond : thins && detail < 1 ? seenWithin * ThinFrom : float.MaxValue;

    /// <summary>Clutter comes and goes in small squares, and what lies far out is merged into large ones.</summary>
    private (float Side, Vector3 Index) SquareOf(Placed placed)
    {
        Vector3 at = placed.Frame.Translation.Flat();
        float side = placed.Prop.SeenWithin < CoarseBeyond ? Cell / 2 : at.Length() > radius ? Cell * 4 : Cell;
        return (side, Vector3.Round(at / side));
    }

    /// <summary>
    /// Builds a cell on a bench that has grown large enough before, and keeps a copy of just the right size: a mesh that grew
    /// by itself would leave all its outgrown lists to the collector.
    /// </summary>
    private static MeshBuilder Merge(IEnumerable<Placed> cell, float detail, ConcurrentBag<MeshBuilder> benches)
    {
        if (!benches.TryTake(out MeshBuilder? bench)) bench = new(detail);
        bench.Restart(detail);
        foreach (var (prop, frame) in cell)
            using (bench.At(frame)) prop.Build(bench);
        MeshBuilder mesh = bench.Copy();
        benches.Add(bench);
        return mesh;
    }
}
