/*
 * Builds the city scene: the land is levelled for the town's grid, then come the town, the plaza
 * and a ring of trees, benches and banners. The opening story places its actors by Podium and
 * Street, so a change to either moves those shots too.
 */
namespace Vandrel.Content.Games.Hero;

/// <summary>The city of the menu and the opening story: eight blocks round a park, with a podium in its middle.</summary>
internal static class CenterCity
{
    /// <summary>How far from the podium the streets round the park run.</summary>
    public const float Street = Town.Pitch / 2;

    public static readonly Vector3 Podium = Up * .45f;

    private const float PlazaRadius = 7.5f, Paving = .06f;

    /// <summary>
    /// Nine plots less the open one in the middle give the eight blocks.
    /// </summary>
    private static readonly Town Town = new(3, 3) { Open = [(1, 1)] };

    private static readonly Prop Plaza = new("Plaza", m =>
    {
        const int Sectors = 28;
        // Rings 2 to 7 are laid; anything further in would lie under the podium's lower step.
        for (int ring = 2; ring < PlazaRadius; ring++)
            for (int i = 0; i < Sectors; i++)
            {
                // Each ring is shifted by half a stone against the last, and the small insets
                // leave joints through which the lower base disc shows.
                Vector3 Corner(float across, float outward) =>
                    Heading((i + across + ring * .5f) * 360 / Sectors) * (ring + outward) + Up * Paving;
                m.Paint((ring == 5 ? (Tint)0xb8664c : 0xd9cdb4) * (.92f + Hash(i, ring) * .14f))
                    .Card(Up, [Corner(.015f, .02f), Corner(.985f, .02f), Corner(.985f, .98f), Corner(.015f, .98f)]);
            }
        m.Paint(0x9a907e).Lathe(default, Sectors, 8.1f, 0, 8.1f, Paving / 2, 8.1f, Paving / 2, 0, Paving / 2);
        m.Paint(0xe8e2d4, .2f).Lathe(default, 48, 2.5f, 0, 2.5f, .24f, 2.5f, .24f, 0, .24f);
        m.Paint(Palette.Slate, .5f).Lathe(default, 48, 2, 0, 2, Podium.Y, 2, Podium.Y, 0, Podium.Y);
        m.Paint(Palette.Gold, .7f, .3f).Hoop(Podium, 2, .04f, 48);
    });

    public static Scenery Build(Scene scene)
    {
        Biome green = Biome.Meadow with { Lushness = .3f, Flora = [new(Trees.Oaks, 8, InGroves: true)] };
        Scenery scenery = scene.Outdoors("Center City", Town.Levelling(new(green, 220) { Hills = 2 }), Daylight.Afternoon);
        Town.Build(scenery, green);
        scenery.Place(Plaza);
        for (int yaw = 45; yaw < 360; yaw += 90)
        {
            // Cherries stand at 45 and 225 degrees, maples at 135 and 315.
            scenery.Place(yaw % 180 == 45 ? Trees.Cherry : Trees.Maple, Heading(yaw) * 18, yaw);
            scenery.Place(StreetProps.Bench, Heading(yaw) * 9, yaw + 180);
            scenery.Place(Ruins.Banner(0xc22f2a), Heading(yaw + 28) * 9, yaw + 28);
            scenery.Place(Plants.Bushes[0], Heading(yaw - 16) * 11, yaw);
            scenery.Place(Plants.Bushes[^1], Heading(yaw + 14) * 12, yaw);
        }
        return scenery;
    }
}
