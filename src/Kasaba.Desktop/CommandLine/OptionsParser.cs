/*
 * Turns the argument list into an immutable options record in one pass from left to right. Each
 * recognised option replaces the record with a changed copy, so a repeated option keeps its last
 * value. The first bad argument ends the pass with null and a one-line error; on success the error
 * stays null. Nothing is acted on here: paths are not checked, and help and version only set
 * flags.
 */
using System.Globalization;

namespace Kasaba.Desktop.CommandLine;

/// <summary>Reads the command line; an error is one line for the player.</summary>
public static class OptionsParser
{
    /// <summary>
    /// The closing quotes set the margin stripped from each line, so text indented less than them
    /// does not compile. An option added to the switch has to be added here by hand.
    /// </summary>
    public const string Usage = """
        Usage: kasaba [options]

          --data-dir DIR    keep the save in DIR (default: the system's folder for a program's data)
          --lang tr|en      the device language for a first start (default: the system language)
          --seed N          seed the random source, so the same seed replays the same game
          --script FILE     run the commands in FILE (press, click, type, wait, shot, quit)
          --offscreen       run without a visible window (SDL's offscreen video driver)
          --record FILE     write what was played as a script to FILE when the game ends
          --version         show the game's version
          --help            show this text
        """;

    /// <returns>The options, or null with <paramref name="error"/> set.</returns>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        var options = new DesktopOptions();
        error = null;
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Takes the next argument and moves the loop index past it: with "--seed 7
            // --offscreen", i goes from 0 to 1 here and the loop goes on at 2. A following "--"
            // word is left in place and gives null, so "--data-dir --offscreen" is a missing
            // folder. A single dash passes, which lets "--seed -5" through.
            string? Value()
            {
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }
            switch (arg)
            {
                case "--help" or "-h":
                    options = options with { ShowHelp = true };
                    break;
                case "--version":
                    options = options with { ShowVersion = true };
                    break;
                case "--record":
                    var record = Value();
                    if (string.IsNullOrEmpty(record)) { error = "--record needs a file"; return null; }
                    options = options with { RecordPath = record };
                    break;
                case "--offscreen":
                    options = options with { Offscreen = true };
                    break;
                case "--data-dir":
                    var dir = Value();
                    if (string.IsNullOrEmpty(dir)) { error = "--data-dir needs a folder"; return null; }
                    options = options with { DataDirectory = dir };
                    break;
                case "--lang":
                    var lang = Value();
                    // A missing value is null and fails this pattern too; the match is
                    // case-sensitive, so "TR" is refused.
                    if (lang is not ("tr" or "en")) { error = "--lang takes tr or en"; return null; }
                    options = options with { Language = lang };
                    break;
                case "--seed":
                    var seedText = Value();
                    // Null, spaces, separators and numbers outside the int range all fail here.
                    if (!int.TryParse(seedText, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = "--seed takes a whole number";
                        return null;
                    }
                    options = options with { Seed = seed };
                    break;
                case "--script":
                    var script = Value();
                    if (string.IsNullOrEmpty(script)) { error = "--script needs a file"; return null; }
                    options = options with { ScriptPath = script };
                    break;
                // Stray words land here too, such as a value after an option that takes none.
                default:
                    error = $"unknown option {arg} (try --help)";
                    return null;
            }
        }
        return options;
    }
}
