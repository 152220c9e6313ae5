/*
 * Builds crowds by scattering many short voices and claps over a stretch of time, mostly above a
 * bed of noise. Shout makes one voice and Clap a whole spread of claps; the recipes differ in how
 * closely the voices start and whether they rise or fall. Echo follows the other layers so that it
 * repeats them all.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Sounds;

/// <summary>Many people at once.</summary>
public static class CrowdSounds
{
    /// <summary>
    /// Lower and upper resonance of each vowel in hertz, as Voice takes them. They stand first
    /// because static fields are set in the order written, and the recipes below read them.
    /// </summary>
    private static readonly (float, float) Ah = (760, 1250), Eh = (560, 1800), Oh = (440, 820);

    /// <summary>Loops.</summary>
    public static readonly Sound Murmur = Make("crowd murmur", 9, .3f, s =>
    {
        s.Wash(.3f, 520, 1.5f);
        s.Wash(.1f, 1400, 1.5f);
        s.Scatter(150, 0, s.Seconds, at =>
            Shout(s, at, s.Chance.Range(.2f, .6f), s.Chance.Range(.85f, 1.1f), s.Chance.Pick(Ah, Eh, Oh), .3f));
        s.Echo(.21f, .45f);
    }, loops: true);

    public static readonly Sound Cheer = Make("crowd cheer", 3.6f, .75f, s =>
    {
        s.Noise(0, 3.5f, .9f, 900, 1150, 1.3f, .35f);
        // Shouts start within .6 s and last up to 2.9, so the latest ends at 3.5 of 3.6 s.
        s.Scatter(46, 0, .6f, at => Shout(s, at, s.Chance.Range(1.6f, 2.9f), 1.3f, s.Chance.Pick(Ah, Ah, Eh), .15f));
        s.Scatter(4, .4f, 1.6f, at => s.Tone(at, .5f, .12f, s.Chance.Range(1900f, 2400), s.Chance.Range(2500f, 3100), .1f));
        Clap(s, 260, .3f, 3.3f, .5f);
        s.Echo(.16f, .3f);
    });

    public static readonly Sound Groan = Make("crowd groan", 2.4f, .6f, s =>
    {
        s.Noise(0, 2.3f, .5f, 620, 340, 2, .3f);
        s.Scatter(44, 0, .3f, at => Shout(s, at, s.Chance.Range(1.4f, 2), .62f, Oh, .15f));
        s.Echo(.16f, .3f);
    });

    public static readonly Sound Applause = Make("applause", 3, .6f, s =>
    {
        Clap(s, 420, 0, 2.8f, 1);
        s.Echo(.045f, .35f);
    });

    /// <summary>A class of children.</summary>
    public static readonly Sound Hooray = Make("hooray", 2, .6f, s =>
    {
        s.Scatter(14, 0, .25f, at =>
            s.Voice(at, s.Chance.Range(.8f, 1.4f), 1, s.Chance.Range(380f, 480), s.Chance.Range(480f, 620), (820, 2100), .12f));
        Clap(s, 70, .2f, 1.8f, .6f);
        s.Echo(.05f, .3f);
    });

    /// <summary>
    /// The pitch ends at rise times its start, so at .62 a voice of 200 Hz sinks to 124. The attack
    /// is a share of the length, which lets long shouts swell more slowly.
    /// </summary>
    private static void Shout(Synth s, float at, float length, float rise, (float, float) vowel, float attackShare)
    {
        float pitch = s.Chance.Range(120f, 340);
        s.Voice(at, length, s.Chance.Range(.3f, .9f), pitch, pitch * rise, vowel, length * attackShare);
    }

    /// <summary>
    /// Loudness varies by chance and with the moment of the clap. For 0 to 2.8 s, Smooth is given
    /// the bounds 2.9 and 1.12.
    /// </summary>
    private static void Clap(Synth s, int count, float from, float to, float gain) => s.Scatter(count, from, to, at =>
        s.Noise(at, .035f, gain * s.Chance.Range(.3f, 1) * Smooth(to + .1f, Lerp(from, to, .4f), at), s.Chance.Range(900f, 2600),
            sharpness: 2.5f, attack: .001f));
}
