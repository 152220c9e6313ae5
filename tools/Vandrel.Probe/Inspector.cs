/*
 * Turns a textual path into a live value or operation by reflection. Resolve splits the path and
 * picks the type and the component that owns the member, and SlotOf turns each further name into a
 * Slot, whose closures read or write that place. Get and Set use the last slot of that walk, while
 * Call stops one name earlier and invokes a method there. ComponentNames works apart from paths
 * and searches the objects that the scene's components hold. The scene is asked of the driver each
 * time, so nothing is kept between calls but the table of types.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Vandrel.Content.Games;
using Vandrel.Rules.Framework;

namespace Vandrel.Probe;

/// <summary>Reaches the fields and operations of components by their names: "Type.Field", or "Object/Type.Field.Part".</summary>
public sealed class Inspector(Driver driver)
{
    /// <summary>
    /// DeclaredOnly limits a lookup to one level of inheritance, and Lineage supplies the other
    /// levels. Reflection on a derived type would not show the private fields of its base classes.
    /// </summary>
    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Simple names need not be unique across the assemblies, hence a lookup and not a dictionary;
    /// Resolve takes the first match.
    /// </summary>
    private static readonly ILookup<string, Type> Types = new[] { typeof(Constids), typeof(AllGames), typeof(App) }
        .SelectMany(sample => sample.Assembly.GetTypes()).ToLookup(type => type.Name);

    /// <summary>
    /// Type is what Json.To converts an incoming value to before Write gets it.
    /// </summary>
    private sealed record Slot(Type Type, Func<object?> Read, Action<object?> Write);

    private Scene Scene => driver.Scene;

    public object? Get(string path) => SlotAt(path).Read();

    public void Set(string path, JsonElement value)
    {
        Slot slot = SlotAt(path);
        slot.Write(Json.To(slot.Type, value, Scene));
    }

    public object? Call(string path, JsonElement[] arguments)
    {
        var (type, owner, names) = Resolve(path);
        // With "A.b.C", Get reads "A.b", and C is then sought on the runtime type of what it
        // returned. With "A.C" the owner from Resolve serves as it is.
        if (names.Length > 1)
            (owner, type) = Get(path[..path.LastIndexOf('.')]) is { } inner ? (inner, inner.GetType()) : throw Missing(path);
        // Overloads are told apart by the number of arguments only, and the most derived class
        // comes first. One with two parameters, the second optional, accepts one or two arguments.
        MethodInfo method = Members(type, names[^1]).OfType<MethodInfo>().FirstOrDefault(candidate => candidate.GetParameters() is var takes
            && takes.Count(parameter => !parameter.IsOptional) <= arguments.Length && arguments.Length <= takes.Length)
            ?? throw new ProbeException($"{type.Name} has no operation {names[^1]} with {arguments.Length} arguments.");
        if (owner is null && !method.IsStatic) throw Missing(type.Name);
        object?[] values = [.. method.GetParameters().Select((parameter, i) =>
            i < arguments.Length ? Json.To(parameter.ParameterType, arguments[i], Scene) : parameter.DefaultValue)];
        // Without DoNotWrapExceptions a failure would arrive inside a TargetInvocationException,
        // and the interpreter would not recognise a ProbeException or show the method's own
        // message.
        object? result = method.Invoke(owner, BindingFlags.DoNotWrapExceptions, null, values, null);
        // Calling a method that returns a Sequence does not play it, so the owning behaviour is
        // made to run it. The resulting Routine is of no use as an answer and becomes null.
        if (result is Sequence sequence && owner is Behaviour behaviour) result = behaviour.Run(sequence);
        return result is Routine ? null : result;
    }

    /// <summary>The active objects with a component of that type, or with that tag.</summary>
    public IEnumerable<SceneObject> Find(string typeOrTag) =>
        Scene.Objects.Where(thing =>
            thing.IsActive && (thing.Tag == typeOrTag || thing.Components.Any(component => Is(component, typeOrTag))));

    /// <summary>Of the components in the scene, and in the templates that they hold, however indirectly.</summary>
    public SortedSet<string> ComponentNames()
    {
        SortedSet<string> names = new(StringComparer.Ordinal);
        // Compares by identity, so that cycles end while distinct objects that count as equal are
        // both searched.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        HashSet<(string, MethodInfo)> built = [];
        Queue<object?> open = new(Scene.Objects.SelectMany(thing => thing.Components));
        while (open.TryDequeue(out object? value))
        {
            // Scene objects are not followed, since the components of those in the scene are in
            // the queue from the start.
            if (value is null or string or SceneObject or Delegate || value.GetType().IsPrimitive || !seen.Add(value)) continue;
            if (value is Component) names.Add(value.GetType().Name);
            // Other objects are opened field by field, one level of the lineage at a time. Levels
            // declared in App's assembly are passed over, as are classes from outside the known
            // assemblies; structs from elsewhere, such as tuples, are opened. A component thus
            // still shows its own fields when its base class is skipped.
            IEnumerable held = value switch
            {
                // Recipes are often made afresh by each build, so one that spawns itself would never end.
                Template template => built.Add((template.Name, template.Build.Method)) ? Scene.Inspect(template) : [],
                ICollection collection => collection,
                _ => Lineage(value.GetType())
                    .Where(type => type.Assembly != typeof(App).Assembly && (Types[type.Name].Contains(type) || type.IsValueType))
                    .SelectMany(type => type.GetFields(Any & ~BindingFlags.Static)).Select(field => field.GetValue(value)),
            };
            foreach (object? inner in held) open.Enqueue(inner);
        }
        return names;
    }

    /// <summary>
    /// Runs from the type itself up to object, so that whoever takes the first match gets the most
    /// derived member.
    /// </summary>
    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Prepend(type);
    private static IEnumerable<MemberInfo> Members(Type type, string name) => Lineage(type).SelectMany(level => level.GetMember(name, Any));
    /// <summary>
    /// The name of a base class matches too, so a path may name the base and reach a derived
    /// component.
    /// </summary>
    private static bool Is(Component component, string typeName) => Lineage(component.GetType()).Any(type => type.Name == typeName);
    private static ProbeException Missing(string what) => new($"There is no active {what}.");

    private (Type Type, object? Owner, string[] Names) Resolve(string path)
    {
        // The last slash ends the object's name, so that name may itself hold slashes and dots.
        // "Yard/Gate/Door.bolt.x" gives the object "Yard/Gate", the type Door and the names bolt
        // and x.
        int slash = path.LastIndexOf('/');
        if (path[(slash + 1)..].Split('.') is not [var typeName, _, ..] names)
            throw new ProbeException($"'{path}' is not of the form Type.Member.");
        IEnumerable<SceneObject> among = slash < 0 ? Scene.Objects.Where(thing => thing.IsActive)
            : [driver.Object(path[..slash].Trim('"'))];
        // SceneObject is not among an object's components, so it is handled apart: the named
        // object, or the first active one if the path has no slash.
        object? owner = typeName == nameof(SceneObject) ? among.First()
            : among.SelectMany(thing => thing.Components).FirstOrDefault(component => Is(component, typeName));
        // The owner's runtime type wins over the type in the path, which makes members of a
        // derived class reachable. With no owner the type comes from the table and the owner stays
        // null, which serves static members only.
        return (owner?.GetType() ?? Types[typeName].FirstOrDefault() ?? throw new ProbeException($"There is no type named {typeName}."),
            owner, names[1..]);
    }

    private Slot SlotAt(string path)
    {
        var (type, owner, names) = Resolve(path);
        Slot slot = SlotOf(type, owner, names[0]);
        // Each step reads the current value and looks for the next name on its runtime type, not
        // on the declared one. A null on the way ends the walk with an error.
        foreach (string name in names[1..]) slot = slot.Read() is { } inner ? SlotOf(inner.GetType(), inner, name) : throw Missing(path);
        return slot;
    }

    private Slot SlotOf(Type type, object? owner, string name)
    {
        // A number after a list is an index: "Type.items.0" is the first item. The slot's type is
        // that of the present item; an empty place has none to ask, so it is taken to hold a scene
        // object.
        if (owner is IList list && int.TryParse(name, out int index))
            return index < 0 || index >= list.Count ? throw new ProbeException($"There is no item {index} in a list of {list.Count}.")
                : new(list[index]?.GetType() ?? typeof(SceneObject), () => list[index], value => list[index] = value);
        (Slot slot, bool isStatic) = Members(type, name).FirstOrDefault(member => member is FieldInfo or PropertyInfo) switch
        {
            FieldInfo field =>
                (new Slot(field.FieldType, () => field.GetValue(owner), value => field.SetValue(owner, value)), field.IsStatic),
            PropertyInfo property =>
                (new Slot(property.PropertyType, () => property.GetValue(owner), value => property.SetValue(owner, value)),
                property.GetAccessors(nonPublic: true)[0].IsStatic),
            _ => throw new ProbeException($"{type.Name} has no field {name}."),
        };
        // Checked before any read, since an instance member without an owner would fail inside
        // reflection with a less helpful message.
        if (owner is null && !isStatic) throw Missing(type.Name);
        // An AppValue is replaced by what its indexer holds for the driver's app, so paths read
        // and write the value and not its wrapper.
        if (!slot.Type.IsGenericType || slot.Type.GetGenericTypeDefinition() != typeof(AppValue<>)) return slot;
        PropertyInfo byApp = slot.Type.GetProperty("Item")!;
        return new(byApp.PropertyType, () => byApp.GetValue(slot.Read(), [driver.App]), value =>
            byApp.SetValue(slot.Read(), value, [driver.App]));
    }
}
