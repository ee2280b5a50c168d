using System.CommandLine;

namespace Kelmo.Desktop;

/// <summary>What the player asked for on the command line.</summary>
public sealed record Options(string? Saves, string? Data, int Seed, string? LogFile);

/// <summary>Reads the command line: the game's options, <c>--help</c>, and usage for a bad one.</summary>
public static class CommandLine
{
    /// <summary>The exit code for a command line that could not be read.</summary>
    public const int BadUsage = 2;

    /// <summary>Reads <paramref name="args"/>. Returns the options to run with, or null with the exit
    /// code to end at once (0 after <c>--help</c>; <see cref="BadUsage"/> after usage and the errors).</summary>
    public static Options? Parse(string[] args, TextWriter output, TextWriter error, out int exitCode)
    {
        var saves = new Option<string>("--saves") { Description = "The writable data folder (profiles)", HelpName = "DIR" };
        var data = new Option<string>("--data") { Description = "The game data folder", HelpName = "DIR" };
        var seed = new Option<int>("--seed") { Description = "Seeds the random source", HelpName = "N" };
        var log = new Option<string>("--log") { Description = "Writes information lines to a file", HelpName = "FILE" };
        data.Validators.Add(result =>
        {
            var dir = result.GetValueOrDefault<string>();
            if (dir is not null && !Directory.Exists(dir)) result.AddError($"No data folder at {dir}");
        });
        var root = new RootCommand("Kelmo: hold the garden against the zombies.") { saves, data, seed, log };

        Options? chosen = null;
        root.SetAction(result =>
        {
            chosen = new Options(result.GetValue(saves), result.GetValue(data), result.GetValue(seed), result.GetValue(log));
            return 0;
        });
        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var e in parsed.Errors) error.WriteLine(e.Message);
            // Usage goes with the errors, to standard error.
            root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = error, Error = error });
            exitCode = BadUsage;
            return null;
        }
        exitCode = parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
        return chosen;
    }
}
