namespace Vandrel.Content.Sounds;

/// <summary>A loop in bars of eight half-beats. It goes round twice, the tune an octave higher and softer the second time.</summary>
/// <param name="Chords">One for each bar: a note's letter, with "m" for minor.</param>
/// <param name="Melody">One sign for each half-beat: a note such as "F#5", "-" to hold it, "." for a rest; "|" is ignored.</param>
internal sealed record Song(string Name, float BeatsAMinute, string Chords, string Melody, Instrument Lead, Instrument Accompaniment)
{
    private const int Slots = 8;
    private const float Peak = .32f;

    /// <summary>For each half-beat: which note of the chord is played, counted upwards from 0, or a dot.</summary>
    public string Figure { get; init; } = "0.1.2.1.";
    public string BassLine { get; init; } = "0...2...";

    /// <summary>For each half-beat: k for the bass drum, s for the snare, h for a shaker, or a dot.</summary>
    public string Drums { get; init; } = "........";

    private float Slot => 30 / BeatsAMinute;

    public Sound ToSound()
    {
        string[] chords = Chords.Split(' ');
        return Synth.Make(Name, chords.Length * 2 * Slots * Slot, Peak, s =>
        {
            for (int bar = 0; bar < chords.Length * 2; bar++) Accompany(s, bar * Slots * Slot, chords[bar % chords.Length]);
            Sing(s, 0, Lead, .75f, 0);
            Sing(s, s.Seconds / 2, Instruments.Chime, .4f, 12);
            s.Echo(Slot * 1.5f, .2f);
        }, loops: true);
    }

    private static int Semitone(string note) => "C D EF G A B".IndexOf(note[0]) + (note.Contains('#') ? 1 : note.Contains('b') ? -1 : 0);

    private void Accompany(Synth s, float start, string chord)
    {
        // Roots above F go down an octave, which keeps all chords close together.
        int root = (Semitone(chord) + 6) % 12 - 6;
        int[] notes = [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7, root + 12];
        foreach (int note in notes[..3]) Instruments.Strings(s, start, Slots * Slot, .16f, Synth.Note(note));
        for (int i = 0; i < Slots; i++)
        {
            float at = start + i * Slot;
            if (Figure[i] != '.') Accompaniment(s, at, Slot, i % 2 == 0 ? .34f : .25f, Synth.Note(notes[Figure[i] - '0']));
            if (BassLine[i] != '.') Instruments.Bass(s, at, Slot * 2, .55f, Synth.Note(notes[BassLine[i] - '0'] - 24));
            if (Drums[i] == 'k') s.Thud(at, .2f, .7f, 62);
            if (Drums[i] == 's') s.Noise(at, .16f, .2f, 2200, 1400);
            if (Drums[i] != '.') s.Noise(at, .06f, .06f, 7000, sharpness: 1.5f, attack: .008f);
        }
    }

    private void Sing(Synth s, float start, Instrument voice, float gain, int shift)
    {
        string[] signs = Melody.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        foreach (var (i, sign) in signs.Index().Where(entry => char.IsLetter(entry.Item[0])))
        {
            int held = 1 + signs.Skip(i + 1).TakeWhile(next => next == "-").Count();
            voice(s, start + i * Slot, held * Slot, gain, Synth.Note(Semitone(sign) + (sign[^1] - '4') * 12 + shift));
        }
    }
}
