/*
 * Builds short signals from runs of notes, counted in semitones from middle C. Tune covers the
 * plain ones: it sizes the sound, plays the notes through Run and adds an echo. Success and
 * Failure call Run themselves and add layers to it.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Sounds;

/// <summary>Short tunes that tell the player how things stand.</summary>
public static class Stings
{
    public static readonly Sound Success = Make("success", 2.2f, .7f, s =>
    {
        // Run starts at time 0, so this run and the chimes below begin together; the brass reaches
        // its last note at .24 s, ahead of the chord at .4.
        Run(s, Instruments.Brass, .12f, .22f, 7, 12, 16);
        foreach (int note in (int[])[0, 12, 16, 19, 24]) Instruments.Brass(s, .4f, 1.5f, .6f, Note(note));
        Run(s, Instruments.Chime, .07f, .9f, 24, 28, 31, 36);
        s.Noise(.4f, 1.2f, .12f, 7000);
        s.Echo(.17f, .22f);
    });

    public static readonly Sound Failure = Make("failure", 2.2f, .6f, s =>
    {
        Run(s, Instruments.Brass, .26f, .4f, 3, 2, 1);
        // Enters at .78 s, one gap of .26 after the third note, so it must move if that gap
        // changes. It sags by 1.2 semitones, from 262 to 244 Hz.
        s.Tone(.78f, 1.3f, 1, Note(0), Note(-1.2f), .04f, .6f, .35f, .2f);
        s.Tone(.78f, 1.3f, .7f, Note(-12), Note(-13.2f), .04f, .4f);
        s.Echo(.19f, .2f);
    });

    public static readonly Sound Right = Tune("right", Instruments.Chime, .09f, 16, 23);
    public static readonly Sound Wrong = Tune("wrong", Instruments.Brass, .17f, -8, -13);
    public static readonly Sound Coin = Tune("coin", Instruments.Chime, .06f, 23, 28);
    public static readonly Sound Pickup = Tune("pickup", Instruments.Mallet, .05f, 12, 16, 19);
    public static readonly Sound Unlock = Tune("unlock", Instruments.Chime, .08f, 12, 19, 24, 31);
    public static readonly Sound LevelUp = Tune("level up", Instruments.Brass, .09f, 0, 4, 7, 12, 16, 19, 24);
    public static readonly Sound QuestDone = Tune("quest done", Instruments.Harp, .11f, 7, 12, 16, 19, 16, 24);
    public static readonly Sound Notice = Tune("notice", Instruments.Mallet, .1f, 19, 14);

    /// <summary>One beat of a countdown, and its end.</summary>
    public static readonly Sound Count = Tune("count", Instruments.Mallet, 0, 12), Go = Tune("go", Instruments.Brass, .01f, 12, 19, 24);

    /// <summary>
    /// The .8 s leave the last note room to ring: quest done lasts 6 * .11 + .8 = 1.46 s, and its
    /// last harp note runs from .55 to 1.45. A gap of 0 suits a single note, while .01 makes the
    /// notes of go sound almost as a chord.
    /// </summary>
    private static Sound Tune(string name, Instrument instrument, float gap, params int[] notes) =>
        Make(name, notes.Length * gap + .8f, .5f, s =>
    {
        Run(s, instrument, gap, .5f, notes);
        s.Echo(.13f, .2f);
    });

    private static void Run(Synth s, Instrument instrument, float gap, float length, params int[] notes)
    {
        for (int i = 0; i < notes.Length; i++) instrument(s, i * gap, length, 1, Note(notes[i]));
    }
}
