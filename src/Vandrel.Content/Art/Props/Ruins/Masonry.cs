using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

/// <summary>Stonework: a dark core for the mortar, faced with stones of uneven colour.</summary>
internal static class Masonry
{
    private const float Joint = .035f, Proud = .03f;

    /// <summary>The colour of one stone, mossier the nearer it is to the ground.</summary>
    public static Tint Weathered(Random random, float height) =>
        Mix(random.AnyStone(), Moss, Sat(random.NextSingle() * .9f - .35f - height * .12f));

    /// <summary>A block of wall that stands on the origin, its length along x.</summary>
    public static void Wall(MeshBuilder m, float length, float height, float thickness, int seed = 1)
    {
        var random = new Random(seed);
        float course = m.IsCoarse() ? 1 : .5f;
        int rows = Math.Max(1, (int)Round(height / course));
        m.Paint(Stone * .68f).Block(Up * -.6f, length - Proud * 2, height + .59f, thickness - Proud * 2);
        m.Paint(PaleStone * .92f).Block(Up * (height - .06f), length + .02f, .06f, thickness + .02f);
        m.EachWall(length, thickness, (_, half) =>
        {
            int columns = Math.Max(1, (int)Round(half / course));
            float width = half * 2 / columns, tall = height / rows;
            for (int row = 0; row < rows; row++)
                for (float x = -half - row % 2 * width / 2; x < half - Joint; x += width)
                {
                    float left = Max(x, -half), right = Min(x + width, half), y = (row + .5f) * tall;
                    m.Paint(Weathered(random, y)).Pane(V((left + right) / 2, y, 0), right - left - Joint, tall - Joint);
                }
        });
    }
}
