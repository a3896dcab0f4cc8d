using System.CommandLine;
using System.Globalization;

namespace Kestrom.Tools.Monkey;

/// <summary>Shakes the game with random input, in rounds from new and prepared saves. It fails on an error or a dead end.</summary>
public static class MonkeyVerb
{
    private const int ClicksPerRound = 1000;

    // The tutorial is short and has many ways to go wrong, so it comes up twice.
    private static readonly StartingSave[] Saves =
        [StartingSave.New, StartingSave.Unlocked, StartingSave.Rich, StartingSave.New, StartingSave.Late];

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "Seeds the monkey and the game.", DefaultValueFactory = _ => 1 };
        Option<int> clicks = new("--clicks") { Description = "The clicks of all rounds together.", DefaultValueFactory = _ => 2000 };
        Option<int?> only = new("--round") { Description = "Play just this round, exactly as it goes among the others." };
        Command command = new("monkey", "Shake the game with random input.") { seed, clicks, only };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(clicks), given.GetValue(only)));
        return command;
    }

    private static int Run(int seed, int clicks, int? only)
    {
        Findings findings = new();
        Random seeds = new(seed);
        int rounds = Math.Max(Saves.Length, clicks / ClicksPerRound);
        for (int number = 0; number < rounds; number++)
        {
            int roundSeed = seeds.Next(int.MaxValue / 2);
            if (only is not null && only != number) continue;

            string replay =
                string.Create(CultureInfo.InvariantCulture, $"To replay: monkey --seed {seed} --clicks {clicks} --round {number}");
            using Round round = new(roundSeed, Saves[number % Saves.Length], findings);
            round.Faulted += report => Console.Error.WriteLine($"{report}\n{replay}\n");
            round.Play((clicks + number) / rounds);
        }

        findings.Print();
        return findings.Errors + findings.DeadEnds == 0 ? 0 : 1;
    }
}
