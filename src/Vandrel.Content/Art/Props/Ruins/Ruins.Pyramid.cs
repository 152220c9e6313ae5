using static Vandrel.Content.Art.Materials;

namespace Vandrel.Content.Art;

public static partial class Ruins
{
    /// <summary>A stepped temple, sixteen metres wide and ten deep, with a stair up its front to a shrine.</summary>
    public static readonly Prop Pyramid = new Prop("Pyramid", m =>
    {
        const int Tiers = 5;
        const float Tier = 2, Top = Tiers * Tier;
        for (int i = 0; i < Tiers; i++)
        {
            m.Paint(p => Mix(PaleStone * .9f, Moss, Smooth(.45f, .8f, Noise(p.X * .5f + p.Y, p.Z * .5f))))
                .Block(Up * i * Tier, 16 - i * 2.4f, Tier, 10 - i * 1.3f, .12f);
            m.Paint(Stone).Block(Up * (i * Tier + Tier - .3f), 16.3f - i * 2.4f, .32f, 10.3f - i * 1.3f, .06f);
        }
        for (float y = 0; y < Top; y += .5f) m.Paint(PaleStone * (1 - y % 1 * .16f)).Block(V(0, y, 4.6f - y * .33f), 3, .5f, 2.4f);
        m.Paint(PaleStone).Block(Up * Top, 4, 2.6f, 3, .1f);
        m.Paint(Soot).Pane(V(0, Top + 1, 1.52f), 1.4f, 2);
        m.Paint(Gold, .8f, .2f).Block(Up * (Top + 2.6f), 4.6f, .5f, 3.6f, .1f);
        m.Ball(Up * (Top + 3.8f), V(.9f, .9f, .2f));
    }).Blocking(16, 6, 10.6f);
}
