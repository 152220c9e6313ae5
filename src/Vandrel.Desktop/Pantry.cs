namespace Vandrel.Desktop;

/// <summary>
/// Makes things from recipes on other threads, and keeps them until some scenes have gone by without a use. What a scene came to
/// want only in play is also thrown out once it has not been asked for in a long while.
/// </summary>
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
        public long LastFrame { get; set; }

        /// <summary>The last scene that was known to need it from its start.</summary>
        public int OwnScene { get; set; }
    }

    // A recipe's own parallel parts keep the cores busy; more recipes at once would only hold more half-made things in memory.
    private static readonly int Cooks = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    private readonly Dictionary<TRecipe, Jar> jars = [];
    private readonly Queue<(TRecipe Recipe, TaskCompletionSource<TMade> Making)> orders = [];
    private int cooks;
    private bool servedSinceWait;
    private int scene;

    /// <summary>The present frame, as the owner counts them, by which the pantry tells how long a thing has gone unasked for.</summary>
    public long Frame { private get; set; }

    /// <summary>
    /// Whether anything is still being made. What is ready meanwhile is finished at once, so that the parts of a scene's art
    /// need not all wait in memory at the same time.
    /// </summary>
    public bool IsBusy
    {
        get
        {
            bool busy = false;
            foreach (Jar jar in jars.Values)
                if (jar.Making is { IsCompleted: true }) Serve(jar);
                else busy |= jar.Making is not null;
            return busy;
        }
    }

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
        foreach (TRecipe recipe in wanted) Order(recipe).OwnScene = scene;
        foreach (var (recipe, jar) in jars)
            if (scene - jar.LastScene > ScenesKept) ThrowOut(recipe, jar);
    }

    /// <summary>
    /// Throws out what is made, was not among the scene's own things, and has not been asked for in so many frames, such as the
    /// art of things that came and went in a scene that goes on for hours, and tells whether there was any. It is made again when
    /// it is next asked for. The scene's own things stay: they can come back at any moment, such as a weapon taken up after an
    /// hour, and were they made again then, they would be missing from the picture until they were ready.
    /// </summary>
    public bool ThrowOutUnused(long frames)
    {
        int before = jars.Count;
        foreach (var (recipe, jar) in jars)
            if (jar.Making is null && jar.OwnScene != scene && Frame - jar.LastFrame > frames) ThrowOut(recipe, jar);
        return jars.Count < before;
    }

    /// <summary>Waits for all that has been ordered, and tells whether anything has been made since it was last asked.</summary>
    public bool Wait()
    {
        foreach (Jar jar in jars.Values)
            if (jar.Making is not null) Serve(jar);
        bool made = servedSinceWait;
        servedSinceWait = false;
        return made;
    }

    private Jar Order(TRecipe recipe)
    {
        if (!jars.TryGetValue(recipe, out Jar? jar)) jars[recipe] = jar = new() { Making = Begin(recipe) };
        (jar.LastScene, jar.LastFrame) = (scene, Frame);
        return jar;
    }

    private void ThrowOut(TRecipe recipe, Jar jar)
    {
        if (jar.Served is not null) discard?.Invoke(jar.Served);
        jars.Remove(recipe);
    }

    private Task<TMade> Begin(TRecipe recipe)
    {
        var making = new TaskCompletionSource<TMade>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (orders)
        {
            orders.Enqueue((recipe, making));
            if (cooks == Cooks) return making.Task;
            cooks++;
        }
        // A recipe waits for its own parallel parts. If it held a pool thread meanwhile, the pool would starve for seconds.
        Task.Factory.StartNew(Cook, TaskCreationOptions.LongRunning);
        return making.Task;
    }

    /// <summary>Makes what has been ordered, in order, until nothing is left.</summary>
    private void Cook()
    {
        while (true)
        {
            (TRecipe Recipe, TaskCompletionSource<TMade> Making) order;
            lock (orders)
                if (!orders.TryDequeue(out order))
                {
                    cooks--;
                    return;
                }
            try { order.Making.SetResult(make(order.Recipe)); }
            catch (Exception fault) { order.Making.SetException(fault); }
        }
    }

    private void Serve(Jar jar)
    {
        Task<TMade> making = jar.Making!;
        jar.Making = null;
        jar.Served = serve(making.GetAwaiter().GetResult());
        servedSinceWait = true;
    }
}
