namespace Vandrel.Desktop;

/// <summary>Keeps faults and crashes in the data folder, and says where.</summary>
internal sealed class CrashLog(string folder)
{
    private App? app;

    /// <summary>Plays the game; whatever stops it, from the first read of the store on, is kept here.</summary>
    public static int Run(Launch launch, IHost host, Action<App> play)
    {
        var crashLog = new CrashLog(launch.DataFolder!);
        try
        {
            using App app = launch.Start(hasWindow: true, host, watch: started =>
            {
                crashLog.app = started;
                started.Log.FaultLogged += fault => crashLog.Write("A fault was passed over", fault);
            });
            play(app);
            return 0;
        }
        // A second program on the folder is the command line's to tell, and no crash.
        catch (Exception exception) when (exception is not FolderInUseException)
        {
            crashLog.Write("Vandrel has to stop", exception.ToString());
            return 1;
        }
    }

    public void Write(string headline, string details)
    {
        string path = Path.GetFullPath(Path.Combine(folder, "crash.log"));
        string where = app is null ? "while starting" : $"{app.Scene.Game.Name}/{app.Scene.Name}";
        string entry = $"{DateTime.Now:u} Vandrel {typeof(CrashLog).Assembly.GetName().Version}, {where}\n{details}\n\n";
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
