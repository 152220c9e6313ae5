using System.Diagnostics.CodeAnalysis;

namespace Vandrel.Platform.Scenes;

/// <summary>
/// A named place in the scene that carries components. Test it with <c>if (thing)</c>: a destroyed object reads as missing.
/// </summary>
public sealed partial class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private string name, tag = Untagged;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        this.name = name;
        scene.ByName.Add(name, this);
    }

    public Scene Scene { get; }
    public Layers Layer { get; set; } = Layers.Default;
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all above it are switched on.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the object will be gone at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Keeps a root object and its children through scene loads, until the game changes.</summary>
    public bool SurvivesLoads { get; set; }

    public string Name
    {
        get => name;
        set => Scene.ByName.Move(ref name, value, this);
    }

    public string Tag
    {
        get => tag;
        set => Scene.ByTag.Move(ref tag, value, this);
    }

    public static implicit operator bool([NotNullWhen(true)] SceneObject? thing) => thing is { IsDestroyed: false };

    public void Show() => SetActive(true);
    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes a new object below this one, at a local position and local Euler angles.</summary>
    public SceneObject Create(string childName, Vector3 at = default, Vector3 angles = default)
    {
        SceneObject child = Scene.Create(childName, at, angles);
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? Below(string wanted)
    {
        foreach (SceneObject child in children)
            if ((child.name == wanted ? child : child.Below(wanted)) is { } found) return found;
        return null;
    }

    public bool IsWithin(SceneObject other) => this == other || (Parent?.IsWithin(other) ?? false);

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{name} cannot be put below itself.");
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Moved();
        if (keepWorldPose)
        {
            LocalScale = scale / Vector3.Max(parent?.Scale ?? Vector3.One, new(1e-6f));
            Place(position, rotation);
        }
        RefreshActivity();
    }

    /// <summary>Removes the object and its children at the end of the frame, or after so many seconds of game time.</summary>
    public void Destroy(float after = 0)
    {
        if (after > 0) Scene.App.Timers.Call(this, null, after, () => Destroy());
        else if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            Scene.Doom(this);
        }
    }

    public override string ToString() => name;

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        while (children.Count > 0) children[^1].DestroyNow();
        while (components.Count > 0) components[^1].DestroyNow();
        IsDestroyed = true;
        Scene.NoteGone();
        Parent?.children.Remove(this);
        Scene.ByName.Remove(name, this);
        Scene.ByTag.Remove(tag, this);
    }

    private void RefreshActivity()
    {
        // The whole branch changes before any handler runs, so that each sees its children as they will be.
        if (MarkActivity()) RefreshComponents();
    }

    private bool MarkActivity()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return false;
        IsActive = active;
        foreach (SceneObject child in children) child.MarkActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++) children[i].RefreshComponents();
    }
}
