/*
 * Sets up a slime, a bat, a spider, a scorpion and a dragon, each by handing a name and an Anatomy
 * to Creature, which derives the skeleton, clips and mesh from them. Spider and scorpion share one
 * anatomy, and the dragon is a Quadruped with wings.
 */
namespace Vandrel.Content.Art;

/// <summary>Monsters that are not shaped like people.</summary>
public static class Beasts
{
    public static readonly Creature Slime = new("Slime", new Jelly(0x4fcf5a) { Size = .85f });

    /// <summary>Always on the wing, about a metre above its origin, until it dies.</summary>
    public static readonly Creature Bat = new("Bat", new Flitter(0x5a3f86, 0xc2528a));

    public static readonly Creature Spider = new("Spider", new Crawler(0x3d3350, 0xe8452f));
    /// <summary>
    /// Stings swaps abdomen for tail and fangs for claws, and also changes the legs' stance and the
    /// way it dies.
    /// </summary>
    public static readonly Creature Scorpion = new("Scorpion", new Crawler(0xb5622a, 0xf2c14a) { Stings = true });

    public static readonly Creature Dragon = new("Dragon", new Quadruped(0xc9382c, 0xf5cf7a)
    {
        Size = .8f,
        Length = .95f,
        Girth = V(.36f, .41f, .43f),
        LegRadius = .11f,
        NeckShape = (.9f, 56, .19f),
        Skull = (.28f, 8),
        Muzzle = (2.2f, .56f),
        Ears = (.7f, .3f, 75),
        TailShape = (1.8f, -18),
        TailRadii = [.22f, .16f, .1f, .06f, .02f],
        IsFierce = true,
        Eyes = 0xffe55c,
        Wings = new(V(.18f, 1.33f, .3f), 1.75f, 0xa82a24, 0xf5933a),
        OnEachCheek = m =>
        {
            m.Paint(Stuff.Ivory, .3f).Tube([V(.4f, .65f, -.2f), V(.6f, 1.2f, -.9f), V(.6f, 1.9f, -1.3f)], [.24f, .17f, .02f], 6);
            m.Paint(Flesh.Pupil).Ball(V(.24f, .1f, 1.98f), .09f, 6);
        },
        Extras = (dragon, m) =>
        {
            m.Paint(0xf5b23a, .3f);
            for (int i = 0; i < 5; i++)
            {
                // Runs from 0 to 1 in quarters, and is squeezed to .1 to .9 on neck and tail to
                // keep spines off their ends.
                float along = i / 4f;
                dragon.OnNeck(m).Spike(dragon.Crest(along * .8f + .1f), V(0, .08f, -.17f), .07f);
                dragon.OnSpine(m).Spike(V(0, 1.38f, Lerp(-.55f, .25f, along)), V(0, .22f, -.08f), .085f);
                dragon.OnTail(m).Spike(dragon.OnTopOfTail(along * .8f + .1f), V(0, .17f, -.1f), .07f);
            }
            // Relies on the paint set before the loop and on the tail joints chosen by its last
            // call.
            m.Tube([dragon.TailEnd + Forward * .1f, dragon.TailEnd + V(0, -.2f, -.3f)], [.03f, .17f, .08f, .005f], 6, .25f, Up);
        },
    });
}
