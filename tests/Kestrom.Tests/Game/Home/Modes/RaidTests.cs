/*
 * Checks the raid map from its items and detail panel to the battles behind it and the gold that
 * gathers while the player is away. Raid data and saved progress are changed in place, mostly
 * before the home opens, and the popup is looked up afresh because scene changes and restarts
 * replace it. Time is moved with Advance while the game runs and with PauseFor or Restart while it
 * does not.
 */
namespace Kestrom.Tests.Game;

/// <summary>The raid map, the battles that it starts and its idle gold.</summary>
public sealed class RaidTests : IDisposable
{
    private const string Home = nameof(TypeNameScene.Home);

    private readonly GameDriver game = new();

    private static GameState State => GameState.Instance;
    private static List<RaidData> Raids => GameState.AssetLevel.listRaidData;
    private UIPopupRaid Map => game.Find<UIPopupRaid>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last value tells whether a win ticks the raid off and starts its idle gold. Normal and
    /// Defence raids do so, while the other three kinds leave the map as it was.
    /// </summary>
    [Theory]
    [InlineData(GamePlayMode.Normal, TypeNameScene.GamePlayNormal, true)]
    [InlineData(GamePlayMode.Defence, TypeNameScene.GamePlayDefencese, true)]
    [InlineData(GamePlayMode.Campaign, TypeNameScene.GamePlayLevelMap, false)]
    [InlineData(GamePlayMode.Mode5Vs5, TypeNameScene.GamePlay5Vs5, false)]
    [InlineData(GamePlayMode.Mode5VsBoss, TypeNameScene.GamePlay5VsBoss, false)]
    public void A_raid_of_any_kind_can_be_lost_and_won_and_leads_home(GamePlayMode mode, TypeNameScene scene, bool countsAsRaid)
    {
        (Raids[1].mode, Raids[1].dataLevel.maxWave) = (mode, 1);
        game.HomeWithModes();
        // A 5 vs 5 raid has to find its enemies without the arena's saved opponents.
        State.SaveGame.listEnemyArea.Clear();
        // The loss comes first, so the same raid must still be open for the win that follows.
        foreach (bool won in (bool[])[false, true])
        {
            // The second click on Battle must not disturb the start. Raid 1 is an index, so the
            // battle calls it Map 2.
            game.Click("Raid").Click("Raid 1").Click("Battle", times: 2).WaitForScene($"{scene}").WaitForOrders();
            Assert.Equal("Raid || Map 2", GameState.NameOfModeGamePlay);
            game.FinishBattle(won);
            Assert.Equal(won, Manager.Instance.victory);
            bool isBoss = mode == GamePlayMode.Mode5VsBoss;
            // The button that leads on differs: a lost boss battle offers Continue, the other
            // results offer Home. A beaten boss also shows a chest, which must be closed first.
            game.Advance(3).Click(isBoss && !won ? "Continue" : "Home");
            if (isBoss && won) game.Click("Skip").Click("OK");
            game.SitThroughAd().WaitForScene(Home);
        }

        game.Restart(kill: true).WaitForScene(Home).Click("Raid").Advance(0.5f);
        Assert.Equal((countsAsRaid, countsAsRaid), (Map.listRaidItems[1].tickDone.Active, game.CanClick("Collect")));
    }

    [Fact]
    public void The_map_holds_every_raid_opens_on_the_last_one_entered_and_is_dragged_by_its_items()
    {
        GameState.CurrentLevelRaid = Raids.Count - 1;
        game.HomeWithModes().Click("Raid").Advance(0.5f);
        Assert.Equal(Raids, Map.listRaidItems.Select(item => item.data));
        Assert.True(game.CanClick(Map.element));

        // The drag starts on an item, which also takes clicks. Moving it 200 to the right must
        // scroll the map back from its end by more than 150 and must not open the item's details.
        Vector2 item = Map.element!.CanvasBounds.Centre;
        game.Drag(item, item + new Vector2(200, 0));
        Assert.True(Map.scrollRect.Offset < Map.scrollRect.Range - 150);
        Assert.False(Map.bgDetail.Owner.Active);
    }

    [Fact]
    public void A_raid_shows_the_very_first_hero_as_its_reward_and_an_endless_one_promises_nothing()
    {
        // Index 0 is a real hero and must not be taken for "no hero".
        int index = Raids.FindIndex(raid => raid.reward.characterIndex == 0);
        Picture hero = GameState.CharacterDataAsset.ListCharacter[0].buttonImage;
        game.HomeWithModes().Click("Raid").Click($"Raid {index}");
        Assert.All(
            [Map.listRaidItems[index].iconCharacter, Map.bgDetail.imageHero],
            portrait => Assert.Equal((true, hero), (portrait.IsActiveInScene, portrait.Picture)));

        // A raid with maxWave 0 has no last wave, so none of the four reward parts may show.
        game.Click("Close").Click($"Raid {Raids.FindIndex(raid => raid.dataLevel.maxWave == 0)}");
        UIBgDetailRaid detail = Map.bgDetail;
        Widget[] rewards = [detail.imageHero, detail.imageChest, detail.txtGold, detail.txtGems];
        Assert.All(rewards, part => Assert.False(part.IsActiveInScene));
    }

    [Fact]
    public void Raid_gold_grows_with_the_map_closed_stops_at_two_hours_and_is_collected_once()
    {
        // Three unlocked raids together earn 600 gold in two hours, or one every 12 seconds.
        State.SaveGame.listRaidIsUnlock = [0, 1, 2];
        State.SetLastTimeRecieveGoldInRaid();
        int gold = GameState.CurrentGolds;
        // 13 seconds of play and 90 minutes of pause make 5413 seconds, and 5413 / 12 gives 451.
        // The pause alone would give 450, so the time with the map closed is seen to count.
        game.HomeWithModes().Advance(13).PauseFor(TimeSpan.FromMinutes(90)).Click("Raid").Advance(0.5f);
        Assert.Equal(("451", "x3"), (Map.textPrice.Text, Map.textxTime.Text));

        // The double click must pay 451 once. The 20 minutes away then gather 1200 / 12 = 100, cut
        // to a whole number because a few more seconds pass.
        game.Click("Collect", times: 2).Restart(TimeSpan.FromMinutes(20), kill: true).WaitForScene(Home);
        Assert.Equal((gold + 451, 100), (GameState.CurrentGolds, (int)State.NumberGoldCanRecieveAtRaid));

        // Five hours would earn 1500, but gathering stops at the 600 of two hours.
        game.PauseFor(TimeSpan.FromHours(5)).Advance(2);
        Assert.Equal(600, State.NumberGoldCanRecieveAtRaid);
    }
}
