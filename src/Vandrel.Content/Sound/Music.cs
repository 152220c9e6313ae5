/*
 * Writes each tune as text and lets ToSound turn it into a loop. Melody signs are placed by
 * counting, eight to a bar, so a missing or extra sign shifts all that follow it; the bars only
 * help the eye. Figures and bass lines may use 0 to 3, the four notes of a chord, and need eight
 * signs.
 */
namespace Vandrel.Content.Sounds;

/// <summary>A quiet loop for each game, and one for dangerous places.</summary>
public static class Music
{
    /// <summary>
    /// Bass and figure interlock: the bass plays on half-beats 0, 3 and 6, just where the figure
    /// rests. Eight chords played twice at 108 beats a minute last 128 * 30 / 108 = 35.6 s.
    /// </summary>
    public static readonly Sound Cricket = new Song("cricket music", 108, "C F G C Am F G C",
        "E5 - G5 E5 - C5 D5 E5 | F5 - A5 F5 - C5 - . | D5 - G5 D5 - B4 C5 D5 | E5 - - C5 - - . . |"
        + "C5 - E5 A5 - G5 E5 - | F5 - A5 C6 - A5 F5 - | G5 - F5 D5 - B4 - D5 | C5 - - - . . . .",
        Instruments.Mallet, Instruments.Harp)
    { Figure = ".12.12.3", BassLine = "0..2..0.", Drums = "khhskhsh" }.ToSound();

    public static readonly Sound Hero = new Song("hero music", 124, "Em C G D Em C D Em",
        "E4 - - B4 - - A4 G4 | E4 - - G4 - - C5 - | B4 - - D5 - - B4 G4 | A4 - - - F#4 - D4 - |"
        + "E4 - - B4 - - D5 E5 | G5 - - E5 - - C5 - | D5 - - A4 - D5 F#5 - | E5 - - - - - . .",
        Instruments.Brass, Instruments.Harp)
    { Figure = "02023202", BassLine = "0.00.0.2", Drums = "khshkksh" }.ToSound();

    /// <summary>
    /// Sets no bass line, so the default of Song plays the root and then the fifth.
    /// </summary>
    public static readonly Sound School = new Song("school music", 100, "F Bb C F Dm Bb C F",
        "A4 C5 F5 - C5 - A4 - | Bb4 D5 F5 - D5 - . . | G4 C5 E5 - G5 - E5 C5 | F5 - C5 - A4 - . . |"
        + "D5 E5 F5 - A5 - F5 - | F5 - D5 - Bb4 - D5 - | C5 D5 E5 - G5 - E5 - | F5 - - - . . . .",
        Instruments.Mallet, Instruments.Mallet)
    { Figure = "..1...2.", Drums = "h.s.h.sh" }.ToSound();

    public static readonly Sound Adventure = new Song("adventure music", 84, "D G Bm A D G A D",
        "F#5 - - E5 D5 - A4 - | B4 - D5 - G5 - - . | F#5 - - D5 B4 - D5 F#5 | E5 - - - - - . . |"
        + "A5 - - F#5 D5 - F#5 - | G5 - B5 - A5 G5 D5 - | E5 - - F#5 E5 - C#5 - | D5 - - - - - . .",
        Instruments.Flute, Instruments.Harp)
    { Figure = "01232121", BassLine = "0......." }.ToSound();

    /// <summary>
    /// E is major here on purpose of the tune: its third is the G# that the melody sings in those
    /// bars, where Em would bring a G against it.
    /// </summary>
    public static readonly Sound Danger = new Song("danger music", 76, "Am Am F E Am Dm E E",
        "A4 - - - C5 - B4 - | E4 - - - - - . . | F4 - A4 - C5 - - D5 | B4 - - - G#4 - - . |"
        + "E5 - - - C5 - A4 - | F5 - - E5 D5 - A4 - | B4 - - C5 B4 - G#4 - | E4 - - - - - . .",
        Instruments.Flute, Instruments.Harp)
    { Figure = "0.2.1.2.", BassLine = "0..0....", Drums = "k..k...." }.ToSound();
}
