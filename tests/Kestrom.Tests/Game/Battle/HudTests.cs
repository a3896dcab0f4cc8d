/*
 * Drives the battle's controls through a GameDriver, which clicks widgets by name and moves game
 * time on, then reads the outcome from Manager.Instance, GameState, the unit lists and the camera.
 * A test owns its driver through a using declaration, so the game lasts until the method ends,
 * whichever assertion fails. The two gem skill tests share ArenaWith, which puts the wanted skills
 * into the save before the battle starts, and Price, which reads what a skill costs from the
 * game's own asset.
 */
namespace Kestrom.Tests.Game;

/// <summary>Speed, pause, the gem skills, the trial hero and the purse.</summary>
public sealed class HudTests
{
    [Fact]
    public void The_speed_button_tells_the_truth_across_a_pause_which_also_holds_the_cooldowns()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign).Click("Speed");
        Assert.True(Time.Scale == 2 && game.Shows("X2") && game.Shows("Campaign || Level 1"));

        // The long wait gives the cooldown time to run. Finding it still cooling after Resume
        // therefore shows that it stood still during the pause.
        game.Click("Pause").Advance(12);
        // Calling the speed button's own method goes past the popup. The scale has to stay 0, or a
        // speed change would set a paused battle moving.
        game.Find<ButtonX2Speed>().Active();
        Assert.Equal(0, Time.Scale);

        game.Click("Resume").Frames();
        // The battle comes back at normal speed, not at the doubled speed it was paused in, and
        // the caption has to agree with the scale.
        Assert.True(Time.Scale == 1 && game.Shows("X1") && !game.Shows("PAUSED"));
        Assert.True(game.Find<CoolDownComponent>().IsCoolDowning);
    }

    [Fact]
    public void The_pause_popup_restarts_surrenders_and_goes_home()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign, 1);
        // Restart replaces Manager.Instance. Without the old reference the wait could be met at
        // once by the battle that is about to go away.
        Manager first = Manager.Instance;
        game.Click("Pause").Click("Restart").Until(() => !first.Exists() && Manager.Instance.IsGamePlaying);

        game.Click("Pause").Click("Surrender").Until(() => game.Shows("DEFEAT"));
        game.Click("Restart").Until(() => Manager.Instance.IsGamePlaying);

        game.Click("Pause").Click("Home").WaitForScene("Home");
        // Home is reached from a pause, where the scale was 0, so it has to be set back or the
        // next scene would stand still.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_pause_popup_keeps_drags_the_wheel_and_coin_taps_from_the_field_under_it()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign, 3);
        // Searches the scene anew at each call, so it turns null once the coin is gone.
        Collider? Coin() => Scene.FindAll<Collider>().Find(collider => collider.Owner.Layer == Layers.Coin);
        game.Until(() => Coin() is not null, seconds: 9).Frames(2);
        Camera camera = Camera.Main!;

        // Beside the popup's window, where only its dimmer lies over the field.
        Vector2 beside = new(300, 450);
        Assert.True(FieldRays.Tap(beside, LayerMask.Of(Layers.Ground), out RayHit ground));
        // The coin is moved to the ground point under the chosen screen spot, so a tap on it lands
        // outside the popup's window but still under its dimmer.
        Coin()!.Owner.Position = ground.Point;
        Vector2 coin = camera.WorldToCanvas(ground.Point + Vector3.UnitY);

        (Vector3, float, int, bool) Field() => (camera.Owner.Position, camera.FieldOfView, GameState.Instance.CurrentMoney, Coin() is null);
        // One input for each value that Field reads: the tap collects the coin and its money, the
        // drag moves the camera and the wheel changes the field of view.
        void Play() => game.ClickAt(coin).Drag(new(1700, 450), new(300, 450)).Wheel(new(960, 540), notches: 3);

        game.Click("Pause");
        var before = Field();
        Play();
        Assert.Equal(before, Field());

        game.Click("Resume").Frames();
        // The same inputs now have to change all four values. That proves the paused attempt was
        // stopped by the popup and not by a bad aim.
        Play();
        var after = Field();
        Assert.True(after.Item1.X > before.Item1.X && after.Item2 < before.Item2 && after.Item3 > before.Item3 && after.Item4);
    }

    [Fact]
    public void An_aimed_skill_blocks_the_other_cancels_for_free_and_is_paid_when_it_lands()
    {
        using GameDriver game = ArenaWith(0, 1);
        Assert.False(game.CanClick("Meteor"));
        int gems = GameState.CurrentGems;
        CharacterBase foe = EnemySpawner.Instance.ListCharacter[0], friend = CharacterManager.Instance.ListCharacter[0];

        // The first click arms Meteor, so the two after it must do nothing. A single Cancel
        // caption shows that Spring was not armed as well.
        game.AwaitSkills().Click("Meteor").Click("Spring").Click("Hero stats");
        Assert.Single(game.Texts, "Cancel");
        game.Click("Cancel");
        Assert.True(GameState.CurrentGems == gems && !Manager.Instance.IsActiveSkillSpecial);

        // With 1000 health the foe outlives the hit, so the damage can be read as a plain
        // difference.
        foe.healthComponent.SetupData(1000, 1000);
        friend.myHealth = 5;
        game.Click("Meteor").ClickAt(Camera.Main!.WorldToCanvas(foe.Owner.Position));
        Assert.Equal(1000 - game.Find<SpecialSkillBloodSuckingInArea>().Damage, foe.myHealth);
        Assert.True(game.Shows("Meteor") && !game.CanClick("Meteor"));

        game.Click("Spring").ClickAt(Camera.Main.WorldToCanvas(friend.Owner.Position));
        Assert.Equal(friend.StartHealth, friend.myHealth);
        // Meteor was clicked twice, but its first use was cancelled, so the balance drops by one
        // Meteor and one Spring.
        Assert.Equal(gems - Price(0) - Price(1), GameState.CurrentGems);
    }

    [Fact]
    public void Instant_skills_follow_the_gem_balance_and_reach_one_whole_side()
    {
        using GameDriver game = ArenaWith(2, 3);
        List<CharacterBase> foes = EnemySpawner.Instance.ListCharacter, friends = CharacterManager.Instance.ListCharacter;
        // One gem short of the price, the closest balance that must still refuse the skill.
        GameState.CurrentGems = Price(2) - 1;
        Assert.False(game.AwaitSkills().CanClick("Tempest"));

        // The balance covers Tempest and Blessing exactly once. If the second of the two Tempest
        // clicks were charged too, Blessing could not be paid and the final balance would not be
        // 0.
        GameState.CurrentGems = Price(2) + Price(3);
        foes.ForEach(foe => foe.healthComponent.SetupData(1000, 1000));
        friends.ForEach(friend => friend.myHealth = 5);
        game.Click("Tempest", times: 2).Click("Blessing");

        Assert.All(foes, foe => Assert.Equal(1000 - game.Find<SpecialSkillBloodsuckingAll>().Damage, foe.myHealth));
        Assert.All(friends, friend => Assert.Equal(friend.StartHealth, friend.myHealth));
        Assert.Equal(0, GameState.CurrentGems);
    }

    [Fact]
    public void The_trial_hero_is_offered_late_and_joins_only_for_a_whole_video()
    {
        using GameDriver game = new GameDriver().StartBattle(GamePlayMode.Campaign);
        Assert.Null(Scene.FindFirst<SpecialSkillHero>());

        float start = Time.Now;
        // The time is noted before the battle starts, so loading counts towards the 20 seconds as
        // well.
        game.StartBattle(GamePlayMode.Campaign, 1).AwaitTrialOffer();
        Assert.True(Time.Now - start > 20);

        // No video has been loaded yet.
        game.Click("Trial hero").Advance(0.5f);
        Assert.DoesNotContain(CharacterManager.Instance.ListCharacter, unit => unit.TypePlayer == ETypePlayer.Hero);

        MyAds.Instance.Initialize();
        game.Advance(2).Click("Trial hero").Advance(6).SitThroughAd().Advance(0.5f);
        // Assert.Single returns its match, and fails if the hero joined twice or not at all.
        CharacterBase hero = Assert.Single(CharacterManager.Instance.ListCharacter, unit => unit.TypePlayer == ETypePlayer.Hero);
        Assert.True(hero is { CurrentData.typeCharacter: ETypeCharacter.Legend, Owner.LocalScale.X: 2, myHealth: > 0 });
        Assert.False(game.CanClick("Trial hero"));

        // Like any of the player's units it can be picked, though it has no partner.
        game.ClickAt(Camera.Main!.WorldToCanvas(hero.Owner.Position + 2.2f * Vector3.UnitY)).Frames(2);
        Assert.Same(hero, MergeManager.Instance.saveCharacter1?.Unit);
        Assert.True(game.Shows("No pair of the same hero to merge!"));
    }

    /// <summary>
    /// The widths are about 1.78, 1.33 and 2.4 times the heights, which moves the widgets at the
    /// top closer together or further apart.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 800)]
    public void The_gold_that_a_farmer_brings_shows_clear_of_the_purse_and_its_warning_at_any_window_shape(int width, int height)
    {
        using GameDriver game = new GameDriver(windowSize: new(width, height)).StartBattle(GamePlayMode.Campaign);
        CharacterManagerMapSelect army = game.Find<CharacterManagerMapSelect>();
        Widget earned = (Widget)army.addedGoldText;
        Bar castle = Scene.FindAll<CastleCheck>().First(check => !check.isCastleEnemy).castleStrengthBar!.FindInParents<Bar>()!;
        (string, Widget)[] neighbours =
            [("purse", army.goldText.FindInParents<Pill>()!), ("warning", (Widget)army.goldWarning), ("castle's bar", castle.Icon)];
        // From an empty purse, 48 more gold still counts as low, so the warning and the gold label
        // are up at the same moment.
        GameState.Instance.CurrentMoney = 0;
        army.AddGold(48);
        game.Frames();
        Assert.True(game.Shows("+48") && game.Shows("Low on gold!"));

        // Through its whole pop, which swells it past its size for a moment.
        for (; earned.IsActiveInScene; game.Frames())
        {
            // Bounds are read again each frame because the label changes size. The assertion
            // before the loop makes sure that the label was shown, so the loop cannot pass by not
            // running.
            foreach ((string name, Widget neighbour) in neighbours)
            {
                Assert.False(earned.CanvasBounds.Overlaps(neighbour.CanvasBounds), $"+48 at {earned.CanvasBounds} covers the {name}");
            }
        }
    }

    private static int Price(int skill) => GameState.AssetLevel.listSpecialSkillDatas[skill].PriceGems;

    /// <summary>
    /// Skills are indices into listSpecialSkillDatas: 0 is Meteor, 1 Spring, 2 Tempest and 3
    /// Blessing. The save must be changed after the driver exists and before the battle starts. The
    /// caller disposes of the driver.
    /// </summary>
    private static GameDriver ArenaWith(params int[] skills)
    {
        GameDriver game = new();
        GameState.Instance.SaveGame.listSpecialSkill = skills;
        return game.StartBattle(GamePlayMode.Mode5Vs5);
    }
}
