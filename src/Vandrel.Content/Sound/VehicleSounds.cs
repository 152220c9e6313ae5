/*
 * Builds the sounds of vehicles as static fields, each by handing Make a name, a length in
 * seconds, a peak and a delegate that layers noise, drones and thuds on a Synth. The three engines
 * share one recipe, Engine, and differ by firing rate and rasp. Engines, rotor, turbine and train
 * loop, so their beats and drones fit the length a whole number of times; horn, skid and crash
 * play once.
 */
using static Vandrel.Content.Sounds.Synth;

namespace Vandrel.Content.Sounds;

/// <summary>Engines loop, and follow the throttle by the pitch of their source.</summary>
public static class VehicleSounds
{
    public static readonly Sound Car = Engine("car engine", 46, 420), Bus = Engine("bus engine", 30, 260),
        Bike = Engine("bike engine", 68, 900);

    public static readonly Sound Rotor = Make("rotor", 2, .5f, s =>
    {
        // Twenty-four beats a twelfth of a second apart fill the two seconds exactly, so the
        // rhythm runs on across the seam.
        for (int i = 0; i < 24; i++) s.Noise(i / 12f, .09f, 1, 260, 120, 1.5f, .008f);
        s.Drone(.04f, time => Sin(time * Tau * 880) + Sin(time * Tau * 72) * 3);
    }, loops: true);

    public static readonly Sound Turbine = Make("turbine", 2, .4f, s =>
    {
        s.Wash(1, 340);
        s.Wash(.3f, 2900, 8, .02f);
        s.Drone(.05f, time => Sin(time * Tau * 1450));
    }, loops: true);

    public static readonly Sound Train = Make("train", 2, .45f, s =>
    {
        s.Wash(.5f, 110);
        for (int i = 0; i < 8; i++) s.Noise(i / 4f, .2f, i % 2 == 0 ? .8f : .45f, 1500, 900, 1, .02f);
        // Two pairs a second apart: after 1 and 1.12 the loop starts again at 2, which keeps the
        // spacing even.
        foreach (float at in (float[])[0, .12f, 1, 1.12f]) s.Thud(at, .1f, .8f, 130);
    }, loops: true);

    public static readonly Sound Horn = Make("horn", .8f, .45f, s =>
    {
        foreach (float pitch in (float[])[349, 440])
        {
            // The first blast lasts until .28 and the second begins at .22, so they overlap.
            s.Tone(0, .28f, 1, pitch, null, .01f, .7f, .6f, .4f, .3f);
            s.Tone(.22f, .55f, 1, pitch, null, .01f, .7f, .6f, .4f, .3f);
        }
    });

    public static readonly Sound Skid = Make("skid", .9f, .4f, s =>
    {
        s.Noise(0, .9f, 1, 1500, 1150, 25, .08f);
        s.Noise(0, .8f, .5f, 2350, 1900, 18, .08f);
        s.Noise(0, .7f, .3f, 500);
    });

    public static readonly Sound Crash = Make("crash", 1, .75f, s =>
    {
        s.Thud(0, .35f, 1.4f, 70);
        s.Noise(0, .4f, .7f, 1800, 600);
        s.Scatter(12, 0, .45f, at => s.Bell(at, .3f, .25f, s.Chance.Range(300f, 2600)));
    });

    /// <param name="firings">A whole number a second.</param>
    private static Sound Engine(string name, int firings, float rasp) => Make(name, 1, .4f, s =>
    {
        // Over the one second, each partial must complete whole cycles or the loop clicks. The one
        // at 1.5 turns therefore needs an even rate: 46 firings give 69 cycles. The pattern always
        // matches and only names the turn.
        s.Drone(.5f, time =>
            time * Tau * firings is var turn ? Sin(turn) + Sin(turn * 2) * .7f + Sin(turn * 3) * .45f + Sin(turn * 1.5f) * .3f : 0);
        // Each burst lasts 1.4 times the gap to the next, so neighbours overlap. The cast keeps
        // the division from rounding down to 0.
        for (int i = 0; i < firings; i++) s.Noise(i / (float)firings, 1.4f / firings, s.Chance.Range(.5f, .8f), rasp, sharpness: 1.5f);
    }, loops: true);
}
