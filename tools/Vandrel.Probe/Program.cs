using System.CommandLine;
using Vandrel.Desktop;
using Vandrel.Probe;

var windowOption = new Option<bool>("--window") { Description = "Opens a window, for shot and bench" };
var fileArgument = new Argument<FileInfo>("FILE") { Description = "The commands; standard input otherwise", Arity = ArgumentArity.ZeroOrOne };
var commandLine = new CommandLine("Drives Vandrel from a script, one command a line.");
commandLine.Command.Add(windowOption);
commandLine.Command.Add(fileArgument.AcceptExistingOnly());

return commandLine.Run(args, (launch, parsed) =>
{
    using GameWindow? window = parsed.GetValue(windowOption) ? new(launch.Graphics, paced: false) : null;
    using var driver = new Driver(launch, hasWindow: window is not null);
    using TextReader script = parsed.GetValue(fileArgument)?.OpenText() ?? Console.In;
    return new Interpreter(driver, window).Run(script, Console.Out) ? 0 : 1;
});
