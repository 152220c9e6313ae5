using Vandrel.Desktop;

var commandLine = new CommandLine("Vandrel: keep wicket, and three more games.");
return commandLine.Run(args, (launch, _) =>
{
    string folder = launch.DataFolder
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify), "Vandrel");
    using App app = (launch with { DataFolder = folder, Seed = launch.Seed ?? Random.Shared.Next() })
        .Start(hasWindow: true, new DesktopHost());
    var crashLog = new CrashLog(folder, app);
    app.Log.FaultLogged += fault => crashLog.Write("A fault was passed over", fault);
    try
    {
        using var window = new GameWindow(launch.Graphics, paced: true);
        GameLoop.Run(app, window);
        return 0;
    }
    catch (Exception exception)
    {
        crashLog.Write("Vandrel has to stop", exception.ToString());
        return 1;
    }
});
