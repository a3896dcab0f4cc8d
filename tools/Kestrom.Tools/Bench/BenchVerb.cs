using System.CommandLine;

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
            .. from type in typeof(IBenchmark).Assembly.GetTypes()
               where type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IBenchmark))
               orderby type.Name
               let benchmark = (IBenchmark)Activator.CreateInstance(type)!
               where names is null || names.Contains(benchmark.Name)
               select benchmark,
        ];
        if (chosen.Length == 0) return Launcher.Refuse("No benchmark has that name.");

        foreach (IBenchmark benchmark in chosen) benchmark.Run();
        return 0;
    }
}
