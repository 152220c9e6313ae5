namespace Vandrel.Content.Art;

public static class Variants
{
    /// <summary>Several props from one recipe, each with a stream of chance of its own.</summary>
    public static Prop[] Of(string name, int count, Action<MeshBuilder, Random> build, Func<Prop, Prop> finish) =>
        Of(name, count, build, (prop, _) => finish(prop));

    /// <summary>The same, where the finish needs what the recipe draws first: it is given the variant's stream afresh.</summary>
    public static Prop[] Of(string name, int count, Action<MeshBuilder, Random> build, Func<Prop, Random, Prop> finish) =>
        [.. Enumerable.Range(1, count).Select(seed => finish(new($"{name} {seed}", m => build(m, Chance(seed))), Chance(seed)))];

    private static Random Chance(int seed) => new(seed * 7919);
}
