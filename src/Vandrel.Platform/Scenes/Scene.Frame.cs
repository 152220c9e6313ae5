using System.Collections.Concurrent;
using System.Reflection;

namespace Vandrel.Platform.Scenes;

internal enum Phase { Step, Frame, Animation, Late, Gui }

public sealed partial class Scene
{
    // One for each phase.
    private static readonly string[] HandlerNames =
        [nameof(Behaviour.OnStep), nameof(Behaviour.OnFrame), nameof(Behaviour.OnAnimate), nameof(Behaviour.OnLateFrame), nameof(Behaviour.OnGui)];

    private const int Leeway = 256;

    private static readonly ConcurrentDictionary<Type, int[]> PhasesOfType = new();

    // A crowd's kept sparks lie idle by the thousand and the rest of a fight comes and goes, so each phase walks only those
    // that take part in it instead of asking every member whether it runs.
    private readonly Roll[] rolls = [.. HandlerNames.Select(_ => new Roll())];
    private readonly PriorityQueue<Behaviour, int> dueStarts = new();
    private readonly Queue<object> doomed = new();
    private int unswept, objectsGone;

    internal void QueueStart(Behaviour behaviour) => dueStarts.Enqueue(behaviour, behaviour.Serial);
    internal void Doom(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    internal void RunStarts()
    {
        while (dueStarts.TryDequeue(out Behaviour? behaviour, out _)) behaviour.StartIfRunning();
    }

    internal void Run(Phase phase)
    {
        Roll roll = rolls[(int)phase];
        switch (phase)
        {
            case Phase.Step: roll.Walk(new OnStep(), App.Log); break;
            case Phase.Frame: roll.Walk(new OnFrame(), App.Log); break;
            case Phase.Animation: roll.Walk(new OnAnimate(), App.Log); break;
            case Phase.Late: roll.Walk(new OnLateFrame(), App.Log); break;
            case Phase.Gui: roll.Walk(new OnGui(App.Gui), App.Log); break;
        }
    }

    /// <summary>Puts a behaviour on the rolls of its phases, or takes it off them.</summary>
    internal void TakePart(Behaviour behaviour, bool takesPart)
    {
        foreach (int phase in behaviour.Phases)
            if (takesPart) rolls[phase].Join(behaviour);
            else rolls[phase].Leave(behaviour);
    }

    internal void EndFrame()
    {
        DestroyDoomed();
        CarryOutLoad();
    }

    internal void NoteGone() => objectsGone++;

    /// <summary>The list of objects without those destroyed.</summary>
    private List<SceneObject> Present()
    {
        if (objectsGone > 0) objects.RemoveAll(static thing => thing.IsDestroyed);
        objectsGone = 0;
        return objects;
    }

    /// <summary>The phases whose handlers a type of behaviour has its own answer to.</summary>
    internal static int[] PhasesOf(Type type) => PhasesOfType.GetOrAdd(type, static type =>
    [
        .. Enumerable.Range(0, HandlerNames.Length).Where(phase =>
            type.GetMethod(HandlerNames[phase], BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour)),
    ]);

    private void DestroyDoomed()
    {
        if (doomed.Count == 0) return;
        while (doomed.TryDequeue(out object? victim))
        {
            if (victim is SceneObject thing && !Keep(thing)) thing.DestroyNow();
            (victim as Component)?.DestroyNow();
        }
        Sweep();
    }

    private void Sweep()
    {
        // The list of every object, and those of the types, hold the whole of a crowd, and something in a fight goes in nearly
        // every frame. The destroyed are taken out only once enough of them have gone; till then searches pass over them.
        if (objectsGone >= Leeway) Present();
        if (unswept < Leeway) return;
        unswept = 0;
        byType.Compact(static component => component.IsDestroyed);
    }

    private readonly struct OnStep : IHandler
    {
        public void Call(Behaviour behaviour) => behaviour.OnStep();
    }

    private readonly struct OnFrame : IHandler
    {
        public void Call(Behaviour behaviour) => behaviour.OnFrame();
    }

    private readonly struct OnAnimate : IHandler
    {
        public void Call(Behaviour behaviour) => behaviour.OnAnimate();
    }

    private readonly struct OnLateFrame : IHandler
    {
        public void Call(Behaviour behaviour) => behaviour.OnLateFrame();
    }

    private readonly struct OnGui(GuiPass gui) : IHandler
    {
        public void Call(Behaviour behaviour)
        {
            gui.BeginComponent();
            behaviour.OnGui();
        }
    }
}
