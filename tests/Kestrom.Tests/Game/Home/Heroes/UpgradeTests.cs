/*
 * Checks what upgrades of heroes and of the castle cost, where they stop and what the info page
 * shows for them. Hero tests write level, fragments and gold first, open the page with OpenInfo
 * and then click. The page keeps the hero's model under posCharacterInfo, where Model looks it up
 * afresh. Castle tracks are paid in gems and also depend on the highest campaign level.
 */
namespace Kestrom.Tests.Game;

public sealed class UpgradeTests : HeroesTest
{
    private static MainHomeData Castle => GameState.CharacterDataAsset.ListMainHome[0];

    private SceneObject? Model => Panel.posCharacterInfo.FindInChildren<RagdollBase>()?.Owner;

    [Fact]
    public void Each_level_is_paid_at_its_own_price_and_the_model_appears_with_the_first()
    {
        // The 31 fragments are used up exactly: 1 to unlock, then 10 and 20 for two upgrades. The
        // third click on "Upgrade" faces 0/30 and must take nothing.
        OneCharacterData hero = Own(5, level: 0, fragments: 31);
        (hero.Price, hero.Flagment, hero.PercentDamageByLevel) = (100, 10, 1.1f);
        UIInfoComponent info = OpenInfo(hero);
        Assert.Null(Model);

        Game.Click("Unlock unit");
        SceneObject? model = Model;
        Game.Advance(1.5f).Click("Upgrade", times: 3).Advance(1.5f);

        // The three payments come to 321 gold; the 121 is 100 × 1.1 × 1.1.
        Assert.Equal((3, 0, Purse - 100 - 100 - 121), (hero.CurrentLevel, hero.CurrentFlagment, GameState.CurrentGolds));
        Assert.Equal(("Unlocked", "0/30"), (info.labelUnlockButton.Text, info.flagmentLabel.Text));
        Assert.Equal("10.00%", info.statComponent.levelPercent.Text);
        Assert.NotNull(model);
        // The model made at the unlock must survive the upgrades, not be built again.
        Assert.Same(model, Model);
        // Three seconds after the unlock but 1.5 after the upgrades the effect is still on, so an
        // upgrade has to show it anew. It is gone by 2.1 seconds.
        Assert.True(Panel.effectUnlock.Active);
        Game.Advance(0.6f);
        Assert.False(Panel.effectUnlock.Active);
    }

    [Fact]
    public void The_button_follows_the_gold_and_an_upgrade_raises_the_power()
    {
        Own(0, level: 5, fragments: 50);
        // Works out the team's power with the hero at level 5, so that the rise checked below
        // comes from the upgrade alone.
        GameState.Instance.LoadCharacterInMatch();
        float power = GameState.Instance.PowerOfTeam;
        GameState.CurrentGolds = 0;
        Game.Click("Heroes").Click("Slot 0").Advance(0.3f);
        Assert.False(Game.CanClick("Upgrade"));

        // The page stays open while the gold changes, so the button has to enable itself.
        GameState.CurrentGolds = Purse;
        Game.Click("Upgrade");

        Assert.True(GameState.Instance.PowerOfTeam > power);
    }

    [Fact]
    public void Upgrades_end_at_the_level_cap()
    {
        OneCharacterData hero = Own(Rage, MyConfigs.MaxLevel - 1, fragments: 500);
        GameState.CurrentGolds = 1_000_000;
        OpenInfo(hero);
        // Read before the clicks, since the price goes with the level. One price is allowed for
        // two presses, because the second one meets the cap.
        int left = GameState.CurrentGolds - hero.PriceToUpgrade;

        Game.Click("Upgrade", times: 2);

        Assert.Equal((MyConfigs.MaxLevel, left), (hero.CurrentLevel, GameState.CurrentGolds));
        Assert.True(Game.Shows("MAX LEVEL") && Game.CanClick("Use"));
    }

    [Fact]
    public void Paging_wraps_round_and_a_locked_hero_has_no_model()
    {
        UIInfoComponent info = OpenInfo(Heroes[0]);
        Game.Click("Previous");
        Assert.Equal((Heroes[^1].Name, "Locked"), (info.statComponent.unitNameLabel.Text, info.labelUnlockButton.Text));
        Assert.Null(Model);

        // Two steps from the last hero lead over index 0 to index 1.
        Game.Click("Next", times: 2);
        Assert.Equal(Heroes[1].Name, info.statComponent.unitNameLabel.Text);
        // Paging has to remove the earlier model before it shows the next.
        Assert.Single(Panel.posCharacterInfo.FindAllInChildren<RagdollBase>());
    }

    [Fact]
    public void An_upgrade_shows_in_the_list_even_when_the_hero_gets_no_slot()
    {
        OneCharacterData hero = Own(Rage, fragments: 2);
        OpenInfo(hero);
        Game.Click("Upgrade").Click("Use").Click("Cancel");
        // The card must show level 2 although cancelling left the lineup unchanged.
        Assert.Equal("2", CardOf(hero).bgLevel.FindInChildren<Label>()!.Text);
    }

    [Fact]
    public void The_model_is_back_on_its_feet_after_a_visit_to_the_shop()
    {
        OpenInfo(Heroes[0]);
        Game.Advance(1);
        // Finds the model again on each call, as the visit to the shop may have replaced it. A
        // head near its old place means that the model stands; one that had collapsed would be
        // further off than the tolerance.
        Vector3 Head() => Panel.posCharacterInfo.FindInChildren<CharacterModel>()!.headContainer!.Position;
        Vector3 before = Head();

        Game.Click("MoreGold").Advance(1).Click("MoreGems");
        Assert.False(Panel.posCharacterInfo.Active);
        Game.Click("Back").Advance(1);

        Assert.True(Panel.backgroundImageInfo.Active);
        Assert.InRange(Vector3.Distance(before, Head()), 0, 0.3f);
    }

    [Fact]
    public void A_castle_track_costs_gems_and_waits_for_the_campaign()
    {
        (GameState.CurrentGems, GameState.LevelMapHighest) = (100, 11);
        Game.Click("Heroes").Click("Castle").Click("Upgrade Damage", times: 2);
        // One of the two clicks counts: damage goes from 1 to 2 for 10 gems, and its next level
        // waits for campaign level 12.
        Assert.Equal((1, 2, 1, 90), (Castle.CurrentLevelHealth, Castle.CurrentLevelDamage, Castle.CurrentLevelArea, GameState.CurrentGems));
        Assert.True(Game.Shows("Unlock\nLv.12") && Game.Shows("Damage: 4.55") && Game.Shows("+ 1.3"));

        GameState.LevelMapHighest = 12;
        Game.Click("Back").Click("Castle").Click("Upgrade Damage").Click("Upgrade Range").Click("Upgrade Health");
        // At level 12 all three tracks rise by one, for 35 gems together.
        Assert.Equal((2, 3, 2, 55), (Castle.CurrentLevelHealth, Castle.CurrentLevelDamage, Castle.CurrentLevelArea, GameState.CurrentGems));
    }

    [Fact]
    public void A_castle_track_takes_nothing_at_its_cap_or_without_enough_gems()
    {
        (Castle.CurrentLevelHealth, GameState.CurrentGems, GameState.LevelMapHighest) = (MainHomeData.max, 9, 299);
        Game.Click("Castle").Advance(0.3f);
        Assert.True(Game.Shows("Lv.max"));
        Assert.False(Game.CanClick("Upgrade Health"));
        CastleInfo castle = Game.Find<CastleInfo>();
        Widget well = (Widget)castle.txtValueHealth.Parent!.Parent!;
        // At the cap the health value sits in the middle of its well, give or take 0.5. Damage can
        // still rise, so its bonus text stays, wholly on the smaller-Y side of that middle line.
        Assert.Equal(well.CanvasBounds.Centre.Y, castle.txtValueHealth.CanvasBounds.Centre.Y, 0.5f);
        Assert.True(castle.txtValueAddDamage.Active && castle.txtValueAddDamage.CanvasBounds.Max.Y < well.CanvasBounds.Centre.Y);

        Game.Click("Upgrade Range").Advance(0.3f);
        Assert.True(Game.Shows("Not enough gems. Go to Shop?"));
        // The offer to visit the shop must leave both the level and the 9 gems alone.
        Assert.Equal((1, 9), (Castle.CurrentLevelArea, GameState.CurrentGems));
    }
}
