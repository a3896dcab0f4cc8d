/*
 * Checks the player's record in the settings file: what a new game writes, what a restart reads
 * back, and what is repaired when the text is damaged or its values are out of range. The record
 * is JSON text stored as one string inside the JSON of the settings file, so looking into it takes
 * two parses. RestartWith quits, swaps that string and starts again as after a kill; the tests
 * then read the repaired state. The last test stages a second GameState beside the first.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Kestrom.Tests.Game.Core;

public sealed class SaveTests : CoreTest
{
    [Fact]
    public void A_new_player_starts_with_five_heroes_and_a_record_on_disk()
    {
        Assert.Equal((300, 10), (GameState.CurrentGolds, GameState.CurrentGems));
        Assert.Equal([1, 1, 1, 1, 1, 0], Heroes.Take(6).Select(hero => hero.CurrentLevel));
        Assert.Equal(13, State.PowerOfTeam, 0.001);

        // The outer parse yields the settings file and the inner one the record held in it as a
        // string.
        JsonObject stored = JsonNode.Parse((string)JsonNode.Parse(Game.Disk.Files[Settings.FileName])!["Save_Game"]!)!.AsObject();
        // This pins the number of keys, and the first and last by name and place, so renaming,
        // adding or reordering a stored field fails here.
        Assert.Equal((40, "version", "CurentIndexBossUnlockHighest"), (stored.Count, stored.First().Key, stored.Last().Key));
        Assert.Equal("""{"value":0}""", stored["firstTimeInDay"]!.ToJsonString());
        Assert.Equal(
            """{"rank":0,"name":"Player Name","indexAvatar":0,"indexFlag":0,"pointRank":0,"level":1,"countPvp":0}""",
            stored["user"]!.ToJsonString());
        Assert.InRange((int)stored["listBlackMarketData"]![0]!["type"]!, 0, 1);
        Assert.Equal(29, stored["listRankData"]!.AsArray().Count);
    }

    [Fact]
    public void A_restart_reads_the_whole_record_back()
    {
        State.CreateListEnemyArea(isMoreHard: false);
        State.AddChest(Utils.CopyAllTo(GameState.AssetLevel.GetChestByType(ETypeChest.GOLD), new ChestData()));
        State.SetFriend("abc1234");
        // The accent, the quotes and the angle brackets are characters that a JSON writer may
        // escape, so they have to survive the round trip.
        GameState.User.name = "Zoë \"<b>\"";
        // Save looks up the live instance at each use, so the old record has to be held in a local
        // to be compared after the restart.
        SaveGameData before = Save;

        Game.Restart();

        // The rivals move on at every start.
        Save.listRankData = before.listRankData;
        Assert.Equal(GameJson.Write(before), GameJson.Write(Save));
        Assert.True(State.CheckIsFriendExist("aBc1234"));
    }

    [Fact]
    public void Any_flush_stores_the_record_of_that_moment_with_the_keys()
    {
        GameState.CurrentGolds += 100;
        State.SaveIndexVipTickUnlock(0, isVip: true);

        // No save is asked for. The wait of just over 10 s lets the periodic flush run, and the
        // kill leaves out an orderly quit, so 300 + 100 gold and the claimed row must both come
        // from that flush.
        Game.Advance(10.1f).Restart(kill: true);

        Assert.Equal((400, true), (GameState.CurrentGolds, State.CheckVipTickIsUnlock(0, isVip: true)));
    }

    /// <summary>
    /// The rows fail in different ways: text cut off in the middle, valid JSON that holds no
    /// record, and a number where a list belongs.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":\"1.0\",\"listChar")]
    [InlineData("null")]
    [InlineData("{\"listCharacterUsing\":7}")]
    public void A_damaged_record_is_kept_aside_and_the_other_keys_survive(string text)
    {
        (GameState.CurrentGolds, GameState.CurrentGems, Heroes[0].CurrentLevel) = (5000, 77, 9);

        RestartWith(text);

        Assert.Equal((5000, 77, 9), (GameState.CurrentGolds, GameState.CurrentGems, Heroes[0].CurrentLevel));
        // The unreadable text is kept unchanged under a key of its own, while gold, gems and hero
        // levels, which have separate keys, load as usual.
        Assert.Equal(text, FileUtils.GetString(GameState.DamagedSaveKey));
        Game.Until(() => Game.Shows("Part of your saved game could not be read"));
        Assert.Equal([0, 1, 2, 3, 4], Save.listCharacterUsing);
    }

    [Theory]
    [InlineData("""{"currentKeyChest":12,"unknown":1}""")]
    [InlineData("""{"currentKeyChest":12,"listBlackMarketData":[{"type":2,"indexHero":-1}]}""")]
    [InlineData("""{"currentKeyChest":12,"user":null,"listRankData":null,"chestDatas":[null],"listCharacterUsing":[1,1,2,3,4]}""")]
    [InlineData("""
        {"currentKeyChest":12,"listCharacterUsing":[0,1,2,3,99],"listSpecialSkill":[9,1],"CurentIndexLevelMaps":-4,"CurrentIndexWorld":25,
         "user":{"indexFlag":400},"listRankData":[{"indexFlag":-1}],"listBattlePass":[{"rewardVip":{"characterIndex":HeroCount}}],
         "listBlackMarketData":[{"type":2,"indexHero":80}],"listEnemyArea":[{}],"CountTimePlayGameMode":[3],"firstTimeInDay":{"value":-1}}
        """)]
    public void Missing_lists_and_stray_indices_get_their_new_save_values(string text)
    {
        // An attribute takes only constants, so the hero count is filled in here. It is the first
        // index past the end of the heroes.
        RestartWith(text.Replace("HeroCount", Utils.HeroCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));

        // The 12 shows that the record itself was accepted and only its bad parts were replaced,
        // since a fresh record would have lost it.
        Assert.Equal(12, State.CurrentKeyChest);
        // Stray index 99, the repeated 1 and skill 9 each bring back the whole starting list, not
        // just the single entry.
        Assert.Equal([0, 1, 2, 3, 4, 0, 1], Save.listCharacterUsing.Concat(Save.listSpecialSkill));
        Assert.Equal((0, 0, 0), (GameState.LevelMapHighest, State.CurrentIndexWorld, GameState.User.indexFlag));
        Assert.Equal((29, 20, 6), (Save.listRankData.Count, State.ListBattlePass.Count, Save.listBlackMarketData.Count));
        Assert.Equal((0, 0, 0), (Save.chestDatas.Count, Save.listEnemyArea.Count, State.GetPlayTimeByMode(GamePlayMode.Mode5VsBoss)));
        Assert.True(State.IsFirstTimeInDayFreeChest() && !State.IsRecivedReward(3));
    }

    [Fact]
    public void A_second_game_state_goes_without_touching_anything()
    {
        GameState first = State;
        int announcements = 0;
        // Listening starts before the second state exists, so a count of 0 proves that it
        // announced no balance.
        GameState.OnMoneyChange += _ => announcements++;
        GameState second = new()
        {
            CanvasShop = new SceneObject(),
            characterDataAsset = first.characterDataAsset,
            assetLevel = first.assetLevel,
            assetPurchase = first.assetPurchase,
        };

        // Staging brings the second state to life in a scene. It must remove itself and leave the
        // first as the instance.
        Game.Stage(() => [new SceneObject { Components = [second] }]);

        Assert.Equal((first, false, 0), (State, second.Exists(), announcements));
    }

    private void RestartWith(string record)
    {
        // Quitting comes before the edit: it brings the latest keys to disk, and a write made
        // later would replace the planted record.
        Game.Runtime.Quit();
        JsonNode settings = JsonNode.Parse(Game.Disk.Files[Settings.FileName])!;
        settings[GameState.SaveKey] = record;
        Game.Disk.Files[Settings.FileName] = settings.ToJsonString();
        Game.Restart(kill: true);
    }
}
