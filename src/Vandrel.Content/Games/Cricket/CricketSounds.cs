/*
 * Synthesises the match's sound effects from layered tones and noise. Each is made once, when the
 * class is initialised, and the same instance is shared by whoever plays it. The wooden sounds are
 * built from Knock, which the bat uses once and the stumps five times.
 */
namespace Vandrel.Content.Games.Cricket;

public static class CricketSounds
{
    public static readonly Sound Bounce = Synth.Make("ball on pitch", .22f, .55f, s =>
    {
        s.Tone(0, .14f, 1, 190, 85);
        s.Noise(0, .06f, .5f, 1100, 500, 1.5f);
    });

    public static readonly Sound Bat = Synth.Make("ball on bat", .35f, .7f, s =>
    {
        Knock(s, 0, 1, 1150);
        s.Echo(.11f, .18f);
    });

    public static readonly Sound Glove = Synth.Make("ball in glove", .3f, .85f, s =>
    {
        s.Noise(0, .07f, 1, 1700, 700, 1.2f);
        s.Tone(0, .16f, 1, 240, 95, overtones: .3f);
    });

    public static readonly Sound Body = Synth.Make("ball on body", .25f, .5f, s => s.Tone(0, .2f, 1, 130, 60));

    /// <summary>
    /// Four knocks tumble within .17 s and a faint, low one follows at .85 s; its longest layer
    /// ends at .94 s, inside the 1.1 s made.
    /// </summary>
    public static readonly Sound Stumps = Synth.Make("stumps", 1.1f, .8f, s =>
    {
        (float, float, int)[] knocks = [(0, 1, 720), (.035f, .8f, 940), (.09f, .5f, 1500), (.17f, .35f, 1750), (.85f, .25f, 620)];
        foreach (var (at, gain, pitch) in knocks)
            Knock(s, at, gain, pitch);
    });

    public static readonly Sound Release = Synth.Make("ball released", .4f, .3f, s => s.Noise(0, .38f, 1, 600, 2200, 2.5f, attack: .08f));

    public static readonly Sound Dive = Synth.Make("keeper dives", .4f, .35f, s => s.Noise(0, .38f, 1, 1300, 380, 1.6f, attack: .06f));

    /// <summary>The wheels spin up for as long as the machine takes to shoot.</summary>
    public static readonly Sound MachineWhirr = Synth.Make("machine whirr", 4.3f, .2f, s =>
    {
        s.Tone(0, 4.3f, 1, 70, 260, attack: 3.6f, .6f, .4f, .25f);
        s.Noise(0, 4.3f, .2f, 500, 1800, 4, attack: 3.6f);
    });

    public static readonly Sound MachineShot = Synth.Make("machine shot", .3f, .65f, s =>
    {
        s.Tone(0, .16f, 1, 150, 420);
        s.Noise(0, .22f, .6f, 2400, 700);
    });

    public static readonly Sound SlowMotion = Synth.Make("time slows", .6f, .35f, s =>
    {
        s.Tone(0, .55f, 1, 330, 110, .02f, .3f);
        s.Tone(0, .25f, .5f, 1320);
    });

    /// <summary>
    /// Pitch scales all three layers: the bat's 1150 gives a click of noise at 3450, a tone falling
    /// to 1058 and a shorter overtone at 2760, at .7, 1 and .5 of the gain.
    /// </summary>
    private static void Knock(Synth s, float at, float gain, float pitch)
    {
        s.Noise(at, .02f, gain * .7f, pitch * 3);
        s.Tone(at, .09f, gain, pitch, pitch * .92f, .001f);
        s.Tone(at, .05f, gain * .5f, pitch * 2.4f, attack: .001f);
    }
}
