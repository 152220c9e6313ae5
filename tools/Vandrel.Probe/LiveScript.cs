using System.Collections.Concurrent;
using System.Diagnostics;
using Vandrel.Desktop;

namespace Vandrel.Probe;

/// <summary>
/// Runs the program as a player has it, on the clock and with the real mouse and keys, and answers the commands between its polls
/// of the devices. `wait S` lets S clock seconds go by before the next command is read.
/// </summary>
internal sealed class LiveScript(Interpreter interpreter, App app, GameWindow window)
{
    public bool Run(TextReader script, TextWriter answers)
    {
        var lines = new BlockingCollection<string?>();
        var reader = new Thread(() =>
        {
            while (script.ReadLine() is { } line) lines.Add(line);
            lines.Add(null);
        })
        { IsBackground = true };
        reader.Start();

        bool allWell = true;
        var clock = Stopwatch.StartNew();
        TimeSpan? waking = null;
        GameLoop.Run(app, window, () =>
        {
            while (true)
            {
                if (waking is { } due)
                {
                    if (clock.Elapsed < due) return true;
                    waking = null;
                    Interpreter.Say(answers, new() { ["ok"] = true, ["value"] = null });
                }
                if (!lines.TryTake(out string? line)) return true;
                if (line is null) return false;
                var words = new Words(line);
                if (words.Count == 2 && words.Text(0) == "wait" && float.TryParse(words.Text(1), out float seconds))
                    waking = clock.Elapsed + TimeSpan.FromSeconds(seconds);
                else allWell &= interpreter.Answer(line, answers);
            }
        });
        return allWell;
    }
}
