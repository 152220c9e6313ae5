using System.Runtime.CompilerServices;

namespace Vandrel.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    // The exact type of each component, side by side. A search for a sealed type reads this one short array instead of
    // every component in turn, a dozen scattered objects on each monster of a crowd, most often to find nothing. It is made
    // at the first search after a change, so that the remains and sparks that nobody searches make none.
    private nint[]? kinds;

    // Those that follow the object's moves, in the order they came. Only a collider does, and a monster that carries a dozen
    // components moves and turns every frame. Hardly any object has more than one, which is held without a list, so that a
    // spawn allocates no more.
    private Component? follower;
    private List<Component>? otherFollowers;

    // How many behaviours here answer contacts. Every slime of a crowd touches the ground and its neighbours at every step, and
    // telling its dozen components, none of which listens, cost a crowd of 800 a thirtieth of its frame.
    private int contactHearers;

    // How many behaviours here set hand and look goals. A monster's model carries only its rig, its look and its clips.
    private int goalSetters;

    /// <summary>Whether a behaviour here answers its colliders' contacts.</summary>
    internal bool HearsContacts => contactHearers > 0;

    /// <summary>Whether a behaviour here sets hand and look goals once the animation has advanced.</summary>
    internal bool SetsGoals => goalSetters > 0;

    public IReadOnlyList<Component> Components => components;

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. It wakes at once, or when the scene or template being built is complete.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        kinds = null;
        if (component is Behaviour { HearsContacts: true }) contactHearers++;
        if (component is Behaviour { SetsGoals: true }) goalSetters++;
        if (component.FollowsMoves && follower is not null) (otherFollowers ??= []).Add(component);
        else if (component.FollowsMoves) follower = component;
        component.Attach(this);
        return component;
    }

    /// <summary>The component of that type, which must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}.");

    /// <summary>The component of that type or interface, if there is one.</summary>
    public T? Find<T>() where T : class
    {
        // Most components are sealed, and comparing types is far cheaper than a cast to a type that is known only at run time.
        if (Sealed<T>.Is)
        {
            // A plain walk: a monster carries a dozen, too few for the vector search to pay.
            nint wanted = Sealed<T>.Kind;
            nint[] all = kinds ??= KindsOfComponents();
            for (int i = 0; i < all.Length; i++)
                if (all[i] == wanted) return Unsafe.As<T>(components[i]);
            return null;
        }
        foreach (Component component in components)
            if (component is T wanted) return wanted;
        return null;
    }

    /// <summary>The first such component on this object or below it, active or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (SceneObject child in children)
            if (child.FindBelow<T>() is { } found) return found;
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every such component on this object or below it, active or not.</summary>
    public List<T> AllBelow<T>() where T : class => [.. components.OfType<T>(), .. children.SelectMany(child => child.AllBelow<T>())];

    /// <summary>Calls the operation of that name on every behaviour here that has one. A sequence is started.</summary>
    public void Send(string message, object? argument = null)
    {
        for (int i = 0; i < components.Count && IsActive; i++)
            if (components[i] is Behaviour receiver) Messages.Deliver(receiver, message, argument);
    }

    /// <summary>Runs a handler on each woken behaviour here, enabled or not.</summary>
    internal void Tell<T>(T state, Action<(Behaviour Receiver, T State)> handler)
    {
        // As in a frame's walk, one guard covers them all and an exception ends that receiver's handler only.
        Behaviour? current = null;
        for (int i = 0; i < components.Count && IsActive; i++)
        {
            try
            {
                for (; i < components.Count && IsActive; i++)
                    if (components[i] is Behaviour { IsAwake: true } receiver) handler((current = receiver, state));
            }
            catch (Exception exception) { Scene.App.Log.Fault(current!, exception); }
        }
    }

    internal void Detach(Component component)
    {
        int at = components.IndexOf(component);
        if (at < 0) return;
        components.RemoveAt(at);
        kinds = null;
        if (component is Behaviour { HearsContacts: true }) contactHearers--;
        if (component is Behaviour { SetsGoals: true }) goalSetters--;
        if (!component.FollowsMoves) return;
        if (component != follower) otherFollowers!.Remove(component);
        else if (otherFollowers is [var next, ..])
        {
            follower = next;
            otherFollowers.RemoveAt(0);
        }
        else follower = null;
    }

    private nint[] KindsOfComponents()
    {
        var all = new nint[components.Count];
        for (int i = 0; i < all.Length; i++) all[i] = components[i].GetType().TypeHandle.Value;
        return all;
    }

    private static class Sealed<T>
    {
        public static readonly bool Is = typeof(T).IsSealed;
        public static readonly nint Kind = typeof(T).TypeHandle.Value;
    }
}
