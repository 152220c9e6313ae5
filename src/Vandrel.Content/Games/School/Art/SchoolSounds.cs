/*
 * Synthesises the school's sounds from tones, noise and thuds. Each field gives Make a length and
 * a callback that lays its parts along that time.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Games.School;

public static class SchoolSounds
{
    public static readonly Sound Bell = Make("school bell", 2.2f, .4f, s =>
    {
        // The last stroke, at 1.155, gets 1 where the others get .2, and still ends within 2.2.
        for (int i = 0; i < 22; i++) s.Bell(i * .055f, i == 21 ? 1 : .2f, 1, 1480);
    });

    public static readonly Sound Whistle = Make("coach's whistle", .6f, .4f, s =>
    {
        // Tones of .1 start .03 apart, so they overlap while the pitch flips between 2650 and
        // 2870, which makes the trill.
        for (int i = 0; i < 14; i++) s.Tone(i * .03f, .1f, 1, 2650 + i % 2 * 220, attack: .012f);
        s.Noise(0, .55f, .2f, 2800, sharpness: 4, attack: .1f);
    });

    public static readonly Sound Pour = Make("pour", .9f, .45f, s =>
    {
        s.Noise(0, .85f, .35f, 1400, 2600, 2, .15f);
        // The pitch climbs overall, with a small step pattern of three on top.
        for (int i = 0; i < 12; i++) s.Tone(i * .06f, .09f, 1, 380 + i * 35 + i % 3 * 90, 760 + i * 60);
    });

    public static readonly Sound Fizz = Make("fizz", 2.6f, .45f, s =>
    {
        s.Noise(0, 2.6f, .6f, 5200, 3400, attack: .12f);
        // Pops stop starting at 2, leaving the noise to finish alone.
        s.Scatter(46, 0, 2, at => s.Tone(at, .05f, .5f, s.Chance.Range(500f, 1100), 1700));
    });

    public static readonly Sound Fizzle = Make("fizzle", 1.3f, .6f, s =>
    {
        s.Thud(0, .3f, 1, 70);
        s.Noise(0, 1.25f, .5f, 1800, 260, attack: .02f);
    });

    public static readonly Sound Flare = Make("flare", 2.6f, .65f, s =>
    {
        s.Noise(0, 2.4f, .8f, 300, 2200, attack: .1f);
        s.Scatter(30, .1f, 2.2f, at => s.Noise(at, .03f, .9f, 3000));
    });

    public static readonly Sound Bubbling = Make("bubbling", 5, .14f,
        s => s.Scatter(44, 0, 5, at => s.Tone(at, .07f, s.Chance.Range(.3f, 1), s.Chance.Range(260f, 560), 900)), loops: true);
}
