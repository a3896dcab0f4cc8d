/*
 * Builds the monkey command and runs its rounds one after another. A round gets a seed drawn from
 * the run's seed, the next save in the cycle and its share of the clicks. Faults go to the error
 * stream as they happen, each with the command line that replays its round, and the shared
 * findings are printed at the end.
 */
using System.CommandLine;
using System.Globalization;

namespace Kestrom.Tools.Monkey;

/// <summary>Shakes the game with random input, in rounds from new and prepared saves. It fails on an error or a dead end.</summary>
public static class MonkeyVerb
{
    private const int ClicksPerRound = 1000;

    private const string Description = """
        Shake the game with random input.
        Each round starts from a save that is written before it begins: a new one, or one with every mode open, or one rich in
        gold, gems, keys and heroes. From then on the monkey only clicks, drags, types, waits, pauses, restarts and moves the
        clock. Battles end only by the game's own controls and time: orders to attack, the pause popup's ways out, or waiting.
        When it fights a battle out, one that has not ended after 10 minutes of game time is a dead end; it surrenders only a
        normal battle, where no enemy ever comes out, and only after 5 minutes.
        """;

    // The tutorial is short and has many ways to go wrong, so it comes up twice.
    private static readonly StartingSave[] Saves =
        [StartingSave.New, StartingSave.Unlocked, StartingSave.Rich, StartingSave.New, StartingSave.Late];

    public static Command Create()
    {
        Option<int> seed = SeedOption.Create("Seeds the monkey and the game.", byDefault: 1);
        Option<int> clicks = new("--clicks") { Description = "The clicks of all rounds together.", DefaultValueFactory = _ => 2000 };
        Option<int?> only = new("--round") { Description = "Play just this round, exactly as it goes among the others." };
        Command command = new("monkey", Description) { seed, clicks, only };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(clicks), given.GetValue(only)));
        return command;
    }

    private static int Run(int seed, int clicks, int? only)
    {
        Findings findings = new();
        Random seeds = new(seed);
        // There are enough rounds for each entry of Saves to come up: 2000 clicks make five rounds
        // of 400, not two of 1000.
        int rounds = Math.Max(Saves.Length, clicks / ClicksPerRound);
        for (int number = 0; number < rounds; number++)
        {
            // Drawn before the round may be skipped, so that a round played alone gets the seed it
            // has among the others.
            int roundSeed = seeds.Next(int.MaxValue / 2);
            if (only is not null && only != number) continue;

            // The clicks belong in the command, since they settle the number of rounds and the
            // share of each.
            string replay =
                string.Create(CultureInfo.InvariantCulture, $"To replay: monkey --seed {seed} --clicks {clicks} --round {number}");
            using Round round = new(roundSeed, Saves[number % Saves.Length], findings);
            round.Faulted += report => Console.Error.WriteLine($"{report}\n{replay}\n");
            // Adding the number spreads the remainder: 2003 clicks in five rounds become 400, 400,
            // 401, 401 and 401.
            round.Play((clicks + number) / rounds);
        }

        findings.Print();
        // Battles given up do not fail the run.
        return findings.Errors + findings.DeadEnds == 0 ? 0 : 1;
    }
}
