namespace Vandrel.Content.Art;

/// <summary>What a body is like under its clothes.</summary>
/// <param name="Size">Scales the whole figure; 1 is an adult of 1.8 metres.</param>
/// <param name="Brawn">Thickens arms and legs.</param>
public sealed record Physique(Tint Skin, float Size = 1, float Build = 1, float Belly = 0, float Hourglass = 0, float HeadSize = 1.12f,
    float Brawn = 1)
{
    public float Shoulders => .172f * Build * (1 - Hourglass * .12f);
}

/// <summary>A recipe for somebody: a body, and how it is dressed. Its name alone tells it from others.</summary>
public sealed record Person(string Name, Physique Physique, Action<Figure> Dress)
{
    public Skeleton Skeleton { get; } = Human.WithShoulders(Physique.Shoulders);

    public Model Model => Levels.Of(Name, Up, MeshAt, Max(Physique.Size, 1));

    public MeshBuilder MeshAt(float detail)
    {
        var figure = new Figure(detail, Physique, Skeleton);
        Dress(figure);
        return figure.Mesh;
    }
}
