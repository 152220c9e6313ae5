using Vandrel.Rules.OpenWorld;

namespace Vandrel.Content.Games.Hero;

/// <summary>The ground planes of the biomes: isles that drift across the sky, on which a flyer can land.</summary>
internal static class SkyIsles
{
    private const float Radius = 9, Speed = 3.5f, Crossing = 420;

    private static readonly Vector3 Rising = V(-Crossing / 2, 48, 120);

    /// <summary>The object from which the isles set out, with the trigger that ends them on the far side.</summary>
    public static SceneObject Source(Scene scene) => scene.Create("Sky isles", Rising, Up * 90)
        .Add(new BoxCollider { IsTrigger = true, Size = V(30, 30, 2), Centre = Forward * (Crossing + Radius) }).Self;

    public static Template Of(Biome biome) => new(Enter.Plane, isle =>
    {
        (isle.Tag, isle.Layer) = (Enter.Plane, Layers.Ground);
        isle.Add(new ModelView(Look(biome)) { CastsShadow = false });
        isle.Add(new BoxCollider { Size = V(Radius * 1.5f, 1, Radius * 1.5f), Centre = Up * -.5f });
        isle.Add(new Drift(Speed));
        isle.Add<Looming>();
    });

    private static Model Look(Biome biome) => new Prop($"Sky isle {biome.Name}", m =>
    {
        m.Detail = .3f;
        Vector3 Rock(float u, float v) =>
            Heading(u * 360) * Radius * Ramp(v, 1, .92f, .6f, .35f, 0) * (1 + Hash((int)(u % 1 * 11.5f), (int)(v * 4)) * .25f)
            - Up * Ramp(v, 0, 1.2f, 4, 7, 10);
        m.Paint(p => Mix(biome.Turf.Dark, Mix(biome.Track.Dark, biome.Cliff, -p.Y / 8), Smooth(0, -1, p.Y)), 0, .15f);
        m.Surface(11, 4, (u, v) => Rock(u, v), faceted: true, twoSided: true);
        m.Paint(biome.Turf.Light).Surface(11, 1, (u, v) => Rock(u, 0) * v, Up);
        Prop[] trees = biome.Flora[0].Variants;
        for (int i = 0; i < 3; i++)
            using (m.At(Heading(i * 110) * Radius * .65f, i * 50, scale: 1 + i * .2f)) trees[i % trees.Length].Build(m);
    }).Model;

    /// <summary>An isle grows out of the distance and shrinks back into it.</summary>
    private sealed class Looming : Behaviour
    {
        protected override void OnFrame() =>
            Self.LocalScale = new(Lerp(.02f, 1, Smooth(Crossing / 2, Crossing / 2 - 50, Abs(Self.Position.X))));
    }
}

/// <summary>Moves straight ahead, at so many metres a second.</summary>
internal sealed class Drift(float speed) : Behaviour
{
    protected override void OnFrame() => Self.Translate(Forward * speed * Clock.Delta);
}
