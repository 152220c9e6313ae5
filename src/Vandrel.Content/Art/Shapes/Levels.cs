namespace Vandrel.Content.Art;

/// <summary>One model out of three meshes of the same thing, which take turns by distance.</summary>
public static class Levels
{
    private const float CoarsestDetail = .3f;

    private static readonly (float Detail, float From, float To)[] Bands = [(1.2f, 0, 5), (.8f, 5, 13), (.45f, 13, float.MaxValue)];

    /// <param name="size">About how many times larger than a person it is; a larger thing keeps its detail farther away.</param>
    public static Model Of(string name, Vector3 middle, Func<float, MeshBuilder> build, float size = 1) => new(name, detail =>
        Bands.AsParallel().AsOrdered().SelectMany(band => LightBake.SelfShade(build(Max(detail * band.Detail, CoarsestDetail)), .7f)
            .Pieces(Finish.Solid).Select(piece => piece with { Seen = (band.From * size, band.To * size), Middle = middle })));
}
