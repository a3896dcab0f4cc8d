using System.CommandLine;

namespace Kestrom.Tools.Generate;

/// <summary>Rebuilds lists of the configuration files. The same seed always writes the same files.</summary>
public static class GenerateVerb
{
    private const string DefaultFolder = "src/Kestrom.Content/Data";

    private static readonly Action<GameAssets>[] Generators =
    [
        CharacterGenerators.CreateOneDataCharacterFromPrefabs,
        CharacterGenerators.SetTroopCosts,
        CharacterGenerators.CopyListEnemy,
        CharacterGenerators.GetListBoss,
        CharacterGenerators.SetTypeCharacter,
        CharacterGenerators.CheckRivalStopDistance,
        CharacterGenerators.TestAnimation,
        LevelGenerators.AutoGenerateLevelAI,
        LevelGenerators.SetMapLevelByListWorld,
        LevelGenerators.CreateListWorld,
        LevelGenerators.CreateListRaid,
        RewardGenerators.AddPointData,
        RewardGenerators.AddRankData,
        RewardGenerators.AddTicketData,
        RewardGenerators.SetTypeOpenChest,
        RewardGenerators.CreateListChest,
        RewardGenerators.CreateListGold,
        RewardGenerators.CreateListSpinReward,
        Difficulty.TuneLevels,
        Difficulty.TuneRaids,
        SaveData,
    ];

    public static string[] Names { get; } = [.. Generators.Select(generator => generator.Method.Name)];

    /// <summary>The generators that only derive values from the rest of the data: on the shipped files they change nothing.</summary>
    /// <remarks>Not <see cref="CharacterGenerators.SetTroopCosts"/>: a designer may give one hero a cost of its own.</remarks>
    public static string[] Derivations { get; } = [nameof(CharacterGenerators.CopyListEnemy), nameof(SaveData)];

    public static Command Create()
    {
        Argument<string[]> names = new("NAME") { Description = $"What to run, in order: {string.Join(", ", Names)}." };
        names.Arity = ArgumentArity.OneOrMore;
        names.AcceptOnlyFromAmong(Names);
        Option<int> seed = SeedOption.Create("Seeds the random draws.", byDefault: 1);
        Option<string> folder = new("--data") { Description = "The folder of the files.", DefaultValueFactory = _ => DefaultFolder };
        Command command = new("generate", "Rebuild lists of the configuration files.") { names, seed, folder };
        command.SetAction(given =>
        {
            try
            {
                int changed = Run(given.GetRequiredValue(folder), given.GetValue(seed), Console.WriteLine, given.GetRequiredValue(names));
                Figures.Print("files_changed", changed);
                return 0;
            }
            catch (Exception error) when (error is InvalidDataException or IOException)
            {
                return Launcher.Refuse(error.Message);
            }
        });
        return command;
    }

    /// <summary>Runs generators over the files of a folder, and gives the number of files that changed.</summary>
    public static int Run(string folder, int seed, Action<string> print, params string[] names)
    {
        using Runtime runtime = new(GameContent.CreateCatalog(), new Platform { Seed = seed, Log = (_, line) => print(line) });
        GameAssets assets = GameAssets.Read(file => File.ReadAllText(Path.Combine(folder, file)));
        MendChestOdds(assets.Levels.randomChest);

        int changed = 0;
        foreach (var (file, text) in Texts(assets, names))
        {
            string path = Path.Combine(folder, file);
            if (text == File.ReadAllText(path)) continue;
            File.WriteAllText(path, text);
            changed++;
        }
        return changed;
    }

    /// <summary>Runs generators over the assets, and gives the text of each file as it would be written.</summary>
    public static IEnumerable<(string File, string Text)> Texts(GameAssets assets, IEnumerable<string> names)
    {
        foreach (string name in names) Generators[Array.IndexOf(Names, name)](assets);
        return assets.Files.Select(entry => (entry.File, AssetWriter.Write(entry.Asset)));
    }

    private static void MendChestOdds(PercentRandomChest odds)
    {
        if (odds.chest.Length == SettingsAssetLevel.SIZE) return;
        Log.Warning("Don't change the 'randomChest.chest' field's array size!");
        Array.Resize(ref odds.chest, SettingsAssetLevel.SIZE);
    }

    /// <summary>Changes no value; the files are only laid out afresh.</summary>
    private static void SaveData(GameAssets assets)
    {
    }
}
