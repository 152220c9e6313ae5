using Vandrel.Rules.Cricket;

namespace Vandrel.Content.Games.Cricket;

/// <summary>The cricket ground: the pitch runs along z through the origin, with the keeper's end at -z.</summary>
internal static class Ground
{
    public const float ToWicket = 10.06f, ToCrease = ToWicket - 1.22f;

    private const float Murmur = .55f;

    private static readonly Prop NearGrass = new("Grass at the keeper's feet", Tufts) { SeenWithin = 14, CastsShadow = false };

    /// <summary>Returns the object that holds the scenery.</summary>
    public static SceneObject Build(Scene scene)
    {
        Scenery scenery = scene.Outdoors("stadium", Daylight.Afternoon, 90);
        Stadium.Build(scene, scenery);
        scenery.Place(NearGrass);
        // The strip gets its own, much finer picture; both read the same function, so there is no seam.
        scenery.Patch(new(-3.5f, -14, 7, 28), .004f, Pitch, 90);
        scene.Loop(CrowdSounds.Murmur, Murmur);
        return scenery.Floor(new(-56, -56, 112, 112), 0, Grass, 11).Root;
    }

    /// <summary>Three stumps and two bails that can be sent flying, away from the middle of the pitch.</summary>
    /// <param name="end">-1 for the keeper's end, 1 for the bowler's.</param>
    public static SceneObject Wicket(Scene scene, int end)
    {
        const float Gap = Equipment.StumpGap, Height = Equipment.StumpHeight;
        // The blast goes out from a metre below the object, which therefore hangs a little in front of the stumps.
        Vector3 foot = Forward * ToWicket * end, offset = V(0, .92f, end * -.3f);
        SceneObject wicket = scene.Create(BallHitWicket.WicketName, foot + offset);
        wicket.Add(new BoxCollider { Centre = Up * Height / 2 - offset, Size = V(Gap * 3, Height + .04f, .1f) });
        (Prop Prop, Vector3 At, Vector3 Size)[] pieces =
        [
            .. new[] { -Gap, 0, Gap }.Select(x => (Equipment.Stump, V(x, Height / 2, 0), V(.044f, Height - .02f, .044f))),
            .. new[] { -Gap, Gap }.Select(x => (Equipment.Bail, V(x * .54f, Height + .008f, 0), V(.1f, .024f, .024f))),
        ];
        return wicket.Add(new CarBlast
        {
            Enabled = false,
            DetachableObjects = [.. pieces.Select(piece => wicket.Create(piece.Prop.Name, piece.At - offset).Wear(piece.Prop))],
            Sizes = [.. pieces.Select(piece => piece.Size)],
        }).Self;
    }

    private static void Tufts(MeshBuilder m)
    {
        var random = new Random(5);
        for (int i = 0; i < 1500 * m.Detail * m.Detail; i++)
        {
            // They thin out towards the pitch, where they would be too small to see.
            float far = random.NextSingle() * random.NextSingle();
            Vector3 at = V(.35f + random.Range(-1, 1) * Lerp(3, 5, far), 0, Lerp(-12.9f, -8, far));
            if (Abs(at.X) > 1.65f || at.Z < -11.6f)
                Nature.Tuft(m, at, random.Range(.04f, .08f), Pitch(at.X, at.Z), random, blades: 4, width: .006f, bleach: .55f);
        }
    }

    private static Tint Grass(float x, float z)
    {
        float stripe = Smooth(-.07f, .07f, Cos(x * PI / 3.05f)), cross = Smooth(-.05f, .05f, Sin(z * PI / 6));
        float square = Smooth(7.8f, 7.4f, Abs(x)) * Smooth(13.2f, 12.6f, Abs(z)), dry = Smooth(.5f, .9f, Fractal(x * .3f, z * .3f));
        bool onTheRing = Abs(Hypot(x, Max(Abs(z) - ToWicket, 0)) - 20) < .12f && Sin((x + Abs(z)) * 2.2f) > .2f;
        Tint grass = Mix(Mix(0x44852f, 0x63a23a, stripe * .78f + cross * .22f), 0x8fb04a, square * .16f + dry * .2f);
        return onTheRing ? 0xf4f8ee : grass * (.95f + .1f * Fractal(x * 2.1f, z * 1.5f));
    }

    private static Tint Pitch(float x, float z)
    {
        float ragged = Fractal(x * 9, z * 5) - .5f, patches = Fractal(x * 1.6f, z * .6f), along = Abs(z);
        float bare = Smooth(1.6f, 1.44f, Abs(x) + ragged * .2f) * Smooth(11.6f, 11.2f, along + ragged * .7f);
        float trodden = Smooth(1.1f, .1f, Hypot(x - .85f, (z + 11.9f) * 1.2f) + ragged);
        Tint grass = Mix(Grass(x, z), 0xa9ad5c, Max(trodden * .65f, Smooth(2, 1.4f, Abs(x)) * Smooth(12.6f, 11, along) * .4f));
        if (bare <= 0) return grass;

        float crease = Smooth(1.3f, .1f, Hypot(x + .3f * Sign(-z), (along - ToCrease) * .9f));
        float wear = Max(crease, .8f * Smooth(.9f, .1f, Hypot(Abs(x) - .6f, (along - 7) * .4f)));
        Tint clay = Mix(0xc4aa78, 0xd8c496, patches) * (.97f + .06f * Noise(x * 16, z * .4f));
        clay = Mix(clay, 0xa3ad5f, Smooth(.45f, .8f, Fractal(x * 2.6f + 7, z * .7f) + ragged * .4f + Abs(x) * .1f) * .55f);
        clay = Mix(clay, 0x9f7c50, Sat(wear * (.22f + Smooth(.52f, .6f, Fractal(x * 8, z * 5)) * .6f)));
        clay *= 1 - .16f * Smooth(.022f, 0, Abs(Fractal(x * 3.2f + 3, z * 2.6f) - .5f)) * Smooth(.4f, .7f, patches + wear * .3f);
        return Mix(Mix(grass, clay, bare), 0xffffff, Smooth(.042f, .028f, ToCreases(x, z)) * Sat(1.05f - wear * (.45f + ragged * 2)));
    }

    private static float ToCreases(float x, float z)
    {
        static float ToLine(float across, float length, float half) => Max(Abs(across), Abs(length) - half);
        float along = Abs(z), widen = z > 0 ? .35f : 1; // the far creases would be under a pixel deep
        float across = Min(ToLine((along - ToWicket) * widen, x, 1.32f), ToLine((along - ToCrease) * widen, x, 1.8f));
        return Min(across, ToLine(Abs(x) - 1.32f, along - ToWicket, 1.22f));
    }
}
