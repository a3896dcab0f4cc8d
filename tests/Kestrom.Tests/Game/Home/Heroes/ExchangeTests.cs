/*
 * Checks the exchange, where five fragments of a hero and five gold buy a roll for a hero of a
 * higher type. Levels and fragments are written straight into the hero data, then the screen is
 * opened and compared with that data. Choose sets the odds to 0 or 100, which makes the outcome of
 * a roll certain.
 */
namespace Kestrom.Tests.Game;

public sealed class ExchangeTests : HeroesTest
{
    private const int Fee = 5;

    private static List<OneCharacterData> EpicsWon => Heroes.FindAll(hero => hero.typeCharacter == ETypeCharacter.Epic && hero.IsUnlock);

    /// <summary>
    /// Hidden cards are left out, and the rest keep the order of the screen, which the tests
    /// compare too.
    /// </summary>
    private IEnumerable<OneCharacterData?> Listed =>
        Game.Find<UICharacterExchange>().listUiCharacter.Where(card => card.Owner.Active).Select(card => card.CurrentData);

    [Fact]
    public void It_lists_heroes_below_Legend_with_five_fragments_and_names_the_odds()
    {
        // Type outranks level in the expected order: both Rage heroes come before the normal one
        // at level 9, and the unlocked Rage hero before the locked one. The Epic is one fragment
        // short, and the Legend is left out despite its 50.
        OneCharacterData normal = Own(0, 9, 5), locked = Own(Rage, 0, 5), rage = Own(Rage + 1, 2, 7);
        Own(Epic, 1, 4);
        Own(Legend, 1, 50);
        Game.Click("Heroes").Click("Exchange").Advance(0.3f);
        Assert.Equal([rage, locked, normal], Listed);
        Assert.False(Game.CanClick("Evolve"));

        Game.Click(rage.Name);
        Assert.All(["x5 Rage", "x1 Epic", "Epic 80%"], text => Assert.True(Game.Shows(text), text));
    }

    [Theory]
    [InlineData(100, "<< Evolve success! >>", 1)]
    [InlineData(0, "<< Evolve fail! >>", 0)]
    public void A_roll_is_paid_once_whichever_way_it_goes(int chance, string outcome, int won)
    {
        OneCharacterData other = Own(0, fragments: 5), hero = Choose(chance);
        // The second press and the click on another hero land while the roll is running and must
        // change nothing. One payment leaves 7 - 5 = 2 fragments, so the chosen hero drops out of
        // the list.
        Game.Click("Evolve", times: 2).Click(other.Name).Advance(2.1f);

        Assert.True(Game.Shows(outcome) && Game.Shows("x5 Rage"));
        Assert.Equal([other], Listed);
        // A lost roll repeats the pair zero times, so no Epic may be unlocked; a won one gives a
        // single Epic at level 1 with 1 fragment.
        Assert.Equal(Enumerable.Repeat((1, 1), won), EpicsWon.Select(prize => (prize.CurrentLevel, prize.CurrentFlagment)));

        Game.Click("Evolve").Advance(0.3f);
        Assert.True(Game.Shows("Hero not enough flagment!"));
        Assert.Equal((2, Purse - Fee), (hero.CurrentFlagment, GameState.CurrentGolds));
    }

    [Fact]
    public void Without_the_fee_it_only_offers_the_shop()
    {
        GameState.CurrentGolds = Fee - 1;
        OneCharacterData hero = Choose(chance: 100);
        Game.Click("Evolve").Advance(0.3f);

        Assert.True(Game.Shows("Not enough Gold! Go to Shop?"));
        Assert.Equal((7, Fee - 1), (hero.CurrentFlagment, GameState.CurrentGolds));
    }

    [Fact]
    public void Closing_during_a_roll_keeps_the_prize_and_stops_the_timer()
    {
        Choose(chance: 100);
        Label status = Game.Find<UICharacterExchange>().textMessage;
        // Three seconds outlast the roll, so a timer still running would have replaced the status
        // text. The prize is there although the screen closed early.
        Game.Click("Evolve").Click("Back").Advance(3);

        Assert.Equal("<< Choose heroes to Evolve! >>", status.Text);
        Assert.True(CardOf(Assert.Single(EpicsWon)).newObject.Active);
        Game.Click("Exchange").Advance(0.3f);
        Assert.Empty(Listed);
    }

    [Fact]
    public void A_second_press_leaves_the_one_screen_open()
    {
        Game.Click("Heroes");
        // The handler is called directly, so the second press reaches it even with the exchange
        // already open.
        Panel.btnExchange.Clicked!();
        Panel.btnExchange.Clicked!();
        Assert.Single(Scene.FindAll<UICharacterExchange>());
    }

    private OneCharacterData Choose(int chance)
    {
        SettingResourcesData.Instance.PercentSuccessExchangeFlagment[(int)ETypeCharacter.Epic] = chance;
        OneCharacterData hero = Own(Rage, fragments: 7);
        Game.Click("Heroes").Click("Exchange").Click(hero.Name);
        return hero;
    }
}
