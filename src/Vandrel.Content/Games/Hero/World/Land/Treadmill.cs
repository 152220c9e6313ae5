using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>A backdrop of snowy country that never ends.</summary>
public static class Treadmill
{
    /// <summary>In metres a second. One plane passes in the time that it takes for the next to be laid.</summary>
    public const float Speed = 3;

    private const float Length = Speed * Enter.PlaneInterval, Width = 150, Lane = 5, Haze = .006f;

    private static readonly Prop Country = new("Rolling country", m =>
    {
        Biome snow = Biome.Snow;
        // Both ends are level and of one colour, so that the planes meet without a seam.
        float Height(float x, float z) =>
            Noise(x * .06f + 9, z * .06f + 9) * 6 * Smooth(Lane, 30, Abs(x)) * Smooth(Length / 2, Length / 3, Abs(z));
        m.Paint(p => Mix(snow.Track.Light, snow.TurfAt(p.X, Abs(p.Z)), Smooth(1, 3, Abs(p.X))));
        m.Surface(30, 24, (u, v) =>
            V(SignedPow(u * 2 - 1, 2) * Width / 2, 0, (v - .5f) * (Length + .6f)) is var p ? p + Up * Height(p.X, p.Z) : p, Up);
        var random = new Random(4);
        m.Detail /= 2;
        for (int i = 0; i < 70; i++)
        {
            float x = random.Range(Lane, Lane + i * .6f) * (i % 2 * 2 - 1), z = random.Range(-.5f, .5f) * Length;
            Prop[] kinds = i % 5 == 0 ? Rocks.Snowy : Trees.SnowyPines;
            using (m.At(V(x, Height(x, z), z), i * 50, scale: random.Range(.8f, 1.3f))) kinds[i % kinds.Length].Build(m);
        }
    });

    private static readonly Template Plane = new(Enter.Plane, plane =>
    {
        plane.Add(new ModelView(new(Country.Name, detail => Country.MeshAt(detail).Pieces(Finish.Scenery))) { CastsShadow = false });
        plane.Add(new BoxCollider { Size = V(Width, 1, Length), Centre = Up * -.5f });
        plane.Add(new Drift(Speed));
        plane.Add(new DieTimer { dieTime = Enter.PlaneInterval * 5 });
    });

    /// <summary>
    /// Lights the scene, and has ground at height 0 slide along +z under whoever walks on the spot at the origin, facing south towards
    /// the camera.
    /// </summary>
    public static void RollingGround(this Scene scene)
    {
        scene.Outdoors("Rolling ground", Biome.Snow.Daylight, 1).Place(Skyline.Mountains(Biome.Snow, Length * 1.5f));
        scene.Atmosphere.HazeDensity = Haze;
        Plane.Build(scene.Create("Far plane", Forward * Length));
        Plane.Build(scene.Create(Plane.Name));

        // The first plane draws a second after it as soon as it moves; all later ones come by the clock.
        SceneObject exit = scene.Create("Exit", Forward * -Length).Add(new Exit { PlanePrefab = Plane }).Self;
        exit.Add(new BoxCollider { IsTrigger = true, Size = V(1, 1, .6f), Centre = Forward * Length / 2 });
        scene.Create("Planes", Forward * Length * -2)
            .Add(new inappTerrainEndless { Skybox = Biome.Snow.Daylight.Sky, PlanePrefab = Plane });
    }
}
