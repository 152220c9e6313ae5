using System.Text.Json;

namespace Vandrel.Platform.Services;

/// <summary>Identifiers, keys and links from the optional settings.json beside the store. They are never logged.</summary>
public sealed class Settings
{
    public string PackageName { get; init; } = "";

    /// <summary>The web address of an app's page in the store, up to the package name.</summary>
    public string StoreWebLink { get; init; } = "";

    public string AdGameId { get; init; } = "";
    public string PreloadingSdkKey { get; init; } = "";
    public string DisplayAppId { get; init; } = "";
    public string DisplayUnitId { get; init; } = "";
    public string MediationPublisherId { get; init; } = "";
    public string TestDeviceId { get; init; } = "";

    public static Settings Read(string folder, out string? trouble)
    {
        string path = Path.GetFullPath(Path.Combine(folder, "settings.json"));
        trouble = null;
        try
        {
            if (SmallFile.Read(path) is not { } bytes) return new();
            var options = new JsonSerializerOptions { PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true };
            return JsonSerializer.Deserialize<Settings>(bytes, options) ?? new();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message could quote a key.
            trouble = $"{path} {(exception as RefusedFileException)?.Why ?? "cannot be read"} and is ignored.";
            return new();
        }
    }
}
