/*
 * Builds boulders and sandstone towers as variants that bring their own colliders. The three
 * boulder sets share one shape and differ in the colours of stone and cap, while Butte sweeps a
 * surface of its own.
 */
namespace Vandrel.Content.Art;

/// <summary>Boulders about two metres across; scale them for stones and crags.</summary>
public static class Rocks
{
    public static readonly Prop[] Mossy = Boulders("Rock", 0x8c8e92, Mix(0x8c8e92, Materials.Moss, .6f));
    public static readonly Prop[] Snowy = Boulders("Snowy rock", 0x737c8e, Materials.Snow);
    public static readonly Prop[] Sandy = Boulders("Sandstone", 0xb9744a, 0xdca56c);

    /// <summary>Layered towers of sandstone, seven metres tall.</summary>
    public static readonly Prop[] Buttes = Variants.Of("Butte", 2, Butte, butte => butte.Blocking(2.1f, 7));

    private static Prop[] Boulders(string name, Tint stone, Tint cap) => Variants.Of(name, 3, (m, random) =>
        m.Paint(p => Mix(stone * (.88f + .2f * Noise(p.X * 4, p.Z * 4 + p.Y * 3)), cap, Smooth(.5f, .7f, p.Y + p.X * .2f)))
            .Lump(Up * .18f, V(1, .68f, .85f), 12, .26f, random.Range(0, 50)),
        rock => rock.Carrying(thing => thing.Add(new SphereCollider { Radius = .85f })));

    private static void Butte(MeshBuilder m, Random random)
    {
        float seed = random.Range(0, 50);
        m.Paint(p => Mix(0xad5f3c, 0xe0a66c, Noise(p.Y * 1.3f, seed))).Surface(m.Steps(12, 7), 8, (u, v) =>
        {
            // Noise is sampled by direction rather than by u, so u = 0 and u = 1 give the same
            // radius and the ring closes.
            Vector3 outward = Heading(u * 360);
            float rough = .75f + .5f * Noise(outward.X * 1.6f + seed + v * 3, outward.Z * 1.6f + v * 5);
            // Height starts at -.8, sunk in the ground, and is held at 7 from v = .87 on, where
            // the radius shrinks to 0 and closes a flat top.
            return outward * rough * Ramp(v, 3, 2.2f, 2, 1.6f, 1.8f, 1.4f, 1.8f, 1.5f, 0) + Up * Min(v * 9 - .8f, 7);
        }, faceted: true);
    }
}
