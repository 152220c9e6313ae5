using Vandrel.Content.Games.Levels;
using Vandrel.Rules.Framework;
using Vandrel.Rules.School;

namespace Vandrel.Content.Games.School;

/// <summary>A substance in a vessel. The rules know it by its name, and the pupil by its caption.</summary>
internal sealed record Reagent(string Name, string Symbol, Tint Colour, bool Solid = false, string? Caption = null);

/// <summary>The lab as a class: its people, its camera, and the four places on the bench from which reagents are poured.</summary>
internal sealed class LabBench
{
    private const float PourSeconds = 1.9f, Tipped = 118, EyeHeight = 1.3f;

    /// <summary>Where the vessel stands that everything is poured into.</summary>
    public static readonly Vector3 Middle = V(0, Laboratory.BenchHeight, .08f);
    public static readonly (string, string)[] Controls = [("Click", "Pour from a vessel"), ("A S D F", "The same by key")];

    private static readonly (float X, Key Key)[] Places = [(-.53f, Key.A), (-.29f, Key.S), (.29f, Key.D), (.53f, Key.F)];

    private readonly Scene scene;

    public LabBench(Scene scene, Lesson lesson, Tint plaster, string statement, (string, string)[] controls)
    {
        this.scene = scene;
        Laboratory.Build(scene, lesson.Title, plaster, lesson.Tone.Top);
        Camera camera = scene.MainCamera(V(0, 1.8f, -3.75f), Up * 1.2f, 50);
        // Stepping up to the bench puts the camera two metres above its target and a little ahead of it.
        camera.Self.Add(new VehicleCamera
        {
            target = scene.Create("Pupil's place", V(0, EyeHeight - 2, -1.08f)),
            distance = 2.7f,
            height = 2.1f,
            Angle = 9
        });
        Level = lesson.Open(camera, statement, controls,
            new(V(-3.4f, 2.4f, -3.5f), V(.3f, 1.1f, 1.5f), 52), new(V(.1f, 1.45f, -.9f), V(.85f, 1.4f, 1.1f), 38),
            new(V(-.3f, 1.15f, -.9f), V(-1.2f, 1.05f, .9f), 42), new(V(2.6f, 1.7f, -1.8f), V(-.4f, 1, .8f), 48));
        // The notices lie over the front of the bench, and a click on one must not reach the table behind it.
        Level.Manager.NotifyPanel!.Get<Image>().BlocksPointer = true;
        Level.Onlooker(Teachers.Chemist, V(.85f, 0, 1.15f), 200, Gestures.Talk, Gestures.Clap);
        Level.Onlooker(Pupils.Player(Outfit.LabCoat), V(-.7f, 0, .9f), 160, Gaits.Idle);
        Level.Onlooker(Pupils.Classmate(lesson.Number, Outfit.LabCoat), V(-1.35f, 0, .95f), 145, Gestures.Talk);
        Level.Onlooker(Pupils.Classmate(lesson.Number + 1, Outfit.LabCoat), V(1.7f, 0, .95f), 220, Gaits.Idle);
        Level.Confetti(V(-2.4f, .3f, 3), V(2.4f, .3f, 3));
        scene.Loop(SchoolSounds.Bubbling);
        Captions = Level.Hud.Group("Captions");
    }

    public LevelShell Level { get; }

    private SceneObject Captions { get; }

    /// <summary>A flask on the boil and a rack of test tubes, at the two ends of the bench.</summary>
    public void Decorate()
    {
        SceneObject burner = scene.Place(Glassware.Burner, Middle + V(-1.1f, 0, .15f));
        burner.Create("Flame", Up * .12f).AddFire(.07f);
        Fumes.Bubbles(burner.Create("Neck", Up * .4f), 6, .2f).Source = default;
        scene.Place(Glassware.TestTubes, Middle + V(1.15f, 0, .2f), 20);
    }

    /// <summary>A beaker in the middle of the bench.</summary>
    public Brew Beaker() => scene.Place(Glassware.Beaker, Middle).Add<Brew>();

    /// <summary>A hidden effect, so high over the middle of the bench.</summary>
    public SceneObject Effect(string name, float height) => scene.Create(name, Middle + Up * height).Hidden();

    /// <summary>Stands a reagent at one of the four places, with its caption. Tapping it tips it over the middle of the bench.</summary>
    public SceneObject Stand(Reagent reagent, int place, TapReader taps, Action<Tint>? poured = null)
    {
        var (x, key) = Places[place];
        SceneObject thing = scene.Create(reagent.Name, V(x, Laboratory.BenchHeight, -.02f));
        thing.Add(new BoxCollider { Size = V(.2f, .28f, .18f), Centre = Up * .14f });
        thing.Add(new Chemical { Object = thing });
        Vector3 overMiddle = Middle + V(Sign(x) * .25f, .47f, 0) - thing.Position;
        SceneObject vessel = thing.Mechanism(PourSeconds, share =>
        {
            float carried = Smooth(0, .25f, share) * Smooth(1, .78f, share), tilt = Smooth(.14f, .36f, share) * Smooth(.88f, .7f, share);
            return [new(overMiddle * V(carried, Sqrt(carried), carried), Rotations.Euler(0, 0, Sign(x) * Tipped * tilt))];
        })[0].Wear(reagent.Solid ? Glassware.Jar(reagent.Symbol, reagent.Colour) : Glassware.Flask(reagent.Symbol, reagent.Colour));

        Particles stream = Stream(vessel.Create("Mouth", Up * Glassware.FlaskHeight), reagent);
        thing.Watch(() => vessel.Up.Y < 0, pouring =>
        {
            stream.Emitting = pouring;
            if (!pouring) return;
            scene.App.Audio.Play(SchoolSounds.Pour);
            poured?.Invoke(reagent.Colour);
        });

        Button caption = Captions.Caption(reagent.Caption ?? reagent.Name, thing, V(0, 0, -.155f), taps, 136, Tone.Quiet, key);
        Captions.Watch(() => thing.IsActive && thing.Tag.StartsWith(ChemistryLab.ElementTag, StringComparison.Ordinal), ready =>
            caption.Self.Get<Image>().Picture = new Plate(ready ? Tone.Green : Tone.Quiet));
        return thing;
    }

    private static Particles Stream(SceneObject mouth, Reagent reagent) => mouth.Add(new Particles
    {
        Picture = reagent.Solid ? Specks.Shard : Specks.Dot,
        Colour = (reagent.Colour, reagent.Colour),
        Emitting = false,
        Rate = reagent.Solid ? 70 : 160,
        Source = new(reagent.Solid ? .015f : .004f),
        Spread = 8,
        Speed = (.06f, .12f),
        Life = (.34f, .38f),
        Size = (.03f, .024f),
        Streak = reagent.Solid ? 0 : .03f,
        Spin = reagent.Solid ? 300 : 0,
        Pull = Up * -4.5f,
    });
}
