namespace Vandrel.Platform.Scenes;

/// <summary>The objects that exist now, and the searches among them. Searches see active objects only.</summary>
public sealed partial class Scene
{
    private readonly List<SceneObject> objects = [];
    private readonly Index<Type, Component> byType = new();
    private readonly List<Component> unwoken = [];
    private int serial, buildDepth;

    internal Scene(App app, Catalogue catalogue)
    {
        App = app;
        Catalogue = catalogue;
        Game = catalogue.Games[0];
    }

    public App App { get; }
    public Atmosphere Atmosphere { get; private set; } = new();

    /// <summary>Set by scenes that are steered by mouse look; only there does a cursor lock take hold.</summary>
    public bool UsesMouseLook { get; set; }

    /// <summary>Every object, inactive ones too, in order of creation.</summary>
    public IReadOnlyList<SceneObject> Objects => Present();

    /// <summary>The camera on the active object tagged "MainCamera".</summary>
    public Camera? MainCamera => FindTagged(Camera.MainTag)?.Find<Camera>();

    internal Index<string, SceneObject> ByName { get; } = new();
    internal Index<string, SceneObject> ByTag { get; } = new();
    internal bool IsBuilding => buildDepth > 0;

    public SceneObject Create(string name, Vector3 at = default, Vector3 angles = default)
    {
        var thing = new SceneObject(this, name) { LocalPosition = at, LocalAngles = angles };
        objects.Add(thing);
        return thing;
    }

    /// <summary>Makes a copy named "Name(Clone)". It wakes inside this call and starts before its first frame.</summary>
    public SceneObject Spawn(Template template, Vector3 position = default, Quaternion? rotation = null)
    {
        if (template.IsReused && Reuse(template, position, rotation ?? Quaternion.Identity) is { } again) return again;
        SceneObject copy = Create(template.Name + "(Clone)", position);
        copy.Rotation = rotation ?? Quaternion.Identity;
        Build(copy, template.Build);
        if (template.IsReused) copy.Origin = new(template, copy.LocalScale);
        return copy;
    }

    /// <summary>Makes a copy at the position and rotation of another object.</summary>
    public SceneObject Spawn(Template template, SceneObject at) => Spawn(template, at.Position, at.Rotation);

    public SceneObject? Find(string name) => new Found<SceneObject>(ByName[name]).FirstOrNull();
    public SceneObject? FindTagged(string tag) => AllTagged(tag).FirstOrNull();
    public Found<SceneObject> AllTagged(string tag) => new(ByTag[tag]);
    public T? Find<T>() where T : Component => All<T>().FirstOrNull();
    public Found<T> All<T>() where T : Component => new(byType[typeof(T)]);

    /// <summary>The first active component of that type, which must be there.</summary>
    public T Get<T>() where T : Component => Find<T>() ?? throw new InvalidOperationException($"The scene {Name} has no {typeof(T).Name}.");

    /// <summary>The components that a copy of the template would carry. The copy is gone again before anything in it wakes.</summary>
    public List<Component> Inspect(Template template)
    {
        int first = Present().Count;
        List<Component> found = [];
        Build(Create(template.Name), copy =>
        {
            template.Build(copy);
            found.AddRange(objects.Skip(first).SelectMany(thing => thing.Components));
            for (int i = objects.Count - 1; i >= first; i--) objects[i].DestroyNow();
        });
        Sweep();
        return found;
    }

    internal int Register(Component component)
    {
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!) byType.Add(type, component);
        if (IsBuilding) unwoken.Add(component);
        return ++serial;
    }

    internal void Unregister(Component component)
    {
        // A fallen monster stands far from the end of the list of every behaviour, and searching for it there at each death
        // grew with the square of the crowd; the lists are swept of the destroyed at the end of a frame instead.
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!) byType.Drop(type);
        unswept++;
    }

    /// <summary>Nothing wakes until the outermost build is complete, so that every reference is in place first.</summary>
    private void Build<T>(T subject, Action<T> build)
    {
        int first = unwoken.Count;
        buildDepth++;
        try { build(subject); }
        finally
        {
            if (--buildDepth == 0)
            {
                for (int i = first; i < unwoken.Count; i++) unwoken[i].Refresh();
                unwoken.RemoveRange(first, unwoken.Count - first);
            }
        }
    }
}
