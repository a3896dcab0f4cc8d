namespace Kestrom.Desktop;

/// <summary>A reason not to start that the player can mend. Its message is shown as one line.</summary>
public sealed class LaunchException(string message) : Exception(message);

/// <summary>Opens the data folder and the window, plays the game in them, and explains whatever stops that.</summary>
public static class Launcher
{
    public const int Crashed = 1, Refused = 2;

    public static int Run(LaunchOptions options)
    {
        WarmUp.Begin();
        try
        {
            using DataFolder folder = new(options.DataDirectory);
            using LogFile log = new(folder.PathOf(LogFile.Name));
            try
            {
                Play(options, folder, log);
                return 0;
            }
            catch (Exception error) when (ReasonIn(error) is null)
            {
                log.Write(LogLevel.Exception, error.ToString());
                Console.Error.WriteLine($"Kestrom crashed: {error.Message} The details are in {log.Path}");
                return Crashed;
            }
        }
        catch (Exception error) when (ReasonIn(error) is { } reason)
        {
            return Refuse(reason);
        }
    }

    public static int Refuse(string reason)
    {
        Console.Error.WriteLine($"Kestrom: {reason.ReplaceLineEndings(" ")}");
        return Refused;
    }

    /// <summary>What the player can mend, however deeply it was wrapped on its way up. Null for a crash.</summary>
    private static string? ReasonIn(Exception? error) =>
        error is null or LaunchException or InvalidDataException ? error?.Message : ReasonIn(error.InnerException);

    private static void Play(LaunchOptions options, DataFolder folder, LogFile log)
    {
        Catalog catalog = GameContent.CreateCatalog();
        if (options.Scene is { } wanted && !catalog.Scenes.ContainsKey(wanted))
            throw new LaunchException($"No scene is called '{wanted}'. There are: {string.Join(", ", catalog.Scenes.Keys)}.");

        using GameWindow window = new(options.Size);
        log.Write(LogLevel.Info, $"Graphics: {window.GraphicsDevice}. Seed: {options.Seed}.");

        using SoundDevice sound = new(GameSounds.Load(), log.Write);
        Platform platform = new()
        {
            Seed = options.Seed,
            Disk = folder,
            Sound = sound.Output,
            Log = log.Write,
            Services = LocalServices.Create(),
        };
        using Renderer renderer = new(window);
        using Runtime runtime = GameContent.Start(platform, catalog);
        if (options.ShowLog) ServiceScreens.LogOverlay.Create().KeepAcrossScenes();
        if (options.Scene is { } scene) GameContent.GoTo(scene);
        new GameLoop(window, renderer, runtime).Run();
    }
}
