/*
 * Takes pictures of the game for the "gallery" command. Create passes the options to Run, which
 * picks the shots, then opens one hidden window and renderer that all of them share. Each shot is
 * staged in a studio of its own and saved under its name. The exit code is 0 only if every chosen
 * shot was saved.
 */
using System.CommandLine;

namespace Kestrom.Tools.Gallery;

/// <summary>Saves a PNG of every screen and popup, through the real renderer.</summary>
public static class GalleryVerb
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
        Option<WindowSize?> size = WindowSize.CreateOption();
        Option<string> only = new("--only") { Description = "Just the pictures whose names start with one of these.", HelpName = "A,B" };
        Command command = new("gallery", "Save a picture of every screen and popup.") { folder, size, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(size) ?? WindowSize.Default, given.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// Albums are found by reflection and created without arguments, so a new one needs no
    /// registration but must keep a parameterless constructor. Ordinal sorting by type name makes
    /// the order the same on every machine.
    /// </summary>
    private static IEnumerable<Shot> AllShots() =>
        typeof(IAlbum).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IAlbum)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .SelectMany(type => ((IAlbum)Activator.CreateInstance(type)!).Shots);

    /// <summary>The pictures whose names start with one of the comma-separated beginnings, in the order of taking.</summary>
    public static Shot[] Chosen(string only) =>
        [.. AllShots().Where(shot => only.Split(',').Any(start => shot.Name.StartsWith(start, StringComparison.Ordinal)))];

    private static int Run(DirectoryInfo folder, WindowSize size, string only)
    {
        if (VirtualDisplay.Ensure() is { } reason) return Launcher.Refuse(reason);
        Shot[] shots = Chosen(only);
        // Checked before the folder is created, so a mistyped name leaves no empty folder behind.
        if (shots.Length == 0) return Launcher.Refuse($"No picture's name starts with '{only}'.");

        folder.Create();
        using GameWindow window = new(size, hidden: true);
        using Renderer renderer = new(window, bestQuality: true);
        int errors = 0;
        foreach (Shot shot in shots)
        {
            using Studio studio = new(window, renderer);
            // A shot that throws is counted and reported by name, and the loop goes on to the
            // next.
            try
            {
                shot.Stage(studio);
                studio.Save(Path.Combine(folder.FullName, $"{shot.Name}.png"));
            }
            catch (Exception error)
            {
                errors++;
                Console.Error.WriteLine($"{shot.Name}: {error}");
            }
        }

        Figures.Print("pictures", shots.Length - errors);
        Figures.Print("errors", errors);
        return errors == 0 ? 0 : 1;
    }
}
