/*
 * Plays the player's side of a campaign battle in which the enemy spawner is stopped, so that
 * money and units change only through the player's own side. Each test sets CurrentMoney or unit
 * state directly, clicks through the driver, and lets frames pass so that the buttons and the unit
 * queue can react. Then it checks money, counts and slots. The test framework builds a new
 * instance for each case, so each starts from a fresh battle.
 */
namespace Kestrom.Tests.Game;

/// <summary>What the player does with money during a battle: units, farmers, the castle, coins and merges.</summary>
public sealed class ArmyTests : IDisposable
{
    private readonly GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign, 3);

    /// <summary>
    /// The field above has already started the battle by now, which must come first, since the
    /// spawner to stop belongs to it.
    /// </summary>
    public ArmyTests() => EnemySpawner.Instance.StopGame();

    private static GameState State => GameState.Instance;
    /// <summary>
    /// Farmers share ListCharacter, so they are filtered out by type. Each read makes a new list,
    /// so a loop over it is not upset when units come or go.
    /// </summary>
    private static List<CharacterBase> Fighters =>
        CharacterManager.Instance.ListCharacter.FindAll(unit => unit.TypePlayer == ETypePlayer.Character);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Taps_queue_up_and_wait_for_money_charges_and_room()
    {
        var button = game.Find<CountCreateUnitComponent>();
        State.CurrentMoney = 190;
        game.Click("Unit", times: 5).Frames(2);
        // Two units use up 182 of the 190. The next costs 94, so three taps stay queued with 8
        // left.
        Assert.Equal((2, 3, 8, 94), (Fighters.Count, button.AutoCallNum, State.CurrentMoney, State.MoneyPerUnit));

        State.CurrentMoney = 5000;
        game.Frames(3);
        // With plenty of money only one unit comes at once. The next must wait for a charge, up to
        // the button's duration.
        Assert.Equal(3, Fighters.Count);
        game.Until(() => Fighters.Count == 4, button.duration).Recruit(4).Advance(button.duration + 1);
        // The queue gave two units and Recruit four more, which fills the army to 8. The last tap
        // stays queued for want of room.
        Assert.Equal((8, 1), (Fighters.Count, button.AutoCallNum));
        Assert.True(game.Shows("8/8"));

        game.Click("Clear queue");
        Assert.Equal(0, button.AutoCallNum);
    }

    [Fact]
    public void The_money_warns_with_a_sound_once_it_is_below_the_troop_cost()
    {
        // Set apart from the price of the next unit, which the warning does not follow.
        int cost = State.MoneyPerUnit + 50;
        GameState.CharacterDataAsset.ListCharacter.ForEach(hero => hero.troopCosts = cost);

        var warning = game.Find<CharacterManagerMapSelect>().goldWarning;
        State.CurrentMoney = cost;
        game.Frames();
        Assert.False(warning.Active);

        // Money equal to the cost is still enough; the warning begins at one below.
        State.CurrentMoney = cost - 1;
        game.Frames();
        Assert.True(warning.Active);
        Assert.Equal(MyConfigs.Sound_Fx_Not_Enough_Diamond, game.Sound.Played[^1]);
    }

    [Fact]
    public void Farmers_cost_more_each_time_bring_gold_and_with_an_upgrade_pay_the_newbie_card_once()
    {
        State.CurrentMoney = 1000;
        game.Click("Farmer").Click("Farmer").Frames();
        Assert.Equal((3, 800), (Manager.CountAllFarmer, State.CurrentMoney));
        Assert.False(game.Find<MainHomePlayerManager>().btnFarmer.Interactable);

        // The first castle upgrade takes no money and makes room for another farmer, which now
        // costs 250.
        game.Click("Castle").Advance(1);
        Assert.Equal(800, State.CurrentMoney);
        game.Click("Farmer");
        Assert.Equal(550, State.CurrentMoney);

        game.Until(() => State.CurrentMoney > 550, seconds: 15);
        // Gold comes in whole loads of the upgraded castle's AddMoneyFarmer, so the gain must
        // divide by it, however many loads came in that frame.
        Assert.Equal(0, (State.CurrentMoney - 550) % GameState.CharacterDataAsset.ListMainHome[1].AddMoneyFarmer);
    }

    [Theory]
    [InlineData("Farmer")]
    [InlineData("Castle")]
    public void A_click_that_the_unit_queue_outspent_after_its_button_lit_buys_nothing(string button)
    {
        var home = game.Find<MainHomePlayerManager>();
        int price = button == "Farmer" ? GameState.CharacterDataAsset.Farmer.MoneyToUpgradeFarmer(Manager.CountAllFarmer) : home.CurrentData!.Money;
        // The larger of the two prices pays for either purchase, but once the unit is bought too
        // little is left for the other.
        int unit = State.MoneyPerUnit, money = Math.Max(price, unit);
        State.CurrentMoney = money;
        Vector2 point = game.PointOf(button);

        // A tap waits for money; the money comes while the button is held, and the unit takes it in the frame that lights the button.
        State.CurrentMoney = 0;
        game.Click("Unit").Hover(point).Hold(Key.MouseLeft);
        State.CurrentMoney = money;
        game.Frames().Release(Key.MouseLeft).Frames(2);

        // Only the unit was paid for: the one farmer is the one the battle began with, and the
        // castle is still at its first level.
        Assert.Equal((money - unit, 1, 1, 0), (State.CurrentMoney, Fighters.Count, Manager.CountAllFarmer, State.CurrentIndexMainHome));
    }

    [Fact]
    public void An_upgrade_builds_one_base_though_the_keep_has_fallen_and_the_button_is_hammered()
    {
        var home = game.Find<MainHomePlayerManager>();
        State.CurrentMoney = 5000;
        home.playerMainHome.FindInChildren<Castle>()!.health = 0;

        game.Frames(2).Click("Castle", times: 4).Advance(2);
        Assert.Equal(2, home.CurrentData!.Index);
        Assert.Single(home.playerMainHome.Children);
        // The strength follows the health of the new level, so the zeroed health of the fallen
        // keep must not carry over.
        Assert.Equal(home.CurrentData.CurrentHealth * 1.4f, home.Owner.Get<CastleCheck>().castleStrength, tolerance: 0.1f);
    }

    [Fact]
    public void A_coin_falls_in_view_and_pays_when_clicked()
    {
        // Searches the scene anew at each call, so it gives null once the coin is gone.
        Collider? Coin() => Scene.FindAll<Collider>().Find(collider => collider.Owner.Layer == Layers.Coin);
        game.Until(() => Coin() is not null, seconds: 9).Frames(2);
        int money = State.CurrentMoney;

        game.ClickAt(Camera.Main!.WorldToCanvas(Coin()!.Owner.Position + Vector3.UnitY));
        Assert.InRange(State.CurrentMoney - money, 20, 39);
        Assert.Null(Coin());
    }

    [Fact]
    public void A_click_on_any_head_of_a_full_formation_selects_that_fighter()
    {
        game.Recruit(16).Advance(1);
        foreach (CharacterBase unit in Fighters)
        {
            ClickOn(unit);
            Assert.Same(unit, MergeManager.Instance.saveCharacter1?.Unit);
            // Clears the selection. Otherwise the next click could merge two equal fighters
            // instead of selecting one.
            game.ClickAt(new Vector2(1600, 500));
            Assert.False(State.isActiveMerge);
        }
    }

    [Fact]
    public void Two_equal_fighters_merge_by_hand_or_button_into_one_that_keeps_place_and_wounds()
    {
        // Leaves one kind of fighter to draw from, so that the four recruits are equal and can
        // merge.
        State.ListCharacterPlayInMatch.RemoveRange(1, 4);
        game.Recruit(4).Advance(1);
        var (source, target) = (Fighters[0], Fighters[3]);
        SceneObject slot = target.currentPositionLobby!;
        source.myHealth = target.myHealth = source.StartHealth / 2;

        ClickOn(source);
        ClickOn(target);
        CharacterBase merged = Assert.Single(Fighters, unit => unit.Star == 1);
        // The merged fighter takes the slot of the one clicked second, and its health stays at the
        // same half of its new maximum.
        Assert.Same(slot, merged.currentPositionLobby);
        Assert.Equal(merged.StartHealth / 2, merged.myHealth, tolerance: 0.1f);

        // After the merge by hand there are one star-1 and two plain fighters. The first click
        // joins the plain pair, and the second joins the two star-1 fighters into one of star 2.
        game.Click("Merge").Frames(2).Click("Merge").Frames(2);
        Assert.Equal(2, Assert.Single(Fighters).Star);
        Assert.Equal(1, Manager.CountCharacterPlayer);

        // Every slot that the merges emptied can be taken again.
        Assert.Equal(16, game.Recruit(20).Frames(2).Find<CharacterManager>().ListCharacter.Count - Manager.CountAllFarmer);
    }

    /// <summary>
    /// Aims 2.2 above the unit's position, at its head, and gives the click two frames to take
    /// effect.
    /// </summary>
    private void ClickOn(CharacterBase unit) =>
        game.ClickAt(Camera.Main!.WorldToCanvas(unit.Owner.Position + 2.2f * Vector3.UnitY)).Frames(2);
}
