namespace Vandrel.Platform;

/// <summary>
/// A value that outlives scenes but belongs to one running app. Declare it as a static field and index it by the app:
/// <c>mainmenu.Mode[App] = 1</c>.
/// </summary>
public sealed class AppValue<T>(T initial = default!)
{
    public T this[App app]
    {
        get => app.Values.TryGetValue(this, out object? value) ? (T)value! : initial;
        set => app.Values[this] = value;
    }
}
