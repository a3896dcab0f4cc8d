/*
 * Times each frame of a fight whose fighters keep changing. Run plays a warm-up, resets the
 * counters and plays the measured stretch on the same field. Within Play, Recruit tops up the two
 * sides in turn and Merge joins equal units, both inside the timed span of their frame. The spawn
 * and merge counters, shared by these methods, also serve to work out the deaths at the end.
 */
using System.Diagnostics;

namespace Kestrom.Tools.Bench;

/// <summary>A headless fight of mortal heroes in which the fallen are replaced and equals merge, to show its slowest frames.</summary>
public sealed class TurnoverBenchmark : IBenchmark
{
    private const int FightersASide = 20;
    private const int WarmUpSeconds = 60, MeasuredSeconds = 120;
    private const int FramesPerRecruit = 15, FramesPerMerge = 100;
    private const float RecruitX = 12;

    private int spawns, merges;

    public string Name => "turnover";

    public void Run()
    {
        using GameDriver game = new();
        Skirmish field = new(game);
        // These timings are dropped; the call just brings the field to a busy state.
        Play(game, field, WarmUpSeconds);

        (spawns, merges) = (0, 0);
        int before = HeadCount(field);
        double[] frames = Play(game, field, MeasuredSeconds);
        Figures.Print("fight_p99_over_median", frames.Percentile(99) / frames.Median());
        Figures.Print("turnover_median_ms", frames.Median());
        Figures.Print("turnover_worst_ms", frames.Max());
        Figures.Print("turnover_spawns", spawns);
        Figures.Print("turnover_merges", merges);
        // A merge turns two heroes into one, so it lowers the head count by one. With 40 before,
        // 30 spawns, 5 merges and 38 left, 27 have died.
        Figures.Print("turnover_deaths", before + spawns - merges - HeadCount(field));
    }

    private static int HeadCount(Skirmish field) => field.Players.Concat(field.Enemies).Count(IsHero);

    /// <summary>
    /// Skeletons do not come from Recruit and are missing from spawns, so counting them would upset
    /// the sum of deaths.
    /// </summary>
    private static bool IsHero(CharacterBase unit) => unit is not CharacterSkeleton;

    private double[] Play(GameDriver game, Skirmish field, int seconds)
    {
        var milliseconds = new double[seconds * Time.FrameRate];
        for (int frame = 0; frame < milliseconds.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            if (frame % FramesPerRecruit == 0) Recruit(field, isEnemy: frame / FramesPerRecruit % 2 == 0);
            // Remainder 1 keeps merging and recruiting in different frames: 1, 101 and 201 are not
            // multiples of 5, so they cannot be multiples of 15.
            if (frame % FramesPerMerge == 1) Merge(isEnemy: frame / FramesPerMerge % 2 == 0);
            game.Frames();
            milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return milliseconds;
    }

    /// <summary>Each side draws from a lineup's worth of heroes, which slides through the whole roster as the fight goes on.</summary>
    private void Recruit(Skirmish field, bool isEnemy)
    {
        // Leaves before spawns goes up, so the counter holds just the units that were placed.
        if (Sides.Units(isEnemy)!.Count >= FightersASide) return;

        // The integer division moves the start of the lineup on by one hero after each
        // MaxCharacterChoice spawns, and the modulo below wraps it round the roster.
        int hero = spawns++ / MyConfigs.MaxCharacterChoice + Rng.Range(0, MyConfigs.MaxCharacterChoice);
        OneCharacterData record = Skirmish.Record(FighterLooks.Heroes[hero % FighterLooks.Heroes.Count].Name);
        record.AreaSeachAttackDistance = 40;
        CharacterBase unit = field.Place(record, isEnemy, isEnemy ? RecruitX : -RecruitX, Rng.Range(-7f, 7f));
        unit.effect?.ShowEffectSpawnNormal(false);
        unit.SetAttack();
    }

    private void Merge(bool isEnemy) => Utils.FindAutoMerge(isEnemy, equals =>
    {
        // Counted in the callback, so that it follows the pairs handed over and not the attempts.
        merges++;
        if (isEnemy) EnemySpawner.Instance.Merge(equals[0], equals[1], equals[1].Unit.CurrentData);
        else CharacterManager.Instance.Merge(equals[0], equals[1], equals[1].Unit.CurrentData);
    });
}
