/*
 * Follows single units through their life: finding a target, striking, defending a slot, being
 * frozen, farming, merging and dying. Attacker and Dummy place units straight on the field, while
 * Deploy gives them a slot to hold. After each event the tests compare the unit with the shared
 * records, such as the lists of the field, the counts of Manager and EnemySpawner and the gold
 * earned, since a death has to be entered in each of them exactly once.
 */
namespace Kestrom.Tests.Game;

public sealed class UnitTests : SkirmishTest
{
    [Fact]
    public void Every_hero_and_boss_hurts_a_foe_through_its_own_animation()
    {
        // One of each animation set and shot covers every clip's event.
        foreach (FighterLook look in FighterLooks.Heroes.Concat(FighterLooks.Bosses).DistinctBy(look => (look.Animation, look.Projectile)))
        {
            CharacterBase hero = Attacker(look.Name);
            CharacterBase foe = Dummy(x: 5);
            // The foe must lose at least one full hit, so a smaller side effect does not pass for
            // the attack.
            game.Frames().Until(() => foe.myHealth <= DummyHealth - hero.damage, seconds: 5, $"a hit by {look.Name}");
            hero.Owner.Destroy();
            foe.Owner.Destroy();
            // The pause lets whatever the pair left behind run out before the next pair stands on
            // the same spot.
            game.Advance(0.6f);
        }
    }

    [Fact]
    public void A_melee_kill_shows_its_number_and_bar_pays_once_and_leaves_no_trace_in_the_lists()
    {
        CharacterBase hero = Attacker("Pip");
        CharacterBase foe = Dummy(x: 4, health: 20);

        // StartHealth has to be above 0 first, so a foe that is not set up yet is not taken for a
        // wounded one. The extra frame gives the number and bar time to show.
        game.Until(() => foe.StartHealth > 0 && foe.myHealth < foe.StartHealth).Frames();
        Assert.Equal($"-{hero.damage}", game.Find<WorldLabel>().Text);
        Assert.Equal((20 - hero.damage) / 20, game.Find<WorldBar>().Fill, precision: 3);

        game.Until(() => !foe.Exists()).Advance(1);
        Assert.Equal(hero.CurrentData.AddMoney, field.GoldEarned);
        Assert.Empty(field.Enemies);
        // Only the killer is left: one unit in all, one of the player's, no enemy.
        Assert.Equal((1, 1, 0), (Manager.CountAllCharacterBase, Manager.CountCharacterPlayer, EnemySpawner.Instance.CountEnemy));
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(2.5f, true)]
    public void A_live_target_gives_way_to_a_nearer_foe_unless_that_one_is_very_near(float distance, bool switches)
    {
        CharacterBase hero = Attacker("Pip");
        CharacterBase near = Dummy(distance);
        CharacterBase far = Dummy(x: 8);
        // The far foe, at 8, is made the target by hand and no frame is played, so
        // FindCurrentTarget alone decides. At 2.5 the nearer foe takes over; at 1.5 the old target
        // stays.
        hero.currentTarget = far.Owner;

        hero.FindCurrentTarget();

        Assert.Same(switches ? near.Owner : far.Owner, hero.currentTarget);
    }

    [Fact]
    public void A_defender_sallies_while_told_to_and_then_returns_to_its_slot()
    {
        CharacterBase hero = field.Deploy(Skirmish.Record("Pip"), isEnemy: false);
        Vector3 slot = hero.Owner.Position;
        CharacterBase foe = Dummy(x: 0);
        game.Advance(1);
        // A foe on the field is not enough to draw the defender out; it must stay exactly on its
        // slot until IsNeedDefence is set.
        Assert.Equal((ETypeCharacterMove.Defence, slot), (hero.typeMove, hero.Owner.Position));

        CharacterManager.Instance.IsNeedDefence = true;
        game.Until(() => foe.myHealth < DummyHealth);
        CharacterManager.Instance.IsNeedDefence = false;
        // The positions are compared exactly, so the unit has to end on the slot itself and not
        // merely close to it.
        game.Until(() => hero.Owner.Position == slot);
    }

    [Fact]
    public void A_unit_that_finds_no_slot_is_neither_listed_nor_counted_and_an_attacker_frees_its_slot()
    {
        // There are 16 slots for 17 units, so the last one finds none and must be gone without a
        // trace in list or count.
        CharacterBase[] units = [.. Enumerable.Range(0, 17).Select(_ => field.Deploy(Skirmish.Record("Pip"), isEnemy: true))];
        game.Frames(2);
        Assert.False(units[^1].Exists());
        Assert.Equal((16, 16), (field.Enemies.Count, EnemySpawner.Instance.CountEnemy));

        // With the others still taken, the slot given up by this unit is the only free one, and
        // the next unit deployed must get it.
        SceneObject? slot = units[3].currentPositionLobby;
        units[3].SetAttack();
        Assert.Same(slot, field.Deploy(Skirmish.Record("Pip"), isEnemy: true).currentPositionLobby);
    }

    [Fact]
    public void A_boss_that_dies_with_a_sliver_of_health_counts_as_beaten()
    {
        OneCharacterData record = Skirmish.Record("Gorm_Boss");
        CharacterBase boss = field.Place(record, isEnemy: true, x: 0);
        game.Frames();

        boss.myHealth = 1;
        game.Frames();
        Assert.Equal((1, false), (record.CurrentHealth, record.IsWonBoss));

        // This leaves 0.5, which the record holds as 0; the boss must then count as beaten
        // although its own health is above zero.
        boss.healthComponent.SubHealth(0.5f);
        game.Frames();
        Assert.Equal((0, true), (record.CurrentHealth, record.IsWonBoss));
    }

    [Theory]
    [InlineData(false, ETypeCharacterMove.Attack)]
    [InlineData(true, ETypeCharacterMove.Attack)]
    [InlineData(false, ETypeCharacterMove.None)]
    public void A_frozen_unit_holds_still_through_an_order_and_carries_out_the_last_one_after_the_thaw(
        bool isEnemy, ETypeCharacterMove order)
    {
        CharacterBase unit = field.Deploy(Skirmish.Record("Pip"), isEnemy);
        // The foe stands about 30 away on the other side, so a unit that attacks has a long way to
        // go and its advance is easy to tell.
        CharacterBase foe = Dummy(x: isEnemy ? -30 : 30, isEnemy: !isEnemy);
        game.Advance(1);
        Vector3 stand = unit.Owner.Position;
        Freeze(unit, seconds: 1);

        // The Attack button and an enemy wave both order the whole side.
        if (order == ETypeCharacterMove.None) unit.SetNoneHero();
        else if (isEnemy) EnemySpawner.Instance.SendToAttack();
        else CharacterManager.Instance.SendToAttack();

        // These frames fall within the freeze. Both the animation speed and the position are
        // checked, since an order could restart either one.
        for (int frame = 0; frame < 50; frame++)
        {
            game.Frames();
            Assert.Equal((0f, stand), (unit.animator.Speed, unit.Owner.Position));
        }

        game.Advance(1.2f);
        // Coming more than 1 nearer counts as advancing; after the None order the unit must not
        // have done so.
        bool closedIn = Utils.Distance(unit.Owner.Position, foe.Owner.Position) < Utils.Distance(stand, foe.Owner.Position) - 1;
        Assert.Equal((order, order == ETypeCharacterMove.Attack), (unit.typeMove, closedIn));
    }

    [Fact]
    public void A_dying_unit_leaves_alone_a_spark_that_another_has_taken_since()
    {
        CharacterBase first = Dummy(x: 0);
        first.effect!.ShowEffectHit(Vector3.Zero);
        // After 3.1 seconds the spark is back in the pool, so the next Take hands it to a new
        // owner while the first unit may still remember it.
        game.Advance(3.1f);
        SceneObject reused = Pool.Take(SettingResourcesData.Instance.prefabEffectHit);

        first.Owner.Destroy();
        game.Frames(2);

        Assert.True(reused.Exists());
    }

    [Fact]
    public void A_farmer_is_paid_per_trip_and_is_still_a_farmer_when_it_dies_frozen()
    {
        GameState.Instance.AddMoneyFarmer = 40;
        Dummy(x: 5, isEnemy: false);
        // The enemy's farmer works at the same time, so gold of exactly 40 also shows that its
        // trips do not pay the player.
        field.StartFarming(isEnemy: true, mine: new(14, 0, 10));
        CharacterBase farmer = field.StartFarming(isEnemy: false, mine: new(-14, 0, 10));

        // The farmer is frozen while it carries food, so the trip has to survive the freeze and
        // still be paid.
        game.Until(() => farmer.farmer!.food.Exists());
        Freeze(farmer, seconds: 0.5f);
        game.Until(() => field.GoldEarned > 0).Frames(2);
        Assert.Equal(40, field.GoldEarned);
        Assert.False(farmer.farmer!.food.Exists());

        farmer.Owner.Get<FrezeeEnemyComponent>().SetFrezee();
        farmer.healthComponent.SubHealth(DummyHealth);
        game.Frames(2);
        // The death is taken from the farmers, now 0, while the player's other count stays at 1
        // for the dummy. Deducting it there would give 0.
        Assert.Equal((0, 1), (Manager.CountAllFarmer, Manager.CountCharacterPlayer));
    }

    [Fact]
    public void Only_heroes_of_one_kind_and_star_are_offered_for_a_merge()
    {
        // Stays null unless the callback runs, which tells a missing offer from an empty one.
        List<MergerComponent>? found = null;
        // Its TypePlayer rules this one out, the next differs from the third by its star, and the
        // dummy is an enemy, so no two match.
        Attacker("Pip").TypePlayer = ETypePlayer.Hero;
        CharacterBase pip = Attacker("Pip");
        field.Place(Skirmish.Record("Pip"), isEnemy: false, x: 2, star: 1);
        Dummy(x: 4);
        Utils.FindAutoMerge(isEnemy: false, group => found = group);
        Assert.Null(found);
        Assert.True(game.Frames(2).Shows(SettingResourcesData.Instance.Message_NotFoundHeroToMerge));

        // A second plain Pip completes a pair, and the offer must hold just these two, still
        // without the first one.
        CharacterBase twin = Attacker("Pip");
        Utils.FindAutoMerge(isEnemy: false, group => found = group);
        Assert.Equal([pip.Owner, twin.Owner], found!.Select(marker => marker.Owner));
    }
}
