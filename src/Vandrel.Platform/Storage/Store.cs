using System.Text.Json;

namespace Vandrel.Platform.Storage;

/// <summary>Whole numbers, real numbers and texts by key. A frame's changes reach the disk together or not at all.</summary>
public sealed class Store : IDisposable
{
    private const int FramesBetweenTries = 2 * Clock.FramesPerSecond;

    private readonly StoreFile? file;
    private readonly SortedDictionary<string, object> values;
    private bool changed, failing;
    private int framesToWait;
    private string? unreported;

    /// <summary>An empty store that lives in memory only.</summary>
    public Store() => values = new(StringComparer.Ordinal);

    /// <summary>The store in a data folder.</summary>
    /// <exception cref="FolderInUseException">Another program has the folder.</exception>
    public Store(string folder)
    {
        file = new(folder);
        values = file.Read(out unreported);
        changed = unreported is not null;
    }

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>The stored int, float or string, if any.</summary>
    public object? this[string key] => values.GetValueOrDefault(key);

    public bool Has(string key) => values.ContainsKey(key);

    // A value of another type reads as absent.
    public int GetInt(string key, int absent = 0) => this[key] is int value ? value : absent;
    public float GetFloat(string key, float absent = 0) => this[key] is float value ? value : absent;
    public string GetString(string key, string absent = "") => this[key] as string ?? absent;

    /// <summary>The stored whole number, or 0, brought within what a reader can use: a person may edit the file.</summary>
    public int GetIntWithin(string key, int least, int most) => Math.Clamp(GetInt(key), least, most);

    public void SetInt(string key, int value) => Set(key, value);
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);
    public void SetString(string key, string value) => Set(key, value);
    public void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Writes what has changed. Returns a line for the player when something has newly gone wrong.</summary>
    public string? Flush()
    {
        if (changed && file is not null && --framesToWait < 0) TryWrite(file);
        string? trouble = unreported;
        unreported = null;
        return trouble;
    }

    public void Dispose()
    {
        if (changed && file is not null) TryWrite(file);
        file?.Dispose();
    }

    private void Set(string key, object value)
    {
        changed |= !value.Equals(this[key]);
        values[key] = value;
    }

    private void TryWrite(StoreFile target)
    {
        try
        {
            target.Write(values);
            changed = failing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            if (!failing) unreported ??= $"Progress cannot be saved in {target.Folder} at present; Vandrel keeps trying.";
            (failing, framesToWait) = (true, FramesBetweenTries);
        }
    }
}
