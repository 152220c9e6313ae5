namespace Vandrel.Desktop;

/// <summary>Keeps faults and crashes in the data folder, and says where.</summary>
internal sealed class CrashLog(string folder, App app)
{
    public void Write(string headline, string details)
    {
        string path = Path.GetFullPath(Path.Combine(folder, "crash.log"));
        string entry =
            $"{DateTime.Now:u} Vandrel {typeof(CrashLog).Assembly.GetName().Version}, {app.Scene.Game.Name}/{app.Scene.Name}\n{details}\n\n";
        try
        {
            File.AppendAllText(path, entry);
            Console.Error.WriteLine($"{headline}; the details are in {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{headline}: {entry}");
        }
    }
}
