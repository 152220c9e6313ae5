namespace Vandrel.Desktop;

/// <summary>Makes things from recipes on other threads, and keeps them until some scenes have gone by without a use.</summary>
/// <param name="make">Runs on another thread.</param>
/// <param name="serve">Finishes a thing on the main thread.</param>
internal sealed class Pantry<TRecipe, TMade, TServed>(Func<TRecipe, TMade> make, Func<TMade, TServed> serve,
    Action<TServed>? discard = null)
    where TRecipe : notnull where TServed : class
{
    // Two scenes that share their art often have a loading screen between them.
    private const int ScenesKept = 2;

    private sealed class Jar
    {
        public Task<TMade>? Making { get; set; }
        public TServed? Served { get; set; }
        public int LastScene { get; set; }
    }

    private readonly Dictionary<TRecipe, Jar> jars = [];
    private int scene;

    public bool IsBusy => jars.Values.Any(jar => jar.Making is { IsCompleted: false });

    /// <summary>The thing if it is ready; if not, it is ordered.</summary>
    public TServed? this[TRecipe recipe]
    {
        get
        {
            Jar jar = Order(recipe);
            if (jar.Making is { IsCompleted: true }) Serve(jar);
            return jar.Served;
        }
    }

    /// <summary>Orders what a new scene is known to need, and throws out what has been left behind.</summary>
    public void BeginScene(IEnumerable<TRecipe> wanted)
    {
        scene++;
        foreach (TRecipe recipe in wanted) Order(recipe);
        foreach (var (recipe, jar) in jars)
        {
            if (scene - jar.LastScene <= ScenesKept) continue;
            if (jar.Served is not null) discard?.Invoke(jar.Served);
            jars.Remove(recipe);
        }
    }

    /// <summary>Waits for all that has been ordered, and tells whether there was anything.</summary>
    public bool Wait()
    {
        Jar[] open = [.. jars.Values.Where(jar => jar.Making is not null)];
        foreach (Jar jar in open) Serve(jar);
        return open.Length > 0;
    }

    private Jar Order(TRecipe recipe)
    {
        if (!jars.TryGetValue(recipe, out Jar? jar)) jars[recipe] = jar = new() { Making = Begin(recipe) };
        jar.LastScene = scene;
        return jar;
    }

    // A recipe waits for its own parallel parts. If it held a pool thread meanwhile, a dozen recipes would starve the pool for seconds.
    private Task<TMade> Begin(TRecipe recipe) => Task.Factory.StartNew(() => make(recipe), TaskCreationOptions.LongRunning);

    private void Serve(Jar jar)
    {
        Task<TMade> making = jar.Making!;
        jar.Making = null;
        jar.Served = serve(making.GetAwaiter().GetResult());
    }
}
