/*
 * Describes a horse, a dog, a cow and a sheep as measurements and colours for a shared four-legged
 * body, with callbacks that draw what the measurements leave out. The Creature constructor makes
 * skeleton and clips as soon as a field is set up, while meshing waits for MeshAt. Lengths are in
 * the body's own units, which Size turns into metres. Extras is handed the Quadruped too, so it
 * can place things by points such as HeadAt. Joint and paint stay set on the builder until
 * replaced, so the order of drawing calls matters.
 */
using static Vandrel.Content.Art.Flesh;
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

public static partial class Animals
{
    /// <summary>Saddled: hang a rider who plays <see cref="Gestures.Ride"/> on its <see cref="Creature.SaddleJoint"/>.</summary>
    public static readonly Creature Horse = new("Horse", new Quadruped(0x9a5a30, 0x8a4e2a)
    {
        Size = 1.18f,
        Length = .88f,
        Girth = V(.27f, .26f, .28f),
        LegRadius = .052f,
        NeckShape = (.66f, 54, .14f),
        Skull = (.15f, 36),
        Muzzle = (2.9f, .6f),
        Ears = (.85f, .27f, 14),
        TailShape = (.8f, -66),
        TailRadii = [.035f, .085f, .1f, .075f, .015f],
        TailColour = Hoof,
        Hooves = Hoof,
        Stockings = Cream,
        OnEachCheek = m =>
        {
            // Runs so near the middle (x = .02, radius at least .13) that it and its mirror image
            // merge into one blaze.
            m.Paint(Cream).Tube([V(.02f, .72f, .6f), V(.02f, .48f, 1.4f), V(.02f, .28f, 2.4f)], [.16f, .13f, .16f], 6, .4f, Up);
            m.Paint(Hoof).Ball(V(.28f, -.05f, 2.72f), .13f, 6);
        },
        Extras = (horse, m) =>
        {
            // Fourteen locks, at -.05 to 1.12 along the crest. The sines vary the shade by up to a
            // fifth and sway the tips by up to .05, the same way on every build.
            for (float along = -.05f; along < 1.2f; along += .09f)
                horse.OnNeck(m).Paint(Hoof * (1 + Sin(along * 40) * .2f))
                    .Tube([horse.Crest(along), horse.Crest(along) + V(Sin(along * 35) * .05f, -.02f, -.17f)], [.055f, .06f, .008f], 6);
            Saddle(horse, m, 0xb8262f);
        },
    });

    /// <summary>
    /// The cheek callback set here replaces the Hound's, so a dog has a tongue in place of the
    /// cheek tufts.
    /// </summary>
    public static readonly Creature Dog = new("Dog", Hound(0xd9a45c, Cream) with
    {
        Size = .46f,
        Skull = (.31f, 4),
        Muzzle = (1.8f, .5f),
        Ears = (1.05f, .42f, 152),
        TailShape = (.7f, 42),
        TailRadii = [.07f, .09f, .07f, .02f],
        OnEachCheek = m => m.Paint(0xf0607a).Ball(V(.03f, -.72f, 1.55f), V(.2f, .07f, .36f), 6),
        Extras = (dog, m) => dog.OnNeck(m).Paint(0xc42b36).Tube(
            [Vector3.Lerp(dog.Withers, dog.HeadAt, .48f), Vector3.Lerp(dog.Withers, dog.HeadAt, .52f)], [.245f], 12, .85f, Right),
    });

    /// <summary>
    /// Markings keeps the coat where the noise is below .43 and is fully brown above .65. X is
    /// mixed into both noise coordinates so that the flanks differ: x = .3 and x = -.3 sample
    /// points .6 and 1.2 apart.
    /// </summary>
    public static readonly Creature Cow = new("Cow", new Quadruped(0xf4f0e8, 0xf4f0e8)
    {
        Size = .98f,
        Girth = V(.37f, .42f, .39f),
        LegRadius = .075f,
        NeckShape = (.48f, 26, .22f),
        Skull = (.22f, 24),
        Muzzle = (1.9f, .66f),
        Ears = (.9f, .33f, 88),
        TailShape = (.75f, -84),
        TailRadii = [.03f, .022f, .02f, .055f, .01f],
        TailTipColour = Hoof,
        Hooves = Hoof,
        Face = 0x4a342a,
        HideSides = 48,
        Markings = (p, coat) => Mix(coat, 0x4a342a, Smooth(.43f, .65f, Noise(p.Z * 3.6f + 3.3f + p.X, p.Y * 3.2f + p.X * 2))),
        OnEachCheek = m =>
        {
            m.Paint(0xf0b0a8, .2f).Ball(V(.1f, -.16f, 1.62f), V(.6f, .56f, .45f), 12, .8f);
            m.Paint(Hoof).Ball(V(.28f, -.02f, 2.02f), .09f, 6);
            m.Paint(Ivory, .3f).Tube([V(.45f, .7f, 0), V(.9f, 1, 0), V(.9f, 1.5f, .15f)], [.17f, .13f, .02f], 6);
        },
        Extras = (cow, m) =>
        {
            m.On(Quadruped.Body).Paint(0xf0b0a8).Ball(V(0, .6f, -.3f), V(.15f, .13f, .17f));
            cow.OnNeck(m).Paint(Gold, Polished).Lathe(V(0, .82f, .93f), 8, 0, .01f, .07f, 0, .05f, .11f, 0, .15f);
        },
    });

    public static readonly Creature Sheep = new("Sheep", new Quadruped(0xf3eee0, 0xe6dfcc)
    {
        Size = .58f,
        Length = .8f,
        Girth = V(.4f, .43f, .41f),
        NeckShape = (.55f, 36, .24f),
        Skull = (.25f, 22),
        Muzzle = (1.75f, .52f),
        Ears = (1, .3f, 100),
        TailShape = (.28f, -50),
        TailRadii = [.09f, .12f, .06f],
        Hooves = Hoof,
        Stockings = 0x453c3a,
        Face = 0x453c3a,
        NoseColour = 0xd98f86,
        OnEachCheek = m => m.Paint(0xf3eee0).Ball(V(.25f, .8f, .05f), .5f, 8),
        Extras = (sheep, m) =>
        {
            const int Tufts = 54;
            for (int i = 0; i < Tufts; i++)
            {
                // Steps of 137.5 degrees spread the tufts without lining them up in rows. The half
                // step keeps z within .98 of the middle, and the fourth power gives a barrel, not
                // a ball: at z = .5 the ring still has .97 of its full width.
                float z = 1 - (i + .5f) * 2 / Tufts, around = Sqrt(1 - z * z * z * z);
                sheep.OnSpine(m).Paint(sheep.Coat * (.95f + i % 3 * .03f))
                    .Ball(V(SinD(i * 137.5f) * around * .31f, 1.02f + CosD(i * 137.5f) * around * .33f, z * .68f), .2f, 8);
            }
        },
    });

    private static void Saddle(Quadruped mount, MeshBuilder m, Tint blanket)
    {
        // A point around the trunk, whose middle is at height 1: 0 degrees is the top of the back,
        // 90 the right side, 180 the belly. The lift raises it off the hide.
        Vector3 Flank(float angle, float z, float lift) =>
            V(SinD(angle) * (mount.Girth.Y * mount.Breadth + lift), 1 + CosD(angle) * (mount.Girth.Y + lift), z);
        mount.OnSpine(m).Paint(blanket).Surface(m.Steps(14, 8), 2, (u, v) => Flank(u * 180 - 90, v * .44f - .22f, .03f));
        // Reaches 7 degrees and .025 beyond the blanket but lies .007 lower, so it shows as a
        // border.
        m.Paint(Gold).Surface(m.Steps(14, 8), 2, (u, v) => Flank(u * 194 - 97, v * .49f - .245f, .023f));
        m.Paint(DarkLeather).Surface(m.Steps(10, 6), 1, (u, v) => Flank(90 + u * 180, v * .06f + .02f, .012f));
        // The lift peaks near both ends to form the raised back and front of the seat. Its rims
        // drop below the blanket's .03, which hides the edges.
        m.Paint(Leather, .3f).Surface(m.Steps(10, 6), 5, (u, v) =>
            Flank(u * 120 - 60, v * .38f - .18f, Ramp(v, .02f, .1f, .045f, .04f, .09f, .02f) * Lerp(.75f, 1, Sin(u * PI))));
    }
}
