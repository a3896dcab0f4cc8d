using System.Diagnostics;

namespace Kestrom.Tools.Bench;

/// <summary>The real program, from the start of its process until the home is drawn and takes clicks.</summary>
public sealed class StartBenchmark : IBenchmark
{
    private const int Starts = 5;

    public string Name => "start";

    public void Run() => Figures.Print("start_ms", Enumerable.Range(0, Starts).Select(_ => Measure()).Median());

    private static double Measure()
    {
        using TemporaryFolder folder = new();
        long start = Stopwatch.GetTimestamp();
        using RealProgram program = new(folder.Path);
        program.WaitForScene(nameof(TypeNameScene.Home));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
