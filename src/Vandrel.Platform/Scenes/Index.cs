using System.Runtime.CompilerServices;

namespace Vandrel.Platform.Scenes;

/// <summary>Items by key, each list in order of arrival.</summary>
internal sealed class Index<TKey, TItem> where TKey : class
{
    private const int Remembered = 8;

    private static readonly List<TItem> Nothing = [];

    private readonly Dictionary<TKey, List<TItem>> lists = [];
    private readonly HashSet<TKey> uncompacted = [];

    // Every monster of a crowd asks for the player and his allies, and for the water, in every frame, by the very same string
    // or type. A list once found is kept with the key itself, for an answer without hashing; a list, once made, stays.
    private readonly (TKey? Key, List<TItem>? List)[] recent = new (TKey?, List<TItem>?)[Remembered];

    public List<TItem> this[TKey key]
    {
        get
        {
            ref (TKey? Key, List<TItem>? List) kept = ref recent[RuntimeHelpers.GetHashCode(key) & (Remembered - 1)];
            if (ReferenceEquals(kept.Key, key)) return kept.List!;
            if (!lists.TryGetValue(key, out List<TItem>? list)) return Nothing;
            kept = (key, list);
            return list;
        }
    }

    public void Add(TKey key, TItem item)
    {
        if (!lists.TryGetValue(key, out List<TItem>? list)) lists[key] = list = [];
        list.Add(item);
    }

    public void Remove(TKey key, TItem item)
    {
        // Short-lived things are the newest, and scenes are taken down from their end.
        if (lists.TryGetValue(key, out List<TItem>? list) && list.LastIndexOf(item) is >= 0 and int at) list.RemoveAt(at);
    }

    /// <summary>Leaves the items that have gone in a list until <see cref="Compact"/>. Searches must pass over them till then.</summary>
    public void Drop(TKey key) => uncompacted.Add(key);

    /// <summary>Takes what has gone out of every list that was dropped from.</summary>
    public void Compact(Predicate<TItem> gone)
    {
        foreach (TKey key in uncompacted) lists[key].RemoveAll(gone);
        uncompacted.Clear();
    }

    public void MakeRoom()
    {
        foreach (List<TItem> list in lists.Values) list.MakeRoom();
    }

    public void Move(ref TKey key, TKey newKey, TItem item)
    {
        if (key.Equals(newKey)) return;
        Remove(key, item);
        Add(key = newKey, item);
    }
}

internal static class Room
{
    /// <summary>Room for twice as many items as the list holds now.</summary>
    public static void MakeRoom<T>(this List<T> list) => list.EnsureCapacity(list.Count * 2);
}
