/*
 * Describes an elephant, a wolf, a fox, a boar and a deer on the same four-legged body, whose
 * measurements give the broad shape while callbacks add tusks, trunk, bristles and antlers. Wolf
 * and fox start from Hound and override parts of it using a with expression; the others set up a
 * Quadruped directly. Callbacks draw when a mesh is asked for, not when the fields are set up.
 * Scattered details are worked out from the loop index and not from random numbers, so every level
 * of detail puts them in the same places.
 */
using static Vandrel.Content.Art.Flesh;
using static Vandrel.Content.Art.Stuff;

namespace Vandrel.Content.Art;

public static partial class Animals
{
    public static readonly Creature Elephant = new("Elephant", new Quadruped(0x8f929e, 0x7f818d)
    {
        Size = 1.75f,
        Length = .8f,
        Girth = V(.43f, .47f, .45f),
        LegRadius = .135f,
        NeckShape = (.45f, 24, .3f),
        Skull = (.33f, 0),
        Muzzle = (1, .45f),
        Ears = (0, .05f, 0),
        TailShape = (.6f, -82),
        TailRadii = [.035f, .02f, .018f, .04f, .005f],
        TailTipColour = Hoof,
        Hooves = 0x8f929e,
        Ambles = true,
        OnEachCheek = m =>
        {
            m.Paint(Ivory, .4f).Tube([V(.42f, -.5f, .7f), V(.58f, -1, 1.4f), V(.52f, -.8f, 2.2f)], [.14f, .12f, .02f]);
            // Stays in force to the end of the callback, so the ear is drawn in its own turned
            // space and the tusk, drawn before it, is not moved.
            using var _ = m.At(V(1.3f, -.05f, -.45f), 32);
            // Colour goes by depth within the thin disc: the front face, towards z = .1, turns
            // pink while the back stays grey.
            m.Paint(p => Mix(0x878a96, 0xb99a9e, Smooth(.02f, .09f, p.Z))).Ball(default, V(.85f, 1.1f, .1f), 16);
        },
        Extras = (elephant, m) =>
        {
            using var _ = elephant.OnHead(m);
            // Comes after OnHead because Between replaces the skin. Above y = -1.2 the trunk
            // follows Nose alone, below -2 NoseTip alone, and at -1.6 both equally, so it bends
            // smoothly instead of folding at a joint.
            m.Between(Quadruped.Nose, Quadruped.NoseTip, p => Smooth(-1.2f, -2, p.Y)).Paint(p => elephant.Coat * (1 + Sin(p.Y * 14) * .04f))
                .Tube([V(0, -.05f, .7f), V(0, -.7f, 1.35f), V(0, -1.7f, 1.5f), V(0, -2.6f, 1.45f), V(0, -2.9f, 1.85f)],
                    [.5f, .36f, .27f, .2f, .17f], 12);
        },
    });

    public static readonly Creature Wolf = new("Wolf", Hound(0x6d7586, 0xdfe2e8) with
    {
        Size = .7f,
        IsFierce = true,
        Eyes = 0xffd23c,
        TailTipColour = 0x33363f,
        Extras = (wolf, m) => Ruff(wolf, m, 0x596070),
    });

    /// <summary>
    /// Keeps the Hound's cheek tufts and girth, but replaces its stockings, which would otherwise
    /// take the cream of the underside.
    /// </summary>
    public static readonly Creature Fox = new("Fox", Hound(0xe8772a, Cream) with
    {
        Size = .36f,
        Skull = (.35f, 4),
        Muzzle = (1.85f, .34f),
        Ears = (1.15f, .46f, 24),
        TailShape = (1.3f, 14),
        TailRadii = [.07f, .2f, .27f, .22f, .03f],
        TailTipColour = Cream,
        Stockings = 0x3a261c,
    });

    public static readonly Creature Boar = new("Boar", new Quadruped(0x6b4a38, 0x8a6a52)
    {
        Size = .56f,
        Length = .95f,
        Girth = V(.44f, .52f, .58f),
        LegRadius = .1f,
        NeckShape = (.5f, -4, .44f),
        Skull = (.43f, 16),
        Muzzle = (1.8f, .42f),
        Ears = (.65f, .3f, 36),
        TailShape = (.45f, -50),
        Hooves = Hoof,
        IsFierce = true,
        Eyes = 0xff8a4a,
        OnEachCheek = m =>
        {
            m.Paint(0xd98f86, .3f).Ball(V(.05f, -.34f, 1.76f), V(.34f, .32f, .13f), 10, .7f);
            // The nostrils reach z = 1.9, just past the snout's 1.89, so they must move along with
            // it.
            m.Paint(Hoof).Ball(V(.15f, -.33f, 1.86f), V(.07f, .1f, .04f), 6);
            m.Paint(Ivory, .4f).Tube([V(.36f, -.62f, 1.2f), V(.68f, -.42f, 1.45f), V(.7f, .2f, 1.5f)], [.14f, .11f, .015f], 6);
        },
        Extras = (boar, m) =>
        {
            // Three staggered rows, at x = -.09, 0 and .09, running from rump to neck. Dividing by
            // 21, one less than the count, brings the last bristle exactly to the front end, and
            // they lengthen from .16 to about .29.
            for (int i = 0; i < 22; i++)
                boar.OnSpine(m).Paint(Hoof * (1.2f + i % 3 * .2f)).Spike(
                    V((i % 3 - 1) * .09f, Ramp(i / 21f, 1.36f, 1.45f, 1.54f, 1.5f), Lerp(-.6f, .75f, i / 21f)),
                        V(0, .16f + i * .006f, -.16f), .09f);
        },
    });

    public static readonly Creature Deer = new("Deer", new Quadruped(0xb06c3c, Cream)
    {
        Size = .95f,
        Length = .8f,
        Girth = V(.23f, .22f, .26f),
        LegRadius = .036f,
        NeckShape = (.62f, 62, .11f),
        Skull = (.14f, 14),
        Muzzle = (2.3f, .44f),
        Ears = (1.5f, .44f, 62),
        TailShape = (.22f, 35),
        TailRadii = [.04f, .07f, .015f],
        TailColour = Cream,
        Hooves = Hoof,
        Stockings = 0x6b4127,
        NoseColour = Hoof,
        OnEachCheek = m =>
        {
            m.Paint(Ivory).Tube([V(.35f, .7f, 0), V(1.1f, 2, -.5f), V(2, 3.2f, -.7f), V(1.8f, 4.8f, -.3f)], [.2f, .16f, .13f, .04f], 6);
            for (int i = 0; i < 3; i++)
            {
                // The roots follow the main beam by a formula of their own: the last, at (1.96,
                // 3.1, -.68), sits beside the beam's (2, 3.2, -.7). Reshape the beam and these
                // must be changed to match, or the tines float free.
                Vector3 fork = V(.6f + i * .68f, 1.2f + i * .95f, -.2f - i * .24f);
                m.Tube([fork, fork + V(-.1f, .4f, .65f), fork + V(-.4f, 1.3f, 1)], [.13f, .1f, .03f], 5);
            }
        },
        Extras = (deer, m) => m.BothSides(_ =>
        {
            // Even spots lie in an upper row and odd ones further out and .07 lower, which makes a
            // zigzag from z = -.36 to .15.
            for (int i = 0; i < 7; i++)
                deer.OnSpine(m).Paint(Cream)
                    .Ball(V(.135f + i % 2 * .04f, 1.165f - i % 2 * .07f, -.36f + i * .085f), V(.02f, .02f, .026f), 6);
        }),
    });

    /// <summary>
    /// The common ground of dog, wolf and fox. The underside colour also serves for stockings and
    /// cheek tufts; the tufts capture the argument itself, so changing Underside in a with
    /// expression would not recolour them.
    /// </summary>
    private static Quadruped Hound(Tint coat, Tint underside) => new(coat, underside)
    {
        Length = 1.05f,
        Girth = V(.29f, .28f, .37f),
        LegRadius = .075f,
        NeckShape = (.5f, 36, .21f),
        Skull = (.26f, 6),
        Muzzle = (2.15f, .42f),
        Ears = (.95f, .38f, 18),
        TailShape = (.95f, -28),
        TailRadii = [.06f, .13f, .16f, .12f, .02f],
        Stockings = underside,
        NoseColour = Pupil,
        OnEachCheek = m =>
        {
            for (int i = 0; i < 2; i++) m.Paint(underside).Spike(V(.6f, -.2f - i * .25f, .1f), V(.68f - i * .15f, -.25f, -.4f), .34f);
        },
    };

    private static void Ruff(Quadruped beast, MeshBuilder m, Tint fur)
    {
        // Winds tufts around the neck in steps of 137.5 degrees while moving from .1 to .4 behind
        // the head, so they overlap without forming rings.
        for (int i = 0; i < 26; i++)
        {
            Vector3 back = -Heading(0, beast.NeckShape.Rise);
            // A direction square to the neck. The wolf's neck rises 36 degrees, so outward.Y is
            // .81 times the cosine, and the pale fur starts about 112 degrees from the top.
            Vector3 outward = Right * SinD(i * 137.5f) * .85f + Heading(0, beast.NeckShape.Rise + 90) * CosD(i * 137.5f);
            beast.OnNeck(m).Paint(outward.Y < -.3f ? beast.Underside : fur)
                .Spike(beast.HeadAt + back * (.1f + i * .012f) + outward * (.13f + i * .004f), back * .3f + outward * .17f, .11f);
        }
    }
}
