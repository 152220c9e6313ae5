using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Vandrel.Desktop.Devices;

/// <summary>
/// Hears every press, release and movement of the mouse as the X server takes it in, on two connections of our own. The window
/// library keeps only the last state of each button, so a click that comes and goes between two of its polls never reaches it.
/// Everything runs on the thread that collects; nothing here may end the program, so any trouble leaves it unmade or silent.
/// </summary>
internal sealed unsafe class XRecorder : IPointerSource
{
    private const int ButtonPress = 4, ButtonRelease = 5, MotionNotify = 6, AllClients = 3, FromServer = 0;

    // Where the device events' first and last type stand in the range record of the recording library.
    private const int DeviceEventsAt = 18, RangeSize = 32;

    private static XRecorder? listening;
    private static delegate* unmanaged<nint, nint, int> earlierHandler;

    private readonly Exports x;
    private readonly List<(int Type, int Detail, Vector2 Root)> heard = [];
    private readonly GCHandle self;
    private nint control, data;
    private nuint context;
    private KeySet accepted;
    private bool failed;

    private XRecorder(Exports exports)
    {
        x = exports;
        self = GCHandle.Alloc(this);
    }

    /// <summary>Null where the server cannot record, with the reason.</summary>
    public static XRecorder? TryStart(out string? why)
    {
        why = null;
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || listening is not null)
            return null;
        if (Exports.TryLoad(out why) is not { } exports) return null;
        var recorder = new XRecorder(exports);
        why = recorder.Open();
        if (why is null) return recorder;
        recorder.Dispose();
        return null;
    }

    private string? Open()
    {
        control = x.OpenDisplay(null);
        data = x.OpenDisplay(null);
        if (control == 0 || data == 0) return "the display does not answer";
        int major, minor;
        if (x.QueryVersion(control, &major, &minor) == 0)
            return "the display cannot record";
        listening = this;
        earlierHandler = x.SetErrorHandler(&OnError);

        byte* range = x.AllocRange();
        if (range == null) return "no memory for recording";
        new Span<byte>(range, RangeSize).Clear();
        (range[DeviceEventsAt], range[DeviceEventsAt + 1]) = (ButtonPress, MotionNotify);
        nuint clients = AllClients;
        context = x.CreateContext(control, 0, &clients, 1, &range, 1);
        x.Free(range);
        x.Sync(control, 0);
        if (context == 0 || failed) return "the display refused a recording";
        delegate* unmanaged<nint, nint, void> hear = &Hear;
        if (x.EnableContextAsync(data, context, hear, GCHandle.ToIntPtr(self)) == 0
            || failed)
            return "the display would not start recording";
        return null;
    }

    public void Collect(Vector2 corner, Vector2 size, bool pointed, List<PointerEvent> into)
    {
        if (failed) return;
        x.ProcessReplies(data);
        foreach (var (type, detail, root) in heard)
        {
            Vector2 at = root - corner;
            bool inside = pointed && at.X >= 0 && at.Y >= 0 && at.X < size.X && at.Y < size.Y;
            int button = detail switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
            if (type == MotionNotify && (inside || accepted != default)) into.Add(new(PointerChange.Move, at));
            if (button < 0) continue;
            Key key = Key.Mouse0 + button;
            // A press counts when it lands on the window; its release counts wherever it comes, as the window keeps the pointer.
            if (type == ButtonPress && inside && !accepted.Has(key))
            {
                accepted = accepted.With(key);
                into.Add(new(PointerChange.Press, at, button));
            }
            else if (type == ButtonRelease && accepted.Has(key))
            {
                accepted = accepted.Without(key);
                into.Add(new(PointerChange.Release, at, button));
            }
        }
        heard.Clear();
    }

    /// <summary>Whether the recording still runs: the server may refuse it later.</summary>
    public bool Works => !failed;

    [UnmanagedCallersOnly]
    private static void Hear(nint closure, nint intercepted)
    {
        var recorder = (XRecorder)GCHandle.FromIntPtr(closure).Target!;
        var record = (Intercepted*)intercepted;
        if (record->Category == FromServer && record->Data != null && record->Length >= 8)
        {
            byte* wire = record->Data;
            short x = *(short*)(wire + 20), y = *(short*)(wire + 22);
            if (record->Swapped != 0) (x, y) = (BinaryPrimitives.ReverseEndianness(x), BinaryPrimitives.ReverseEndianness(y));
            int type = wire[0] & 0x7f;
            if (type is >= ButtonPress and <= MotionNotify) recorder.heard.Add((type, wire[1], new(x, y)));
        }
        recorder.x.FreeData(intercepted);
    }

    // The error handler belongs to the whole process: errors on other connections go on to whoever handled them before.
    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        if (listening is { } recorder && (display == recorder.control || display == recorder.data))
        {
            recorder.failed = true;
            return 0;
        }
        return earlierHandler == null ? 0 : earlierHandler(display, error);
    }

    public void Dispose()
    {
        if (context != 0 && !failed)
        {
            x.DisableContext(control, context);
            x.FreeContext(control, context);
            x.Sync(control, 0);
        }
        if (data != 0) x.CloseDisplay(data);
        if (control != 0) x.CloseDisplay(control);
        (control, data, context) = (0, 0, 0);
        if (listening == this) listening = null;
        self.Free();
    }

    /// <summary>The few functions of the X libraries that recording needs, found when it starts.</summary>
    private sealed class Exports
    {
        public delegate* unmanaged<byte*, nint> OpenDisplay;
        public delegate* unmanaged<nint, int> CloseDisplay;
        public delegate* unmanaged<nint, int, int> Sync;
        public delegate* unmanaged<void*, int> Free;
        public delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>> SetErrorHandler;
        public delegate* unmanaged<nint, int*, int*, int> QueryVersion;
        public delegate* unmanaged<byte*> AllocRange;
        public delegate* unmanaged<nint, int, nuint*, int, byte**, int, nuint> CreateContext;
        public delegate* unmanaged<nint, nuint, delegate* unmanaged<nint, nint, void>, nint, int> EnableContextAsync;
        public delegate* unmanaged<nint, void> ProcessReplies;
        public delegate* unmanaged<nint, void> FreeData;
        public delegate* unmanaged<nint, nuint, int> DisableContext;
        public delegate* unmanaged<nint, nuint, int> FreeContext;

        public static Exports? TryLoad(out string? why)
        {
            why = "the X libraries for recording are missing";
            if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libXtst.so.6", out nint xtst)) return null;
            var found = new Exports();
            bool all = true;
            void* Find(nint library, string name) => (all &= NativeLibrary.TryGetExport(library, name, out nint address)) ? (void*)address : null;
            found.OpenDisplay = (delegate* unmanaged<byte*, nint>)Find(x11, "XOpenDisplay");
            found.CloseDisplay = (delegate* unmanaged<nint, int>)Find(x11, "XCloseDisplay");
            found.Sync = (delegate* unmanaged<nint, int, int>)Find(x11, "XSync");
            found.Free = (delegate* unmanaged<void*, int>)Find(x11, "XFree");
            found.SetErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)Find(x11, "XSetErrorHandler");
            found.QueryVersion = (delegate* unmanaged<nint, int*, int*, int>)Find(xtst, "XRecordQueryVersion");
            found.AllocRange = (delegate* unmanaged<byte*>)Find(xtst, "XRecordAllocRange");
            found.CreateContext = (delegate* unmanaged<nint, int, nuint*, int, byte**, int, nuint>)Find(xtst, "XRecordCreateContext");
            found.EnableContextAsync = (delegate* unmanaged<nint, nuint, delegate* unmanaged<nint, nint, void>, nint, int>)Find(xtst, "XRecordEnableContextAsync");
            found.ProcessReplies = (delegate* unmanaged<nint, void>)Find(xtst, "XRecordProcessReplies");
            found.FreeData = (delegate* unmanaged<nint, void>)Find(xtst, "XRecordFreeData");
            found.DisableContext = (delegate* unmanaged<nint, nuint, int>)Find(xtst, "XRecordDisableContext");
            found.FreeContext = (delegate* unmanaged<nint, nuint, int>)Find(xtst, "XRecordFreeContext");
            if (!all) return null;
            why = null;
            return found;
        }
    }

    // The record of one recorded event, as the recording library hands it over.
    [StructLayout(LayoutKind.Sequential)]
    private struct Intercepted
    {
        public nuint IdBase, ServerTime, ClientSequence;
        public int Category, Swapped;
        public byte* Data;
        public nuint Length;
    }
}
