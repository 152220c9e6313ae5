/*
 * Turns the program's arguments into a Launch and passes it, with the parse result, to the program
 * that the caller supplies. Run first looks for unknown options and for options without a value,
 * because the parser would blame the wrong word for them; only then does it parse and invoke.
 * Whatever is refused on the way becomes one line on standard error and an exit status. Command is
 * public, so a caller can add options of its own, which must happen before Run, as the checks and
 * messages read its list.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Vandrel.Desktop;

/// <summary>The options that the game and its tools have in common.</summary>
public sealed class CommandLine
{
    /// <summary>
    /// Kept apart from status 1, which Run returns when the data folder is in use.
    /// </summary>
    private const int BadUsage = 2;

    private readonly Option<string> game =
        new("--game") { Description = "cricket (the default), hero, school or adventure", HelpName = "NAME" };
    private readonly Option<string> scene = new("--scene") { Description = "Opens this scene of the game directly", HelpName = "NAME" };
    /// <summary>
    /// Nullable, so that a missing seed stays distinct from a seed of 0.
    /// </summary>
    private readonly Option<int?> seed = new("--seed") { Description = "Fixes chance", HelpName = "N", CustomParser = WholeNumber };
    private readonly Option<string> data = new("--data") { Description = "The folder for saves and settings", HelpName = "DIR" };
    private readonly Option<string> graphics = new("--graphics") { Description = "Overrides the choice made from the graphics card" };

    public CommandLine(string description)
    {
        graphics.AcceptOnlyFromAmong("full", "light");
        Command = new(description) { game, scene, seed, data, graphics };
    }

    public RootCommand Command { get; }

    /// <summary>Runs the program with what the arguments ask for, or says in one line what is wrong with them.</summary>
    public int Run(string[] arguments, Func<Launch, ParseResult, int> program)
    {
        // This only registers the action; it runs at Invoke below, once the arguments have passed
        // the checks.
        Command.SetAction(parsed =>
        {
            var launch = new Launch(parsed.GetValue(game), parsed.GetValue(scene), parsed.GetValue(seed), parsed.GetValue(data),
                parsed.GetValue(graphics));
            if (launch.DataFolder is "") return Refuse("--data needs the name of a folder.", BadUsage);
            if (launch.Objection is { } objection) return Refuse(objection, BadUsage);
            try { return program(launch, parsed); }
            catch (FolderInUseException exception) { return Refuse(exception.Message, 1); }
        });
        // An unknown option would otherwise be blamed on the word after it, or be taken for the probe's script.
        string? unknown = arguments.Select(word => word.Split('=')[0]).FirstOrDefault(word => word is ['-', '-', _, ..] && !IsOption(word));
        // A word is cut at its equals sign, so "--sed=5" is refused as "--sed". A bare "--" and
        // words with a single dash go on to the parser.
        if (unknown is not null)
            return Refuse($"There is no option named {unknown}. The options are: {OptionNames}.", BadUsage);
        // Otherwise "--game --data DIR" would take "--data" for the game and blame DIR.
        if (WithoutValue(arguments) is { } bare)
            return Refuse($"{bare} lacks a value. The options are: {OptionNames}.", BadUsage);
        ParseResult result = Command.Parse(arguments);
        // Only the first error is told, to keep to one line. Without errors, Invoke runs the
        // action above or a built-in one such as help.
        return result.Errors is [var error, ..]
            ? Refuse($"{Sentence(error.Message)} The options are: {OptionNames}.", BadUsage)
            : result.Invoke();
    }

    private string OptionNames => string.Join(", ", Command.Options.Select(option => option.Name));

    private string? WithoutValue(string[] arguments)
    {
        for (int index = 0; index < arguments.Length; index++)
        {
            string word = arguments[index];
            // Options that can stand alone, such as help, are left out by their arity. "--seed=5"
            // matches no name and passes.
            bool takesValue = Command.Options.Any(option => option.Name == word && option.Arity.MinimumNumberOfValues > 0);
            // "--data --seed 5" returns "--data", while "--seed -5" passes, since "-5" is no
            // option.
            if (takesValue && (index + 1 == arguments.Length || IsOption(arguments[index + 1]))) return word;
        }
        return null;
    }

    private bool IsOption(string name) => Command.Options.Any(option => option.Name == name || option.Aliases.Contains(name));

    private static int? WholeNumber(ArgumentResult argument)
    {
        string token = argument.Tokens is [var only] ? only.Value : "";
        // Only digits with an optional sign pass: "-7" does, but "1,000", " 7" and 5000000000,
        // which overflows, do not.
        if (int.TryParse(token, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)) return number;
        // The added error makes Run refuse, so the null below is not taken for a missing seed.
        argument.AddError($"--seed needs a whole number, not '{token}'.");
        return null;
    }

    // The parser's messages may run over several lines, or stop without a full stop.
    private static string Sentence(string message)
    {
        // Splitting at breaks and dropping empty pieces makes one line, even from a break of two
        // characters.
        string line = string.Join(' ', message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)).Trim();
        return line.EndsWith('.') ? line : line + ".";
    }

    private static int Refuse(string line, int status)
    {
        Console.Error.WriteLine(line);
        return status;
    }
}
