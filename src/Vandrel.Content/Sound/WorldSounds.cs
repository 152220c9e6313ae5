/*
 * Builds the sounds of events in the world as static fields, each a recipe that Make receives with
 * a name, a length in seconds and a peak. The recipes place layers by start time, so a new length
 * means moving those times too. Two recipes are shared: Water scales its layers to the length it
 * is given, and Crackle strews short cracks for the explosion and the fire. Fire, jet and alarm
 * loop; the others play once.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Sounds;

/// <summary>Things that happen in the world.</summary>
public static class WorldSounds
{
    public static readonly Sound Explosion = Make("explosion", 1.9f, .85f, s =>
    {
        s.Thud(0, .8f, 1.6f, 48);
        s.Noise(0, .25f, .9f, 2200, 500);
        s.Noise(0, 1.8f, 1, 420, 60, 1, .01f);
        Crackle(s, 30, 1.2f, .3f);
    });

    public static readonly Sound Firework = Make("firework", 1.9f, .6f, s =>
    {
        s.Tone(0, .55f, .12f, 900, 2400, .2f);
        s.Thud(.5f, .4f, 1.2f, 80);
        // Later sparks are fainter: .6 at .6 seconds, .05 at 1.7. The 1.8 must stay above the end
        // of the scatter, or the gain would reach zero and turn negative.
        s.Scatter(70, .6f, 1.7f, at => s.Noise(at, .02f, .5f * (1.8f - at), s.Chance.Range(2500f, 6000), sharpness: 2));
        s.Echo(.2f, .25f);
    });

    public static readonly Sound Splash = Water("splash", .9f, .6f), Stroke = Water("stroke", .5f, .25f);

    public static readonly Sound Break = Make("break", .7f, .65f, s =>
    {
        s.Thud(0, .2f, 1, 120);
        // The gain falls from .9 at the start to .18 at .4 seconds; it would reach zero at .5, so
        // the scatter has to end before that.
        s.Scatter(16, 0, .4f, at => s.Noise(at, .09f, .9f - at * 1.8f, s.Chance.Range(400f, 2200), sharpness: 7));
    });

    public static readonly Sound Door = Make("door", .9f, .45f, s =>
    {
        s.Noise(0, .05f, .8f, 1700, sharpness: 5);
        s.Voice(.08f, .65f, .6f, 55, 90, (700, 1900), .2f);
        s.Thud(.66f, .2f, .6f, 95);
    });

    /// <summary>A heavy gate that grinds open.</summary>
    public static readonly Sound Gate = Make("gate", 2.6f, .6f, s =>
    {
        s.Noise(0, 2.5f, 1, 130, 170, 2, .5f);
        // Fourteen clanks, the last at about 1.69 seconds and .14 long, so the rattle is over
        // before the thud at 1.9.
        for (float at = 0; at < 1.8f; at += .13f) s.Bell(at, .14f, .2f, s.Chance.Range(520f, 640));
        s.Thud(1.9f, .6f, 1.3f, 55);
    });

    public static readonly Sound Teleport = Make("teleport", 1.3f, .5f, s =>
    {
        // Four rising sweeps start .06 seconds apart, from 200 to 1300 up to 515 to 2860, and the
        // last ends at 1.08.
        for (int i = 0; i < 4; i++) s.Tone(i * .06f, .9f, .6f, 200 + i * 105, 1300 + i * 520, .25f, .2f);
        s.Noise(0, 1, .3f, 600, 6500, 3, .4f);
        s.Echo(.12f, .4f);
    });

    /// <summary>Plates that slide and lock.</summary>
    public static readonly Sound Transform = Make("transform", 1.1f, .6f, s =>
    {
        for (int i = 0; i < 6; i++)
        {
            // Steps come every .13 seconds and last .16, so each slides into the next, with a
            // clink .1 after its start. The last ends at .81, just as the closing thud falls at
            // .8.
            s.Tone(i * .13f, .16f, .4f, 160 + i * 45, 330 + i * 70, .03f, .8f, .6f, .4f);
            s.Bell(i * .13f + .1f, .12f, .4f, s.Chance.Range(600f, 1100));
        }
        s.Thud(.8f, .28f, 1.2f, 70);
    });

    public static readonly Sound Spring = Make("spring", .5f, .5f, s => s.Tone(0, .45f, 1, 150, 720, .01f, .5f, .25f));
    public static readonly Sound Bite = Make("bite", .45f, .5f, s =>
        s.Scatter(14, 0, .3f, at => s.Noise(at, .06f, 1, s.Chance.Range(500f, 2400), sharpness: 2)));

    public static readonly Sound Gulp = Make("gulp", .55f, .45f, s =>
    {
        // Each swallow lasts .13 seconds of a .15 step, which leaves a short gap, and each starts
        // and ends higher than the one before.
        for (int i = 0; i < 3; i++) s.Tone(i * .15f, .13f, 1, 170 + i * 30, 420 + i * 60, .02f, .3f);
    });

    /// <summary>Loops.</summary>
    public static readonly Sound Fire = Make("fire", 4, .35f, s =>
    {
        s.Wash(.5f, 190);
        // The cracks are spread over the whole loop, about 15 a second, so that no part of it
        // falls silent.
        Crackle(s, 60, s.Seconds, .9f);
    }, loops: true);

    /// <summary>Loops: a jet of flame or water.</summary>
    public static readonly Sound Jet = Make("jet", 2, .4f, s =>
    {
        s.Wash(1, 480);
        s.Wash(.5f, 2600);
    }, loops: true);

    /// <summary>Loops.</summary>
    public static readonly Sound Alarm = Make("alarm", 1, .35f, s =>
    {
        // The rising sweep is still sounding when the falling one starts at half a second, so the
        // two overlap.
        s.Tone(0, .8f, 1, 620, 880, .1f, .1f, .4f);
        s.Tone(.5f, .8f, 1, 880, 620, .1f, .1f, .4f);
    }, loops: true);

    /// <summary>
    /// Each crack draws its own loudness, from a fifth of the gain up to all of it, and its own
    /// pitch.
    /// </summary>
    internal static void Crackle(Synth s, int count, float within, float gain) =>
        s.Scatter(count, 0, within, at =>
            s.Noise(at, .014f, gain * s.Chance.Range(.2f, 1), s.Chance.Range(1200f, 4500), sharpness: 2, attack: .0005f));

    private static Sound Water(string name, float seconds, float peak) => Make(name, seconds, peak, s =>
    {
        s.Noise(0, seconds * .9f, .8f, 2400, 900, 1, seconds * .06f);
        s.Noise(0, seconds * .3f, .6f, 320, 180);
        // The drops stop starting at .7 of the length, so they end inside the sound: by .69 of .9
        // seconds for the splash, by .41 of .5 for the stroke.
        s.Scatter(14, .04f, seconds * .7f, at => s.Tone(at, .06f, .3f, s.Chance.Range(400f, 900), s.Chance.Range(1000f, 1700)));
    });
}
