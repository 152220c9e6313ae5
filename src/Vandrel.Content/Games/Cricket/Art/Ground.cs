namespace Vandrel.Content.Games.Cricket;

/// <summary>The cricket ground: the pitch runs along z through the origin, with the keeper's end at -z.</summary>
internal static class Ground
{
    public const float ToWicket = 10.06f, ToCrease = ToWicket - 1.22f;

    public static readonly Prop Wicket = new("Wicket", m =>
    {
        for (int i = -1; i <= 1; i++)
        {
            Vector3 at = Right * i * .105f;
            m.Paint(0xf6e3b4, .35f).Lathe(at, 12, .022f, 0, .022f, .1f, .022f, .68f, .02f, .705f, .012f, .715f, 0, .715f);
            m.Paint(0x16327a, .35f).Lathe(at, 12, .023f, .44f, .023f, .56f);
            m.Paint(0xffc93c, .35f).Lathe(at, 12, .0235f, .56f, .0235f, .59f);
        }
        m.BothSides(_ => m.Paint(0xf2682a, .4f).Tube([V(.006f, .722f, 0), V(.112f, .722f, 0)], [.006f, .007f, .013f, .011f, .013f, .007f, .006f]));
    });

    /// <summary>Returns the object that has the ground's collider.</summary>
    public static SceneObject Build(Scene scene)
    {
        Scenery scenery = scene.Outdoors("stadium", Daylight.Afternoon, 90);
        Stadium.Build(scenery);
        // The strip gets its own, much finer picture; both read the same function, so there is no seam.
        scenery.Patch(new(-3.5f, -14, 7, 28), .004f, Pitch, 90);
        return scenery.Floor(new(-56, -56, 112, 112), 0, Grass, 11);
    }

    private static Tint Grass(float x, float z)
    {
        float stripe = Smooth(-.07f, .07f, Cos(x * PI / 3.05f)), cross = Smooth(-.05f, .05f, Sin(z * PI / 6));
        Tint grass = Mix(0x44852f, 0x63a23a, stripe * .78f + cross * .22f);
        grass = Mix(grass, 0x8fb04a, Smooth(7.8f, 7.4f, Abs(x)) * Smooth(13.2f, 12.6f, Abs(z)) * .16f + Smooth(.5f, .9f, Fractal(x * .3f, z * .3f)) * .2f);
        if (Abs(Hypot(x, Max(Abs(z) - ToWicket, 0)) - 20) < .12f && Sin((x + Abs(z)) * 2.2f) > .2f) return 0xf4f8ee;
        return grass * (.95f + .1f * Fractal(x * 2.1f, z * 1.5f));
    }

    private static Tint Pitch(float x, float z)
    {
        float ragged = Fractal(x * 9, z * 5) - .5f, patches = Fractal(x * 1.6f, z * .6f), along = Abs(z);
        float bare = Smooth(1.6f, 1.44f, Abs(x) + ragged * .2f) * Smooth(11.6f, 11.2f, along + ragged * .7f);
        float trodden = Smooth(1.1f, .1f, Hypot(x - .85f, (z + 11.9f) * 1.2f) + ragged);
        Tint grass = Mix(Grass(x, z), 0xa9ad5c, Max(trodden * .65f, Smooth(2, 1.4f, Abs(x)) * Smooth(12.6f, 11, along) * .4f));
        if (bare <= 0) return grass;

        Tint clay = Mix(0xc4aa78, 0xd8c496, patches) * (.97f + .06f * Noise(x * 16, z * .4f));
        clay = Mix(clay, 0xa3ad5f, Smooth(.45f, .8f, Fractal(x * 2.6f + 7, z * .7f) + ragged * .4f + Abs(x) * .1f) * .55f);
        float wear = Max(Smooth(1.3f, .1f, Hypot(x + .3f * Sign(-z), (along - ToCrease) * .9f)), .8f * Smooth(.9f, .1f, Hypot(Abs(x) - .6f, (along - 7) * .4f)));
        clay = Mix(clay, 0x9f7c50, Sat(wear * (.22f + Smooth(.52f, .6f, Fractal(x * 8, z * 5)) * .6f)));
        clay *= 1 - .16f * Smooth(.022f, 0, Abs(Fractal(x * 3.2f + 3, z * 2.6f) - .5f)) * Smooth(.4f, .7f, patches + wear * .3f);

        float ToLine(float across, float length, float half) => Max(Abs(across), Abs(length) - half);
        float widen = z > 0 ? .17f : 1; // the far creases would be under a pixel deep
        float line = Min(Min(ToLine((along - ToWicket) * widen, x, 1.32f), ToLine((along - ToCrease) * widen, x, 1.8f)), ToLine(Abs(x) - 1.32f, along - ToWicket, 1.22f));
        return Mix(Mix(grass, clay, bare), 0xffffff, Smooth(.042f, .028f, line) * Sat(1.05f - wear * (.45f + ragged * 2)));
    }
}
