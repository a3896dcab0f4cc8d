/*
 * Plays whole stretches of battle on the skirmish field to check how a base is destroyed and when
 * its towers shoot.
 */
namespace Kestrom.Tests.Game;

public sealed class CastleTests : SkirmishTest
{
    [Fact]
    public void A_base_falls_building_by_building_into_ruins_and_ends_the_battle_once()
    {
        CastleCheck check = field.BuildBase(level: 1, isEnemy: true, x: 14);
        check.castleStrengthText = new Label();
        check.castleStrengthBar = new Image();
        // The ruins are gathered before the fight because allCastle shrinks as buildings fall.
        SceneObject[] ruins = [.. check.allCastle.Select(building => building.buildingFixed!)];
        foreach (string name in new[] { "Aurel", "Gorm", "Sylvar" }) Attacker(name).CurrentData.Health = 1e4f;

        game.Until(() => check.allCastle.Count == 2, seconds: 20);
        Assert.Empty(field.Verdicts);
        Assert.Equal($"{(int)check.castleStrength}", check.castleStrengthText.Text);
        // The bar is a fraction of 300, so a strength of 150 would fill half of it.
        Assert.Equal(check.castleStrength / 300, check.castleStrengthBar.Fill);

        // The extra second gives a second verdict time to appear, which the single-element list
        // would reveal.
        game.Until(() => check.isGameover, seconds: 30).Advance(1);
        Assert.Equal([true], field.Verdicts);
        Assert.All(ruins, ruin => Assert.True(ruin.IsActiveInScene));
    }

    [Theory]
    [InlineData("Buildings/Castle1")]
    [InlineData("Buildings/Watchtower")]
    public void Towers_shoot_foes_in_range_but_only_while_the_battle_plays(string template)
    {
        new Template(template).Create();
        CharacterBase[] units = [Dummy(x: 12), Dummy(x: 30), Dummy(x: 9, isEnemy: false)];

        game.Advance(2);
        Assert.Equal([true, false, false], units.Select(unit => unit.myHealth < DummyHealth));

        Manager.Instance.IsGamePlaying = false;
        // Shots from before the stop may still land in these 0.6 seconds, so health is read only
        // after them.
        game.Advance(0.6f);
        float health = units[0].myHealth;
        game.Advance(2);
        Assert.Equal(health, units[0].myHealth);
    }
}
