/*
 * Keeps the store's values as JSON in store.json with a spare copy beside it, so that a write cut
 * short still leaves a whole file to load. The constructor tries to take a lock file. Read returns
 * the first of the two files that parses and notes those that do not; Write takes the lock if it
 * is not yet held, moves the noted files aside and replaces both. Read has to come before the
 * first Write, because it finds the damaged files that Write must not overwrite.
 */
using System.Text.Json;

namespace Vandrel.Platform.Storage;

public sealed class FolderInUseException(string folder) : IOException($"Another Vandrel is already running on the data folder {folder}.");

/// <summary>The store on disk: a file and its spare copy, each replaced whole, and a lock that keeps a second program out.</summary>
internal sealed class StoreFile : IDisposable
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    private readonly string main, spare;
    private readonly List<string> unreadable = [];
    private string why = "";
    private FileStream? padlock;

    public StoreFile(string folder)
    {
        Folder = Path.GetFullPath(folder);
        main = Path.Combine(Folder, "store.json");
        spare = main + ".bak";
        try { Lock(); }
        catch (Exception exception) when (exception is not FolderInUseException and (IOException or UnauthorizedAccessException))
        {
            // A folder that cannot be written can still be read; the first write reports it.
        }
    }

    public string Folder { get; }

    public SortedDictionary<string, object> Read(out string? trouble)
    {
        // The spare is tried only when the store is missing or unreadable. A missing store with a
        // good spare loads without any trouble being reported.
        var values = TryRead(main) ?? TryRead(spare);
        trouble = unreadable.Count == 0 ? null
            : $"The save file in {Folder} {why} and is set aside; "
            + (values is null ? "starting afresh." : "its last good copy is loaded.");
        return values ?? new(StringComparer.Ordinal);
    }

    public void Write(SortedDictionary<string, object> values)
    {
        Lock();
        // A path leaves the list only once its move has succeeded, so a failed move throws before
        // the store is replaced, and the next Write begins with the same path.
        while (unreadable.Count > 0)
        {
            SetAside(unreadable[0]);
            unreadable.RemoveAt(0);
        }
        // No file can be put in the place of a folder, and the spare is not read while the store is good.
        if (Directory.Exists(spare)) SetAside(spare);
        byte[] bytes = Encode(values);
        // The order matters: until the new store is in place, an existing spare still holds the
        // previous values.
        Replace(main, bytes);
        Replace(spare, bytes);
    }

    public void Dispose() => padlock?.Dispose();

    private void Lock()
    {
        const int WouldBlockOnLinux = 11, WouldBlockOnMac = 35, SharingViolation = unchecked((int)0x80070020);
        Directory.CreateDirectory(Folder);
        try { padlock ??= new(Path.Combine(Folder, "store.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
        catch (IOException exception) when (exception.HResult is WouldBlockOnLinux or WouldBlockOnMac or SharingViolation)
        {
            throw new FolderInUseException(Folder);
        }
    }

    private SortedDictionary<string, object>? TryRead(string path)
    {
        try
        {
            if (SmallFile.Read(path) is not { } bytes) return null;
            using var document = JsonDocument.Parse(bytes, Strict);
            var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
            // All three sections must be present, since a missing one throws and fails the whole
            // file. A key found in two sections keeps the later value, so strings win over ints.
            void Take(string section, Func<JsonElement, object> read)
            {
                foreach (JsonProperty entry in document.RootElement.GetProperty(section).EnumerateObject())
                    values[entry.Name] = read(entry.Value);
            }
            Take("ints", value => value.GetInt32());
            // A number such as 1e50 is too big for a float and reads as infinity, which is refused
            // here and makes the whole file unreadable.
            Take("floats", value => value.GetSingle() is var number && float.IsFinite(number) ? number : throw new FormatException());
            Take("strings", value => value.GetString() ?? "");
            return values;
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or InvalidOperationException or FormatException
            or IOException or UnauthorizedAccessException)
        {
            if (unreadable.Count == 0) why = exception is RefusedFileException refused ? refused.Why : "was unreadable";
            unreadable.Add(path);
            return null;
        }
    }

    private static byte[] Encode(SortedDictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        // The writer must be disposed before ToArray, or text still in its buffer would be missing
        // from the bytes.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true }))
        {
            void Section<T>(string name, Action<string, T> write)
            {
                // A section with no entries is still written, because TryRead needs it.
                json.WriteStartObject(name);
                foreach (var (key, value) in values)
                    if (value is T typed) write(key, typed);
                json.WriteEndObject();
            }
            json.WriteStartObject();
            Section<int>("ints", json.WriteNumber);
            Section<float>("floats", json.WriteNumber);
            Section<string>("strings", json.WriteString);
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }

    private static void SetAside(string path)
    {
        // Counts up to the first free name, so files set aside earlier are kept: with 1 and 2
        // taken, this one gets 3.
        int number = 1;
        while (Path.Exists($"{path}.unreadable-{number}")) number++;
        string aside = $"{path}.unreadable-{number}";
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else if (File.Exists(path)) File.Move(path, aside);
    }

    private void Replace(string path, byte[] bytes)
    {
        // Made anew, so that a pipe or a link left in its place is neither waited on nor written through.
        File.Delete(path + ".tmp");
        using (var temporary = new FileStream(path + ".tmp", FileMode.CreateNew))
        {
            temporary.Write(bytes);
            // The bytes must be on the disk before the rename, or a power cut could leave the real
            // name on an incomplete file.
            temporary.Flush(flushToDisk: true);
        }
        File.Move(path + ".tmp", path, overwrite: true);
        Folders.Sync(Folder);
    }
}
