/*
 * Gathers the Sound fields of the Synth assembly by reflection to check their samples, then drives
 * a Mixer from a running scene to check its loudness. The mixer is stepped by hand: advance the
 * play a frame, follow its audio, mix one block.
 */
using System.Reflection;
using Vandrel.Content.Sounds;
using Vandrel.Desktop.Devices;

namespace Vandrel.Tests.Content;

public class SoundTests
{
    [Fact]
    public void Every_sound_has_its_own_name_is_audible_does_not_clip_and_ends_or_loops_without_a_click()
    {
        // Comparing by reference drops a sound that two fields share, so only separate objects
        // with the same name count as duplicates.
        Sound[] sounds = [.. typeof(Synth).Assembly.GetTypes()
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field.FieldType == typeof(Sound)).Select(field => (Sound)field.GetValue(null)!).Distinct<Sound>(ReferenceEqualityComparer.Instance)];

        Assert.Empty(sounds.CountBy(sound => sound.Name).Where(name => name.Value > 1).Select(name => name.Key).ToList());
        // Max ranks NaN below other numbers and would hide it, so it becomes 9, which fails the
        // peak's limit. The jump from last sample to first may not exceed the steepest step inside
        // the sound.
        Assert.All(sounds.AsParallel().Select(sound => (sound.Name, Samples: sound.Make())).Select(made =>
        (
            made.Name,
            Peak: made.Samples.Max(sample => float.IsNaN(sample) ? 9 : Math.Abs(sample)),
            Seam: Math.Abs(made.Samples[^1] - made.Samples[0]),
            Steepest: made.Samples.Zip(made.Samples.Skip(1), (a, b) => Math.Abs(a - b)).Max()
        )), heard => Assert.True(heard.Peak is > .05f and < .96f && heard.Seam <= heard.Steepest, $"{heard}"));
    }

    [Fact]
    public void Many_loud_sounds_at_once_stay_below_full_scale_and_a_stopped_loop_falls_silent()
    {
        using var play = Playthrough.Of(scene => scene.Create("Siren").Add(new AudioSource { Clip = WorldSounds.Alarm, Loop = true, PlayWhenEnabled = true }));
        // One block holds exactly the samples of one frame.
        var (mixer, block) = (new Mixer(), new Vector2[Sound.SampleRate / Clock.FramesPerSecond]);
        float Loudest(int frames) => Enumerable.Range(0, frames).Max(_ =>
        {
            play.Frame();
            mixer.Follow(play.App.Audio, sound => sound.Make());
            mixer.Mix(block);
            return block.Max(sample => Math.Abs(sample.X));
        });
        for (int i = 0; i < 12; i++) play.App.Audio.Play(WorldSounds.Explosion);

        Assert.InRange(Loudest(150), .5f, 1);
        Assert.InRange(Loudest(60), .05f, .5f);
        play.Object("Siren").Destroy();
        // These ten frames give the loop time to fade; only the next ten must be exactly silent.
        Loudest(10);
        Assert.Equal(0, Loudest(10));
    }
}
