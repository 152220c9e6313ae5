/*
 * Makes the click of a button from a tick of noise and two quick, rising tones.
 */
namespace Vandrel.Content.Sounds;

public static class InterfaceSounds
{
    public static readonly Sound Click = Synth.Make("click", .12f, .4f, s =>
    {
        s.Noise(0, .025f, .3f, 3200, sharpness: 2);
        s.Tone(0, .07f, 1, 620, 880, overtones: .25f);
        s.Tone(.025f, .09f, .45f, 1320);
    });
}
