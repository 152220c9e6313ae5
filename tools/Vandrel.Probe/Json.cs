/*
 * Converts in both directions between the game's values and JSON: Of builds the answers, and To
 * makes the values that Inspector sets or passes as arguments. Of calls itself for the parts of a
 * value, counting the depth as it goes. To is steered by the wanted type and looks up objects and
 * components in the scene by name. The two are not exact opposites: a rotation, for instance, goes
 * out as Euler angles.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vandrel.Probe;

/// <summary>The game's values as JSON and back: an enumeration is its name, a scene object its name, a missing one null.</summary>
internal static class Json
{
    /// <summary>
    /// The top value has depth 0, so tables, lists and objects are opened down to depth 4 and
    /// become plain text at 5. This also ends cycles.
    /// </summary>
    private const int Deepest = 4;

    /// <summary>
    /// The order of the cases matters. Destroyed objects are caught before their names are read, a
    /// string before it counts as a list of characters, and a table before it counts as a list of
    /// pairs. NaN and the infinities become text because JSON has no numbers for them.
    /// </summary>
    public static JsonNode? Of(object? value, int depth = 0) => value switch
    {
        null or SceneObject { IsDestroyed: true } or Component { IsDestroyed: true } => null,
        float number when !float.IsFinite(number) => number.ToString(),
        string or decimal => JsonSerializer.SerializeToNode(value),
        _ when value.GetType().IsPrimitive => JsonSerializer.SerializeToNode(value),
        Enum or SceneObject or Clip or Delegate or Picture => value.ToString(),
        Component component => component.Self.Name,
        Template template => template.Name,
        Sound sound => sound.Name,
        Vector2 v => new JsonArray(Of(v.X), Of(v.Y)),
        Vector3 v => new JsonArray(Of(v.X), Of(v.Y), Of(v.Z)),
        Quaternion rotation => Of(rotation.ToEuler()),
        _ when depth > Deepest => value.ToString(),
        IDictionary table =>
            new JsonObject(table.Keys.Cast<object>().Select(key => KeyValuePair.Create($"{key}", Of(table[key], depth + 1)))),
        IEnumerable list => new JsonArray([.. list.Cast<object?>().Select(item => Of(item, depth + 1))]),
        _ => new JsonObject(Parts(value).Select(part => KeyValuePair.Create(part.Name, Of(part.Value, depth + 1)))),
    };

    public static object? To(Type type, JsonElement json, Scene scene)
    {
        if (json.ValueKind == JsonValueKind.Null) return null;
        // An int? is handled as an int, since a boxed int fits both.
        type = Nullable.GetUnderlyingType(type) ?? type;
        SceneObject Named() => scene.Objects.FirstOrDefault(thing => thing.Name == json.GetString())
            ?? throw new ProbeException($"No object is named {json}.");
        if (type == typeof(SceneObject)) return Named();
        // A component is given by its object's name, and the first one that fits the type is
        // taken, derived ones included.
        if (type.IsAssignableTo(typeof(Component))) return Named().Components.First(type.IsInstanceOfType);
        if (type == typeof(Vector2)) return new Vector2(json.Deserialize<float[]>());
        if (type == typeof(Vector3)) return new Vector3(json.Deserialize<float[]>());
        // Text comes without its quotes; other kinds keep their JSON form, so 5 becomes "5".
        if (type == typeof(string)) return json.ToString();
        if (!type.IsEnum) return json.Deserialize(type);
        // Takes a member's name in its exact case, or its number.
        return Enum.TryParse(type, json.ToString(), out object? member) ? member : throw new ProbeException($"{type.Name} has no {json}.");
    }

    private static IEnumerable<(string Name, object? Value)> Parts(object value)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        // Indexers are left out because they cannot be read without arguments. Getters run here,
        // so one that throws fails the whole conversion.
        return value.GetType().GetFields(Public).Select(field => (field.Name, field.GetValue(value)))
            .Concat(value.GetType().GetProperties(Public).Where(property => property.CanRead && property.GetIndexParameters().Length == 0)
                .Select(property => (property.Name, property.GetValue(value))));
    }
}
