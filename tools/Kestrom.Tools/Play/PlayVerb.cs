/*
 * Turns the command-line options into one bot session and an exit code. The action in Create
 * settles the starting save, the habits and the battle limit, then hands them to Run. Run must put
 * the save in place before play starts, and it prints the figures even after a driver failure, so
 * a broken run still shows how far it came.
 */
using System.CommandLine;

namespace Kestrom.Tools.Play;

/// <summary>Has the bot play the game, and reports how far it came. It fails on an error, or with fewer wins than asked for.</summary>
public static class PlayVerb
{
    private const int BattlesPerThreeWins = 5;
    private const int SpareBattles = 3;

    private static readonly Dictionary<string, GamePlayMode> Modes = new()
    {
        ["campaign"] = GamePlayMode.Campaign,
        ["arena"] = GamePlayMode.Mode5Vs5,
        ["boss"] = GamePlayMode.Mode5VsBoss,
        ["defence"] = GamePlayMode.Defence,
        ["normal"] = GamePlayMode.Normal,
    };

    public static Command Create()
    {
        Option<int> seed = SeedOption.Create("Seeds the game's random draws.", byDefault: 1);
        Option<int> levels = new("--levels") { Description = "The wins to play for.", DefaultValueFactory = _ => 1 };
        Option<int?> battles = new("--battles") { Description = "Give up after this many. By default, five for every three wins." };
        Option<string> mode = new("--mode") { Description = "The kind of battle.", DefaultValueFactory = _ => "campaign" };
        mode.AcceptOnlyFromAmong([.. Modes.Keys]);
        Option<int?> from = new("--from") { Description = "Start past the tutorial, at this campaign level." };
        Option<int?> heroLevel = new("--hero-level") { Description = "The level of the heroes in a prepared save." };
        Option<bool> late = new("--late") { Description = "Start before the last level and the last boss, with a strong lineup." };
        Option<Habits> without = new("--without") { Description = "What the bot leaves undone. Without orders it is an idle player." };
        Command command = new("play", "Have a bot play the game by clicks.")
        {
            seed, levels, battles, mode, from, heroLevel, late, without,
        };
        command.SetAction(given =>
        {
            GamePlayMode kind = Modes[given.GetRequiredValue(mode)];
            int wins = given.GetValue(levels);
            // Null means a new player, tutorial included, which only a campaign without --late or
            // --from gets. Other modes need a save that has them unlocked.
            PreparedSave? save = given.GetValue(late) ? PreparedSave.Late : kind == GamePlayMode.Campaign ? null : PreparedSave.Unlocked;
            // The inner "with" binds tighter than "??", so heroes drop to level 1 only when no
            // save was chosen yet. A campaign from 20 has level 1 heroes, an arena run from 20
            // keeps level 3.
            if (given.GetValue(from) is { } level) save = (save ?? PreparedSave.Unlocked with { HeroLevel = 1 }) with { Level = level };
            if (given.GetValue(heroLevel) is { } strength && save is not null) save = save with { HeroLevel = strength };
            // Integer division makes the spare battles decide for few wins: 1 win gives max(1, 4)
            // = 4 battles, 9 wins give max(15, 12) = 15.
            int limit = given.GetValue(battles) ?? Math.Max(wins * BattlesPerThreeWins / 3, wins + SpareBattles);
            // The habits named by --without are cleared from the full set, so leaving the option
            // out keeps them all.
            return Run(given.GetValue(seed), save, Habits.All & ~given.GetValue(without), kind, wins, limit);
        });
        return command;
    }

    private static int Run(int seed, PreparedSave? save, Habits habits, GamePlayMode mode, int wins, int maxBattles)
    {
        using GameDriver game = new(seed);
        Playthrough sitting = new(game, habits);
        sitting.BattleEnded += Console.WriteLine;
        int errors = 0;
        // Only driver failures become a counted error; other exceptions leave the method, though
        // the driver is still disposed.
        try
        {
            if (save is null) game.AsNewPlayer();
            else save.ApplyTo(game);
            sitting.Play(mode, wins, maxBattles);
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            errors++;
        }

        Print(sitting, mode);
        Figures.Print("errors", errors);
        return errors == 0 && sitting.Wins >= wins ? 0 : 1;
    }

    private static void Print(Playthrough sitting, GamePlayMode mode)
    {
        Figures.Print(mode == GamePlayMode.Campaign ? "levels_won" : "won", sitting.Wins);
        Figures.Print("battles", sitting.Battles.Count);
        if (mode == GamePlayMode.Campaign) Figures.Print("world_chests", sitting.WorldChests);
        // Without a battle there are no lengths to index below.
        if (sitting.Battles.Count == 0) return;

        double[] lengths = [.. sitting.Battles.Select(battle => Math.Round(battle.Seconds)).Order()];
        Figures.Print("shortest_s", lengths[0]);
        // An even count takes the upper middle: of four battles, the third shortest.
        Figures.Print("median_s", lengths[lengths.Length / 2]);
        Figures.Print("longest_s", lengths[^1]);
    }
}
