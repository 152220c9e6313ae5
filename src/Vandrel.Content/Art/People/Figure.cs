namespace Vandrel.Content.Art;

/// <summary>
/// A parametric jointed person. The body is a set of smooth profiles, and a garment is a slice of a profile lifted a little
/// off the skin, so clothes fit every build. The result is one skinned mesh.
/// </summary>
public sealed partial class Figure(float detail, Physique physique, Skeleton skeleton)
{
    /// <summary>The ends of the profiles: heights on the trunk, and distances down the arm and the leg.</summary>
    public const float Crotch = .815f, Neck = 1.5f, ArmTop = -.058f, Wrist = .54f, LegTop = -.07f, Ankle = .85f;

    /// <summary>Below 1, the trunk's section is squarer than an ellipse.</summary>
    private const float TrunkRoundness = .82f;

    /// <summary>A garment's edge dips this far under the skin, so that no gap shows.</summary>
    private const float TuckedIn = -.004f;

    /// <summary>Below this detail, small things are left out.</summary>
    private const float FineDetail = .7f;

    // Rows of (height, half width, half depth).
    private static readonly Vector3[] TrunkShape =
    [
        V(Crotch, .005f, .005f), V(.85f, .1f, .066f), V(.92f, .168f, .11f), V(1, .162f, .114f), V(1.08f, .15f, .106f),
            V(1.18f, .158f, .112f),
        V(1.29f, .178f, .124f), V(1.37f, .188f, .114f), V(1.425f, .176f, .092f), V(1.466f, .104f, .07f), V(Neck, .046f, .046f),
    ];

    private static readonly LimbShape ArmShape = new(Bone.Arm, Bone.Chest, Human.UpperArm, Root: V(-.062f, .012f, 0),
    [
        V(ArmTop, 0, 0), V(-.04f, .04f, .052f), V(0, .054f, .066f), V(.08f, .057f, .06f), V(.17f, .048f, .053f), V(.28f, .04f, .042f),
        V(.35f, .043f, .046f), V(.45f, .032f, .036f), V(Wrist, .024f, .03f),
    ]);

    private static readonly LimbShape LegShape = new(Bone.Thigh, Bone.Hips, Human.Thigh, Root: V(-.012f, 0, 0),
    [
        V(LegTop, .058f, .084f), V(0, .078f, .1f), V(.12f, .086f, .095f), V(.28f, .072f, .077f), V(.42f, .056f, .06f),
            V(.54f, .059f, .064f),
        V(.7f, .043f, .046f), V(Ankle, .034f, .038f),
    ]);

    /// <param name="Hinge">How far down the elbow or the knee is.</param>
    /// <param name="Root">How far the limb's top curves into the trunk.</param>
    private sealed record LimbShape(Bone Bone, Bone Parent, float Hinge, Vector3 Root, Vector3[] Profile);

    public MeshBuilder Mesh { get; } = new(detail);
    public Tint SkinTone => physique.Skin;

    private float Build => physique.Build;
    private float Hourglass => physique.Hourglass;
    private float LimbThickness => Lerp(1, Build, .8f) * (1 - Hourglass * .13f) * physique.Brawn;

    /// <summary>Models in a bone's own frame; left-side parts are mirror images of right-side ones.</summary>
    public MeshBuilder.Scope On(Bone bone, int side = 0)
    {
        Bone id = bone.OnSide(side);
        Mesh.Skin = bone switch
        {
            Bone.Arm => p => Blend(id, id + 2, Smooth(-.04f, .04f, -p.Y - Human.UpperArm)),
            Bone.Thigh => p => Blend(id, id + 2, Smooth(-.055f, .055f, -p.Y - Human.Thigh)),
            _ => _ => Blend(id, id, 0),
        };
        Matrix4x4 own = bone == Bone.Head ? Place(V(0, -.012f, .012f), scale: physique.HeadSize) : Mirror(side < 0 ? -1 : 1);
        return Mesh.At(own * skeleton[(int)id].Rest.Matrix);
    }

    public void OnBoth(Bone bone, Action<MeshBuilder> build)
    {
        for (int side = -1; side <= 1; side += 2)
            using (On(bone, side)) build(Mesh);
    }

    /// <summary>Models in figure space, bending with the spine.</summary>
    public MeshBuilder OnTrunk()
    {
        Mesh.Skin = p => Blend(Bone.Hips, Bone.Chest, Smooth(.98f, 1.24f, p.Y));
        return Mesh;
    }

    /// <summary>A point on the trunk, by degrees round from the breastbone and height.</summary>
    public Vector3 Trunk(float angle, float y, float lift = 0)
    {
        Vector3 row = Row(TrunkShape, y);
        float belly = physique.Belly * Smooth(.26f, 0, Abs(y - 1.09f));
        float waist = 1 - Hourglass * (.2f * Smooth(.2f, 0, Abs(y - 1.11f)) + .12f * Smooth(1.15f, 1.4f, y));
        return V(SignedPow(SinD(angle), TrunkRoundness) * (row.Y * Build * waist + belly * .5f + lift), y + lift * Smooth(1.4f, Neck, y),
            SignedPow(CosD(angle), TrunkRoundness) * (row.Z * Build + belly * .6f + lift) + belly * .4f);
    }

    /// <summary>A point on the chest (face 1) or the back (face -1), by sideways offset and height.</summary>
    public Vector3 Panel(float x, float y, float lift, int face = 1)
    {
        float angle = AngleAt(x / Trunk(90, y, lift).X, TrunkRoundness);
        return Trunk(face > 0 ? angle : 180 - angle, y, lift);
    }

    /// <summary>Wraps the trunk between two heights. <paramref name="gap"/> gives the half-angle left open at the front.</summary>
    public void Wrap(Tint colour, float from, float to, float lift, Func<float, float>? gap = null, float gloss = 0)
    {
        // With too few rows, a coat would cut the corner of the shoulders and show the shirt.
        int rows = Mesh.Steps((int)((to - from) * 32), Math.Max(1, (int)((to - from) * 16)));
        OnTrunk().Paint(colour, gloss).Surface(Mesh.Steps(24, 10), rows + 1, (u, v) =>
        {
            float y = Lerp(from, to, Sat((v * (rows + 1) - 1) / rows)), open = gap?.Invoke(y) ?? 0, angle = Lerp(open, 360 - open, u);
            float crease = (Noise(SinD(angle) * 2 + 4, y * 22 + CosD(angle * 2) * 1.5f) - .5f) * .007f * Smooth(1.3f, 1.1f, y);
            return Trunk(angle, y, v == 0 ? TuckedIn : gloss > 0 ? lift : lift + crease);
        });
    }

    public void Sleeves(Tint colour, float from, float to, float lift, float gloss = 0) => Limbs(ArmShape, colour, from, to, lift, gloss);
    public void Legs(Tint colour, float from, float to, float lift, float gloss = 0) => Limbs(LegShape, colour, from, to, lift, gloss);

    private void Limbs(LimbShape limb, Tint colour, float from, float to, float lift, float gloss)
    {
        int rows = Mesh.Steps((int)((to - from) * 30), from < 0 ? 4 : 1);
        bool isLoose = lift > 0 && gloss == 0 && to - from > .3f;
        Vector3 Cloth(float u, float v)
        {
            // Rows crowd towards the top of a whole limb, where it curves most.
            float y = Lerp(from, to, Pow(Sat((v * (rows + 2) - 1) / rows), from < 0 ? 1.2f : 1)),
                off = v is 0 or 1 ? Min(lift, 0) + TuckedIn : lift;
            Vector3 row = Row(limb.Profile, y), round = Heading(u * 360);
            if (isLoose) off += (Noise(round.X * 1.3f + 3, y * 26 + round.Z * 1.5f) - .5f) * .006f + Smooth(.55f, .8f, y) * .011f;
            return round * (V(row.Y, 0, row.Z) * LimbThickness + new Vector3(off)) - Up * y + limb.Root * Pow(Sat((.03f - y) / .09f), 2);
        }
        for (int side = -1; side <= 1; side += 2)
        {
            using var _ = On(limb.Bone, side);
            var (bone, lower) = (limb.Bone.OnSide(side), Mesh.Skin!);
            // The top stays with the trunk, so that shoulder and hip stretch like flesh instead of turning like a doll's.
            Mesh.Skin = p => p.Y > -.1f ? Blend(limb.Parent, bone, Smooth(.075f, -.04f, p.Y)) : lower(p);
            Mesh.Paint(colour, gloss).Surface(Mesh.Steps(14, 6), rows + 2, Cloth);
            // Fills out the joint, which blended skinning would pinch in a deep bend.
            if (from < limb.Hinge - .03f && to > limb.Hinge + .03f)
                Mesh.Ball(-Up * limb.Hinge, Row(limb.Profile, limb.Hinge).Y * LimbThickness + lift - .002f, 10);
        }
    }

    private static BoneWeight Blend(Bone first, Bone second, float amount) => new((byte)first, (byte)second, ToByte(amount));

    /// <summary>Degrees round from the front at which a squarish section has this share of its half width.</summary>
    private static float AngleAt(float share, float roundness) => Deg(Asin(SignedPow(Math.Clamp(share, -1, 1), 1 / roundness)));

    /// <summary>Reads a profile smoothly at the given value of its first column.</summary>
    private static Vector3 Row(Vector3[] profile, float key)
    {
        const int Halvings = 14;
        float low = 0, high = 1;
        for (int i = 0; i < Halvings; i++)
        {
            float middle = (low + high) / 2;
            (low, high) = Spline(profile, middle).X < key ? (middle, high) : (low, middle);
        }
        return Spline(profile, low);
    }
}
