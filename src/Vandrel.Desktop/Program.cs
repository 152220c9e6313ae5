/*
 * Plays what the command line asks for inside the crash log, and closes the window when the loop
 * returns or throws.
 */
using Vandrel.Desktop;

var commandLine = new CommandLine("Vandrel: keep wicket, and three more games.");
return commandLine.Run(args, (launch, _) =>
{
    // DoNotVerify gives the path even where the folder does not exist yet.
    string folder = launch.DataFolder
        ?? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
        Environment.SpecialFolderOption.DoNotVerify), "Vandrel");
    return CrashLog.Run(launch with { DataFolder = folder, Seed = launch.Seed ?? Random.Shared.Next() }, new DesktopHost(), app =>
    {
        using var window = new GameWindow(launch.Graphics, paced: true);
        GameLoop.Run(app, window);
    });
});
