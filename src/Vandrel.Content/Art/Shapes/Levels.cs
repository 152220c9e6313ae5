namespace Vandrel.Content.Art;

/// <summary>One model out of five meshes of the same thing, which take turns by distance.</summary>
public static class Levels
{
    private const float CoarsestDetail = .3f, TinyBeyond = 32, TinyGrain = .065f, SpeckBeyond = 52, SpeckGrain = .15f;

    private static readonly (float Detail, float From, float To)[] Bands = [(1.2f, 0, 5), (.8f, 5, 13), (.45f, 13, float.MaxValue)];

    /// <param name="size">About how many times larger than a person it is; a larger thing keeps its detail farther away.</param>
    public static Model Of(string name, Vector3 middle, Func<float, MeshBuilder> build, float size = 1) => new(name, detail =>
        Bands.AsParallel().AsOrdered().SelectMany(band =>
        {
            MeshBuilder mesh = LightBake.SelfShade(build(Max(detail * band.Detail, CoarsestDetail)), .7f);
            IEnumerable<Piece> Seen(MeshBuilder level, float from, float to) =>
                level.Pieces(Finish.Solid).Select(piece => piece with { Seen = (from * size, to * size), Middle = middle });
            return band.To < TinyBeyond ? Seen(mesh, band.From, band.To)
                : Seen(mesh, band.From, TinyBeyond * detail)
                    .Concat(Seen(mesh.Simplified(TinyGrain * size), TinyBeyond * detail, SpeckBeyond * detail))
                    .Concat(Seen(mesh.Simplified(SpeckGrain * size), SpeckBeyond * detail, band.To));
        }));
}
