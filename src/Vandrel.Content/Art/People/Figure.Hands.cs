/*
 * Models hands and shoes in the frames of their own bones. Hand places a palm, four fingers and a
 * thumb, with the finger joints worked out by Knuckles from the shape; Hands and Fists call it for
 * both sides. Padding thickens the same hand into a glove, and Shoes shapes one surface that is
 * repeated for each foot.
 */
namespace Vandrel.Content.Art;

public enum HandShape { Relaxed, Open, Fist, Point }

public sealed partial class Figure
{
    /// <summary>Palm, thumb and four fingers. The palm faces the body; <paramref name="padding"/> makes gloves.</summary>
    public void Hand(int side, HandShape shape, Tint? glove = null, float padding = 1, Tint? tips = null)
    {
        using var _ = On(Bone.Hand, side);
        Tint colour = glove ?? SkinTone;
        Mesh.Paint(colour).Ball(V(0, -.046f, 0), V(.021f * padding, .058f, .044f * Sqrt(padding)), 10, .8f);
        for (int finger = 0; finger < 4; finger++)
        {
            Vector3[] joints = Knuckles(finger, shape, padding);
            // Tips colours the first two fingers only. On a coarse mesh the second joint is
            // dropped, but the root and the tip stay, so the finger keeps its reach.
            Mesh.Paint(finger < 2 ? tips ?? colour : colour)
                .Tube(Mesh.Detail < FineDetail ? [joints[0], joints[2], joints[3]] : joints, [.0125f * padding, .0105f * padding], 5);
        }
        Vector3 thumbTip = shape switch
        {
            HandShape.Open => V(-.012f, -.075f, .095f),
            HandShape.Relaxed => V(-.028f, -.098f, .054f),
            _ => V(-.052f, -.082f, .036f),
        };
        Mesh.Paint(colour).Tube([V(-.006f, -.022f, .02f), V(-.02f, -.048f, .055f), thumbTip], [.019f * padding, .012f * padding], 6);
    }

    public void Hands(HandShape left, HandShape right, Tint? glove = null, float padding = 1, Tint? tips = null)
    {
        Hand(-1, left, glove, padding, tips);
        Hand(1, right, glove, padding, tips);
    }

    /// <summary>Both hands closed, ready for a weapon.</summary>
    public void Fists(Tint? glove = null, float padding = 1.15f) => Hands(HandShape.Fist, HandShape.Fist, glove, padding);

    public void Shoes(Tint upper, Tint sole, Tint? laces = null, float gloss = .15f) => OnBoth(Bone.Foot, m =>
    {
        const float Heel = -.072f, Toe = .195f, Sole = -.07f;
        m.Paint(upper, gloss).Surface(m.Steps(12, 6), m.Steps(12, 5), (u, v) =>
        {
            // The cosine crowds rows at heel and toe, where girth falls to 0 and closes the shoe.
            // Max is needed because Sin(PI) can fall just below zero in floats, and a fractional
            // power of that is NaN.
            float along = .5f - .5f * Cos(v * PI), girth = Pow(Max(Sin(v * PI), 0), .55f);
            float halfWidth = Ramp(along, .045f, .048f, .056f, .056f) * girth, height = Ramp(along, .115f, .125f, .095f, .062f, .056f);
            // Clamping at 0 flattens the underside: at full girth straight down gives .3 - .7 =
            // -.4, which becomes 0 and lies on the sole.
            return V(SignedPow(SinD(u * 360), .75f) * halfWidth, Sole + Max(0, .3f + .7f * CosD(u * 360) * girth) * height,
                Lerp(Heel, Toe, along));
        });
        m.Paint(sole).Ball(V(0, Sole, (Heel + Toe) / 2), V(.056f, .016f, .14f), 16, .62f);
        if (laces is not { } lace || m.Detail <= FineDetail) return;
        for (int i = 0; i < 3; i++)
        {
            Vector3 middle = V(0, .024f - i * .013f, .058f + i * .022f);
            m.Paint(lace).Rod(middle - Right * .02f, middle + Right * .02f, .005f, 5);
        }
    });

    /// <param name="finger">0 is the forefinger.</param>
    private static Vector3[] Knuckles(int finger, HandShape shape, float padding)
    {
        // The Point case must stay above the default, which closes the other fingers of a pointing
        // hand as in a fist.
        float curl = shape switch
        {
            HandShape.Open => 7,
            HandShape.Relaxed => 17 + finger * 4,
            HandShape.Point when finger == 0 => 0,
            _ => 58,
        };
        float length = Ramp(finger / 3f, .028f, .031f, .029f, .023f), fan = shape == HandShape.Open ? (1.5f - finger) * .17f : 0;
        var joints = new Vector3[4];
        joints[0] = V(0, -.088f, (.031f - finger * .0207f) * Sqrt(padding));
        // Each joint bends by a further curl from straight down and builds on the one before. A
        // fist's 58 gives 58, 116 and 174 degrees, so the last segment points almost straight back
        // up. Fan spreads an open hand, from .255 at the forefinger to -.255 at the little finger.
        for (int k = 1; k < joints.Length; k++) joints[k] = joints[k - 1] + V(-SinD(curl * k), -CosD(curl * k), fan) * length;
        return joints;
    }
}
