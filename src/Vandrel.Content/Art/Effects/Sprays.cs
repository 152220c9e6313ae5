namespace Vandrel.Content.Art;

/// <summary>The layers that effects are put together from. Few of them add light: that would be lost against a bright day.</summary>
internal static class Sprays
{
    public const float Gravity = -9.8f;

    public static readonly Tint[] Festive = [0xff4a5a, 0xffd23c, 0x3cd46a, 0x3ca8ff, 0xd06aff, 0xff8a2a];

    /// <summary>A child on the effects' layer, which holds one effect.</summary>
    public static SceneObject Part(this SceneObject thing, string name, Vector3 at = default, Vector3 angles = default)
    {
        SceneObject part = thing.Create(name, at, angles);
        part.Layer = Layers.Effects;
        return part;
    }

    /// <summary>Specks that go from one colour to another, and are solid for most of their life.</summary>
    public static Particles Spray(this SceneObject thing, Picture speck, Tint from, Tint to, Particles spray)
    {
        (spray.Picture, spray.Colour, spray.FadesFrom) = (speck, (from, to), .55f);
        return thing.Add(spray);
    }

    public static void Sparks(this SceneObject thing, int count, float speed, Tint from, Tint to) => thing.Spray(Specks.Dot, from, to, new()
    {
        Burst = count,
        Speed = (speed * .4f, speed),
        Life = (.25f, .55f),
        Size = (.09f, .03f),
        Streak = .04f,
        Drag = 2.5f,
        Pull = Up * Gravity,
    });

    /// <summary>
    /// A cloud that billows up and out from a little above where it is made, so that the ground it is made on cuts no billow in
    /// half.
    /// </summary>
    /// <param name="above">Metres; half its size if not given. Clouds of one effect that start at one height keep their order.</param>
    public static Particles Puffs(this SceneObject thing, int count, float size, Tint from, Tint to, float seconds = .9f,
        float? above = null) =>
        thing.Part("Puffs", Up * (above ?? size * .5f)).Spray(Specks.Puff, from, to, new()
        {
            Burst = count,
            Spread = 100,
            Speed = (size * 1.2f, size * 3.2f),
            Life = (seconds * .6f, seconds),
            Size = (size * .7f, size * 1.4f),
            Drag = 4,
            Pull = Up * size * 2,
            Spin = 50,
        });

    /// <summary>Specks that float up round a standing figure.</summary>
    public static Particles Rising(this SceneObject thing, Picture speck, Tint from, Tint to, float rate, float radius = .6f) =>
        thing.Spray(speck, from, to, new()
        {
            Rate = rate,
            Source = V(radius, .25f, radius),
            Spread = 4,
            Speed = (1.2f, 2.2f),
            Life = (.7f, 1.1f),
            Size = (.3f, .14f),
        });

    /// <summary>A picture that faces the camera, swells and is gone.</summary>
    public static void Pop(this SceneObject thing, Picture picture, Tint colour, float size, float seconds)
    {
        SceneObject pop = thing.Part("Pop");
        pop.Add(new Billboard { Picture = picture, Tint = colour, Size = new(size) });
        pop.Add(new Swell { Seconds = seconds, From = .45f });
    }

    /// <summary>A ring that spreads over the ground.</summary>
    public static void Wave(this SceneObject thing, Tint colour, float size, float seconds, bool repeats = false) =>
        thing.Decal(Specks.Ring, colour, size).Add(new Swell { Seconds = seconds, Repeats = repeats });

    /// <summary>A picture that lies just above the ground.</summary>
    public static SceneObject Decal(this SceneObject thing, Picture picture, Tint colour, float size) =>
        thing.Part("Decal", Up * .1f).Add(new Billboard { Picture = picture, Tint = colour, Size = new(size), LiesFlat = true }).Self;
}
