namespace Vandrel.Content.Art;

/// <summary>Shapes that all creatures are made with.</summary>
internal static class Flesh
{
    public static readonly Tint Pupil = 0x120d10, Maw = 0x7a1f2e, Hoof = 0x30261f, Cream = 0xf6ead2;

    /// <summary>What follows is carried by one joint.</summary>
    public static MeshBuilder On(this MeshBuilder m, int joint) => m.Between(joint, joint, _ => 0);

    /// <summary>What follows bends from one joint to another.</summary>
    public static MeshBuilder Between(this MeshBuilder m, int first, int second, Func<Vector3, float> share)
    {
        m.Skin = p => new((byte)first, (byte)second, ToByte(share(p)));
        return m;
    }

    /// <summary>A round-ended body along z, through rows of (half width, half height, height of the middle).</summary>
    public static void Barrel(this MeshBuilder m, float from, float to, int sides, params Vector3[] rows) =>
        m.Surface(m.Steps(sides, 8), m.Steps(sides, 8), (u, v) =>
        {
            float along = .5f - .5f * Cos(v * PI), girth = SignedPow(Sin(v * PI), .6f);
            Vector3 row = Spline(rows, along);
            return V(Sin(u * Tau) * row.X * girth, row.Z + Cos(u * Tau) * row.Y * girth, Lerp(from, to, along));
        });

    /// <summary>A right eye, looking so many degrees outwards. A fierce one has a small pupil under a slanting brow.</summary>
    public static void Eye(this MeshBuilder m, Vector3 at, float radius, float yaw, Tint white, Tint? brow = null)
    {
        Vector3 facing = Heading(yaw), across = Heading(yaw + 90) * radius;
        m.Paint(white, .3f, .3f).Ball(at, radius, 10);
        m.Paint(Pupil, .8f).Ball(at + facing * radius * .6f, radius * (brow is null ? .62f : .53f), 10);
        if (m.Detail > .55f) m.Paint(Tint.White, 0, 1).Ball(at + (facing * 1.06f + Up * .3f) * radius, radius * .18f, 5);
        if (brow is not { } ridge) return;
        Vector3 over = at + (Up * .8f + facing * .45f) * radius;
        m.Paint(ridge).Tube([over - across * 1.1f - Up * radius * .35f, over + across * 1.1f + Up * radius * .3f], [radius * .42f], 6);
    }

    /// <summary>A tooth, a claw, a spine or a tuft.</summary>
    public static void Spike(this MeshBuilder m, Vector3 root, Vector3 reach, float radius) =>
        m.Tube([root, root + reach], [radius, radius * .08f], 5);
}
