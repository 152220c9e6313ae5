/*
 * Builds the looping clips of a figure in water. Tread is worked out from the share of the cycle
 * that has passed, while Stroke, Rise and Dive use one set of five timed poses in Breaststroke and
 * differ by how far the body is tipped and raised.
 */
namespace Vandrel.Content.Art;

public static class Swimming
{
    /// <summary>How far above the figure's origin the surface should be for its head to be just clear.</summary>
    public const float Waterline = 1.38f;

    public static readonly Clip Tread = Motion.Cycle("Tread", 1.6f, share =>
    {
        // Negating both the sine and the cosine keeps the feet half a turn apart: at share 0 one
        // foot is at depth .09 and the other at -.19.
        Step Pedal(int side) =>
            new(V(side * .17f, .3f + side * Sin(share * Tau) * .11f, -.05f + side * Cos(share * Tau) * .14f), side * 14, 40);
        return Stances.AtEase.Body(.96f + Sin(share * Tau * 2) * .015f, lean: 10).Feet(Pedal(1), Pedal(-1))
            .Arms(new(V(.42f + Cos(share * Tau) * .15f, 1.24f, .24f - Cos(share * Tau) * .13f), V(.6f, -.3f, -1), Thumb: V(-1, 0, .4f)));
    });

    public static readonly Clip Stroke = Breaststroke("Stroke", 72, .3f);
    public static readonly Clip Rise = Breaststroke("Rise", 14, 0);
    public static readonly Clip Dive = Breaststroke("Dive", 138, .1f);

    /// <summary>Glide, pull, gather and kick, made upright and then tipped forward.</summary>
    private static Clip Breaststroke(string name, float tipped, float raised)
    {
        // The head turns against the tip, by at most 48 degrees: Rise gives 14 * .6 + 10 = 18.4,
        // while Stroke's 53.2 and Dive's 92.8 are cut to 48.
        Pose At(Vector3 wrist, Vector3 ankle, float arch) =>
            Stances.AtEase.Body(.955f, lean: -arch).Arms(new(wrist, V(1, -.3f, -.2f), Thumb: V(-1, 0, .2f))).Feet(new(ankle, 18, 60)) with
            {
                HeadTurn = V(0, -Min(tipped * .6f + 10, 48), 0),
                Tumble = V(0, tipped, 0),
                Shift = Up * (raised + arch * .003f),
            };
        return Motion.Loop(name, 1.25f,
            (0, At(V(.1f, 1.86f, .16f), V(.07f, .09f, -.04f), 4)),
            (.28f, At(V(.55f, 1.62f, .18f), V(.08f, .1f, -.08f), 10)),
            (.5f, At(V(.3f, 1.24f, .28f), V(.12f, .36f, -.26f), 20)),
            (.66f, At(V(.11f, 1.42f, .28f), V(.24f, .56f, -.2f), 12)),
            (.84f, At(V(.1f, 1.8f, .2f), V(.36f, .18f, -.04f), 3)));
    }
}
