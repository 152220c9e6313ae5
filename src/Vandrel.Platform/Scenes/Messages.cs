/*
 * Calls a behaviour's method by a name held as data. Deliver takes the candidates that Search
 * found by reflection, kept per receiver type and name, and invokes only the first that fits the
 * argument. If none fits, nothing happens.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vandrel.Platform.Scenes;

/// <summary>Finds operations by name, for names that are data.</summary>
internal static class Messages
{
    private static readonly ConcurrentDictionary<(Type Type, string Name), (MethodInfo Method, ParameterInfo[] Takes)[]> Known = new();

    public static void Deliver(Behaviour receiver, string message, object? argument)
    {
        foreach (var (method, takes) in Known.GetOrAdd((receiver.GetType(), message), Search))
        {
            // Null is an instance of no type, so a null argument passes over one-parameter
            // methods.
            if (takes.Length == 1 && !takes[0].ParameterType.IsInstanceOfType(argument)) continue;
            try
            {
                // Unwrapped, the method's own exception reaches the log, not a
                // TargetInvocationException.
                object? result = method.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, takes.Length == 1
                    ? [argument] : null, null);
                if (result is Sequence sequence) receiver.Run(sequence);
            }
            catch (Exception exception) { receiver.App.Log.Fault(receiver, exception); }
            return;
        }
    }

    /// <summary>
    /// One-parameter overloads come first, so a parameterless one is the fallback.
    /// </summary>
    private static (MethodInfo, ParameterInfo[])[] Search((Type Type, string Name) wanted) =>
    [
        .. wanted.Type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.Name == wanted.Name && !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .Select(method => (method, method.GetParameters()))
            .OrderByDescending(found => found.Item2.Length),
    ];
}
