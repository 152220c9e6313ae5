using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Devices;

/// <summary>The sound device. Without one the game plays on in silence, and no sound is ever made.</summary>
internal sealed unsafe partial class Speaker : IDisposable
{
    // The device calls back without saying for whom.
    private static readonly Mixer Mixer = new();

    // Frames of the game's clock; a sound that has not begun in so long is made again when it is next played.
    private const long SoundKept = Clock.FramesPerSecond * 360;

    private readonly Pantry<Sound, float[], float[]> sounds = new(sound => sound.Make(), samples => samples);
    private readonly Func<Sound, float[]?> samplesOf;
    private readonly Raylib_cs.AudioStream? stream;
    private int scene;

    public Speaker()
    {
        samplesOf = sound => sounds[sound];
        Quietly(Raylib.InitAudioDevice);
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("There is no sound device; Vandrel plays on in silence.");
            return;
        }
        stream = Raylib.LoadAudioStream(Sound.SampleRate, 32, 2);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Follow(App app)
    {
        if (stream is null) return;
        if (scene != app.Scene.Generation) Prepare(app.Scene);
        sounds.Frame = app.Clock.Frame;
        if (app.Clock.Frame % SoundKept == 0) sounds.ThrowOutUnused(SoundKept);
        Mixer.Follow(app.Audio, samplesOf);
    }

    public void Dispose()
    {
        if (stream is null) return;
        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Orders every sound that a component of the scene holds, so that none is late on its first play.</summary>
    private void Prepare(Scene opened)
    {
        scene = opened.Generation;
        sounds.BeginScene(
            from thing in opened.Objects
            from component in thing.Components
            from property in component.GetType().GetProperties()
            where property.PropertyType == typeof(Sound) && property.GetValue(component) is not null
            select (Sound)property.GetValue(component)!);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Mix(new(buffer, (int)frames));

    /// <summary>Linux's sound library prints dozens of lines while it looks for a device.</summary>
    private static void Quietly(Action act)
    {
        const int StandardError = 2;
        if (!OperatingSystem.IsLinux())
        {
            act();
            return;
        }
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        using var original = new Microsoft.Win32.SafeHandles.SafeFileHandle(Duplicate(StandardError), ownsHandle: true);
        Redirect((int)nowhere.DangerousGetHandle(), StandardError);
        act();
        Redirect((int)original.DangerousGetHandle(), StandardError);
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Duplicate(int file);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Redirect(int to, int file);
}
