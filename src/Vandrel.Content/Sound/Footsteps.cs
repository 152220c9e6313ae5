/*
 * Builds footfalls, a jump and a landing, each from a thud for the weight and a band of noise for
 * the ground or air. Step shares one recipe between the surfaces.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Sounds;

public static class Footsteps
{
    public static readonly Sound Grass = Step("step on grass", 80, 2600, .13f), Stone = Step("step on stone", 150, 1500, .05f);
    public static readonly Sound Snow = Step("step on snow", 70, 1300, .18f), Hoof = Step("hoof", 300, 900, .05f);

    public static readonly Sound Jump = Make("jump", .22f, .25f, s =>
    {
        s.Noise(0, .2f, 1, 500, 1500, 2, .04f);
        s.Thud(0, .08f, .7f, 110);
    });

    public static readonly Sound Land = Make("land", .25f, .4f, s =>
    {
        s.Thud(0, .2f, 1, 75);
        s.Noise(.01f, .16f, .25f, 1700, 800);
    });

    /// <summary>
    /// Weight and scuff are pitches in hertz, seconds is the length of the scuff. On grass the
    /// scuff falls from 2600 to 1820 Hz; with its .01 s delay it must fit within .22 s.
    /// </summary>
    private static Sound Step(string name, float weight, float scuff, float seconds) => Make(name, .22f, .2f, s =>
    {
        s.Thud(0, .09f, 1, weight);
        s.Noise(.01f, seconds, .35f, scuff, scuff * .7f, 1.2f, seconds * .2f);
    });
}
