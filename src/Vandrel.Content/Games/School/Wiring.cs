using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>Small pieces of stagecraft that several of the school's scenes use.</summary>
internal static class Wiring
{
    /// <summary>Makes a call whenever a value has changed.</summary>
    public static void Watch<T>(this SceneObject holder, Func<T> value, Action<T> changed) => holder.Add(new Watcher<T>(value, changed));

    /// <summary>Makes a call whenever something has come true.</summary>
    public static void When(this SceneObject holder, Func<bool> condition, Action call) => holder.Watch(condition, holds =>
    {
        if (holds) call();
    });

    /// <summary>Gives an object moving parts, and an animator that is switched off. Returns the parts.</summary>
    public static SceneObject[] Mechanism(this SceneObject thing, float seconds, Func<float, JointPose[]> poses)
    {
        Joint[] parts = [.. poses(0).Select((rest, i) => new Joint($"Part {i}", -1, rest))];
        Rig rig = thing.Add(new Rig(new(parts)));
        thing.Add(new Animator(new AnimatorLayer().State("Moving", new(thing.Name, seconds, rig.Skeleton, poses))) { Enabled = false });
        return [.. parts.Select(part => rig.Joint(part.Name))];
    }

    /// <summary>A caption beside something that can be tapped. Pressing the caption, or its key, taps the thing.</summary>
    public static Button Caption(this SceneObject canvas, string words, SceneObject thing, Vector3 offset,
        TapReader taps, float width, Tone tone, Key key)
    {
        SceneObject holder = canvas.Group(thing.Name + " caption", At.BottomLeft(0, 0, 0, 0));
        void Tap() => taps.checkTouch(canvas.Scene.MainCamera!.ToScreen(thing.Get<Collider>().Middle).AsVector2());
        Button button = holder.Button(words, At.Centre(0, 0, width, 44), Tap, tone, keys: key);
        button.Self.Name = "Caption";
        holder.Add(new Pinned { Thing = thing, Offset = offset, Sign = button.Self });
        return button;
    }

    /// <summary>For people in a crowd, who would otherwise each be drawn a second time for the sun.</summary>
    public static SceneObject Shadowless(this SceneObject person)
    {
        person.Get<ModelView>().CastsShadow = false;
        return person;
    }

    /// <summary>A small figure under its legend.</summary>
    public static Text Tally(this SceneObject panel, string legend, At at)
    {
        SceneObject tally = panel.Group(legend, at);
        tally.Label(legend, At.Top(0, 6, at.Size.X, 16), Styles.Legend);
        return tally.Label("", At.Bottom(0, 2, at.Size.X, 36), Styles.Heading with { Size = 28, Colour = Palette.Gold });
    }

    /// <summary>A waypoint on the floor that leads on to the next, or else is the last.</summary>
    public static SceneObject Waypoint(this Scene scene, Vector3 at, SceneObject? next)
    {
        SceneObject point = scene.Create("Waypoint", at);
        point.Add(new SphereCollider { Radius = .2f, Centre = Up * .5f, IsTrigger = true });
        point.Add(new Rules.OpenWorld.NextActivate { Target = next });
        point.Tag = next is null ? Walker.FinishTag : Walker.WaypointTag;
        return point;
    }

    /// <summary>A pupil who can set off waypoints, and whose steps are heard. The figure itself is the first child.</summary>
    public static (SceneObject Body, Animator Figure) Runner(this Scene scene, string name, Person person,
        Vector3 at, float facing, AnimatorLayer states)
    {
        SceneObject body = scene.Create(name, at, Up * facing);
        body.Layer = Layers.IgnoreRays;
        body.Add(new CapsuleCollider { Radius = .2f, Height = 1.2f, Centre = Up * .6f });
        return (body, body.Create("Figure").Wear(person).Add(new Animator(states)));
    }

    /// <summary>Lets the steps of a running figure be heard, two to each turn of its clip.</summary>
    public static void HearSteps(this Animator figure, string state) => figure.Self.Watch(
        () => figure.StateName() == state ? (int)(figure.Progress() * 2) : -1, _ => figure.App.Audio.Play(Footsteps.Stone));
}

internal sealed class Watcher<T>(Func<T> value, Action<T> changed) : Behaviour
{
    private T last = default!;

    protected override void OnStart() => last = value();

    protected override void OnLateFrame()
    {
        T now = value();
        if (!EqualityComparer<T>.Default.Equals(now, last)) changed(last = now);
    }
}

/// <summary>Keeps an area where a thing is seen, and shows its sign only while the thing is there.</summary>
internal sealed class Pinned : Behaviour
{
    public required SceneObject Thing { get; init; }
    public required SceneObject Sign { get; init; }
    public Vector3 Offset { get; init; }

    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        Vector3 point = Scene.MainCamera!.ToScreen(Thing.Position + Offset);
        Sign.SetActive(Thing.IsActive && point.Z > 0);
        Get<Area>().Position = Vector2.Round(point.AsVector2());
    }
}
