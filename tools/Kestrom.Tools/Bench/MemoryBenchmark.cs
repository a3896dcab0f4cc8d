using System.Diagnostics;

namespace Kestrom.Tools.Bench;

/// <summary>Round trips between the home and battles of every kind, drawn in a real window.</summary>
/// <remarks>It reads the process's resident memory, which holds the textures only under software OpenGL.</remarks>
public sealed class MemoryBenchmark : IBenchmark
{
    private const int SettledTrip = 10, LastTrip = 60;
    private const int Worlds = 25, LevelsPerWorld = 12;
    private const float PortraitSize = 100;
    private const int Recruits = 4;
    private const int BattleSeconds = 12, SecondsPerPicture = 4;
    private const double Megabyte = 1 << 20;

    private static readonly GamePlayMode[] Modes =
        [GamePlayMode.Campaign, GamePlayMode.Mode5Vs5, GamePlayMode.Mode5VsBoss, GamePlayMode.Defence, GamePlayMode.Normal];

    public string Name => "memory";

    public void Run()
    {
        using GameWindow window = new(WindowSize.Default, hidden: true);
        using Renderer renderer = new(window);
        using GameDriver game = new(windowSize: window.PixelSize);

        // The driver plays in silence, but a player's machine holds every clip.
        SoundBook book = GameSounds.Load();
        VoiceMixer sounds = new(book);
        foreach (string clip in book.Clips.Keys) sounds.Prepare(clip);

        double settled = 0;
        for (int trip = 1; trip <= LastTrip; trip++)
        {
            // The same ten battles come round again, so that growth means a leak and not a cache that fills.
            RoundTrip(game, renderer, Modes[trip % Modes.Length], index: trip % SettledTrip);
            if (trip == SettledTrip) settled = MegabytesInUse();
        }

        double last = MegabytesInUse();
        Figures.Print($"memory_mb_trip_{SettledTrip}", settled);
        Figures.Print($"memory_mb_trip_{LastTrip}", last);
        Figures.Print("memory_growth_percent", (last / settled - 1) * 100);

        SeeEverything(game, renderer);
        Figures.Print("memory_mb_all_seen", MegabytesInUse());
        Figures.Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        GC.KeepAlive(sounds);
    }

    /// <summary>Fills the renderer's caches with every world's map and every portrait.</summary>
    private static void SeeEverything(GameDriver game, Renderer renderer)
    {
        for (int world = 0; world < Worlds; world++)
        {
            game.StartBattle(GamePlayMode.Campaign, world * LevelsPerWorld);
            renderer.Present();
        }

        Scene.Add(new Canvas("Portraits")
        {
            Children = [.. FighterLooks.All.Select(look => Icons.Of(Artwork.PortraitPrefix + look.Name, PortraitSize))],
        });
        game.Frames();
        renderer.Present();
    }

    private static void RoundTrip(GameDriver game, Renderer renderer, GamePlayMode mode, int index)
    {
        game.StartBattle(mode, index);
        if (CharacterManager.Instance is CharacterManagerMapSelect) game.Recruit(Recruits);
        CharacterManager.Instance.SendToAttack();
        EnemySpawner.Instance.SendToAttack();
        for (int second = 0; second < BattleSeconds; second += SecondsPerPicture)
        {
            game.Advance(SecondsPerPicture);
            renderer.Present();
        }

        game.GoTo(nameof(TypeNameScene.Home)).Advance(1);
        renderer.Present();
    }

    private static double MegabytesInUse()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet / Megabyte;
    }
}
