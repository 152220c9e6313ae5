namespace Vandrel.Desktop.Rendering;

/// <summary>
/// Keeps what the interface shows while it is shown and a few seconds after, so that a picture or text that comes back is not
/// painted again. A text that takes the place of another, such as a clock, lets the one it replaced go at once and hands it on
/// to be painted over: a label that changes every frame would otherwise hold a texture for every value it showed.
/// </summary>
internal sealed class Shelf<TKey, TPlace, TItem>(int framesKept, Action<TItem> free)
    where TKey : notnull where TPlace : notnull where TItem : class
{
    private readonly Dictionary<TKey, (TItem Item, int LastFrame)> kept = [];
    private readonly Dictionary<TPlace, TKey> lastAt = [];
    private int frame;

    public int Count => kept.Count;

    public void BeginFrame()
    {
        if (++frame % framesKept != 0) return;
        foreach (var (key, (item, lastFrame)) in kept)
            if (frame - lastFrame > framesKept && kept.Remove(key)) free(item);
        foreach (var (place, key) in lastAt)
            if (!kept.ContainsKey(key)) lastAt.Remove(place);
    }

    public TItem Get(TKey key, Func<TKey, TItem> make)
    {
        if (!kept.TryGetValue(key, out var shelved)) shelved = (make(key), 0);
        kept[key] = shelved with { LastFrame = frame };
        return shelved.Item;
    }

    /// <summary>
    /// As <see cref="Get"/>, for a thing at a place on the screen. What stood there before and is out of sight this frame is
    /// given to <paramref name="make"/>, which owns it from then on: it may paint over it or free it.
    /// </summary>
    public TItem GetAt(TKey key, TPlace place, Func<TKey, TItem?, TItem> make)
    {
        if (!kept.TryGetValue(key, out var shelved))
        {
            TItem? replaced = null;
            if (lastAt.TryGetValue(place, out TKey? before) && kept.TryGetValue(before, out var old) && old.LastFrame < frame)
            {
                kept.Remove(before);
                replaced = old.Item;
            }
            shelved = (make(key, replaced), 0);
        }
        kept[key] = shelved with { LastFrame = frame };
        lastAt[place] = key;
        return shelved.Item;
    }
}
