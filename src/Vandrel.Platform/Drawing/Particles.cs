using System.Runtime.InteropServices;

namespace Vandrel.Platform.Drawing;

/// <summary>Throws out specks along its object's up axis. They live in the world, and only when there is a window.</summary>
public sealed class Particles : Ornament
{
    private const int MostSpecks = 1500;

    private record struct Speck(Vector3 Position, Vector3 Velocity, float Life, float Scale, float Angle, float Spin,
        Tint Tint, float Age = 0);

    private readonly List<Speck> specks = [];
    private float owed, running;

    /// <summary>Specks thrown at once whenever it is enabled or played.</summary>
    public int Burst { get; set; }

    /// <summary>Specks a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }
    public float Duration { get; set; } = float.MaxValue;
    public bool Emitting { get; set; } = true;

    public (float Least, float Most) Life { get; set; } = (.5f, 1);
    public (float Least, float Most) Speed { get; set; } = (1, 2);

    /// <summary>Degrees from the axis; 180 is all round.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>The half size of the ellipsoid in which specks are born.</summary>
    public Vector3 Source { get; set; }

    public (float Start, float End) Size { get; set; } = (.2f, .2f);
    public (Tint Start, Tint End) Colour { get; set; } = (Tint.White, Tint.White.Faded(0));

    /// <summary>The share of its life after which a speck fades away, whatever its colour.</summary>
    public float FadesFrom { get; set; } = 1;

    /// <summary>Each speck is also tinted by one of these.</summary>
    public Tint[] Variety { get; set; } = [Tint.White];

    public Vector3 Pull { get; set; }
    public float Drag { get; set; }

    /// <summary>The fastest turn of a speck, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Draws each speck as long as its way in so many seconds.</summary>
    public float Streak { get; set; }

    public bool IgnoresTimeScale { get; set; }

    public override void AddQuads(List<Quad> quads, SceneObject eye)
    {
        foreach (Speck speck in specks)
        {
            float age = speck.Age / speck.Life, half = Lerp(Size.Start, Size.End, age) * speck.Scale / 2;
            Vector3 up = Streak > 0 ? Unit(speck.Velocity) : eye.Up * CosD(speck.Angle) + eye.Right * SinD(speck.Angle);
            Vector3 right = Unit(Vector3.Cross(up, eye.Forward));
            float opacity = Sat(age * 14 + .3f) * (age > FadesFrom ? Smooth(1, FadesFrom, age) : 1);
            Tint tint = Mix(Colour.Start, Colour.End, age).Times(speck.Tint).Faded(opacity);
            quads.Add(Quad.About(speck.Position, right * half, up * (half + speck.Velocity.Length() * Streak / 2), tint));
        }
    }

    protected override void OnEnable() => (running, owed) = (0, Emitting ? Burst : 0);
    protected override void OnDisable() => specks.Clear();

    protected internal override void OnLateFrame()
    {
        if (!App.HasWindow) return;
        float delta = IgnoresTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        foreach (ref Speck speck in CollectionsMarshal.AsSpan(specks))
        {
            speck.Velocity = (speck.Velocity + Pull * delta) * Sat(1 - Drag * delta);
            speck.Position += speck.Velocity * delta;
            speck.Angle += speck.Spin * delta;
            speck.Age += delta;
        }
        specks.RemoveAll(static speck => speck.Age >= speck.Life);
        if (Emitting && (running += delta) <= Duration) owed += Rate * delta;
        for (; owed >= 1; owed--)
            if (specks.Count < MostSpecks) specks.Add(NewSpeck(App.Decoration));
    }

    private Speck NewSpeck(Chance chance)
    {
        float scale = Self.Scale.X;
        Vector3 direction = Heading(chance.Range(0f, 360), Deg(Asin(chance.Range(CosD(Spread), 1))));
        return new(Self.ToWorld(chance.InsideSphere() * Source),
            Self.Rotation.Turn(direction) * chance.Range(Speed.Least, Speed.Most) * scale,
            chance.Range(Life.Least, Life.Most), chance.Range(.7f, 1.2f) * scale, Spin > 0 ? chance.Range(0f, 360) : 0,
            chance.Range(-Spin, Spin), chance.Pick(Variety));
    }
}
