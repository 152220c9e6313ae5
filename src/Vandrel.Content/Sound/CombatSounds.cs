/*
 * Builds the sounds of a fight as recipes for Make, which scales the finished buffer so that its
 * loudest sample meets the given peak. Gains within a recipe therefore only weigh its layers
 * against each other. Whoosh, Shot, Shimmer and Cry are recipes shared by sounds that differ in
 * length and pitch. Echo comes last where it is used, as it repeats only what is already in the
 * buffer.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Sounds;

/// <summary>Blows, shots, spells and cries.</summary>
public static class CombatSounds
{
    public static readonly Sound Swing = Whoosh("swing", .26f, 700, 2600), HeavySwing = Whoosh("heavy swing", .42f, 260, 1100);
    public static readonly Sound Dodge = Whoosh("dodge", .35f, 900, 350), Throw = Whoosh("throw", .24f, 500, 1500);

    public static readonly Sound Punch = Make("punch", .25f, .7f, s =>
    {
        // Thud sweeps from 1.8 to .6 times its pitch, so 105 falls from 189 to 63 Hz.
        s.Thud(0, .2f, 1, 105);
        s.Noise(0, .05f, .5f, 1500);
    });

    public static readonly Sound Slash = Make("slash", .4f, .7f, s =>
    {
        s.Thud(0, .16f, .8f, 140);
        s.Noise(0, .16f, .6f, 4800, 1700, 2);
        s.Bell(0, .3f, .12f, 1850);
    });

    public static readonly Sound Clang = Make("clang", .7f, .6f, s =>
    {
        s.Noise(0, .04f, .8f, 3500);
        s.Bell(0, .65f, .7f, 740);
        s.Bell(0, .45f, .4f, 1170);
    });

    public static readonly Sound Bow = Make("bow", .4f, .55f, s =>
    {
        s.Tone(0, .2f, 1, 260, 170, .002f, .7f, .5f, .3f);
        s.Noise(.02f, .3f, .3f, 3400, 1500, 3, .03f);
    });

    public static readonly Sound Pistol = Shot("pistol", .45f, 150), Rifle = Shot("rifle", .28f, 190), Cannon = Shot("cannon", 1.1f, 62);

    public static readonly Sound Laser = Make("laser", .35f, .45f, s =>
    {
        s.Tone(0, .26f, 1, 2100, 260, .002f, .4f, .3f);
        s.Noise(0, .12f, .25f, 5000, 1500, 3);
        s.Echo(.05f, .3f);
    });

    public static readonly Sound Fireball = Make("fireball", .75f, .6f, s =>
    {
        s.Noise(0, .7f, 1, 260, 900, 1, .06f);
        s.Tone(0, .4f, .4f, 150, 70, .02f);
        WorldSounds.Crackle(s, 16, .6f, .5f);
    });

    public static readonly Sound Ice = Make("ice", .8f, .5f, s =>
    {
        s.Noise(0, .4f, .35f, 6500, 3000, 2, .02f);
        // The latest bell starts by .3 s and lasts .4 s, so it has died away before the .8 s are
        // over.
        s.Scatter(12, 0, .3f, at => s.Bell(at, .4f, .3f, s.Chance.Range(1700f, 3600)));
    });

    public static readonly Sound Lightning = Make("lightning", 1.1f, .7f, s =>
    {
        s.Scatter(22, 0, .22f, at => s.Noise(at, .04f, 1, s.Chance.Range(1500f, 6000)));
        s.Noise(.05f, 1, .8f, 300, 70, 1, .03f);
    });

    public static readonly Sound Magic = Shimmer("magic", 12, 15, 19, 22), Heal = Shimmer("heal", 12, 16, 19, 24, 28);
    public static readonly Sound Buff = Shimmer("buff", 0, 7, 12, 19), Curse = Shimmer("curse", 6, 0, -3, -6);

    public static readonly Sound Hurt = Cry("hurt", .3f, 190, 125, (640, 1150)), HurtHigh = Cry("hurt high", .28f, 370, 270, (780, 1500));
    public static readonly Sound Death = Cry("death", .9f, 200, 80, (600, 1000)), Growl = Cry("growl", .6f, 82, 58, (380, 900));
    public static readonly Sound Roar = Cry("roar", 1.4f, 110, 48, (520, 980)), Screech = Cry("screech", .45f, 950, 620, (1500, 2900));

    /// <summary>
    /// The second layer glides from half the first pitch to a third of the last: swing runs 700 to
    /// 2600 over 350 to 867. Where from is above to, as in dodge, the sound falls.
    /// </summary>
    private static Sound Whoosh(string name, float seconds, float from, float to) => Make(name, seconds, .45f, s =>
    {
        s.Noise(0, seconds, 1, from, to, 2.5f, seconds * .35f);
        s.Noise(0, seconds, .4f, from / 2, to / 3, 1.2f, seconds * .3f);
    });

    /// <summary>
    /// All layers follow from one pitch: 150 gives a crack at 3000, a blast from 1200 down to 225
    /// and a thud of 105.
    /// </summary>
    private static Sound Shot(string name, float seconds, float pitch) => Make(name, seconds, .7f, s =>
    {
        s.Noise(0, .04f, 1, pitch * 20, attack: .0005f);
        s.Noise(0, seconds * .7f, .7f, pitch * 8, pitch * 1.5f);
        s.Thud(0, seconds * .4f, 1.2f, pitch * .7f);
        s.Echo(.09f, .22f);
    });

    /// <summary>
    /// Notes are semitones from middle C, begun .07 s apart, and each drifts up by .4 of a
    /// semitone. More notes need more room: the fifth of heal ends at .28 + .6 = .88 of the 1.1 s.
    /// </summary>
    private static Sound Shimmer(string name, params int[] notes) => Make(name, 1.1f, .45f, s =>
    {
        foreach (var (i, note) in notes.Index()) s.Tone(i * .07f, .6f, 1, Note(note), Note(note + .4f), .03f, .3f, .1f);
        s.Noise(0, .7f, .14f, 2500, 7000, 4, .2f);
        s.Echo(.11f, .4f);
    });

    /// <summary>
    /// The second voice starts higher and ends lower than the first, so their distance changes
    /// along the way: hurt falls from 190 to 125 in one and from 195.7 to 120 in the other.
    /// </summary>
    private static Sound Cry(string name, float seconds, float from, float to, (float, float) vowel) => Make(name, seconds, .55f, s =>
    {
        s.Voice(0, seconds, 1, from, to, vowel, seconds * .1f);
        s.Voice(0, seconds, .5f, from * 1.03f, to * .96f, vowel, seconds * .15f);
    });
}
