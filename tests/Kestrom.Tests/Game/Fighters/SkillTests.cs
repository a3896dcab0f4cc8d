/*
 * Checks hero skills by their effect on health, money, charges and unit counts. Heroes from
 * Attacker seek a fight, while dummies only stand at chosen distances, so each change of health
 * can be traced to one skill. Waits run until the first effect shows, and the exact amounts are
 * then compared.
 */
namespace Kestrom.Tests.Game;

public sealed class SkillTests : SkirmishTest
{
    [Theory]
    [InlineData("Bram")]
    [InlineData("Elowen")]
    public void A_cleave_hurts_the_victims_neighbours_by_a_share_and_nobody_else(string name)
    {
        CharacterBase hero = Attacker(name);
        CharacterBase victim = Dummy(x: 4);
        CharacterBase neighbour = Dummy(x: 6);
        CharacterBase stranger = Dummy(x: 10);
        CharacterBase friend = Dummy(x: 4, z: 2, isEnemy: false);

        // The wait ends with the first hit. The next 0.55 seconds leave time for the cleave but
        // not for another blow, so the victim has lost exactly one hit.
        game.Frames().Until(() => victim.myHealth < DummyHealth).Advance(0.55f);

        Assert.Equal(DummyHealth - hero.damage, victim.myHealth);
        // The neighbour, 2 away from the victim, takes 0.3 of the damage; the stranger at 6 away
        // and the friend at 2 take none.
        Assert.Equal(DummyHealth - 0.3f * hero.damage, neighbour.myHealth, precision: 2);
        Assert.Equal((DummyHealth, DummyHealth), (stranger.myHealth, friend.myHealth));
    }

    [Theory]
    [InlineData("Jolt")]
    [InlineData("Thorn")]
    [InlineData("Fizz")]
    public void A_striking_skill_reaches_a_foe_that_the_hero_is_not_fighting(string name)
    {
        Attacker(name);
        // This nearer foe, at 2.2 against 4, keeps the hero busy, so the bystander can be hurt
        // only by the skill.
        Dummy(x: 2.2f);
        CharacterBase bystander = Dummy(x: 0, z: 4);

        // The wait is the whole check: it has to end within 6 seconds.
        game.Frames().Until(() => bystander.myHealth < DummyHealth, seconds: 6);
    }

    [Theory]
    [InlineData("Cobb", true)]
    [InlineData("Sable", false)]
    public void A_mending_skill_works_only_in_a_fight_and_never_beyond_full_health(string name, bool healsAllies)
    {
        CharacterBase hero = Attacker(name);
        CharacterBase ally = Dummy(x: -3, isEnemy: false);
        game.Frames();
        // With a single point missing, any larger heal would overshoot, so ending at exactly
        // StartHealth proves the cap.
        hero.myHealth--;
        ally.myHealth = 500;
        game.Advance(5);
        Assert.Equal(hero.StartHealth - 1, hero.myHealth);

        // The foe arrives only now; the 5 seconds before it had to pass without healing.
        Dummy(x: 2);
        game.Advance(4);
        Assert.Equal(hero.StartHealth, hero.myHealth);
        Assert.Equal(healsAllies, ally.myHealth > 500);
    }

    [Fact]
    public void A_drinker_wearing_down_a_building_drinks_from_it()
    {
        CastleCheck check = field.BuildBase(level: 1, isEnemy: true, x: 14);
        // Harmless towers keep the hero's health from falling, so the rise measured below is the
        // drink alone.
        foreach (CastleTower tower in check.allCastle.OfType<CastleTower>()) tower.Damage = 0;
        CharacterBase hero = Attacker("Sable", x: 4);

        game.Until(() => hero.IsAttackCastle, seconds: 10);
        // At full health there would be no room to heal, so half is taken away once the hero is at
        // the building.
        float wounded = hero.myHealth = hero.StartHealth / 2;
        game.Until(() => hero.myHealth > wounded, seconds: 3.5f);

        Assert.Equal(wounded + hero.damage, hero.myHealth, precision: 2);
    }

    [Theory]
    [InlineData(false, 20, 3)]
    [InlineData(true, 0, 2)]
    public void Money_and_charges_come_only_from_the_players_heroes(bool isEnemy, int money, int charges)
    {
        // Starting from 2 charges, the player's pair ends with 3 and earns 20, while the same pair
        // as enemies leaves 2 and 0.
        GameState.Instance.CurrentNumberCanClickCreateUnit = 2;
        field.Place(Skirmish.Record("Tam"), isEnemy, x: 0);
        field.Place(Skirmish.Record("Tuck"), isEnemy, x: 3);

        game.Advance(13);

        Assert.Equal((money, charges), (field.GoldEarned, GameState.Instance.CurrentNumberCanClickCreateUnit));
    }

    [Fact]
    public void A_frozen_foe_stands_still_and_then_fights_on()
    {
        CharacterBase hero = Attacker("Ursk");
        CharacterBase foe = Dummy(x: 3);
        foe.SetAttack();

        // A frozen unit's typeMove reads None, which marks the start of the 1.9 seconds without a
        // blow.
        game.Until(() => foe.typeMove == ETypeCharacterMove.None);
        float health = hero.myHealth;
        game.Advance(1.9f);
        Assert.Equal(health, hero.myHealth);
        game.Until(() => hero.myHealth < health, seconds: 2);
    }

    [Fact]
    public void A_summoner_keeps_to_its_cap_and_replaces_the_fallen()
    {
        var skill = Attacker("Dorian").Owner.Get<SkillSpawnSkeletonComponent>();
        skill.maxSkeleton = 3;
        // The foe has health enough to outlast the 23 seconds, so the summoner stays in its fight.
        Dummy(x: 8, health: 1e5f);

        game.Advance(23);
        // The hero and three skeletons are listed, but only the hero is counted.
        Assert.Equal((4, 1), (field.Players.Count, Manager.CountCharacterPlayer));

        field.Players[^1].Died();
        // The frame lets the death reach the list first; otherwise the wait could end at once on
        // the old count of 4.
        game.Frames().Until(() => field.Players.Count == 4);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_revenant_leaves_a_skeleton_unless_the_battle_is_decided(bool isDecided, int skeletons)
    {
        CharacterBase hero = Attacker("Rattle");
        game.Frames();
        // The battle is marked as decided before the hero dies, because the death is what leaves
        // the skeleton.
        Manager.Instance.victory = isDecided;

        hero.myHealth = 0;
        game.Frames(2);

        Assert.Equal(skeletons, field.Players.Count(unit => unit.TypePlayer == ETypePlayer.Skeleton));
    }

    [Fact]
    public void An_arrow_passes_friends_strikes_the_first_foe_in_its_way_and_is_not_loosed_at_nothing()
    {
        CharacterBase archer = field.Place(Skirmish.Record("Fern"), isEnemy: false, x: 0);
        var bow = archer.Owner.Get<SkillArcherCleaveComponent>();
        CharacterBase[] line = [Dummy(x: 3, isEnemy: false), Dummy(x: 6), Dummy(x: 10)];
        game.Frames(2);
        // The archer was given no order to attack and has no target, so this call must not create
        // an arrow.
        bow.ShootArrow();
        Assert.Null(Scene.FindFirst<HeroArrow>());

        // The aim is at the farthest foe, behind a friend at 3 and a foe at 6. The arrow has to
        // pass the first, stop at the second and be gone.
        archer.currentTarget = line[2].Owner;
        bow.ShootArrow();
        game.Advance(0.7f);

        Assert.Equal([DummyHealth, DummyHealth - archer.damage, DummyHealth], line.Select(unit => unit.myHealth));
        Assert.Null(Scene.FindFirst<HeroArrow>());
    }
}
