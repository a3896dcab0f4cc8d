/*
 * Runs the generator against a temporary folder and reads back what it wrote. The constructor
 * fills the folder with the shipped files, Generate runs the named steps there with seed 5 and
 * loads the result, and Dispose deletes the folder. The shipped set held in memory is the baseline
 * to compare with.
 */
using Kestrom.Tools.Check;
using Kestrom.Tools.Generate;

namespace Kestrom.Tests.Tools;

public sealed class GenerateTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly GameAssets shipped = GameAssets.Read(GameAssets.Shipped);

    public GenerateTests()
    {
        foreach (var (file, _) in shipped.Files) File.WriteAllText(Path.Combine(folder.FullName, file), GameAssets.Shipped(file));
    }

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Both sides are compared as serialised JSON, file by file and in order, so a value dropped on
    /// the way through disk shows up as differing text.
    /// </summary>
    [Fact]
    public void Rewriting_the_files_loses_no_value() => Assert.Equal(
        shipped.Files.Select(entry => GameJson.Write(entry.Asset)),
        Generate("SaveData").Files.Select(entry => GameJson.Write(entry.Asset)));

    [Fact]
    public void Generated_lists_pass_the_check_and_repeat_with_their_seed()
    {
        string[] names =
        [
            "SetTypeCharacter", "SetTroopCosts", "CopyListEnemy", "GetListBoss", "CreateListWorld", "AutoGenerateLevelAI",
            "SetMapLevelByListWorld", "TuneLevels", "CreateListRaid", "TuneRaids", "AddPointData", "AddRankData", "AddTicketData",
            "SetTypeOpenChest", "CreateListChest", "CreateListGold", "CreateListSpinReward",
        ];

        GameAssets made = Generate(names);

        Assert.Empty(CheckVerb.InData(made));
        Assert.Equal(
            [1, 2, 5, 7, 10, 14, 17, 21, 26, 30, 35, 40, 46, 51, 57, 64, 70, 77, 85, 100],
            made.Levels.listTicketData.Select(row => row.starToUnlock));
        // This run starts from the files that the first one left, with the same seed and names,
        // and has to return 0.
        Assert.Equal(0, GenerateVerb.Run(folder.FullName, seed: 5, _ => { }, names));
    }

    private GameAssets Generate(params string[] names)
    {
        GenerateVerb.Run(folder.FullName, seed: 5, _ => { }, names);
        return GameAssets.Read(file => File.ReadAllText(Path.Combine(folder.FullName, file)));
    }
}
