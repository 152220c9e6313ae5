/*
 * Shapes the head and its features, and gives other pieces the surface to sit on. Skull turns an
 * angle and a height into a point on the head, and OnFace finds the angle for a sideways offset
 * and calls it. Head stores the face, draws the neck in the figure's coordinates, then opens the
 * head bone's frame and adds skin, features, beard and hair. The stored face shapes what Skull
 * returns, so anything placed before Head runs fits a plain face instead.
 */
namespace Vandrel.Content.Art;

public sealed partial class Figure
{
    /// <summary>Heights and offsets in the head's own frame.</summary>
    public const float EyeY = .118f, EyeX = .041f, Crown = .25f;

    private const float ChinY = -.012f, MouthY = .047f, SkullRoundness = .88f;
    private static readonly Vector3 SkullMiddle = Up * .125f;
    private static readonly Tint InsideMouth = 0x6e1f26;

    // Rows of (height, half width, half depth), from chin to crown.
    private static readonly Vector3[] SkullShape =
    [
        V(ChinY, 0, 0), V(-.004f, .036f, .034f), V(.022f, .068f, .07f), V(.065f, .089f, .096f), V(.115f, .096f, .105f),
            V(.165f, .097f, .108f),
        V(.21f, .082f, .093f), V(.24f, .048f, .056f), V(Crown, 0, 0),
    ];

    /// <summary>
    /// Starts as a plain face, never null, so Skull can be called before Head.
    /// </summary>
    private Face face = new(default, default, HairStyle.None);

    /// <summary>
    /// A point on the head, by degrees round from the nose and height. Faces differ below the eyes, so that every hat fits.
    /// </summary>
    public Vector3 Skull(float angle, float y, float lift = 0)
    {
        Vector3 row = Row(SkullShape, y);
        // Low is 0 from .1 upward and 1 at the chin, so the jaw widens gradually: Jaw 1.2 at
        // height .044, halfway, gives 1.1. Cheeks add most at .05 and nothing from .125 up.
        float low = Smooth(.1f, ChinY, y), width = Lerp(1, face.Jaw, low) + face.Cheeks * .15f * Smooth(.075f, 0, Abs(y - .05f));
        Vector3 p = V(SignedPow(SinD(angle), SkullRoundness) * row.Y * width, y,
            SignedPow(CosD(angle), SkullRoundness) * row.Z + low * low * .042f);
        // Because this moves the chin down as well as forward, a point below .1 may not lie at the
        // height asked for.
        p += V(0, -.02f, .012f) * face.Chin * low * low;
        // Lift goes straight out from the middle of the skull, so layers with different lifts nest
        // without crossing.
        return p + Unit(p - SkullMiddle) * lift;
    }

    /// <summary>A point on the face, by sideways offset and height.</summary>
    public Vector3 OnFace(float x, float y, float lift = 0) => Skull(AngleAt(x / Skull(90, y).X, SkullRoundness), y, lift);

    public void Head(Face looks)
    {
        // Must come first, since the calls below read this field.
        face = looks;
        Mesh.Skin = p => Blend(Bone.Chest, Bone.Head, Smooth(1.48f, 1.58f, p.Y));
        // A slim build keeps a full neck, while a build of 1.5 thickens it by 1.38. The top radius
        // is not scaled, so the neck still fits inside the jaw.
        float thick = Max(1, Build * .92f);
        Mesh.Paint(SkinTone * .95f)
            .Tube([V(0, 1.44f, -.004f), V(0, 1.6f, .004f)], [.058f * thick, .048f * thick, .048f * thick, .052f], 12);

        using var _ = On(Bone.Head);
        Mesh.Paint(Complexion, .1f).Surface(Mesh.Steps(28, 10), Mesh.Steps(22, 8), (u, v) => Skull(u * 360, Spline(SkullShape, v).X));
        Nose();
        Mesh.BothSides(side =>
        {
            Ear();
            Eye(side);
            Brow();
        });
        Mouth();
        Whiskers();
        Hair();
    }

    private Tint Blush => Mix(SkinTone, 0xe05f55, .3f);

    private Tint Complexion(Vector3 p)
    {
        // A blush of radius .04 centred on each cheek. The depth factor is 0 behind the ears and
        // full from .05 forward.
        float onCheek = Smooth(.04f, 0, Hypot(Abs(p.X) - .058f, p.Y - .078f)) * Sat(p.Z * 20);
        // Stubble is full up to .05 and gone by .075, and the limit climbs with distance from the
        // middle, so it follows the jaw towards the ears.
        float onJaw = Smooth(.075f, .05f, p.Y - Abs(p.X) * .2f) * Smooth(-.02f, .02f, p.Z);
        return Mix(Mix(SkinTone, Blush, onCheek), face.Hair, face.Stubble * onJaw);
    }

    private void Nose()
    {
        // The ridge begins .006 under the skin, so the nose grows out of the brow without a step.
        Vector3[] ridge = [OnFace(0, .124f, -.006f), OnFace(0, .1f, .005f * face.Nose), OnFace(0, .086f, .012f * face.Nose)];
        Mesh.Paint(Mix(SkinTone, Blush, .7f), .15f).Tube(ridge, [.008f, .0105f, .0145f * face.Nose]);
        Mesh.Ball(OnFace(0, .079f, .001f), V(.02f * face.Nose, .01f, .013f), 10);
    }

    private void Ear()
    {
        using var _ = Mesh.At(Skull(93, .105f, .003f), -28);
        Mesh.Paint(SkinTone).Ball(default, V(.011f, .028f, .019f), 10);
        // Drawn while the skin colour is still set. The point grows out, up and back with
        // EarPoints, and its base swells with it.
        if (face.EarPoints > 0)
            Mesh.Tube([default, V(.9f, .45f, -.7f) * face.EarPoints], [.02f, .016f + face.EarPoints * .14f, .016f, .002f], 6, .35f);
        if (Mesh.Detail > .4f) Mesh.Paint(Blush * .85f).Ball(V(.007f, 0, .002f), V(.005f, .016f, .01f), 8);
    }

    private void Eye(int side)
    {
        using var _ = Mesh.At(OnFace(EyeX, EyeY, -.003f), 17, scale: face.EyeSize);
        // The parts of the eye are stacked outward so that each shows: the white reaches .008, the
        // iris .0095, the pupil .0105 and the glint .0128.
        Mesh.Paint(face.Whites, .2f, .25f).Ball(default, V(.021f, .0165f, .008f));
        bool isFar = Mesh.Detail < .55f;
        // From afar the pupil is left out, so the iris is darkened by half to stand in for it.
        Mesh.Paint(face.Eyes * (isFar ? .5f : 1), .3f).Ball(V(-.002f, 0, .005f), V(.0118f, .0135f, .0045f));
        if (isFar) return;
        Mesh.Paint(0x120d10).Ball(V(-.002f, 0, .0075f), V(.0068f, .008f, .003f), 10);
        // The frame is mirrored for the second eye; multiplying by side undoes that, so both
        // glints fall on the same side, as from one light.
        Mesh.Paint(Tint.White, 0, 1).Ball(V(-.002f + side * .004f, .005f, .0098f), .003f, 6);
        // Only a positive frown lowers the lid, and twice as far near the nose as at the outer
        // side.
        float droop = Max(face.Frown, 0) * .004f;
        Vector3 corner = face.Lashes ? V(.026f, .007f, .001f) : V(.022f, .002f, .001f);
        Vector3[] lid = [V(-.021f, .001f, .002f), V(-.011f, .0135f - droop, .006f), V(.009f, .015f - droop * .5f, .006f), corner];
        Mesh.Paint(0x2b1a16).Tube(lid, [.0016f, .0032f, face.Lashes ? .0034f : .002f], 5);
    }

    private void Brow()
    {
        // A frown of 1 lowers the inner end by .008 and raises the outer by .0048; a negative one
        // does the reverse. The height includes EyeSize so that large eyes do not run into the
        // brow.
        float knit = face.Frown * .008f, y = EyeY + .017f + .016f * face.EyeSize;
        Vector3[] arch = [OnFace(.017f, y - knit, .002f), OnFace(.044f, y + .006f, .003f), OnFace(.069f, y - .002f + knit * .6f, .001f)];
        Mesh.Paint(face.Hair * .8f).Tube(arch, face.Lashes ? [.004f, .0045f, .002f] : [.0065f, .007f, .004f], 6, .6f);
    }

    private void Mouth()
    {
        // A beard covers the skin at mouth height, so the mouth is lifted to its surface.
        float curve = Min(face.Smile, 1) * .009f, proud = face.Beard > 0 ? .011f : 0;
        // X runs from -1 to 1. The corners rise by the whole curve, .0054 for a smile of .6, and
        // drop counts for nothing there, so upper and lower lines meet at the corners.
        Vector3 Lip(float x, float drop, float lift) => OnFace(x * .029f, MouthY + x * x * curve - drop * (1 - x * x), lift + proud);
        if (face.Smile > 1)
        {
            Mesh.Paint(InsideMouth).Surface(8, 2, (u, v) => Lip(u * 2 - 1, v * .021f - .003f, .0012f), Forward);
            // The teeth are lifted .0008 further than the dark behind them and stop at .9 of the
            // width, inside the corners.
            Mesh.Paint(Tint.White, 0, .3f).Surface(8, 1, (u, v) => Lip(u * 1.8f - .9f, v * .008f - .003f, .002f), Forward);
            return;
        }
        Mesh.Paint(Mix(SkinTone * .45f, InsideMouth, .5f))
            .Tube([Lip(-1, 0, 0), Lip(-.5f, 0, .001f), Lip(0, 0, .001f), Lip(.5f, 0, .001f), Lip(1, 0, 0)], [.0018f, .003f, .0018f], 5);
        Mesh.Paint(Mix(SkinTone, 0xcc4048, face.Lashes ? .8f : .25f))
            .Tube([Lip(-.6f, .005f, -.001f), Lip(0, .006f, 0), Lip(.6f, .005f, -.001f)], [.002f, .0052f, .002f], 6);
    }
}
