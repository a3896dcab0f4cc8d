using Kestrom.Tools.Generate;

namespace Kestrom.Tools.Check;

/// <summary>A configuration file that is not what the generators write, as after a hand edit that they would undo.</summary>
public static class GeneratedFiles
{
    private static readonly string Command = $"generate {string.Join(' ', GenerateVerb.Derivations)}";

    public static IEnumerable<Problem> Find(Func<string, string> textOf) =>
        from file in GenerateVerb.Texts(GameAssets.Read(textOf), GenerateVerb.Derivations)
        let line = FirstDifference(Lines(textOf(file.File)), Lines(file.Text))
        where line is not null
        select new Problem($"Data/{file.File}, line {line.Value.Number}", $"is not as '{Command}' writes it: {line.Value.Written}");

    // A checkout may have turned the line ends into those of its system.
    private static string[] Lines(string text) => text.ReplaceLineEndings("\n").Split('\n');

    private static (int Number, string Written)? FirstDifference(string[] read, string[] written)
    {
        for (int i = 0; i < Math.Max(read.Length, written.Length); i++)
        {
            string? want = i < written.Length ? written[i] : null;
            if (i >= read.Length || want != read[i]) return (i + 1, want is null ? "the file ends before it" : $"'{want.Trim()}'");
        }
        return null;
    }
}
