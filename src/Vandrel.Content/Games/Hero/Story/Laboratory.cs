/*
 * Describes the laboratory's models as drawing steps, and the two scientists who work there. Each
 * model is built round its own origin, but their measures depend on one another and on the story:
 * the tank's floor at .5 carries the soldier, the punch bag's rod ends at the hall's height, and
 * the flames are placed by the jet pack's tubes.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>The round hall in which the soldier is made and trained, and what stands in it.</summary>
internal static class Laboratory
{
    private const float Radius = 9, Height = 9;
    private const int Bays = 16;

    private static readonly Tint Glow = 0x4fe6ff, Plating = 0x33456b, Casing = 0xdfe6f0;

    public static readonly Person[] Scientists =
    [
        Scientist("Professor", new(0xe8b894), new(0x4a6f8f, 0xd8d8dc, HairStyle.Balding, Smile: 1)),
        Scientist("Doctor", new(0xa86e48, Size: .95f, Hourglass: 1), new(0x4a3020, 0x201820, HairStyle.Ponytail, Smile: 1, Lashes: true)),
    ];

    public static readonly Prop Hall = new("Laboratory hall", m =>
    {
        // The floor reaches one unit past the walls, so that no gap shows where they meet.
        m.Paint(0x56688c, .5f).Lathe(default, 32, Radius + 1, 0, 0, 0);
        m.Paint(Glow, 0, .9f);
        foreach (float ring in (float[])[2.2f, 5.5f]) m.Hoop(default, ring, .035f, 48);
        for (int bay = 0; bay < Bays; bay++)
        {
            // Moves the origin onto the circle, turned towards the centre, until this pass of the
            // loop ends; the measures below are local to the bay.
            using var _ = m.At(Heading(bay * 360f / Bays) * Radius, bay * 360f / Bays + 180);
            // Neighbouring bays are 2 * 9 * sin(11.25 degrees) = 3.51 apart, so panels 3.7 wide
            // overlap a little.
            m.Paint(Plating, .3f, .25f).Block(default, 3.7f, Height, .2f);
            // One pillar a bay is enough, as the neighbour's covers the other edge.
            m.Paint(Casing, .4f).Block(Right * 1.78f, .4f, Height, .6f);
            m.Paint(Glow, 0, 1).Box(V(0, 4.3f, .15f), V(3.2f, .12f, .1f));
            m.Paint(Casing, .4f).Box(V(0, .5f, .5f), V(2.6f, 1, .9f), .08f);
            m.Paint(Palette.Night).Box(V(0, 2.5f, .15f), V(2.7f, 1.7f, .1f), .04f);
            for (int bar = 0; bar < 9; bar++)
            {
                m.Paint(bay % 3 == 0 ? Palette.Good : bay % 3 == 1 ? Glow : Palette.Gold, 0, 1)
                    .Block(V((bar - 4) * .27f, 1.85f, .22f), .17f, .2f + Hash(bay, bar) * 1.1f, .02f);
                m.Paint(Sprays.Festive[(bay + bar) % Sprays.Festive.Length], 0, .8f)
                    .Box(V((bar - 4) * .25f, .8f, .96f), V(.1f, .07f, .03f));
            }
        }
    });

    /// <summary>A glass tank whose floor is half a metre up.</summary>
    public static readonly Prop Tank = new("Laboratory tank", m =>
    {
        m.Paint(Casing, .5f).Lathe(default, 24, 1.15f, 0, 1.15f, .2f, .9f, .5f, 0, .5f);
        m.Lathe(Up * 2.9f, 24, 0, 0, .95f, 0, .95f, .25f, .35f, .55f, .25f, 6);
        m.Paint(Glow, 0, 1).Hoop(Up * .5f, .87f, .05f, 24);
        m.Hoop(Up * 2.9f, .87f, .05f, 24);
        m.Paint(Palette.Navy, .4f)
            .BothSides(_ => m.Tube([V(.8f, 3.1f, 0), V(1.7f, 3, .4f), V(2.1f, 1.2f, 1.2f), V(2.6f, 0, 2.4f)], [.09f]));
        // The glass rises 2.4 from the tank's floor at .5, which brings it to the lid at 2.9.
        m.Paint(Glow.Faded(.22f), .8f, .6f).Lathe(Up * .5f, 24, .85f, 0, .85f, 2.4f);
    });

    public static readonly Prop PunchBag = new("Punch bag", m =>
    {
        m.Paint(0xc22f2a, .3f).Lathe(Up * .7f, 14, 0, 0, .26f, .06f, .28f, .6f, .26f, 1.2f, 0, 1.3f);
        m.Paint(Casing, .6f).Rod(Up * 1.9f, Up * Height, .015f);
    });

    /// <summary>Worn at the height of the chest.</summary>
    public static readonly Prop JetPack = new("Jet pack", m => m.BothSides(_ =>
    {
        m.Paint(Casing, .7f).Lathe(V(.13f, -.3f, -.27f), 12, .1f, 0, .06f, .08f, .11f, .14f, .11f, .46f, .06f, .58f, 0, .6f);
        m.Paint(0xd92f3a, .5f).Box(V(.3f, .02f, -.27f), V(.24f, .2f, .03f), .01f);
    }));

    private static Person Scientist(string name, Physique physique, Face face) => new(name, physique, f =>
    {
        Tint coat = 0xf4f6fa;
        f.Head(face);
        f.Wrap(0x5f9fd8, .97f, Figure.Neck, .006f);
        f.Waistcoat(coat, 1.1f, gap: 14);
        f.Sleeves(coat, Figure.ArmTop, .5f, .011f);
        // The skirt leaves 14 degrees open on either side of the front, the same figure as the
        // waistcoat's gap.
        f.Robe(coat, .5f, coat, from: 14, to: 346);
        f.Booted(0x3a4256, 0x2a2a30, 0x2a2a30, .2f);
        f.Fists(0x8fd0f0);
    });
}
