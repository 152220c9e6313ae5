using System.Collections;

namespace Vandrel.Platform.Scenes;

/// <summary>The active objects or components that a search found. Walking it with foreach allocates nothing.</summary>
public struct Found<T> : IEnumerable<T>, IEnumerator<T> where T : class
{
    private readonly IList items;
    private int next;

    internal Found(IList items) => this.items = items;

    public T Current { get; private set; } = null!;

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        while (next < items.Count)
        {
            object item = items[next++]!;
            if (!(item as SceneObject ?? ((Component)item).Self).IsActive) continue;
            Current = (T)item;
            return true;
        }
        return false;
    }

    public readonly T? FirstOrNull() => GetEnumerator() is var walk && walk.MoveNext() ? walk.Current : null;

    public readonly Found<T> GetEnumerator() => new(items);
    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    void IEnumerator.Reset() => next = 0;
    readonly void IDisposable.Dispose() { }
}
