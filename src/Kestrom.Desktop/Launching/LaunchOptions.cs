/*
 * Declares the command line's options and turns a valid line into one record for the run callback,
 * whose result becomes the exit code. A missing data folder or seed is filled in before the
 * callback sees it, while a missing scene stays null.
 */
using System.CommandLine;

namespace Kestrom.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions(string DataDirectory, string? Scene, int Seed, WindowSize? Size, bool ShowLog)
{
    /// <summary>Reads the arguments and hands them to <paramref name="run"/>, or prints the help or what is wrong.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        Option<string> dataDir = new("--data-dir") { Description = "Where the save and the log live (default: your user data folder).", HelpName = "DIR" };
        Option<string> scene = new("--scene") { Description = "Boot, then go to this scene.", HelpName = "NAME" };
        // Nullable, so that a seed left out can be told from a seed of 0: only the first gets a
        // random one.
        Option<int?> seed = new(SeedOption.Name)
        {
            Description = "Seed of the game's random draws.",
            HelpName = SeedOption.HelpName,
            CustomParser = argument => SeedOption.Parse(argument),
        };
        Option<WindowSize?> size = WindowSize.CreateOption();
        Option<bool> showLog = new("--show-log") { Description = "Show the last lines of the log over the game." };

        RootCommand command = new("Kestrom: castle battles with ragdoll heroes.") { dataDir, scene, seed, size, showLog };
        command.SetAction(given => run(new(
            given.GetValue(dataDir) ?? DataFolder.DefaultPath,
            given.GetValue(scene),
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(size),
            given.GetValue(showLog))));

        ParseResult parsed = command.Parse(args);
        // Errors are checked before Invoke, so a bad line does not reach run. It prints the first
        // message alone and returns Launcher.Refused.
        return parsed.Errors is [var first, ..] ? Launcher.Refuse($"{first.Message} See --help.") : parsed.Invoke();
    }
}
