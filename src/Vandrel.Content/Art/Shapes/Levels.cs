namespace Vandrel.Content.Art;

/// <summary>One model out of five meshes of the same thing, which take turns by distance.</summary>
public static class Levels
{
    private const float CoarsestDetail = .3f, TinyBeyond = 32, TinyGrain = .065f, SpeckBeyond = 52, SpeckGrain = .15f, SpeckStep = 1.41f;
    private const int SpeckLevels = 3;

    // The size of a tall hero, about; beyond it the light in-between mesh is not used.
    private const float LargerThanAPerson = 1.2f;

    private static readonly (float Detail, float From, float To)[] Bands = [(1.2f, 0, 5), (.8f, 5, 13), (.45f, 13, float.MaxValue)];

    // On light graphics the finest mesh serves only the nearest; beyond, one just fine enough to keep the eyes whole stands in
    // until the next. Its boxes lose their small bevels, which would show on a robot or a beast larger than a person.
    private static readonly (float Detail, float From, float To)[] LightBands =
        [(1.2f, 0, 3), (1, 3, 5), (.8f, 5, 13), (.45f, 13, float.MaxValue)];

    /// <param name="size">About how many times larger than a person it is; a larger thing keeps its detail farther away.</param>
    public static Model Of(string name, Vector3 middle, Func<float, MeshBuilder> build, float size = 1) => new(name, detail =>
        (detail < 1 && size < LargerThanAPerson ? LightBands : Bands).AsParallel().AsOrdered().SelectMany(band =>
        {
            MeshBuilder mesh = LightBake.SelfShade(build(Max(detail * band.Detail, CoarsestDetail)), .7f);
            IEnumerable<Piece> Seen(MeshBuilder level, float from, float to) =>
                level.Pieces(Finish.Solid).Select(piece => piece with { Seen = (from * size, to * size), Middle = middle });
            if (band.To < TinyBeyond) return Seen(mesh, band.From, band.To);
            // Beyond the speck the grain keeps growing with the distance, so that it looks no coarser on screen.
            IEnumerable<Piece> specks = Enumerable.Range(0, SpeckLevels).SelectMany(level =>
            {
                float from = SpeckBeyond * detail * Pow(SpeckStep, level);
                float to = level == SpeckLevels - 1 ? band.To : from * SpeckStep;
                return Seen(mesh.Simplified(SpeckGrain * size * Pow(SpeckStep, level)), from, to);
            });
            return Seen(mesh, band.From, TinyBeyond * detail)
                .Concat(Seen(mesh.Simplified(TinyGrain * size), TinyBeyond * detail, SpeckBeyond * detail)).Concat(specks);
        }))
    { Size = size };
}
