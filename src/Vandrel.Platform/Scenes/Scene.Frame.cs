using System.Collections.Concurrent;
using System.Reflection;

namespace Vandrel.Platform.Scenes;

internal enum Phase { Step, Frame, Animation, Late, Gui }

public sealed partial class Scene
{
    // One row for each phase.
    private static readonly (string Name, Action<Behaviour> Call)[] Handlers =
    [
        (nameof(Behaviour.OnStep), static b => b.OnStep()),
        (nameof(Behaviour.OnFrame), static b => b.OnFrame()),
        (nameof(Behaviour.OnAnimate), static b => b.OnAnimate()),
        (nameof(Behaviour.OnLateFrame), static b => b.OnLateFrame()),
        (nameof(Behaviour.OnGui), static b =>
        {
            b.App.Gui.BeginComponent();
            b.OnGui();
        }),
    ];

    private const int Leeway = 256;

    private static readonly ConcurrentDictionary<Type, int[]> PhasesOfType = new();

    private readonly List<Behaviour>[] members = [.. Handlers.Select(_ => new List<Behaviour>())];
    private readonly PriorityQueue<Behaviour, int> dueStarts = new();
    private readonly Queue<object> doomed = new();
    private int unswept;

    internal void QueueStart(Behaviour behaviour) => dueStarts.Enqueue(behaviour, behaviour.Serial);
    internal void Doom(object objectOrComponent) => doomed.Enqueue(objectOrComponent);

    internal void RunStarts()
    {
        while (dueStarts.TryDequeue(out Behaviour? behaviour, out _)) behaviour.StartIfRunning();
    }

    internal void Run(Phase phase)
    {
        List<Behaviour> list = members[(int)phase];
        Action<Behaviour> call = Handlers[(int)phase].Call;
        // One guard round the whole walk rather than one for each handler, which a crowd of hundreds felt: an exception still
        // ends that handler only, and the walk goes on with the next behaviour.
        Behaviour? current = null;
        for (int i = 0; i < list.Count; i++)
        {
            try
            {
                for (; i < list.Count; i++)
                    if (list[i] is { IsRunning: true, HasStarted: true } behaviour) call(current = behaviour);
            }
            catch (Exception exception) { App.Log.Fault(current!, exception); }
        }
    }

    internal void EndFrame()
    {
        DestroyDoomed();
        CarryOutLoad();
    }

    private void Enrol(Behaviour behaviour)
    {
        foreach (int phase in PhasesOfType.GetOrAdd(behaviour.GetType(), OverriddenPhases)) members[phase].Add(behaviour);
    }

    private static int[] OverriddenPhases(Type type) =>
    [
        .. Enumerable.Range(0, Handlers.Length).Where(phase =>
            type.GetMethod(Handlers[phase].Name, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Behaviour)),
    ];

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
        objects.RemoveAll(static thing => thing.IsDestroyed);
        // The lists of the phases and of the types hold every behaviour of a crowd, and something in a fight goes in nearly
        // every frame. Every walk passes over the destroyed, so they are taken out only once enough of them have gone.
        if (unswept < Leeway) return;
        unswept = 0;
        foreach (List<Behaviour> list in members) list.RemoveAll(static behaviour => behaviour.IsDestroyed);
        byType.Compact(static component => component.IsDestroyed);
    }
}
