/*
 * Builds background loops from layers of noise and tone. Loop gives each of them twelve seconds, a
 * peak of .2 and wrapping, so a layer that runs past the end comes round to the start. Wash lays
 * an unbroken bed, and short tones are placed over it.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Sounds;

/// <summary>Quiet loops that tell where one is.</summary>
public static class Ambience
{
    public static readonly Sound Meadow = Loop("meadow", s =>
    {
        s.Wash(.12f, 420, variety: .4f);
        s.Scatter(9, 0, s.Seconds, at =>
        {
            float pitch = s.Chance.Range(2200f, 3800), bend = s.Chance.Range(.7f, 1.35f), gain = s.Chance.Range(.15f, .5f);
            for (int i = s.Chance.Range(2, 6); i > 0; i--) s.Tone(at + i * .12f, .1f, gain, pitch, pitch * bend, .015f);
        });
        s.Echo(.23f, .2f);
    });

    public static readonly Sound Wind = Loop("wind", s =>
    {
        s.Wash(1, 300, variety: .5f);
        s.Wash(.4f, 700, 9, .4f);
    });

    public static readonly Sound Night = Loop("night", s =>
    {
        s.Wash(.12f, 260);
        // Whole-number division groups the 80 chirps in fours, .6 s apart: i = 5 starts at 1 * 12
        // / 20 + 1 * .05 = .65 s. A fractional i / 4 would smear the groups together.
        for (int i = 0; i < 80; i++) s.Tone(i / 4 * s.Seconds / 20 + i % 4 * .05f, .04f, .3f, 4300, attack: .008f);
    });

    public static readonly Sound Underwater = Loop("underwater", s =>
    {
        s.Wash(1, 140, 2);
        s.Scatter(40, 0, s.Seconds, at => s.Tone(at, .09f, .35f, s.Chance.Range(180f, 350), s.Chance.Range(400f, 700), .01f));
    });

    private static Sound Loop(string name, Action<Synth> play) => Make(name, 12, .2f, play, loops: true);
}
