namespace Kestrom.Tools.Bench;

/// <summary>The melee of the fight benchmark with three times the fighters, to show how the cost grows with the crowd.</summary>
/// <remarks>
/// Apart from the smaller melee, so that neither one runs on code compiled and profiled for the other, and after the same warm-up,
/// so that both are measured at the same stage of their fight.
/// </remarks>
public sealed class CrowdBenchmark : IBenchmark
{
    public string Name => "crowd";

    public void Run() =>
        Figures.Print("fight_ms_120", FightBenchmark.Measure(fighters: 120, FightBenchmark.WarmUpSeconds).Milliseconds);
}
