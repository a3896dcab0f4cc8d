/*
 * Checks that a save cut short by a kill leaves whole progress behind. A rehearsal in a windowless
 * game writes the starting save and finds where to click and what the renewal costs. Then the real
 * program is started on that folder again and again, clicked through the same steps and killed as
 * its write begins. After each kill the file must hold the old progress or the new, and the next
 * start must read the same from it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Kestrom.Tests.Desktop;

/// <summary>The real program, killed in the middle of a save. KESTROM_KILLS sets how many times.</summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private static readonly WindowSize Small = new(480, 270);

    private readonly TemporaryFolder folder = new();

    private string Save => folder.PathOf(Settings.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_kill_while_saving_leaves_the_old_progress_or_the_new()
    {
        if (RealProgram.Obstacle is { } reason) Assert.Skip(reason);
        int kills = int.Parse(Environment.GetEnvironmentVariable("KESTROM_KILLS") ?? "2", CultureInfo.InvariantCulture);
        Vector2[] clicks = Rehearse(out int price);

        Progress? left = null;
        // Runs one round more than there are kills: the last only starts the program and checks
        // what the last kill left. With 0 kills that is the whole test.
        for (int kill = 0; ; kill++)
        {
            Progress old;
            using (RealProgram program = new(folder.Path, $"--size {Small}") { Size = Small })
            {
                // It has read what the kill left, and written it out again.
                program.WaitForScene("Home");
                old = ReadProgress();
                Assert.DoesNotMatch("damaged|could not be|Error:|Exception:", program.Log);
                // Nothing is left before the first kill, so the first round compares the progress
                // with itself.
                Assert.Equal(left ?? old, old);
                if (kill == kills) return;

                foreach (Vector2 point in clicks[..^1]) program.Click(point).Wait(seconds: 1);
                using FileSystemWatcher watcher = KillAtNextWrite(program);
                // The last click pays and so sets off the write. The watcher is already listening
                // by then, and its kill is what ends this wait.
                program.Click(clicks[^1]).WaitForExit();
            }

            left = ReadProgress();
            // Both halves must have changed. Gems paid with the old opponents still there is
            // neither old nor new, and fails.
            bool paid = left.Gems == old.Gems - price && left.Opponents != old.Opponents;
            Assert.True(left == old || paid, $"{old} became {left}.");
            output.WriteLine($"{(paid ? "new" : "old")} progress, {(File.Exists($"{Save}.new") ? "during" : "after")} the write");
        }
    }

    /// <summary>Renewing the arena takes gems from a key of their own and puts new opponents into the record.</summary>
    private Vector2[] Rehearse(out int price)
    {
        using GameDriver game = new GameDriver().HomeWithModes();
        // Plenty of gems, so that the renewal can be paid for. The price is then read off as the
        // difference.
        int gems = GameState.CurrentGems = 100_000;
        game.Click("Arena").Click("Back").Restart().WaitForScene("Home");
        // Copied before the renewal is rehearsed, so the real program starts with the gems
        // unspent.
        File.WriteAllText(Save, game.Disk.Files[Settings.FileName]);

        List<Vector2> points = [];
        foreach (string control in (string[])["Arena", "Renew", "Yes"])
        {
            points.Add(game.Advance(1).PointOf(control));
            game.ClickAt(points[^1]);
        }

        price = gems - GameState.CurrentGems;
        return [.. points];
    }

    /// <summary>Strikes at a random moment in the few milliseconds after a write has begun.</summary>
    private FileSystemWatcher KillAtNextWrite(RealProgram program)
    {
        FileSystemWatcher watcher = new(folder.Path, $"{Settings.FileName}.new");
        watcher.Created += (_, _) =>
        {
            // Cubing crowds the delays toward the start of the write: a draw of 0.5 gives 3 ×
            // 0.125 = 0.375 ms, so half of the kills come sooner than that, and none later than 3
            // ms.
            TimeSpan delay = TimeSpan.FromMilliseconds(3 * Math.Pow(Random.Shared.NextDouble(), 3));
            // Spins because a sleep is too coarse for fractions of a millisecond.
            for (Stopwatch waited = Stopwatch.StartNew(); waited.Elapsed < delay;) Thread.SpinWait(10);
            program.Kill();
        };
        watcher.EnableRaisingEvents = true;
        return watcher;
    }

    private Progress ReadProgress()
    {
        // Read through a game on a disk in memory, which leaves the real file as the kill left it.
        MemoryDisk disk = new() { Files = { [Settings.FileName] = File.ReadAllText(Save) } };
        using GameDriver game = new(disk: disk);
        Assert.False(Settings.HasNotice);
        return new(GameState.CurrentGems, string.Join(' ', GameState.Instance.SaveGame.listEnemyArea.Select(GameJson.Write)));
    }

    /// <summary>
    /// The opponents are kept as one string so that records compare by content; a list would
    /// compare by reference.
    /// </summary>
    private sealed record Progress(int Gems, string Opponents);
}
