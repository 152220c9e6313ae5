/*
 * Five shrinking tiers are stacked in a loop, then the stair, its rails and the shrine are set
 * against them. One random sequence colours all the facing stones, so a change in the loops' order
 * or counts recolours those after it.
 */
using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

public static partial class Ruins
{
    /// <summary>A stepped temple, sixteen metres wide and ten deep, with a stair up its front to a shrine.</summary>
    public static readonly Prop Pyramid = new Prop("Pyramid", m =>
    {
        const int Tiers = 5;
        const float Tier = 2, Step = .25f, Top = Tiers * Tier;
        var random = new Random(8);
        for (int i = 0; i < Tiers; i++)
        {
            float width = 16 - i * 2.4f, depth = 10 - i * 1.3f;
            using var tier = m.At(Up * i * Tier);
            m.Paint(Stone * .75f).Block(default, width, Tier, depth);
            m.Paint(Mix(Stone, Moss, .5f)).Block(Up * (Tier - .3f), width + .3f, .32f, depth + .3f, .06f);
            m.EachWall(width, depth, (_, half) =>
            {
                // Odd rows get one stone more, 17 instead of 16 on the lowest front, so that
                // upright joints don't line up. The fifth power keeps most stones nearly free of
                // moss: .5 becomes .03.
                for (int row = 0; row < 3; row++)
                    for (int count = (int)(half * 2) + row % 2, k = 0; k < count; k++)
                        m.Paint(Mix(random.AnyStone(), Moss, Pow(random.NextSingle(), 5)))
                            .Pane(V(((k + .5f) / count * 2 - 1) * half, .3f + row * .56f, .03f), half * 2 / count - .05f, .51f);
            });
        }
        // Forty steps each fall back a third of their rise. That is .67 for a tier's height, close
        // to the .65 by which each tier's front recedes, so the stair hugs the slope.
        for (int step = 0; step < Top / Step; step++)
            m.Paint(PaleStone * (1 - step % 2 * .25f)).Block(V(0, step * Step, 4.6f - step * Step / 3), 3, Step, 2.4f);
        m.BothSides(_ => m.Paint(Gold * .85f, .5f).Beam(V(1.6f, 0, 5.8f), V(1.6f, Top, 2.5f), .35f));
        m.Paint(PaleStone).Block(Up * Top, 4, 2.6f, 3, .1f);
        m.Paint(Soot).Pane(V(0, Top + 1, 1.52f), 1.4f, 2);
        m.Paint(Gold, .8f, .2f).Block(Up * (Top + 2.6f), 4.6f, .5f, 3.6f, .1f);
        m.Ball(Up * (Top + 3.8f), V(.9f, .9f, .2f));
    }).Blocking(16, 6, 10.6f);
}
