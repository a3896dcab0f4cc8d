namespace Kestrom.Tools.Bench;

/// <summary>The figures of one subject. The bench finds every benchmark by itself.</summary>
public interface IBenchmark
{
    /// <summary>What <c>--only</c> picks it by.</summary>
    string Name { get; }

    /// <summary>Measures, and reports through <see cref="Figures"/>.</summary>
    void Run();
}
