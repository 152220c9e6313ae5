namespace Vandrel.Content.Art;

/// <summary>The stage directions that every scene uses: light, cameras, props, people and music.</summary>
public static class Stage
{
    /// <summary>Lights the scene and paints its sky, and returns the scenery to fill.</summary>
    /// <param name="place">The name of the scenery; scenes that share it share its meshes.</param>
    /// <param name="radius">How far from the origin the place reaches.</param>
    public static Scenery Outdoors(this Scene scene, string place, Daylight day, float radius)
    {
        Atmosphere air = scene.Atmosphere;
        (air.Sky, air.Haze, air.HazeDensity, air.SkyLight, air.GroundLight) =
            (day.Sky, day.Sky.Horizon, day.HazeDensity, day.SkyLight, day.GroundLight);
        scene.Create("Sun").Add(new Light { Colour = day.SunColour }).Self.Rotation = Rotations.Look(-day.ToSun);
        return new(scene.Create("Scenery"), place, day.ToSun, radius);
    }

    /// <summary>The camera tagged as the main one.</summary>
    public static Camera MainCamera(this Scene scene, Vector3 eye, Vector3 target, float fieldOfView = 50)
    {
        Camera camera = scene.Camera("Main Camera", eye, target, fieldOfView);
        camera.Self.Tag = Platform.Drawing.Camera.MainTag;
        return camera;
    }

    public static Camera Camera(this Scene scene, string name, Vector3 eye, Vector3 target, float fieldOfView = 50, float depth = 0)
    {
        SceneObject thing = scene.Create(name, eye);
        thing.LookAt(target);
        return thing.Add(new Camera { FieldOfView = fieldOfView, Depth = depth });
    }

    /// <summary>Puts a prop that is free to move into the scene. What never moves belongs to the scenery.</summary>
    public static SceneObject Place(this Scene scene, Prop prop, Vector3 at, float facing = 0) =>
        scene.Create(prop.Name, at, Up * facing).Wear(prop);

    /// <summary>Puts somebody into the scene, playing one clip over and over or waiting for an animator.</summary>
    public static SceneObject Place(this Scene scene, Person person, Vector3 at, float facing = 0, Clip? playing = null) =>
        scene.Create(person.Name, at, Up * facing).Wear(person).Playing(playing);

    /// <summary>Has whoever is on this object play one clip over and over, if there is one.</summary>
    public static SceneObject Playing(this SceneObject thing, Clip? clip)
    {
        // A crowd that breathes in step looks like a machine.
        if (clip is not null) thing.Add(new ClipAnimation { Default = clip, Speed = thing.Scene.App.Decoration.Range(.88f, 1.12f) });
        return thing;
    }

    /// <summary>Gives an object a prop's look and colliders.</summary>
    public static SceneObject Wear(this SceneObject thing, Prop prop)
    {
        prop.Solid?.Invoke(thing);
        return thing.Add(new ModelView((prop.Worn ?? prop).Model)).Self;
    }

    /// <summary>Gives an object a person's look, size and rig.</summary>
    public static SceneObject Wear(this SceneObject thing, Person person)
    {
        thing.LocalScale = new(person.Physique.Size);
        thing.Add(new Rig(person.Skeleton));
        return thing.Add(new ModelView(person.Model)).Self;
    }

    /// <summary>Plays a sound over and over for as long as the scene lasts.</summary>
    public static AudioSource Loop(this Scene scene, Sound sound, float volume = 1) =>
        scene.Create(sound.Name).Add(new AudioSource { Clip = sound, Volume = volume, Loop = true, PlayWhenEnabled = true });
}
