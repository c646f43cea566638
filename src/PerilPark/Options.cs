/*
 * Turns the command line into an Options record and runs the game with it. Parse declares the
 * options, fills in defaults for the data folder and the seed, and passes the record to the play
 * callback, whose result becomes the exit code. Bad input never reaches the callback: the first
 * parse error is thrown as a LaunchException.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace PerilPark;

/// <summary>What the command line asks for.</summary>
internal sealed record Options(string DataFolder, string? SettingsFile, int Seed, Quality? Quality, bool IsDebug)
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; the default would give
    /// an empty string, and the data folder would become relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "PerilPark");

    /// <summary>Calls <paramref name="play"/> and gives its exit code, unless only help or the version is asked for.</summary>
    /// <exception cref="LaunchException">An option is unknown or has a bad value.</exception>
    public static int Parse(string[] args, Func<Options, int> play)
    {
        Option<string> dataFolder = new("--data-dir") { HelpName = "DIR", Description = "Where records, preferences and the log are kept" };
        Option<string> settings = new("--settings") { HelpName = "FILE", Description = "A file to lay over settings.json" };
        // Nullable, so that an absent seed, which is drawn at random, differs from an explicit 0.
        Option<int?> seed = new("--seed") { HelpName = "N", Description = "Makes chance repeatable", CustomParser = WholeNumber };
        Option<string> quality = new("--quality") { Description = "Overrides the tier chosen for the graphics card" };
        Option<bool> debug = new("--debug") { Description = "Puts the debug menu on F1" };
        // Checked while parsing, so the Enum.Parse below sees only these two words.
        quality.AcceptOnlyFromAmong("low", "high");

        RootCommand command = new("Peril Park: eight minigames in a toy fairground.") { dataFolder, settings, seed, quality, debug };
        command.SetAction(given => play(new(
            given.GetValue(dataFolder) ?? DefaultDataFolder,
            given.GetValue(settings),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(quality) is { } tier ? Enum.Parse<Quality>(tier, ignoreCase: true) : null,
            given.GetValue(debug))));

        var parsed = command.Parse(args);
        // Errors are looked at before Invoke, which would otherwise print them itself. With the
        // default handler off, an exception from play reaches the caller of Parse.
        return parsed.Errors is [var error, ..]
            ? throw new LaunchException($"{error.Message.Replace("\t", "")} See --help.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static int? WholeNumber(ArgumentResult given)
    {
        if (given.Tokens is not [var token]) return null;
        // Only a leading sign is allowed: "-5" passes, while "1,000" and " 5" are refused in every
        // culture.
        if (int.TryParse(token.Value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)) return number;

        var option = (given.Parent as OptionResult)?.Option.Name;
        // The error is what stops the launch; null alone would read as no seed given.
        given.AddError($"{option} takes a whole number from {int.MinValue} to {int.MaxValue}, not \"{token.Value}\".");
        return null;
    }
}
