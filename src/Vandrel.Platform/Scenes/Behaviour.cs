using System.Collections.Concurrent;
using System.Reflection;

namespace Vandrel.Platform.Scenes;

/// <summary>A component that takes part in the frame. Override only the handlers it needs.</summary>
public abstract partial class Behaviour : Component
{
    private static readonly ConcurrentDictionary<Type, bool> HearingTypes = new(), TouchingTypes = new(), PosingTypes = new();

    private bool startIsDue, takesPart;
    private bool? hearsControllerHits;

    internal bool HasStarted { get; private set; }

    /// <summary>The phases of the frame in which it has something to do.</summary>
    internal int[] Phases => Scene.PhasesOf(GetType());

    /// <summary>Whether it has an answer of its own to what the character controller on its object meets.</summary>
    internal bool HearsControllerHits => hearsControllerHits ??= HearingTypes.GetOrAdd(GetType(), static type =>
        Answers(type, nameof(OnControllerHit), typeof(Hit)));

    /// <summary>Whether it has an answer of its own to its object's colliders touching or entering something.</summary>
    internal bool HearsContacts => TouchingTypes.GetOrAdd(GetType(), static type =>
        Answers(type, nameof(OnTriggerEnter), typeof(Collider)) || Answers(type, nameof(OnTriggerStay), typeof(Collider))
        || Answers(type, nameof(OnTriggerExit), typeof(Collider)) || Answers(type, nameof(OnCollisionEnter), typeof(Hit))
        || Answers(type, nameof(OnCollisionStay), typeof(Hit)) || Answers(type, nameof(OnCollisionExit), typeof(Collider)));

    /// <summary>Whether it has an answer of its own to the animator on its object having advanced.</summary>
    internal bool SetsGoals => PosingTypes.GetOrAdd(GetType(), static type => Answers(type, nameof(OnInverseKinematics)));

    private static bool Answers(Type type, string handler, params Type[] about) =>
        type.GetMethod(handler, BindingFlags.Instance | BindingFlags.NonPublic, about)!.DeclaringType != typeof(Behaviour);

    protected Clock Clock => App.Clock;
    protected InputState Input => App.Input;
    protected PhysicsWorld Physics => App.Physics;
    protected GuiPass Gui => App.Gui;
    protected Screen Screen => App.Screen;
    protected Store Store => App.Store;
    protected Chance Chance => App.Chance;

    protected void Log(string line) => App.Log.Write(line);

    /// <summary>A sibling on the same object, which must be there.</summary>
    protected T Get<T>() where T : class => Self.Get<T>();

    /// <summary>Once, before the first frame in which the component is enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step of 0.02 seconds of game time.</summary>
    protected internal virtual void OnStep() { }

    /// <summary>Every frame, also while time stands still.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after animation.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>The immediate-mode pass: draws and answers clicks at once.</summary>
    protected internal virtual void OnGui() { }

    /// <summary>After the animator on the same object has advanced: the moment to set hand and look goals.</summary>
    protected internal virtual void OnInverseKinematics() { }

    // Contacts and the pointer reach a behaviour even while it is disabled, on the collider's object and on its body's.
    protected internal virtual void OnTriggerEnter(Collider other) { }
    protected internal virtual void OnTriggerStay(Collider other) { }
    protected internal virtual void OnTriggerExit(Collider other) { }
    protected internal virtual void OnCollisionEnter(Hit contact) { }
    protected internal virtual void OnCollisionStay(Hit contact) { }
    protected internal virtual void OnCollisionExit(Collider other) { }

    /// <summary>The character controller on the same object ran into something, or stands on it.</summary>
    protected internal virtual void OnControllerHit(Hit hit) { }

    protected internal virtual void OnPointerDown() { }
    protected internal virtual void OnPointerDrag() { }
    protected internal virtual void OnPointerUp() { }

    internal virtual void OnAnimate() { }

    internal override void Refresh()
    {
        base.Refresh();
        TakePartWhileRunning();
        if (!Self.IsActive || IsDestroyed) StopSequences();
        if (!IsRunning || HasStarted || startIsDue) return;
        startIsDue = true;
        Scene.QueueStart(this);
    }

    internal void StartIfRunning()
    {
        startIsDue = false;
        if (!IsRunning) return;
        HasStarted = true;
        TakePartWhileRunning();
        App.Log.Guard(this, this, static me => me.OnStart());
    }

    // A phase calls only those that have started and still run. This follows every change of either, also one that an
    // OnEnable or OnDisable made in the middle of another, so the rolls hold what the last of them left.
    private void TakePartWhileRunning()
    {
        if (takesPart == (IsRunning && HasStarted)) return;
        takesPart = !takesPart;
        Scene.TakePart(this, takesPart);
    }
}
