/*
 * Puts hats, helmets, masks and spectacles on the head. Each method opens the head bone's frame
 * for its own length and places its parts there, many of them by Skull or OnFace with a lift that
 * holds them off the skin. Those two read the current face, so Head should run first for pieces
 * that reach below the eyes. Cap, Helm and Helmet get their domes from Shell. Parts drawn without
 * a Paint call keep the last colour set, which makes the order of drawing matter.
 */
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

public sealed partial class Figure
{
    public void Spectacles(Tint frame, Tint? lens = null)
    {
        const float Radius = .031f;
        using var _ = On(Bone.Head);
        Mesh.BothSides(_ =>
        {
            // This inner frame must close before the side arms are drawn, since their points are
            // in the head's frame and not the lens's.
            using (Mesh.At(OnFace(EyeX, EyeY, .015f), 8, 90))
            {
                Mesh.Paint(frame, .4f).Hoop(default, Radius, .0032f, 18);
                if (lens is { } dark) Mesh.Paint(dark, 1).Ball(default, V(Radius, .004f, Radius));
            }
            Mesh.Paint(frame).Tube([OnFace(.07f, .124f, .02f), Skull(66, .128f, .008f), Skull(95, .13f, .007f)], [.003f], 5);
        });
        // The bridge is drawn in the frame colour that the side arms left set.
        Mesh.Rod(OnFace(-.014f, .125f, .014f), OnFace(.014f, .125f, .014f), .003f);
    }

    /// <summary>A brimmed hat; <paramref name="dent"/> pinches the crown and curls the brim.</summary>
    public void Hat(Tint felt, Tint band, float brim, float dent, float gloss = 0)
    {
        using var head = On(Bone.Head);
        using var tilt = Mesh.At(V(0, .192f, -.004f), 0, -7, Min(dent, 1) * 5);
        // Sweeps a profile round the head, with v running along the profile. The 1.1 makes each
        // ring deeper from front to back than it is wide, like the skull.
        void Ring(int rows, Func<float, float> radius, Func<float, float, float> height) =>
            Mesh.Surface(Mesh.Steps(24, 10), rows, (u, v) => Heading(u * 360) * V(1, 0, 1.1f) * radius(v) + Up * height(u, v));
        Mesh.Paint(felt, gloss);
        // The last two heights make the pinch. With no dent the top is about flat, .102 and .103;
        // a dent of 1 gives .09 and .075, each times 1.15, so the middle sinks. Min stops it
        // sinking further beyond 1.3.
        Ring(5, v => Ramp(v, .104f, .101f, .094f, .08f, .045f, 0),
            (_, v) => Ramp(v, 0, .045f, .085f, .1f, .102f - dent * .012f, .103f - Min(dent, 1.3f) * .028f) * (1 + dent * .15f));
        // The radius goes out to .09 + brim at v = .5 and comes back underneath, giving the brim
        // two faces. The squared sine lifts the sides by up to .02 * dent and leaves front and
        // back level.
        Ring(4, v => .09f + brim * Ramp(v, 0, .95f, 1, .95f, 0),
            (u, v) => Ramp(v, .008f, -.004f, -.009f, -.013f, -.004f) + Sin(v * PI) * dent * .02f * Pow(SinD(u * 360), 2));
        Mesh.Paint(band, gloss);
        Ring(1, v => .107f - v * .002f, (_, v) => .004f + v * .032f);
    }

    public void PointedHat(Tint felt, Tint band)
    {
        using var head = On(Bone.Head);
        using var tilt = Mesh.At(V(0, .205f, -.012f), 0, -13);
        Mesh.Paint(felt).Lathe(default, 22, .09f, -.008f, .2f, -.022f, .212f, -.014f, .2f, -.008f, .11f, .012f);
        // Drawn before the band is painted, so that the cone keeps the felt colour of the brim.
        Mesh.Tube([Up * .03f, V(0, .14f, -.008f), V(0, .25f, -.04f), V(.02f, .29f, -.15f)], [.116f, .08f, .044f, .022f, .006f], 14);
        Mesh.Paint(band, .4f).Lathe(default, 22, .123f, .004f, .116f, .046f, .1f, .048f);
    }

    /// <summary>A close cap down to the brow, with a rolled edge and perhaps a peak.</summary>
    public void Cap(Tint colour, Tint edge, float peak = 0, float gloss = 0)
    {
        using var _ = On(Bone.Head);
        Shell(colour, edge, gloss, .11f, .125f, .155f, .18f, .188f);
        if (peak > 0) Mesh.Paint(colour * .85f).Ball(V(0, .19f, .11f), V(.088f, .01f, peak), 14);
    }

    public void Headband(Tint colour, float gloss = 0)
    {
        using var _ = On(Bone.Head);
        // The band tilts down towards the back, its lower edge falling from .176 to .14, and its
        // lift grows from .012 to .028 to leave room for hair.
        Vector3 Round(float u, float v) => Skull(u * 360, .158f + CosD(u * 360) * .018f + v * .022f, .02f - CosD(u * 360) * .008f);
        Mesh.Paint(colour, gloss).Surface(Mesh.Steps(22, 10), 1, Round, twoSided: true);
    }

    /// <summary>A cloth over the nose and the mouth.</summary>
    public void Mask(Tint colour)
    {
        using var _ = On(Bone.Head);
        Mesh.Paint(colour).Surface(Mesh.Steps(22, 10), 4, (u, v) =>
        {
            // 1 at the nose and 0 from 90 degrees round, so the raised top edge, the extra lift
            // and the hanging point fade out before the ears. Sat keeps the cosine from going
            // negative behind.
            float front = Pow(Sat(CosD(u * 360)), 3);
            return Skull(u * 360, Lerp(.085f + front * .016f, -.004f, v), .009f + front * .02f) - Up * front * v * v * .05f;
        }, twoSided: true);
    }

    public void Hood(Tint colour, Tint trim)
    {
        using var _ = On(Bone.Head);
        // Rings, from the opening round the face to the point behind.
        static Vector3 Cloth(float u, float v)
        {
            float size = Ramp(v, .9f, 1, 1.03f, .95f, .66f, .25f, 0), top = Cos(u * Tau);
            // The second term brings the top of the opening .045 further forward, to .12, so the
            // hood overhangs the brow.
            float depth = Ramp(v, .075f, .05f, -.01f, -.08f, -.135f, -.18f, -.23f) + Max(top, 0) * (1 - v) * .045f;
            return V(Sin(u * Tau) * .126f * size, .115f + (top * .16f + Pow(Max(top, 0), 12) * .012f) * size + v * v * .02f, depth);
        }
        Mesh.Paint(colour).Surface(Mesh.Steps(20, 10), 6, Cloth, twoSided: true);
        // Runs u from .5 to 1.5, which starts and ends the trim under the chin. Going past 1 works
        // because Cloth uses u only in sines and cosines.
        Mesh.Paint(trim).Tube([.. Enumerable.Range(0, 13).Select(i => Cloth(i / 12f + .5f, 0))], [.009f], 5);
    }

    /// <summary>A pair that curves out and up from the temples.</summary>
    public void Horns(Tint colour, float length)
    {
        using var _ = On(Bone.Head);
        Vector3 root = V(.085f, .2f, .01f);
        Mesh.BothSides(_ => Mesh.Paint(colour, .3f)
            .Tube([root, root + V(.6f, .2f, 0) * length, root + V(.65f, 1, .25f) * length], [length * .22f, length * .16f, .003f]));
    }

    /// <summary>An open war helm with cheek plates, and a plume if it is given a colour.</summary>
    public void Helm(Tint metal, Tint trim, Tint? plume = null)
    {
        using var _ = On(Bone.Head);
        // The eight heights are about 26 degrees apart. The edge stays near .05 until 77 degrees
        // from the nose, then rises to .165 by 51, which leaves cheek plates and an open face.
        Shell(metal, trim, Polished, .045f, .045f, .045f, .04f, .05f, .165f, .178f, .168f);
        Mesh.Paint(trim, Polished)
            .Tube([Skull(0, .165f, .024f), Skull(0, .225f, .024f), Skull(0, Crown, .024f), Skull(180, .2f, .024f)], [.011f], 5);
        if (plume is not { } feathers) return;
        Mesh.Paint(feathers).Tube([V(0, .27f, .02f), V(0, .345f, -.04f), V(0, .31f, -.16f), V(0, .15f, -.22f)],
            [.016f, .05f, .052f, .036f, .005f], 8,
            .6f, Right);
    }

    /// <summary>A cricketer's helmet, with a peak and a grille.</summary>
    public void Helmet(Tint shell, Tint trim)
    {
        using var _ = On(Bone.Head);
        Shell(shell, trim, .8f, .085f, .088f, .1f, .115f, .165f, .178f, .178f);
        // Takes the trim colour, which Shell leaves set after drawing the edge.
        Mesh.Ball(Skull(0, .213f, .023f), V(.016f, .016f, .008f), 8);
        Mesh.Paint(shell, .8f).Ball(V(0, .186f, .115f), V(.09f, .008f, .075f), 16);
        Mesh.BothSides(_ =>
        {
            for (int i = 0; i < 2; i++)
                Mesh.Paint(shell * .45f).Tube(
                    [Skull(164 - i * 32, .224f, .021f), Skull(166 - i * 30, .208f, .021f), Skull(167 - i * 28, .19f, .021f)], [.0075f], 6);
            Mesh.Paint(shell, .4f).Ball(V(.113f, .095f, .005f), V(.009f, .042f, .04f), 10, .7f);
            Mesh.Paint(0xcfd6de, .8f).Tube([V(.055f, .078f, .146f), V(.055f, .035f, .146f), V(.048f, -.01f, .128f)], [.0032f], 5);
        });
        foreach (var (y, z) in new[] { (.078f, .16f), (.035f, .16f), (-.012f, .14f) })
        {
            // The .4 draws the bars together at the ears: heights of .078 and -.012 in front
            // become .101 and .065. Flip mirrors x, so one tube runs from ear to ear.
            Vector3 ear = V(.12f, .07f + y * .4f, .01f), cheek = V(.098f, y + .008f, z * .68f), flip = V(-1, 1, 1);
            Mesh.Tube([ear * flip, cheek * flip, V(0, y, z), cheek, ear], [.0036f], 5);
        }
    }

    /// <param name="rim">The heights of its edge, from the nape round to the brow.</param>
    private void Shell(Tint colour, Tint edge, float gloss, params float[] rim)
    {
        const int EdgePoints = 28;
        // Heights run from nape to brow, the opposite way to Hairlines: u = .5 reads the first and
        // u = 0 or 1 the last.
        float Rim(float u) => Ramp(Abs(u - .5f) * 2, rim);
        Mesh.Paint(colour, gloss)
            .Surface(Mesh.Steps(28, 14), Mesh.Steps(10, 6), (u, v) => Skull(u * 360, Lerp(Rim(u), Crown, Sin(v * PI / 2)), .024f));
        // The edge rolls from .002 off the skin out to .029 and back to .022, just inside the
        // shell's .024, which closes the gap beneath the rim. Its column count should match the
        // shell's, so that their corners meet.
        Mesh.Paint(edge, gloss / 2).Surface(Mesh.Steps(EdgePoints, 14), 3, (u, v) =>
            Skull(u * 360, Rim(u) + Ramp(v, -.003f, -.006f, .01f, .014f), Ramp(v, .002f, .029f, .029f, .022f)));
    }
}
