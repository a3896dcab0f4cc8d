/*
 * Times single frames of a large battle, simulation and drawing together. Run starts the battle,
 * has Muster place both squads, lets the fight develop without drawing, and then steps and
 * presents frame by frame. The first drawn frames are discarded, and the rest give the time, draw
 * call and allocation figures.
 */
using System.Diagnostics;

namespace Kestrom.Tools.Bench;

/// <summary>A crowded campaign battle with its HUD, stepped and drawn in a real window as the game's own loop would.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int Level = 10;
    private const int FightersASide = 25;
    private const int Files = 5;
    private const float Spacing = 3;
    private const int WarmUpSeconds = 20;
    private const int WarmUpFrames = 120;
    /// <summary>
    /// An odd count gives the median a true middle: 121 * 50 / 100 picks index 60, with 60 samples
    /// on either side.
    /// </summary>
    private const int MeasuredFrames = 121;

    public string Name => "battle";

    public void Run()
    {
        using GameWindow window = new(WindowSize.Default);
        using Renderer renderer = new(window);
        using GameDriver game = new(windowSize: window.PixelSize);
        game.StartBattle(GamePlayMode.Campaign, Level);
        Muster(EnemySpawner.Instance.allPosEnemy, isEnemy: true);
        Muster(CharacterManager.Instance.allPosPlayer, isEnemy: false);
        Camera.Main!.Owner.Position = Camera.Main.Owner.Position with { X = 0 };
        game.Advance(WarmUpSeconds);

        List<(double Milliseconds, double Bytes, int DrawCalls)> frames = [];
        TimeSpan took = TimeSpan.Zero;
        for (int frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            long allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            // Each step covers as much time as the previous frame took, but at least one nominal
            // frame. A slow frame therefore makes the next one simulate more, and the first, with
            // took at zero, gets FrameSeconds.
            game.Runtime.Step(MathF.Max(GameDriver.FrameSeconds, (float)took.TotalSeconds));
            renderer.Present();
            took = Stopwatch.GetElapsedTime(start);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (frame >= WarmUpFrames) frames.Add((took.TotalMilliseconds, bytes, renderer.DrawCalls));
        }

        Figures.Print("battle_frame_ms", frames.Select(frame => frame.Milliseconds).Median());
        Figures.Print("battle_draw_calls", frames.Max(frame => frame.DrawCalls));
        Figures.Print("battle_bytes_per_frame", frames.Select(frame => frame.Bytes).Median());
        // The mean shows occasional large allocations, which the median hides.
        Figures.Print("battle_mean_bytes_per_frame", frames.Average(frame => frame.Bytes));
    }

    private static void Muster(CreateAllPosition grid, bool isEnemy)
    {
        foreach (var (i, record) in FightBenchmark.Squad(FightersASide, first: isEnemy ? 1 : 0).Index())
        {
            // Fills files of five, from the middle outwards. Fighter 7 gets column 1 + 7 / 5 = 2
            // and row 7 % 5 - 2 = 0, so it stands at X = 6 or -6 and Z = 0.
            Vector3 place = new Vector3((1 + i / Files) * (isEnemy ? 1 : -1), 0, i % Files - Files / 2) * Spacing;
            Utils.CreateOneCharacter(isEnemy, record, 0, place, Quaternion.Identity, Sides.UnitParent(isEnemy), grid, false, false).SetAttack();
        }
    }
}
