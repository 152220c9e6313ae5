/*
 * Synthesises the powers' sounds from noise, tones, thuds and bells, once, when the class is first
 * used. Sounds of one family share a private recipe that takes a few numbers, while the beam and
 * the holster are written out in full. Each recipe passes Make a total length and a delegate that
 * lays the layers, and that length has to cover the last layer.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Games.Hero;

/// <summary>The sounds that only the hero's powers make.</summary>
public static class PowerSounds
{
    /// <summary>
    /// The whirl lasts 4 * .09 + .3 = .66 seconds, the tornado 9 * .15 + .3 = 1.65.
    /// </summary>
    public static readonly Sound Whirl = Gusts("whirl", 4, .09f, 900, 3200), Tornado = Gusts("tornado", 9, .15f, 300, 1100);
    public static readonly Sound Gust = Gusts("gust", 1, .2f, 2400, 500);
    public static readonly Sound Quake = Impact("quake", 1.4f, 48, 26), Smash = Impact("smash", .9f, 60, 12),
        FirePunch = Impact("fire punch", .5f, 95, 8);
    /// <summary>
    /// Zero debris leaves the kick with thud and noise alone.
    /// </summary>
    public static readonly Sound Kick = Impact("power kick", .4f, 125, 0), Uppercut = Impact("uppercut", .6f, 160, 5);
    public static readonly Sound FlameJet = Rush("flame jet", 1.1f, 420, 700, 30), FireRing = Rush("fire ring", .9f, 1300, 200, 22);
    public static readonly Sound Pillars = Rush("fire pillars", 1, 160, 1500, 40), WaterJet = Rush("water jet", 1.3f, 2600, 1200, 0);
    /// <summary>
    /// Shrink slides up and Grow slides down, so the two are told apart by ear. ChampionRig.Gather
    /// plays Charge as a power winds up.
    /// </summary>
    public static readonly Sound Charge = Glide("charge", .7f, 180, 760), Shrink = Glide("shrink", .4f, 500, 1900),
        Grow = Glide("grow", .45f, 900, 130);

    public static readonly Sound SparkArrow = Twang("spark arrow", 1, s => s.Scatter(14, 0, .3f, at => s.Noise(at, .03f, .8f, 5200)));
    public static readonly Sound FireArrow = Twang("fire arrow", 1, s => s.Noise(0, .55f, .7f, 300, 1000, 1, .05f));
    public static readonly Sound Volley = Twang("volley", 4, s => s.Noise(.02f, .45f, .4f, 3400, 1500, 3, .03f));

    public static readonly Sound Beam = Make("beam", 1.1f, .7f, s =>
    {
        s.Tone(0, .9f, 1, 900, 70, .004f, .8f, .6f, .4f);
        s.Noise(0, .8f, .6f, 3000, 300);
        s.Thud(0, .4f, 1, 60);
    });

    /// <summary>
    /// Bell and thud both start at .2, just as the sweep of noise runs out at .22, so the slide
    /// ends in a click.
    /// </summary>
    public static readonly Sound Holster = Make("holster", .5f, .4f, s =>
    {
        s.Noise(0, .22f, .6f, 2500, 6000, 4, .08f);
        s.Bell(.2f, .25f, .5f, 1500);
        s.Thud(.2f, .08f, .7f, 220);
    });

    /// <summary>
    /// Each gust outlasts the gap by .2 seconds and so overlaps the next. The last ends at count *
    /// gap + .2, a tenth before the sound does.
    /// </summary>
    private static Sound Gusts(string name, int count, float gap, float from, float to) => Make(name, count * gap + .3f, .55f, s =>
    {
        for (int i = 0; i < count; i++) s.Noise(i * gap, gap + .2f, 1, from, to, 2.5f, gap * .6f);
    });

    /// <summary>
    /// One pitch tunes both layers: the quake's 48 gives noise falling from 432 to 72. The debris
    /// is drawn at random.
    /// </summary>
    private static Sound Impact(string name, float seconds, float pitch, int debris) => Make(name, seconds, .8f, s =>
    {
        s.Thud(0, seconds * .6f, 1.2f, pitch);
        s.Noise(0, seconds * .9f, .7f, pitch * 9, pitch * 1.5f);
        s.Scatter(debris, .03f, seconds * .6f, at => s.Noise(at, .04f, .35f, s.Chance.Range(700f, 2600)));
    });

    /// <summary>
    /// A second layer, an octave lower, enters after a quarter of the time and ends at .95 of it.
    /// </summary>
    private static Sound Rush(string name, float seconds, float from, float to, int crackles) => Make(name, seconds, .65f, s =>
    {
        s.Noise(0, seconds, 1, from, to, 1, .08f);
        s.Noise(seconds * .25f, seconds * .7f, .7f, from / 2, to / 2, 1, .1f);
        s.Scatter(crackles, 0, seconds * .8f, at => s.Noise(at, .015f, .5f, 3500));
    });

    /// <summary>
    /// The extra .2 seconds leave room for the echo after the tone has ended.
    /// </summary>
    private static Sound Glide(string name, float seconds, float from, float to) => Make(name, seconds + .2f, .35f, s =>
    {
        s.Tone(0, seconds, 1, from, to, seconds * .6f, .4f, .2f);
        s.Echo(.07f, .4f);
    });

    /// <summary>
    /// Strings follow each other by .04 seconds, each 30 higher: the volley's four start at 260,
    /// 290, 320 and 350. What the caller adds has to fit into the same .6 seconds.
    /// </summary>
    private static Sound Twang(string name, int strings, Action<Synth> more) => Make(name, .6f, .6f, s =>
    {
        for (int i = 0; i < strings; i++) s.Tone(i * .04f, .2f, 1, 260 + i * 30, 170, .002f, .7f, .5f, .3f);
        more(s);
    });
}
