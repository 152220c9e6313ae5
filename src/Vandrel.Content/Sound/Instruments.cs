/*
 * Turns a note into layers on a Synth, one method for each timbre. The methods share the shape of
 * Instrument, so songs and stings can take any of them as a value. Times are seconds and pitches
 * hertz. Main tones are mostly stretched beyond the length asked for, because the envelope of
 * Layer falls with a cube: halfway through its decay only an eighth is left.
 */
namespace Vandrel.Content.Sounds;

public delegate void Instrument(Synth synth, float at, float length, float gain, float pitch);

public static class Instruments
{
    public static void Chime(Synth s, float at, float length, float gain, float pitch) => s.Bell(at, length * 1.6f, gain * .7f, pitch);

    public static void Mallet(Synth s, float at, float length, float gain, float pitch)
    {
        // The clamp keeps quick notes audible and long ones short: .1 s becomes .35, and 2 s
        // becomes .9.
        s.Tone(at, Math.Clamp(length * 1.6f, .35f, .9f), gain, pitch, attack: .003f);
        s.Tone(at, .09f, gain * .3f, pitch * 4, attack: .002f);
    }

    public static void Harp(Synth s, float at, float length, float gain, float pitch)
    {
        s.Tone(at, Max(length * 1.8f, .8f), gain * .7f, pitch, null, .004f, .35f, .12f);
        s.Tone(at, .22f, gain * .3f, pitch, null, .002f, .6f, .6f, .5f, .3f);
    }

    public static void Flute(Synth s, float at, float length, float gain, float pitch)
    {
        s.Tone(at, length * 1.7f, gain * .85f, pitch, null, .07f, .2f, .08f);
        s.Noise(at, length, gain * .03f, pitch * 2, sharpness: 5, attack: .04f);
    }

    public static void Brass(Synth s, float at, float length, float gain, float pitch)
    {
        // Two slightly mistuned tones beat against each other: 440 Hz gives 439.1 and 441.3, about
        // two beats a second.
        foreach (float detune in (ReadOnlySpan<float>)[.998f, 1.003f])
            s.Tone(at, length * 1.4f, gain * .3f, pitch * detune, null, .025f, .7f, .45f, .25f, .12f);
    }

    public static void Strings(Synth s, float at, float length, float gain, float pitch)
    {
        // The attack grows with the note, so a chord held for 2 s takes .7 s to swell and sounds
        // on into the next bar.
        foreach (float detune in (ReadOnlySpan<float>)[.997f, 1.003f])
            s.Tone(at, length * 1.9f, gain * .4f, pitch * detune, null, length * .35f, .3f, .15f);
    }

    public static void Bass(Synth s, float at, float length, float gain, float pitch) =>
        s.Tone(at, length * 1.6f, gain, pitch, null, .008f, .45f, .15f);
}
