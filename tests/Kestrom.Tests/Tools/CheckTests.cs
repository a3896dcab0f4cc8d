/*
 * Breaks game data on purpose and checks that the tools name the exact place of each mistake.
 * CheckVerb.InData examines the data alone, CheckVerb.InContent the data together with templates,
 * GameAssets.Read throws on files it cannot parse, and GeneratedFiles.Find compares file text with
 * what would be generated. The assets field is read anew for every test, because xUnit builds a
 * new instance each time, so edits do not carry over.
 */
using Kestrom.Tools.Check;

namespace Kestrom.Tests.Tools;

public sealed class CheckTests
{
    private readonly GameAssets assets = GameAssets.Read(GameAssets.Shipped);

    [Fact]
    public void Each_mistake_in_the_data_is_named_by_its_entry()
    {
        // The shipped data must start without problems, or the list below could not be put down to
        // these edits.
        Assert.Empty(CheckVerb.InData(assets));
        assets.Characters.ListCharacter[1].RivalStopDistance = 13;
        assets.Levels.ListLevelsAI[7].level = 8;
        assets.Levels.ListLevelsAI[9].indexWorldMap = 3;
        assets.Levels.listFakeRank[1].maxPoint = 2;
        assets.Levels.listSetupPoint.RemoveAt(0);
        assets.Levels.listTicketData[4].rewardVip = new TicketData();
        assets.Levels.randomChest.chest[0]++;
        assets.Shop.listGolds[2].price = 0;
        assets.Tuning.listFlag = [];

        string[] entries =
        [
            "ListCharacter[1]", "ListLevelsAI[7]", "ListLevelsAI[9]", "listFakeRank[1]", "listSetupPoint", "listTicketData[4]",
            "randomChest.chest", "listGolds[2]", "listFlag",
        ];
        // Both sides are sorted, so the order of reports is free, but an extra or repeated one
        // still fails.
        Assert.Equal(entries.Order(), CheckVerb.InData(assets).Select(problem => problem.Where).Order());
    }

    [Fact]
    public void Dangling_ids_and_loose_references_are_found_in_data_and_templates()
    {
        Catalog catalog = new();
        // A template that throws must become a reported problem and not stop the check, since the
        // faults in "Card" are expected as well.
        catalog.AddTemplate("Broken", () => throw new InvalidOperationException("no such prop"));
        catalog.AddTemplate("Card", () => new SceneObject("Card")
        {
            Components = [new Wired { unset = null!, loose = new SceneObject() }],
            Children = [new Image { Name = "Icon", Picture = "gme" }],
        });
        assets.Levels.listWorldData[3].icon = "world-moon";
        using GameDriver game = GameDriver.Bare(catalog);

        string[] found = [.. CheckVerb.InContent(new BuiltContent(assets, catalog)).Select(problem => problem.ToString())];

        // Contains is used because other problems may be listed too; only these five are required.
        Assert.Contains("Broken: cannot be built: no such prop", found);
        Assert.Contains("Levels.json.listWorldData[3].icon: no picture is called 'world-moon'", found);
        Assert.Contains("Card 'Card/Icon'.Picture: no picture is called 'gme'", found);
        Assert.Contains("Card 'Card' Wired.unset: is not set", found);
        Assert.Contains("Card 'Card' Wired.loose: is not part of the same scene or template", found);
    }

    [Theory]
    [InlineData("{\"listGolds\": [{},\n{\"prise\": 3}]}", "Data/Shop.json, line 2, listGolds[1].prise")]
    [InlineData("{\"listChest\": [{\"typeChest\": \"BRWON\"}]}", "Data/Shop.json, line 1, listChest[0].typeChest")]
    [InlineData("{\"listGolds\": null}", "Data/Shop.json, line 1, listGolds")]
    [InlineData("{\"listGolds\": [{}", "Data/Shop.json, line 1, listGolds[1]")]
    public void A_broken_file_is_named_with_its_entry(string text, string start)
    {
        // The other files read as empty objects, so the error has to come from the shop text.
        var error = Assert.Throws<InvalidDataException>(() => GameAssets.Read(file => file == GameAssets.ShopFile ? text : "{}"));
        Assert.StartsWith(start, error.Message);
    }

    [Fact]
    public void A_file_that_generate_would_change_is_named_with_its_first_line_that_differs()
    {
        Assert.Empty(GeneratedFiles.Find(GameAssets.Shipped));
        // Windows line endings alone must not count as a change.
        Assert.Empty(GeneratedFiles.Find(file => GameAssets.Shipped(file).ReplaceLineEndings("\r\n")));

        // An enemy is a copy of its hero, and a value at its default is left out.
        const string Copied = "\"levelEnemy\": -1";
        string characters = GameAssets.Shipped(GameAssets.CharactersFile);
        // The search starts at "ListEnemy", so the value changed belongs to an enemy and not to a
        // hero listed earlier.
        int enemy = characters.IndexOf(Copied, characters.IndexOf("\"ListEnemy\"", StringComparison.Ordinal), StringComparison.Ordinal);
        Dictionary<string, string> edited = new()
        {
            [GameAssets.CharactersFile] = characters.Remove(enemy, Copied.Length).Insert(enemy, "\"levelEnemy\": 3"),
            [GameAssets.TuningFile] = "{\n  \"startGold\": 300," + GameAssets.Shipped(GameAssets.TuningFile)[1..],
        };

        Assert.Equal(
            [$"Data/Characters.json, line {characters[..enemy].Count(c => c == '\n') + 1}", "Data/Tuning.json, line 2"],
            GeneratedFiles.Find(file => edited.GetValueOrDefault(file) ?? GameAssets.Shipped(file)).Select(problem => problem.Where));
    }

    /// <summary>
    /// The expected messages contain these field names, so renaming a field means changing the test
    /// as well.
    /// </summary>
    private sealed class Wired : Component
    {
        public required SceneObject unset;
        public required SceneObject loose;
    }
}
