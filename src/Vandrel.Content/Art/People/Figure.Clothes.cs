namespace Vandrel.Content.Art;

public sealed partial class Figure
{
    /// <summary>The height at which the hips are widest; what hangs lower keeps their outline.</summary>
    private const float Seat = .93f;

    /// <summary>A strip lying on the trunk through (x, height) pairs: ties, lapels, straps and piping.</summary>
    public void Strip(Tint colour, float lift, int face, float[] widths, params float[] pairs) => OnTrunk().Paint(colour).Tube(
        [.. pairs.Chunk(2).Select(p => Panel(p[0], p[1], lift, face))], widths, 6, Min(1, .005f / widths.Max()), Forward);

    public void Shirt(Tint colour, float sleeveLength, float hem = .97f)
    {
        Wrap(colour, hem, Neck, .008f);
        Sleeves(colour, ArmTop, sleeveLength, .007f);
        if (sleeveLength < .5f) Sleeves(SkinTone, sleeveLength - .02f, Wrist, 0);
    }

    public void Trousers(Tint colour, float length = .8f)
    {
        Wrap(colour, Crotch, 1.02f, .001f);
        Legs(colour, LegTop, length, .008f);
        if (length < .7f) Legs(SkinTone, length - .02f, Ankle, 0);
    }

    /// <param name="follow">How much the lower part goes with the nearer thigh.</param>
    public void Skirt(Tint colour, float top, float hem, float flare, int pleats, Tint? trim = null, float follow = .2f)
    {
        Mesh.Skin = p =>
            Blend(Bone.Hips, p.X < 0 ? Bone.Thigh : Bone.ThighR, Smooth(.98f, .82f, p.Y) * Smooth(0, .06f, Abs(p.X)) * follow);
        Vector3 Cloth(float u, float v, float lift) =>
            Hanging(u * 360, Lerp(top, hem, v), lift + v * flare + v * v * .012f * Sin(u * Tau * pleats));
        Mesh.Paint(colour).Surface(Mesh.Steps(48), 6, (u, v) => Cloth(u, v, 0), twoSided: true);
        if (trim is { } band) Mesh.Paint(band).Surface(Mesh.Steps(48), 1, (u, v) => Cloth(u, Lerp(.86f, 1.01f, v), .003f));
    }

    /// <summary>A skirt from the waist that swings with both legs, for those who stride: a tunic, a gown, coat tails or an apron.</summary>
    /// <param name="from">The degrees round from the front that it covers.</param>
    public void Robe(Tint colour, float hem, Tint? trim = null, float from = 0, float to = 360, float lift = 0, float gloss = 0)
    {
        const float Top = 1.04f, Border = .045f;
        Mesh.Skin = p => p.Y > Seat - .02f ? Blend(Bone.Hips, Bone.Hips, 0) : Blend(Bone.Thigh, Bone.ThighR, Smooth(-.17f, .17f, p.X));
        Vector3 Cloth(float u, float y)
        {
            float angle = Lerp(from, to, u), drop = Max(Seat - y, 0), fold = gloss > 0 ? 0 : SinD(angle * 9) * drop * .03f;
            Vector3 point = Hanging(angle, y, lift + Sqrt(drop) * .1f + fold);
            // The legs are modelled apart, and close when the figure stands.
            return point + Right * Math.Clamp(point.X / .24f, -1, 1) * drop * .125f;
        }
        int columns = Mesh.Steps((int)((to - from) / 10), (int)((to - from) / 30) + 1);
        float end = trim is null ? hem : hem + Border, thigh = Max(.8f, (Seat + end) / 2 - .03f);
        Mesh.Paint(colour, gloss)
            .Surface(columns, 4, (u, v) => Cloth(u, Ramp(v, Top, Seat, thigh, (thigh + end) / 2, end)), twoSided: true);
        if (trim is { } band) Mesh.Paint(band, gloss).Surface(columns, 1, (u, v) => Cloth(u, Lerp(end, hem, v)), twoSided: true);
    }

    /// <summary>A cloth on the front of the trunk, by its half-angle at the bottom and at the top.</summary>
    public void Bib(Tint colour, float from, float to, float lift, float lower, float upper) => OnTrunk().Paint(colour)
        .Surface(Mesh.Steps(8), Mesh.Steps(9), (u, v) => Trunk((u * 2 - 1) * Lerp(lower, upper, v), Lerp(from, to, v), lift), Forward);

    public void Apron(Tint colour, float hem)
    {
        Bib(colour, 1.02f, 1.38f, .024f, 52, 28);
        Robe(colour, hem, from: -55, to: 55, lift: .016f);
        Wrap(colour * .85f, 1.025f, 1.055f, .03f, gloss: .05f);
        Mesh.BothSides(_ => Strip(colour * .85f, .022f, 1, [.012f], .085f, 1.37f, .08f, 1.44f, .065f, 1.48f));
    }

    /// <summary>Open at the front, in a V from the given height up.</summary>
    public void Waistcoat(Tint colour, float opensAt, float gap = 0, float gloss = 0) =>
        Wrap(colour, .99f, 1.485f, .021f, y => gap + Sat((y - opensAt) / (Neck - opensAt)) * 34, gloss);

    public void Collar(Tint colour, float lift = 0) => OnTrunk().Paint(colour).Surface(Mesh.Steps(18), 2, (u, v) =>
    {
        float angle = Lerp(10 + v * 18, 350 - v * 18, u), front = Smooth(.2f, 1, CosD(angle));
        return Heading(angle) * (Ramp(v, .056f, .074f + front * .008f, .098f + front * .022f) + lift) * Sqrt(Build)
            + Up * (Ramp(v, 1.53f, 1.522f, 1.482f) - front * (.028f + v * .022f));
    }, twoSided: true);

    /// <summary>A roll of cloth round the neck, with a point that hangs so far down the chest.</summary>
    public void Scarf(Tint colour, float point = 0)
    {
        OnTrunk().Paint(colour).Hoop(V(0, 1.492f, .004f), .072f * Sqrt(Build), .03f, 16);
        if (point > 0) Bib(colour, 1.48f - point, 1.48f, .034f, 1, 58);
    }

    /// <summary>A short round cloak over the shoulders.</summary>
    public void Mantle(Tint colour, Tint trim)
    {
        Vector3 Cloth(float u, float v)
        {
            float y = Lerp(1.505f, 1.385f - Pow(CosD(u * 360), 4) * .1f, v);
            return Trunk(u * 360, y, .03f) + Right * Pow(SinD(u * 360), 3) * v * v * .055f;
        }
        OnTrunk().Paint(colour).Surface(Mesh.Steps(28, 12), 5, (u, v) => Cloth(u, v * .9f));
        Mesh.Paint(trim).Surface(Mesh.Steps(28, 12), 1, (u, v) => Cloth(u, .9f + v * .1f), twoSided: true);
    }

    /// <summary>It stands off the back, clear of running legs.</summary>
    public void Cape(Tint colour, Tint trim, float length = .8f)
    {
        Vector3 Cloth(float u, float v)
        {
            float across = u * 2 - 1, fall = Sqrt(v), folds = Sin(u * 22) * fall * .02f;
            return V(across * Ramp(fall, .07f, .17f, .2f, .24f, .29f) * Build, 1.515f - v * length * (1 - across * across * .07f),
                -Ramp(fall, .085f, .155f, .19f, .24f, .34f) * Build + across * across * (.03f + v * .05f) + folds);
        }
        Mesh.Skin = p => Blend(Bone.Chest, Bone.Cape, Smooth(Neck, 1, p.Y));
        Mesh.Paint(colour).Surface(Mesh.Steps(24, 10), Mesh.Steps(9, 5), (u, v) => Cloth(u, v * v * .94f), twoSided: true);
        Mesh.Paint(trim).Surface(Mesh.Steps(24, 10), 1, (u, v) => Cloth(u, .94f + v * .06f), twoSided: true);
    }

    private Vector3 Hanging(float angle, float y, float lift) => Trunk(angle, Max(y, Seat), .02f + lift) with { Y = y };
}
