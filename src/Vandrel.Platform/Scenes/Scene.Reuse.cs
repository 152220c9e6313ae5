namespace Vandrel.Platform.Scenes;

public sealed partial class Scene
{
    private readonly Dictionary<Template, Stack<SceneObject>> idle = [];
    private bool isClearing;

    private SceneObject? Reuse(Template template, Vector3 position, Quaternion rotation)
    {
        if (!idle.TryGetValue(template, out Stack<SceneObject>? kept) || !kept.TryPop(out SceneObject? copy)) return null;
        copy.Revive(position, rotation);
        return copy;
    }

    /// <summary>Hides a copy of a reused template that is being destroyed, for the next spawn; false if it must go.</summary>
    private bool Keep(SceneObject thing)
    {
        if (isClearing || thing is not { Origin: { } origin, Parent: null, IsDestroyed: false }) return false;
        if (!thing.ActiveSelf) return true;
        thing.Park();
        App.Timers.Forget(thing);
        if (!idle.TryGetValue(origin.Template, out Stack<SceneObject>? kept)) idle[origin.Template] = kept = new();
        kept.Push(thing);
        return true;
    }

    /// <summary>Destroys every root object but those that survive loads into the same game.</summary>
    private void Clear(bool sameGame)
    {
        isClearing = true;
        for (int i = objects.Count - 1; i >= 0; i--)
            if (objects[i] is { Parent: null } root && !(root.SurvivesLoads && sameGame)) root.Destroy();
        DestroyDoomed();
        idle.Clear();
        isClearing = false;
    }
}
