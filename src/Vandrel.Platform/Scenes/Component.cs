using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Vandrel.Platform.Scenes;

/// <summary>Something an object carries. Test it with <c>if (part)</c>: a destroyed component reads as missing.</summary>
public abstract class Component
{
    private static readonly ConcurrentDictionary<Type, bool> FollowingTypes = new();

    /// <summary>The object that carries this component.</summary>
    public SceneObject Self { get; private set; } = null!;

    public Scene Scene => Self.Scene;

    // Kept, for nearly every handler of a crowd asks for its clock or physics through it, and the way round by the object and
    // the scene reached into one more object each time.
    public App App { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Self is not null) Refresh();
        }
    } = true;

    /// <summary>Awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Rises in order of creation.</summary>
    internal int Serial { get; private set; }
    internal bool IsAwake { get; private set; }

    public static implicit operator bool([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    /// <summary>Activates the component's object.</summary>
    public void Show() => Self.Show();

    /// <summary>Deactivates the component's object.</summary>
    public void Hide() => Self.Hide();

    /// <summary>Takes this component off its object at the end of the frame, or after so many seconds of game time.</summary>
    public void Remove(float after = 0)
    {
        if (after > 0) App.Timers.Call(Self, this, after, () => Remove());
        else Scene.Doom(this);
    }

    public override string ToString() => $"{GetType().Name} on {Self?.Name}";

    /// <summary>Once, when the object is first active; inside the call that made it.</summary>
    protected virtual void OnWake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal virtual void OnMoved() { }

    /// <summary>Whether it has an answer of its own to its object's moves.</summary>
    internal bool FollowsMoves => FollowingTypes.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(OnMoved), BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    internal void Attach(SceneObject owner)
    {
        if (Self is not null) throw new InvalidOperationException($"{this} is already attached.");
        (Self, App) = (owner, owner.Scene.App);
        Serial = Scene.Register(this);
        Refresh();
    }

    internal virtual void Refresh()
    {
        if (!IsAwake && Self.IsActive && !IsDestroyed && !Scene.IsBuilding)
        {
            IsAwake = true;
            App.Log.Guard(this, this, static me => me.OnWake());
        }
        bool running = IsAwake && Enabled && Self.IsActive && !IsDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        App.Log.Guard(this, this, running ? static me => me.OnEnable() : static me => me.OnDisable());
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (IsAwake) App.Log.Guard(this, this, static me => me.OnDestroy());
        Self.Detach(this);
        Scene.Unregister(this);
    }
}
