/*
 * Splits one command line into words once, then converts each on demand by its index. All readers
 * go through Raw, so a missing argument ends in a ProbeException.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vandrel.Probe;

/// <summary>A command, split at blanks; JSON strings and arrays may hold blanks.</summary>
internal sealed partial class Words(string line)
{
    private readonly string[] words = [.. Word().Matches(line).Select(match => match.Value)];

    public int Count => words.Length;

    public string Text(int index) => Raw(index) is ['"', ..] quoted ? JsonSerializer.Deserialize<string>(quoted)! : Raw(index);
    public Vector2 Point(int index) => new(Number(index), Number(index + 1));
    /// <summary>
    /// The clamp gives an empty array when index lies past the end, where Range would throw on a
    /// negative count.
    /// </summary>
    public JsonElement[] From(int index) => [.. Enumerable.Range(index, Math.Max(0, Count - index)).Select(Value)];

    public float Number(int index) =>
        float.TryParse(Raw(index), out float number) && float.IsFinite(number) ? number
            : throw new ProbeException($"'{Raw(index)}' is not a number.");

    /// <summary>A word that is not JSON counts as a text.</summary>
    public JsonElement Value(int index)
    {
        // So 12 becomes a number, true a boolean, and door, which fails to parse, a string.
        try { return JsonSerializer.Deserialize<JsonElement>(Raw(index)); }
        catch (JsonException) { return JsonSerializer.SerializeToElement(Raw(index)); }
    }

    public Key Key(int index)
    {
        // Only a lone digit is prefixed: 7 becomes Digit7, while F7 stays.
        string name = Text(index) is [>= '0' and <= '9'] digit ? "Digit" + digit : Text(index);
        // Names are checked first because Enum.Parse would also take numbers such as 12.
        return Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Key>(name, ignoreCase: true) : throw new ProbeException($"There is no key named '{name}'.");
    }

    private string Raw(int index) => index < Count ? words[index] : throw new ProbeException($"'{words[0]}' needs more arguments.");

    [GeneratedRegex("""(?:"(?:\\.|[^"\\])*"|\[[^\]]*\]|\S)+""")]
    private static partial Regex Word();
}
