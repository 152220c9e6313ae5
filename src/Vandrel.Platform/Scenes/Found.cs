using System.Collections;
using System.Runtime.CompilerServices;

namespace Vandrel.Platform.Scenes;

/// <summary>The active objects or components that a search found. Walking it with foreach allocates nothing.</summary>
public struct Found<T> : IEnumerable<T>, IEnumerator<T> where T : class
{
    // One of the two is given. Every monster of a crowd searches every frame, so the walk reads a list of a known type, with
    // no call through an interface for each item, and the list holds only what was filed under T.
    private readonly List<SceneObject>? objects;
    private readonly List<Component>? components;
    private int next;

    internal Found(List<SceneObject> objects) => this.objects = objects;
    internal Found(List<Component> components) => this.components = components;

    public T Current { get; private set; } = null!;

    readonly object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (objects is not null)
        {
            while (next < objects.Count)
                if (objects[next++] is { IsActive: true } thing) return Took(thing);
            return false;
        }
        while (next < components!.Count)
            if (components[next++] is { IsDestroyed: false, Self.IsActive: true } part) return Took(part);
        return false;
    }

    public readonly T? FirstOrNull() => GetEnumerator() is var walk && walk.MoveNext() ? walk.Current : null;

    public readonly Found<T> GetEnumerator() => objects is not null ? new(objects) : new(components!);
    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    void IEnumerator.Reset() => next = 0;
    readonly void IDisposable.Dispose() { }

    private bool Took(object item)
    {
        Current = Unsafe.As<T>(item);
        return true;
    }
}
