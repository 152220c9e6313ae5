/*
 * Turns the options into one of three runs that share the launch settings: a benchmark table, a
 * live script beside real input, or a plain script. The two script runs read commands from the
 * file or standard input and exit with 0 when their Run returns true, otherwise 1.
 */
using System.CommandLine;
using Vandrel.Desktop;
using Vandrel.Probe;

var windowOption = new Option<bool>("--window") { Description = "Opens a window, for shot and bench" };
var devicesOption = new Option<bool>("--devices")
{
    Description = "With --window: the program runs on the clock with the real mouse and keys, and the commands only look",
};
var benchmarkOption = new Option<bool>("--benchmark") { Description = "Prints a table of every scene's speed instead" };
var fileArgument =
    new Argument<FileInfo>("FILE") { Description = "The commands; standard input otherwise", Arity = ArgumentArity.ZeroOrOne };
var commandLine = new CommandLine("Drives Vandrel from a script, one command a line.");
commandLine.Command.Add(windowOption);
commandLine.Command.Add(devicesOption);
commandLine.Command.Add(benchmarkOption);
commandLine.Command.Add(fileArgument.AcceptExistingOnly());

return commandLine.Run(args, (launch, parsed) =>
{
    // Asking for devices opens a window even without --window, and only that window is paced.
    bool live = parsed.GetValue(devicesOption);
    using GameWindow? window = parsed.GetValue(windowOption) || live ? new(launch.Graphics, paced: live) : null;
    // Checked before any script is opened, so a given FILE is not read here.
    if (parsed.GetValue(benchmarkOption))
    {
        new BenchmarkTable(launch, window, Console.Out).Print();
        return 0;
    }
    using var driver = new Driver(launch, hasWindow: window is not null);
    using TextReader script = parsed.GetValue(fileArgument)?.OpenText() ?? Console.In;
    // The window cannot be null here, because live alone is enough to create it.
    if (live) return new LiveScript(new(driver, window, live), driver.App, window!).Run(script, Console.Out) ? 0 : 1;
    return new Interpreter(driver, window).Run(script, Console.Out) ? 0 : 1;
});
