namespace Vandrel.Content.Art;

public enum HandShape { Relaxed, Open, Fist, Point }

/// <summary>
/// A parametric jointed person. The body is a set of smooth profiles, and a garment is a slice of a profile lifted a little
/// off the skin, so clothes fit every build. The result is one skinned mesh.
/// </summary>
public sealed partial class Figure(float detail, Physique physique, Skeleton skeleton)
{
    public MeshBuilder Mesh { get; } = new(detail);
    public Tint SkinTone => physique.Skin;

    private float Build => physique.Build;
    private float Belly => physique.Belly;
    private float Hourglass => physique.Hourglass;

    // Rows of (height, half width, half depth).
    private static readonly Vector3[] TrunkShape = [V(.815f, .005f, .005f), V(.845f, .118f, .082f), V(.92f, .168f, .116f), V(1, .162f, .114f), V(1.08f, .15f, .106f),
        V(1.18f, .158f, .112f), V(1.29f, .178f, .124f), V(1.37f, .188f, .114f), V(1.425f, .176f, .092f), V(1.466f, .104f, .07f), V(1.5f, .046f, .046f)];
    private static readonly Vector3[] ArmShape = [V(-.058f, 0, 0), V(-.042f, .036f, .04f), V(0, .055f, .06f), V(.08f, .056f, .059f), V(.17f, .048f, .053f),
        V(.28f, .04f, .042f), V(.35f, .043f, .046f), V(.45f, .032f, .036f), V(.54f, .024f, .03f)];
    private static readonly Vector3[] LegShape = [V(-.07f, .035f, .045f), V(0, .082f, .102f), V(.12f, .086f, .094f), V(.28f, .072f, .077f),
        V(.42f, .056f, .06f), V(.54f, .059f, .064f), V(.7f, .043f, .046f), V(.85f, .034f, .038f)];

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
        return Mesh.At((bone == Bone.Head ? Place(V(0, -.012f, .012f), scale: physique.HeadSize) : Mirror(side < 0 ? -1 : 1)) * skeleton[(int)id].Rest.Matrix);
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
        float belly = Belly * Smooth(.26f, 0, Abs(y - 1.09f)), waist = 1 - Hourglass * (.2f * Smooth(.2f, 0, Abs(y - 1.11f)) + .12f * Smooth(1.15f, 1.4f, y));
        return V(SignedPow(SinD(angle), .82f) * (row.Y * Build * waist + belly * .5f + lift), y + lift * Smooth(1.4f, 1.5f, y),
            SignedPow(CosD(angle), .82f) * (row.Z * Build + belly * .6f + lift) + belly * .4f);
    }

    /// <summary>A point on the chest (face 1) or the back (face -1), by sideways offset and height.</summary>
    public Vector3 Panel(float x, float y, float lift, int face = 1)
    {
        float angle = Asin(SignedPow(Math.Clamp(x / Trunk(90, y, lift).X, -1, 1), 1 / .82f)) * 180 / PI;
        return Trunk(face > 0 ? angle : 180 - angle, y, lift);
    }

    /// <summary>Wraps the trunk between two heights. <paramref name="gap"/> gives the half-angle left open at the front.</summary>
    public void Wrap(Tint colour, float from, float to, float lift, Func<float, float>? gap = null, float gloss = 0)
    {
        int rows = Mesh.Steps((int)((to - from) * 32), 1);
        OnTrunk().Paint(colour, gloss).Surface(Mesh.Steps(24), rows + 1, (u, v) =>
        {
            float y = Lerp(from, to, Sat((v * (rows + 1) - 1) / rows)), open = gap?.Invoke(y) ?? 0, angle = Lerp(open, 360 - open, u);
            float crease = gloss > 0 ? 0 : (Noise(SinD(angle) * 2 + 4, y * 22 + CosD(angle * 2) * 1.5f) - .5f) * .007f * Smooth(1.3f, 1.1f, y);
            return Trunk(angle, y, v == 0 ? -.004f : lift + crease);
        });
    }

    /// <summary>A strip lying on the trunk through (x, height) pairs: ties, lapels, straps and piping.</summary>
    public void Strip(Tint colour, float lift, int face, float[] widths, params float[] pairs) => OnTrunk().Paint(colour).Tube(
        [.. pairs.Chunk(2).Select(p => Panel(p[0], p[1], lift, face))], widths, 6, Min(1, .005f / widths.Max()), Forward);

    public void Sleeves(Tint colour, float from, float to, float lift, float gloss = 0) => Limb(Bone.Arm, ArmShape, Human.UpperArm, colour, from, to, lift, gloss);
    public void Legs(Tint colour, float from, float to, float lift, float gloss = 0) => Limb(Bone.Thigh, LegShape, Human.Thigh, colour, from, to, lift, gloss);

    public void Shirt(Tint colour, float sleeveLength, float hem = .97f)
    {
        Wrap(colour, hem, 1.5f, .008f);
        Sleeves(colour, -.058f, sleeveLength, .007f);
        if (sleeveLength < .5f) Sleeves(SkinTone, sleeveLength - .02f, .54f, 0);
    }

    public void Trousers(Tint colour, float length = .8f)
    {
        Wrap(colour, .815f, 1.02f, .001f);
        Legs(colour, -.07f, length, .008f);
        if (length < .7f) Legs(SkinTone, length - .02f, .85f, 0);
    }

    public void Skirt(Tint colour, float top, float hem, float flare, int pleats, Tint? trim = null, float follow = .2f)
    {
        // The lower part follows the nearer thigh.
        Mesh.Skin = p => Blend(Bone.Hips, p.X < 0 ? Bone.Thigh : Bone.ThighR, Smooth(.98f, .82f, p.Y) * Smooth(0, .06f, Abs(p.X)) * follow);
        Vector3 Cloth(float u, float v, float lift) => Trunk(u * 360, Max(Lerp(top, hem, v), .93f), .02f + lift + v * flare + v * v * .012f * Sin(u * Tau * pleats)) with { Y = Lerp(top, hem, v) };
        Mesh.Paint(colour).Surface(Mesh.Steps(48), 6, (u, v) => Cloth(u, v, 0), twoSided: true);
        if (trim is { } band) Mesh.Paint(band).Surface(Mesh.Steps(48), 1, (u, v) => Cloth(u, Lerp(.86f, 1.01f, v), .003f));
    }

    public void Collar(Tint colour, float lift = 0) => OnTrunk().Paint(colour).Surface(Mesh.Steps(18), 2, (u, v) =>
    {
        float angle = Lerp(10 + v * 18, 350 - v * 18, u), front = Smooth(.2f, 1, CosD(angle));
        return Heading(angle) * (Ramp(v, .056f, .074f + front * .008f, .098f + front * .022f) + lift) * Sqrt(Build) + Up * (Ramp(v, 1.53f, 1.522f, 1.482f) - front * (.028f + v * .022f));
    }, twoSided: true);

    public void Belt(Tint colour, float y, float lift)
    {
        Wrap(colour, y - .022f, y + .022f, lift, gloss: .2f);
        Mesh.Paint(0xe9b949, .8f).Box(Trunk(0, y, lift), V(.056f, .05f, .014f), .005f);
    }

    public void Shoes(Tint upper, Tint sole, Tint? laces = null, float gloss = .15f) => OnBoth(Bone.Foot, m =>
    {
        m.Paint(upper, gloss).Surface(m.Steps(12, 6), m.Steps(12, 5), (u, v) =>
        {
            float t = .5f - .5f * Cos(v * PI), end = Pow(Max(Sin(v * PI), 0), .55f), top = Ramp(t, .115f, .125f, .095f, .062f, .056f);
            return V(SignedPow(SinD(u * 360), .75f) * Ramp(t, .045f, .048f, .056f, .056f) * end, -.07f + Max(0, .3f + .7f * CosD(u * 360) * end) * top, Lerp(-.072f, .195f, t));
        });
        m.Paint(sole).Ball(V(0, -.07f, .062f), V(.056f, .016f, .14f), 16, .62f);
        if (laces is { } lace && m.Detail > .7f)
            for (int i = 0; i < 3; i++) m.Paint(lace).Rod(V(-.02f, .024f - i * .013f, .058f + i * .022f), V(.02f, .024f - i * .013f, .058f + i * .022f), .005f, 5);
    });

    /// <summary>Palm, thumb and four fingers. The palm faces the body; <paramref name="padding"/> makes gloves.</summary>
    public void Hand(int side, HandShape shape, Tint? glove = null, float padding = 1, Tint? tips = null)
    {
        using var _ = On(Bone.Hand, side);
        Mesh.Paint(glove ?? SkinTone).Ball(V(0, -.046f, 0), V(.021f * padding, .058f, .044f * Sqrt(padding)), 10, .8f);
        for (int i = 0; i < 4; i++)
        {
            float curl = shape switch { HandShape.Open => 7, HandShape.Relaxed => 17 + i * 4, HandShape.Point when i == 0 => 0, _ => 58 };
            float length = Ramp(i / 3f, .028f, .031f, .029f, .023f), fan = shape == HandShape.Open ? (1.5f - i) * .17f : 0;
            var joints = new Vector3[4];
            joints[0] = V(0, -.088f, (.031f - i * .0207f) * Sqrt(padding));
            for (int k = 1; k < 4; k++) joints[k] = joints[k - 1] + V(-SinD(curl * k), -CosD(curl * k), fan) * length;
            Mesh.Paint(i < 2 && tips is { } tip ? tip : glove ?? SkinTone).Tube(Mesh.Detail < .7f ? [joints[0], joints[2], joints[3]] : joints, [.0125f * padding, .0105f * padding], 6);
        }
        Vector3 thumbTip = shape switch { HandShape.Open => V(-.012f, -.075f, .095f), HandShape.Relaxed => V(-.028f, -.098f, .054f), _ => V(-.052f, -.082f, .036f) };
        Mesh.Paint(glove ?? SkinTone).Tube([V(-.006f, -.022f, .02f), V(-.02f, -.048f, .055f), thumbTip], [.019f * padding, .012f * padding], 6);
    }

    public void Hands(HandShape left, HandShape right, Tint? glove = null, float padding = 1, Tint? tips = null)
    {
        Hand(-1, left, glove, padding, tips);
        Hand(1, right, glove, padding, tips);
    }

    private void Limb(Bone bone, Vector3[] shape, float joint, Tint colour, float from, float to, float lift, float gloss) => OnBoth(bone, m =>
    {
        float thickness = Lerp(1, Build, .8f) * (1 - Hourglass * .13f);
        int rows = m.Steps((int)((to - from) * 30), 1);
        m.Paint(colour, gloss).Surface(m.Steps(14, 6), rows + 2, (u, v) =>
        {
            float y = Lerp(from, to, Sat((v * (rows + 2) - 1) / rows)), cloth = v is 0 or 1 ? -.004f : lift;
            Vector3 row = Row(shape, y);
            if (lift > 0 && gloss == 0 && to - from > .3f) cloth += (Noise(SinD(u * 360) * 1.3f + 3, y * 26 + CosD(u * 360) * 1.5f) - .5f) * .006f + Smooth(.55f, .8f, y) * .011f;
            return V(SinD(u * 360) * (row.Y * thickness + cloth), -y, CosD(u * 360) * (row.Z * thickness + cloth));
        });
        // Fills out the joint, which blended skinning would pinch in a deep bend.
        if (from < joint - .03f && to > joint + .03f) m.Ball(-Up * joint, Row(shape, joint).Y * thickness + lift - .002f, 10);
    });

    private static BoneWeight Blend(Bone first, Bone second, float amount) => new((byte)first, (byte)second, ToByte(amount));

    /// <summary>Reads a profile smoothly at the given value of its first column.</summary>
    private static Vector3 Row(Vector3[] profile, float key)
    {
        float low = 0, high = 1;
        for (int i = 0; i < 14; i++)
            if (Spline(profile, (low + high) / 2).X < key) low = (low + high) / 2; else high = (low + high) / 2;
        return Spline(profile, low);
    }
}
