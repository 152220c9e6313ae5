namespace Vandrel.Platform.Storage;

/// <summary>A file that cannot be a save or a settings file; the message says why, after the file's path.</summary>
public sealed class RefusedFileException(string path, string why) : IOException($"{path} {why}")
{
    public string Why { get; } = why;
}

/// <summary>Reads the store or the settings whole, and refuses what cannot be either before it can hang or fill memory.</summary>
public static class SmallFile
{
    // Every game's progress and all three slots come to a few tens of kilobytes.
    private const int Largest = 4 << 20;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The file's bytes after any byte-order mark that an editor wrote, or null when there is no such file.</summary>
    /// <exception cref="RefusedFileException">A folder, a pipe, a device or a file far too large to be ours.</exception>
    public static byte[]? Read(string path)
    {
        if (Directory.Exists(path)) throw new RefusedFileException(path, "is a folder");
        if (!File.Exists(path)) return null;
        var entry = new FileInfo(path);
        // A pipe or a device has no size of its own; opening a pipe waits for a writer, and a device may never end.
        long size = entry.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target ? target.Length : entry.Length;
        if (size == 0) throw new RefusedFileException(path, "is empty or not an ordinary file");
        if (size > Largest) throw new RefusedFileException(path, "is far too large to hold a save");

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        byte[] bytes = new byte[size];
        int length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        int skipped = bytes.AsSpan(0, length).StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0;
        return bytes[skipped..length];
    }
}
