/*
 * Declares the options, parses the arguments and hands the result to the play callback as
 * LaunchOptions. Bad input is refused before play is called, with exit code 2; a LaunchException
 * or SettingsException thrown while playing ends in exit code 1. Both go through Refuse, which
 * writes one line to the error stream.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Cubevolley.Desktop;

public sealed record LaunchOptions(string DataFolder, string? SettingsFile, int Seed, bool IsEditor, bool AnnouncesLevel);

/// <summary>Reads the launch options, and turns whatever stops a launch into one line and an exit code.</summary>
static class CommandLine
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; otherwise the
    /// combined path would be relative to the current directory.
    /// </summary>
    static string UsersDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        App.Name);

    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var dataFolder = PathOption("--data-dir", "DIR", $"Where progress is saved (by default {UsersDataFolder})");
        var settings = PathOption("--settings", "FILE", "Deployment settings (by default settings.json in the data folder)");
        var seed = new Option<int?>("--seed") { HelpName = "N", Description = "Fixes chance", CustomParser = ParseSeed };
        var editor = new Option<bool>("--editor") { Description = "Logs on, short boot, developer scripts in the scenes" };
        var announce = new Option<bool>(Launcher.AnnounceOption) { Hidden = true };
        var command = new RootCommand("Merge cubes, arm your warriors and run the track.")
        {
            dataFolder, settings, seed, editor, announce,
        };
        // Runs only from Invoke below, so a parse error or --help never reaches it. A relative
        // data folder is resolved here against the current directory.
        command.SetAction(given => play(new(
            Path.GetFullPath(given.GetValue(dataFolder) ?? UsersDataFolder),
            given.GetValue(settings),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(editor),
            given.GetValue(announce))));

        // Without a replacer, an argument that starts with @ is taken literally and not read as a
        // response file.
        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            return Refuse($"{error.Message} Run with --help to see the options.", BadUsage);

        try
        {
            // The library's own handler would swallow exceptions before the catch below sees them.
            // Other kinds of exception still leave this method.
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception refusal) when (refusal is LaunchException or SettingsException)
        {
            return Refuse(refusal.Message, CannotStart);
        }
    }

    static Option<string> PathOption(string name, string placeholder, string description)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(given =>
        {
            // Catches a forgotten path, as in "--settings --editor", where the next option would
            // pass for the value. A path that does start with two dashes can be given as ./--name.
            if (given.Tokens is [{ Value: "" or ['-', '-', ..] }])
                given.AddError($"{name} needs a path.");
        });
        return option;
    }

    static int? ParseSeed(ArgumentResult given)
    {
        // On failure seed is 0, but the error added here stops Run before that value is used.
        if (!int.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var seed))
            given.AddError("--seed needs a whole number.");
        return seed;
    }

    static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine($"{App.Name}: {reason.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
