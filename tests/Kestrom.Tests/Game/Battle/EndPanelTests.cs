using System.Globalization;

namespace Kestrom.Tests.Game;

/// <summary>What the end panels grant, and where their buttons lead.</summary>
public sealed class EndPanelTests
{
    private static GameState State => GameState.Instance;

    private static (int Gold, int Gems) Purse => (GameState.CurrentGolds, GameState.CurrentGems);

    [Fact]
    public void A_campaign_win_pays_once_outlives_a_crash_and_continues_to_the_next_level()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign);
        var (gold, gems) = Purse;
        game.FinishBattle(won: true);
        int won = State.GoldRewardCampain;

        game.Click("Continue", times: 2).Until(() => game.Shows("Campaign || Level 2"));
        Assert.Equal(1, GameState.CountTimePlayGame);

        game.Restart(kill: true);
        Assert.True(won > 0);
        Assert.Equal((gold + won, gems), Purse);
        Assert.Equal(40, State.CurrentKeyChest);
        Assert.Single(State.SaveGame.chestDatas);
    }

    [Fact]
    public void The_last_level_opens_its_world_chest_once_and_has_no_continue()
    {
        using GameDriver game = new();
        int last = GameState.AssetLevel.ListLevelsAI.Count - 1;
        game.StartBattle(GamePlayMode.Campaign, last).FinishBattle(won: true).Click("Skip").Click("OK").Advance(1);
        Assert.True(game.CanClick("Home") && !game.Shows("Continue"));

        game.Restart(kill: true);
        Assert.False(State.IsNeedRewardGoldAfterWinWorld);
        game.StartBattle(GamePlayMode.Campaign, last).FinishBattle(won: true).Advance(1);
        Assert.Null(Scene.FindFirst<UIChestRewardPanel>());
    }

    [Theory]
    [InlineData(ETutoriaStep.TutOpenChest, false)]
    [InlineData(ETutoriaStep.Continues_Campain1, true)]
    public void The_second_level_leads_only_home_while_the_hints_there_are_owed(ETutoriaStep nextHint, bool continues)
    {
        using GameDriver game = new GameDriver().AsNewPlayer().PassTutorial(upTo: nextHint);
        game.StartBattle(GamePlayMode.Campaign, 1).FinishBattle(won: true).Advance(1);
        Assert.Equal((true, continues), (game.CanClick("Home"), game.CanClick("Continue")));
    }

    [Fact]
    public void A_chest_without_a_slot_opens_for_its_whole_price_and_only_once()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign);
        BattleSteps.FillChestSlots();
        game.FinishBattle(won: true).Until(() => game.Shows("No Slot"));
        int price = int.Parse(game.Find<VictoryPanelCampain>().textPrice.Text, CultureInfo.CurrentCulture);

        GameState.CurrentGems = price - 1;
        game.Click("Open now").Click("Yes").Until(() => UIPanelShop.IsOpen).Click("Back");
        Assert.Equal(price - 1, GameState.CurrentGems);

        GameState.CurrentGems = price;
        game.Click("Open now", times: 2);
        Assert.Single(Scene.FindAll<UIChestRewardPanel>());
        Assert.Equal((0, 4), (GameState.CurrentGems, State.SaveGame.chestDatas.Count));
    }

    [Fact]
    public void An_arena_win_pays_the_opponents_purse_and_marks_it_beaten()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5Vs5);
        var (gold, gems) = Purse;
        ListDataEnemyArea opponent = State.DataEnemySelectedArea5Vs5!;
        game.FinishBattle(won: true).Advance(1);
        Assert.False(game.Shows("Continue"));

        game.Restart(kill: true);
        Assert.Equal((gold + opponent.gold, gems + opponent.gems), Purse);
        Assert.InRange(State.CurrentKeyChest, 5, 10);
        Assert.Single(State.SaveGame.listEnemyArea, saved => saved.isWin);
    }

    [Fact]
    public void A_boss_chest_opens_once_on_the_way_home()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss).FinishBattle(won: true).Click("Home", times: 2);
        Assert.Single(Scene.FindAll<UIChestRewardPanel>());
        game.Advance(1);
        Assert.Equal("GamePlay5VsBoss", Scene.Name);

        game.Click("Skip").Click("OK").WaitForScene("Home");
        Assert.Empty(State.SaveGame.chestDatas);
    }

    [Fact]
    public void A_lost_boss_fight_shows_the_damage_and_pays_by_the_bosses_place()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Mode5VsBoss, 2);
        var (gold, gems) = Purse;
        EnemySpawner.Instance.ListCharacter[0].healthComponent.SubHealth(123);
        game.FinishBattle(won: false).Until(() => game.Shows("Total Damage: 123")).Click("Continue").WaitForScene("Home");

        game.Restart(kill: true);
        var tuning = SettingResourcesData.Instance;
        Assert.Equal((gold + 3 * tuning.GoldsReciveIfLoseBoss, gems + tuning.GemsReciveIfLoseBoss), Purse);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raid_pays_what_it_promised_but_for_a_chest_with_no_slot(bool slotsAreFull)
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Normal);
        GameState.AssetLevel.listRaidData[0].reward =
            new() { typeChest = ETypeChest.GOLD, characterIndex = 45, Flagment = 3, Gold = 70, Gems = 2 };
        var (gold, gems) = Purse;
        if (slotsAreFull) BattleSteps.FillChestSlots();

        game.FinishBattle(won: true).Advance(2);
        Assert.Equal(!slotsAreFull, game.Shows("x 1"));
        Assert.True(game.Shows("NEW"));

        game.Click("Home").WaitForScene("Home").Restart(kill: true);
        Assert.Equal((gold + 70, gems + 2), Purse);
        Assert.True(GameState.CharacterDataAsset.ListCharacter[45] is { IsUnlock: true, CurrentFlagment: 3 });
        Assert.Equal(!slotsAreFull, State.SaveGame.chestDatas.Exists(chest => chest.type == ETypeChest.GOLD));
    }
}
