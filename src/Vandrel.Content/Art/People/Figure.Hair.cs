/*
 * Grows the hair and beard of the head being built. Head calls Whiskers and then Hair, after it
 * has stored the face they read and while the head bone's frame is open, because the points here
 * are in that frame. Hair lays a scalp shell for the styles that need one and then adds the
 * style's own locks, which get their colour from Strand and their places from Skull.
 */
namespace Vandrel.Content.Art;

public sealed partial class Figure
{
    private const float HairGloss = .2f;
    private static readonly Tint Ribbon = 0xf2c230;

    /// <summary>The height of the hairline, from the brow round to the nape.</summary>
    private static readonly float[] Hairlines = [.198f, .198f, .195f, .185f, .155f, .1f, .138f, .11f, .065f, .05f, .042f, .04f, .04f];

    /// <summary>
    /// The fixed seed gives a figure the same run of shades each time it is built. Strand takes the
    /// next number at each call, so adding a lock early on changes the shade of those after it.
    /// </summary>
    private readonly Random shades = new(5);

    /// <summary>A shell that ends at the hairline, with tapering locks laid over it.</summary>
    private void Hair()
    {
        // Crest and Balding leave bare skin showing. UnderHat gets the shell and nothing more, as
        // it has no case in the switch below.
        if (face.Style is not (HairStyle.None or HairStyle.Crest or HairStyle.Balding)) Scalp();
        Action? dress = face.Style switch
        {
            HairStyle.Short => () => Fringe(.01f),
            HairStyle.Spiky => Spikes,
            HairStyle.Bun => Bun,
            HairStyle.Bunches => Bunches,
            HairStyle.Long => Tresses,
            HairStyle.Ponytail => Ponytail,
            HairStyle.Curly => Curls,
            HairStyle.Crest => Crest,
            HairStyle.Balding => Tonsure,
            _ => null,
        };
        dress?.Invoke();
    }

    private MeshBuilder Strand() => Mesh.Paint(face.Hair * shades.Range(.92f, 1.14f), HairGloss);

    private void Scalp() => Mesh.Paint(p => face.Hair * Lerp(.82f, 1.08f, Smooth(.05f, Crown, p.Y)), HairGloss)
        .Surface(Mesh.Steps(48), Mesh.Steps(10, 5), (u, v) =>
        {
            // The ripple of twelve waves fades towards the crown, where the columns meet. Under a
            // hat the shell is thin and smooth, to stay beneath the hat's own lift.
            float thickness = face.Style == HairStyle.UnderHat ? .006f : .012f + .003f * Cos(u * Tau * 12) * (1 - v);
            // Folding u makes both halves read the hairline from brow to nape, 15 degrees to an
            // entry: u = .25 is 90 degrees, entry 6, height .138. The first row is sunk .002 below
            // the skin so that no gap shows at the edge.
            return Skull(u * 360, Lerp(Ramp(1 - Abs(u * 2 - 1), Hairlines), Crown, Sin(v * PI / 2)), v == 0 ? -.002f : thickness);
        });

    private void Lock(float fromAngle, float fromY, float toAngle, float toY, float width, float flick = .008f)
    {
        // At 60% of the way round the lock has gone only 38% of the way down, so it sweeps
        // sideways first and then falls.
        Vector3 middle = Skull(Lerp(fromAngle, toAngle, .6f), Lerp(fromY, toY, .38f), .017f + flick * .3f);
        Strand().Tube([Skull(fromAngle, fromY, .006f), middle, Skull(toAngle, toY, flick)], [width * .7f, width, width * .75f, .003f], 7,
            .55f,
            middle - SkullMiddle);
    }

    private void Fringe(float flick)
    {
        // Roots are 13 degrees apart and tips 25, so the locks fan out. The third tip is the
        // highest, .178 at -8 degrees, and the last is at .154.
        for (int i = 0; i < 6; i++) Lock(-60 + i * 13, .243f, -58 + i * 25, .178f - Abs(i - 2) * .008f, .027f, flick);
    }

    private void Parting() => Mesh.BothSides(_ =>
    {
        Lock(0, .232f, 72, .125f, .028f);
        Lock(5, .243f, 98, .135f, .03f);
        Lock(0, .22f, 44, .168f, .02f);
    });

    private void Spikes()
    {
        const int Count = 26, OnTop = 9;
        Fringe(.024f);
        for (int i = 0; i < Count; i++)
        {
            bool isUpright = i < OnTop;
            // Upright spikes go round by 137.5 degrees at a time, which avoids rows. The rest use
            // 95 + (i * 105 % 170), which stays between 95 and 264 and so off the face: i = 10
            // gives 125. The power 1.7 keeps more of them high up.
            Vector3 root = Skull(isUpright ? i * 137.5f : 95 + i * 105 % 170, Lerp(.249f, .115f, Pow(i / (Count - 1f), 1.7f)));
            Vector3 outward = Unit(root - SkullMiddle), sweep = V(.1f, isUpright ? .1f : -1, -.6f);
            Vector3 tip = root + outward * (isUpright ? .06f : .036f) + sweep * .06f;
            Strand().Tube([root - sweep * .02f, root + outward * .024f + sweep * .018f, tip], [.034f, .034f, .021f, .002f], 7, .65f,
                outward);
        }
    }

    private void Bun()
    {
        Parting();
        // Sets no paint, so the bun takes the shade of the last lock that Parting laid.
        Mesh.Lump(V(0, .262f, -.062f), V(.058f, .052f, .056f), 14, .08f, 2, false);
    }

    private void Bunches()
    {
        Parting();
        Mesh.BothSides(_ =>
        {
            Strand().Tube([V(.085f, .19f, -.04f), V(.145f, .19f, -.045f), V(.175f, .12f, -.04f), V(.16f, .035f, -.03f)],
                [.016f, .034f, .04f, .026f, .004f], 10);
            Mesh.Paint(Ribbon).Ball(V(.112f, .196f, -.04f), V(.013f, .03f, .03f));
        });
    }

    private void Tresses()
    {
        Parting();
        for (float angle = 84; angle <= 276; angle += 24)
        {
            // Hair hangs longest behind: the end is at -.09 at 180 degrees but about -.013 at 84.
            Vector3 full = Skull(angle, .12f, .016f), end = (full * 1.12f) with { Y = -.02f + CosD(angle) * .07f };
            Strand().Tube([Skull(angle, .2f, -.004f), full, end], [.024f, .036f, .036f, .03f, .008f], 6, .55f, full.Flat());
        }
    }

    private void Ponytail()
    {
        Parting();
        Strand().Tube([V(0, .2f, -.085f), V(0, .235f, -.15f), V(0, .14f, -.205f), V(0, -.06f, -.19f)], [.02f, .036f, .046f, .032f, .005f],
            10);
        Mesh.Paint(Ribbon).Ball(V(0, .218f, -.115f), V(.03f, .03f, .016f), 8);
    }

    private void Curls()
    {
        const int Count = 34;
        for (int i = 0; i < Count; i++)
        {
            // The lowest curl allowed depends on the angle, .215 over the brow and .07 at the
            // nape, which keeps the face clear.
            float angle = i * 137.5f, lowest = Ramp(Abs(SignedAngle(angle)) / 180, .215f, .2f, .17f, .1f, .07f);
            Strand().Ball(Skull(angle, Lerp(Crown, lowest, i / (Count - 1f)), .006f), .036f, 7);
        }
    }

    private void Crest()
    {
        for (float rise = 48; rise < 190; rise += 23)
        {
            // The root, .105 from the middle of the skull, lies under the skin, so the tufts have
            // no visible base.
            Vector3 way = Heading(0, rise), root = SkullMiddle + way * .105f;
            Strand().Tube([root, root + way * .09f - Forward * .025f], [.036f, .028f, .004f], 6, .55f, Right);
        }
    }

    private void Tonsure() =>
        Strand().Tube([.. Enumerable.Range(0, 7).Select(i => Skull(84 + i * 32, .105f + Abs(i - 3) * .016f, -.004f))],
            [.02f, .036f, .036f, .036f, .02f]);

    private void Whiskers()
    {
        // With a beard the moustache is lifted to .013, just clear of the beard's own .011.
        float proud = face.Beard > 0 ? .013f : .006f;
        if (face.Moustache)
            Mesh.BothSides(_ => Mesh.Paint(face.Hair)
                .Tube([OnFace(.003f, .066f, proud), OnFace(.024f, .062f, proud), OnFace(.044f, .05f, proud - .002f)],
                    [.008f, .011f, .003f]));
        if (face.Beard <= 0) return;
        Mesh.Paint(p => face.Hair * (.94f + Sin(p.X * 260) * .07f), HairGloss).Surface(Mesh.Steps(22, 10), 6, (u, v) =>
        {
            float angle = Lerp(-92, 92, u), top = Ramp(Abs(angle) / 92, .058f, .058f, .07f, .085f, .125f);
            // Only the lower front hangs: the squared cosine gives 1 at the chin, .25 at 60
            // degrees and, through Max, 0 behind the ears. The last row drops by .8 of the length,
            // which tucks the edge in.
            float hang = Smooth(.3f, .85f, v) * Pow(Max(CosD(angle), 0), 2) * (v < 1 ? 1 : .8f);
            return Skull(angle, Lerp(top, ChinY, v), v == 0 ? -.002f : .011f) + V(0, -1, .32f) * face.Beard * hang;
        }, twoSided: true);
    }
}
