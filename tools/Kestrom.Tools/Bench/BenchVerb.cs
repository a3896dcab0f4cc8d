using System.CommandLine;
using System.Diagnostics;

namespace Kestrom.Tools.Bench;

/// <summary>Measures the game's speed. It only reports: the figures depend on the machine.</summary>
public static class BenchVerb
{
    public static Command Create()
    {
        Option<string> only = new("--only") { Description = "Just the benchmarks of these names.", HelpName = "A,B" };
        Command command = new("bench", "Measure how fast the game runs and how much it allocates.") { only };
        command.SetAction(given => Run(given.GetValue(only)?.Split(',')));
        return command;
    }

    private static int Run(string[]? names)
    {
        IBenchmark[] chosen =
        [
            .. from type in typeof(IBenchmark).Assembly.GetTypes().OrderBy(type => type.Name, StringComparer.Ordinal)
               where type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark))
               let benchmark = (IBenchmark)Activator.CreateInstance(type)!
               where names is null || names.Contains(benchmark.Name)
               select benchmark,
        ];
        if (chosen.Length == 0) return Launcher.Refuse("No benchmark has that name.");
        if (VirtualDisplay.Ensure() is { } reason) return Launcher.Refuse(reason);
        if (chosen is not [var only]) return chosen.Max(RunApart);

        only.Run();
        return 0;
    }

    /// <summary>In a process of its own, so that it inherits neither compiled code nor memory from the one before.</summary>
    private static int RunApart(IBenchmark benchmark)
    {
        using Process process = Process.Start("dotnet", [typeof(BenchVerb).Assembly.Location, "bench", "--only", benchmark.Name]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
