namespace Vandrel.Content.Art;

public enum HairStyle { Short, Spiky, Bun, Bunches, UnderHat }

/// <param name="Frown">Positive knits the brows, negative raises them.</param>
/// <param name="Smile">Curve of the mouth; above 1 it opens.</param>
public sealed record Face(Tint Eyes, Tint Hair, HairStyle Style, float Frown = 0, float Smile = .6f, float EyeSize = 1, float Nose = 1, float Jaw = 1, float Stubble = 0, bool Moustache = false, bool Lashes = false);

public sealed partial class Figure
{
    // Rows of (height, half width, half depth), from chin to crown.
    private static readonly Vector3[] SkullShape = [V(-.012f, 0, 0), V(-.004f, .036f, .034f), V(.022f, .068f, .07f), V(.065f, .089f, .096f), V(.115f, .096f, .105f),
        V(.165f, .097f, .108f), V(.21f, .082f, .093f), V(.24f, .048f, .056f), V(.25f, 0, 0)];
    private const float EyeY = .118f, EyeX = .041f;
    private float jaw = 1;

    /// <summary>A point on the head, by degrees round from the nose and height.</summary>
    public Vector3 Skull(float angle, float y, float lift = 0)
    {
        Vector3 row = Row(SkullShape, y);
        float low = Smooth(.1f, -.012f, y);
        Vector3 p = V(SignedPow(SinD(angle), .88f) * row.Y * Lerp(1, jaw, low), y, SignedPow(CosD(angle), .88f) * row.Z + low * low * .042f);
        return p + Unit(p - Up * .125f) * lift;
    }

    /// <summary>A point on the face, by sideways offset and height.</summary>
    public Vector3 OnFace(float x, float y, float lift = 0) => Skull(Asin(SignedPow(Math.Clamp(x / Skull(90, y).X, -1, 1), 1 / .88f)) * 180 / PI, y, lift);

    public void Head(Face face)
    {
        MeshBuilder m = Mesh;
        jaw = face.Jaw;
        Mesh.Skin = p => Blend(Bone.Chest, Bone.Head, Smooth(1.48f, 1.58f, p.Y));
        m.Paint(SkinTone * .95f).Tube([V(0, 1.44f, -.004f), V(0, 1.6f, .004f)], [.058f, .048f, .048f, .052f], 12);

        using var _ = On(Bone.Head);
        Tint blush = Mix(SkinTone, 0xe05f55, .3f);
        m.Paint(p => Mix(Mix(SkinTone, blush, Smooth(.04f, 0, Hypot(Abs(p.X) - .058f, p.Y - .078f)) * Sat(p.Z * 20)), face.Hair, face.Stubble * Smooth(.075f, .05f, p.Y - Abs(p.X) * .2f)), .1f)
            .Surface(m.Steps(28), m.Steps(22), (u, v) => Skull(u * 360, Spline(SkullShape, v).X));
        m.Paint(Mix(SkinTone, blush, .7f), .15f).Tube([OnFace(0, .124f, -.006f), OnFace(0, .1f, .005f * face.Nose), OnFace(0, .086f, .012f * face.Nose)], [.008f, .0105f, .0145f * face.Nose]);
        m.Ball(OnFace(0, .079f, .001f), V(.02f * face.Nose, .01f, .013f), 10);
        m.BothSides(side =>
        {
            using (m.At(Skull(93, .105f, .003f), -28))
            {
                m.Paint(SkinTone).Ball(default, V(.011f, .028f, .019f), 10);
                m.Paint(blush * .85f).Ball(V(.007f, 0, .002f), V(.005f, .016f, .01f), 8);
            }
            Eye(face, side);
            float knit = face.Frown * .008f, brow = EyeY + .017f + .016f * face.EyeSize;
            m.Paint(face.Hair * .8f).Tube([OnFace(.017f, brow - knit, .002f), OnFace(.044f, brow + .006f, .003f), OnFace(.069f, brow - .002f + knit * .6f, .001f)],
                face.Lashes ? [.004f, .0045f, .002f] : [.0065f, .007f, .004f], 6, .6f);
            if (face.Moustache) m.Paint(face.Hair).Tube([OnFace(.003f, .066f, .006f), OnFace(.024f, .062f, .007f), OnFace(.044f, .05f, .004f)], [.008f, .011f, .003f]);
        });
        Mouth(face);
        Hair(face);
    }

    private void Eye(Face face, int side)
    {
        using var _ = Mesh.At(OnFace(EyeX, EyeY, -.003f), 17, scale: face.EyeSize);
        Mesh.Paint(0xffffff, .2f, .25f).Ball(default, V(.021f, .0165f, .008f));
        Mesh.Paint(face.Eyes, .3f).Ball(V(-.002f, 0, .005f), V(.0118f, .0135f, .0045f));
        if (Mesh.Detail < .55f) return;
        Mesh.Paint(0x120d10).Ball(V(-.002f, 0, .0075f), V(.0068f, .008f, .003f), 10);
        Mesh.Paint(0xffffff, 0, 1).Ball(V(-.002f + side * .004f, .005f, .0098f), .003f, 6);
        float droop = Max(face.Frown, 0) * .004f;
        Mesh.Paint(0x2b1a16).Tube([V(-.021f, .001f, .002f), V(-.011f, .0135f - droop, .006f), V(.009f, .015f - droop * .5f, .006f), V(face.Lashes ? .026f : .022f, face.Lashes ? .007f : .002f, .001f)], [.0016f, .0032f, face.Lashes ? .0034f : .002f], 5);
    }

    private void Mouth(Face face)
    {
        float curve = Min(face.Smile, 1) * .009f;
        Vector3 Lip(float x, float drop, float lift) => OnFace(x * .029f, .047f + x * x * curve - drop * (1 - x * x), lift);
        if (face.Smile > 1)
        {
            Mesh.Paint(0x6e1f26).Surface(8, 2, (u, v) => Lip(u * 2 - 1, v * .021f - .003f, .0012f), Forward);
            Mesh.Paint(0xffffff, 0, .3f).Surface(8, 1, (u, v) => Lip(u * 1.8f - .9f, v * .008f - .003f, .002f), Forward);
            return;
        }
        Mesh.Paint(Mix(SkinTone * .45f, 0x6e1f26, .5f)).Tube([Lip(-1, 0, 0), Lip(-.5f, 0, .001f), Lip(0, 0, .001f), Lip(.5f, 0, .001f), Lip(1, 0, 0)], [.0018f, .003f, .0018f], 5);
        Mesh.Paint(Mix(SkinTone, 0xcc4048, face.Lashes ? .8f : .25f)).Tube([Lip(-.6f, .005f, -.001f), Lip(0, .006f, 0), Lip(.6f, .005f, -.001f)], [.002f, .0052f, .002f], 6);
    }

    /// <summary>A shell that ends at the hairline, with tapering locks laid over it.</summary>
    private void Hair(Face face)
    {
        MeshBuilder m = Mesh;
        var random = new Random(5);
        bool hatted = face.Style == HairStyle.UnderHat;
        static float Hairline(float angle) => Ramp(Abs((angle + 540) % 360 - 180) / 180, .198f, .198f, .195f, .185f, .155f, .1f, .138f, .11f, .065f, .05f, .042f, .04f, .04f);
        m.Paint(p => face.Hair * Lerp(.82f, 1.08f, Smooth(.05f, .25f, p.Y)), .18f);
        m.Surface(m.Steps(48), m.Steps(10, 5), (u, v) => Skull(u * 360, Lerp(Hairline(u * 360), .25f, Sin(v * PI / 2)), v == 0 ? -.002f : hatted ? .006f : .012f + .003f * Cos(u * Tau * 12) * (1 - v)));
        if (hatted) return;

        void Lock(float fromAngle, float fromY, float toAngle, float toY, float width, float flick = .008f)
        {
            Vector3 middle = Skull(Lerp(fromAngle, toAngle, .6f), Lerp(fromY, toY, .38f), .017f + flick * .3f);
            m.Paint(face.Hair * random.Range(.92f, 1.15f), .2f).Tube([Skull(fromAngle, fromY, .006f), middle, Skull(toAngle, toY, flick)], [width * .7f, width, width * .75f, .003f], 7, .55f, middle - Up * .125f);
        }
        if (face.Style is HairStyle.Bun or HairStyle.Bunches)
            m.BothSides(_ => { Lock(0, .232f, 72, .125f, .028f); Lock(5, .243f, 98, .135f, .03f); Lock(0, .22f, 44, .168f, .02f); });
        else
            for (int i = 0; i < 6; i++) Lock(-60 + i * 13, .243f, -58 + i * 25, .178f - Abs(i - 2) * .008f, .027f, face.Style == HairStyle.Spiky ? .024f : .01f);

        if (face.Style == HairStyle.Spiky)
            for (int i = 0; i < 26; i++)
            {
                float y = Lerp(.249f, .115f, Pow(i / 25f, 1.7f)), angle = i < 9 ? i * 137.5f : 95 + i * 105 % 170;
                Vector3 root = Skull(angle, y), outward = Unit(root - Up * .125f), sweep = V(.1f, i < 9 ? .1f : -1, -.6f);
                m.Paint(face.Hair * random.Range(.9f, 1.12f), .2f).Tube([root - sweep * .02f, root + outward * .024f + sweep * .018f, root + outward * (i < 9 ? .06f : .036f) + sweep * .06f], [.034f, .034f, .021f, .002f], 7, .65f, outward);
            }
        if (face.Style == HairStyle.Bun) m.Lump(V(0, .262f, -.062f), V(.058f, .052f, .056f), 14, .08f, 2, false);
        if (face.Style == HairStyle.Bunches)
            m.BothSides(_ =>
            {
                m.Paint(face.Hair, .2f).Tube([V(.085f, .19f, -.04f), V(.145f, .19f, -.045f), V(.175f, .12f, -.04f), V(.16f, .035f, -.03f)], [.016f, .034f, .04f, .026f, .004f], 10);
                m.Paint(0xf2c230).Ball(V(.112f, .196f, -.04f), V(.013f, .03f, .03f));
            });
    }

    public void Spectacles(Tint frame, Tint? lens = null)
    {
        using var _ = On(Bone.Head);
        Mesh.BothSides(_ =>
        {
            using (Mesh.At(OnFace(EyeX, EyeY, .015f), 8, 90))
            {
                Mesh.Paint(frame, .4f).Hoop(default, .031f, .0032f, 18);
                if (lens is { } dark) Mesh.Paint(dark, 1).Ball(default, V(.031f, .004f, .031f));
            }
            Mesh.Paint(frame).Tube([OnFace(.07f, .124f, .02f), Skull(66, .128f, .008f), Skull(95, .13f, .007f)], [.003f], 5);
        });
        Mesh.Rod(OnFace(-.014f, .125f, .014f), OnFace(.014f, .125f, .014f), .003f);
    }

    /// <summary>A brimmed hat; <paramref name="dent"/> pinches the crown and curls the brim.</summary>
    public void Hat(Tint felt, Tint band, float brim, float dent)
    {
        using var head = On(Bone.Head);
        using var tilt = Mesh.At(V(0, .192f, -.004f), 0, -7, dent * 5);
        Vector3 Round(float u, float radius, float y) => Heading(u * 360) * V(radius, 0, radius * 1.1f) + Up * y;
        Mesh.Paint(felt).Surface(Mesh.Steps(24), 5, (u, v) => Round(u, Ramp(v, .104f, .101f, .094f, .08f, .045f, 0), Ramp(v, 0, .045f, .085f, .1f, .102f - dent * .012f, .103f - dent * .028f) * (1 + dent * .15f)));
        Mesh.Surface(Mesh.Steps(24), 4, (u, v) => Round(u, .09f + brim * Ramp(v, 0, .95f, 1, .95f, 0), Ramp(v, .008f, -.004f, -.009f, -.013f, -.004f) + Sin(v * PI) * dent * .02f * Pow(SinD(u * 360), 2)));
        Mesh.Paint(band).Surface(Mesh.Steps(24), 1, (u, v) => Round(u, .107f - v * .002f, .004f + v * .032f));
    }

    public void Helmet(Tint shell, Tint trim)
    {
        using var _ = On(Bone.Head);
        static float Rim(float u) => Ramp(Abs(u - .5f) * 2, .085f, .088f, .1f, .115f, .165f, .178f, .178f);
        Mesh.Paint(shell, .8f).Surface(Mesh.Steps(30, 14), Mesh.Steps(12, 6), (u, v) => Skull(u * 360, Lerp(Rim(u), .25f, Sin(v * PI / 2)), .024f));
        Mesh.Ball(V(0, .186f, .115f), V(.09f, .008f, .075f), 16);
        Mesh.Paint(trim, .3f).Tube([.. Enumerable.Range(0, 13).Select(i => Skull(i * 30, Rim(i / 12f), .021f))], [.006f], 5);
        Mesh.Ball(Skull(0, .213f, .023f), V(.016f, .016f, .008f), 8);
        Mesh.BothSides(_ =>
        {
            for (int i = 0; i < 2; i++) Mesh.Paint(shell * .45f).Tube([Skull(164 - i * 32, .224f, .021f), Skull(166 - i * 30, .208f, .021f), Skull(167 - i * 28, .19f, .021f)], [.0075f], 6);
            Mesh.Paint(shell, .4f).Ball(V(.113f, .095f, .005f), V(.009f, .042f, .04f), 10, .7f);
            Mesh.Paint(0xcfd6de, .8f).Tube([V(.055f, .078f, .146f), V(.055f, .035f, .146f), V(.048f, -.01f, .128f)], [.0032f], 5);
        });
        foreach (var (y, z) in new[] { (.078f, .16f), (.035f, .16f), (-.012f, .14f) })
            Mesh.Tube([V(-.12f, .07f + y * .4f, .01f), V(-.098f, y + .008f, z * .68f), V(0, y, z), V(.098f, y + .008f, z * .68f), V(.12f, .07f + y * .4f, .01f)], [.0036f], 5);
    }
}
