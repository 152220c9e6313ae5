namespace Vandrel.Content.Art;

public static class Variants
{
    /// <summary>Several props from one recipe, each with a stream of chance of its own.</summary>
    public static Prop[] Of(string name, int count, Action<MeshBuilder, Random> build, Func<Prop, Prop> finish) =>
        [.. Enumerable.Range(1, count).Select(seed => finish(new($"{name} {seed}", m => build(m, new(seed * 7919)))))];
}
