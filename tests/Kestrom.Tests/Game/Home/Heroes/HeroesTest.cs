/*
 * Brings a new player to the home scene with a known sum of gold and gives the hero tests their
 * shortcuts. Tests usually call Own first and then open the panel, whose cards are looked up by
 * hero.
 */
namespace Kestrom.Tests.Game;

/// <summary>A new player at home, with gold to spend.</summary>
public abstract class HeroesTest : HomeTest
{
    protected const int Purse = 10_000;
    /// <summary>
    /// Indices into Heroes, one for a hero of each type.
    /// </summary>
    protected const int Rage = 10, Epic = 24, Legend = 41;

    protected HeroesTest()
    {
        Game.WaitForScene(nameof(TypeNameScene.Home));
        GameState.CurrentGolds = Purse;
    }

    protected static SaveGameData Save => GameState.Instance.SaveGame;

    protected PanelCharaterList Panel => Game.Find<PanelCharaterList>();

    /// <summary>
    /// Level 0 means locked. The entry itself is returned, so a test sees later changes made by the
    /// game.
    /// </summary>
    protected static OneCharacterData Own(int index, int level = 1, int fragments = 0)
    {
        OneCharacterData hero = Heroes[index];
        (hero.IsUnlock, hero.CurrentLevel, hero.CurrentFlagment) = (level > 0, level, fragments);
        return hero;
    }

    protected UIOneButtonItemShop CardOf(OneCharacterData hero) => Panel.listUiCharacter.Single(card => card.CurrentData == hero);

    protected GameDriver Select(OneCharacterData hero) => Game.Click(CardOf(hero).Owner.Get<Button>());

    protected UIInfoComponent OpenInfo(OneCharacterData hero)
    {
        Game.Click("Heroes");
        return Select(hero).Click("Info").Frames().Find<UIInfoComponent>();
    }
}
