/*
 * Covers the battle pass: its progress bar, the claiming of normal and VIP rewards, and the end of
 * a season. Victories and rewards are written to the state before GoHome, so the home and the
 * panel build themselves from them. Claims are then made by clicks and checked against the
 * balances, the rows and, after a restart, the save.
 */
namespace Kestrom.Tests.Game.Rewards;

public sealed class BattlePassTests : HomeTest
{
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f / 12)]
    [InlineData(2, 1f / 4)]
    [InlineData(5, 5f / 8)]
    [InlineData(8, 1f)]
    public void The_bar_gives_each_row_an_equal_segment(int victories, float expected)
    {
        // Four rows at 2, 4, 6 and 8 victories own a quarter of the bar each. Five victories stand
        // halfway from 4 to 6, so 1/2 + 1/8 = 5/8. The first quarter fills differently: one
        // victory gives 1/12, a third of it and not half.
        List<TicketDatas> rows = [.. Enumerable.Range(1, 4).Select(row => new TicketDatas { starToUnlock = 2 * row })];
        Assert.Equal(expected, UIPanelTicket.UpdateSlide(victories, rows), 0.0001f);
    }

    [Fact]
    public void Each_reward_is_claimed_once_and_stays_claimed_after_a_restart()
    {
        State.ListBattlePass[0].rewardNormal =
            new() { typeChest = ETypeChest.NONE, characterIndex = 30, Flagment = 7, Gold = 100, Gems = 2 };
        // A row with a chest grants the chest alone. The 500 gems must not arrive, which is why
        // the final balance has just the 2 of the normal reward.
        State.ListBattlePass[0].rewardVip = new() { typeChest = ETypeChest.SILVER, Gems = 500 };
        State.CountNumberMatch = State.ListBattlePass[0].starToUnlock;
        (int gold, int gems) = (GameState.CurrentGolds, GameState.CurrentGems);

        Assert.True(GoHome().Click("Battle Pass").Advance(0.5f).Shows("x 7"));
        Assert.True(Game.Click("Claim", times: 2).Advance(1).Shows("x7"));
        Assert.Equal((1, 7), (Heroes[30].CurrentLevel, Heroes[30].CurrentFlagment));
        Game.Click("Continue").Click("Claim VIP");
        // Adds the normal reward's 100 and whatever gold the chest drew, which is known only from
        // the panel.
        gold += 100 + CloseChest(ETypeChest.SILVER).Gold;
        Game.Click("Back");
        Assert.False(HomeSceneController.Instance.buttonBattlePass.notification.Active);

        Game.Restart();
        // Opened twice on purpose: the count of children at the end fails if reopening adds the
        // rows again.
        UIPanelTicket panel = GoHome().Click("Battle Pass").Click("Back").Click("Battle Pass").Advance(0.5f).Find<UIPanelTicket>();
        // Calls the handler directly, because a claimed row no longer offers a button to click.
        panel.listUiCharacter[0].ClickButton(isVip: false);
        Assert.False(Game.Shows("CLAIM"));
        Assert.Equal((gold, gems + 2), (GameState.CurrentGolds, GameState.CurrentGems));
        Assert.Equal(State.ListBattlePass.Count, panel.groupContent.Children.Count);
    }

    [Fact]
    public void The_claim_chip_takes_a_click_where_it_sticks_out_over_its_card()
    {
        State.CountNumberMatch = State.ListBattlePass[0].starToUnlock;
        UITicketItem row = GoHome().Click("Battle Pass").Advance(0.5f).Find<UIPanelTicket>().listUiCharacter[0];
        Rect chip = row.btnRecieveVip.FindInChildren<Chip>()!.CanvasBounds, card = row.btnRecieveVip.CanvasBounds;
        // Tries a point near either end of the chip and takes the one outside the card. Single
        // fails if both or neither lie outside, so the click is certain to land on the overhang.
        Vector2 outside = new[] { 0.1f, 0.9f }.Select(y => chip.PointAt(new(0.5f, y))).Single(point => !card.Contains(point));

        Game.ClickAt(outside).Advance(1);
        Assert.True(State.CheckVipTickIsUnlock(0, isVip: true));
    }

    [Fact]
    public void A_season_that_ends_while_the_pass_is_open_locks_every_row_again()
    {
        State.CountNumberMatch = 3;
        UIPanelTicket panel = GoHome().Click("Battle Pass").Click("Claim").Click("Continue").Find<UIPanelTicket>();
        // Two seconds remain, so the 3.5 that pass below carry the open panel over the end of the
        // season.
        State.TimeForEvent = 2;
        Assert.True(Game.Shows("Timer remaining : <color=#ff6788>2s</color>"));

        Game.Advance(3.5f);
        Assert.Equal(("0", 0f), (panel.textCountMatch.Text, panel.slider.Value));
        Assert.DoesNotContain(panel.listUiCharacter, row => row.tickDoneNormal.Active || row.btnRecieveNormal.Active);
        // The next season starts at once with seven days, shown as 6d 23h as soon as a moment has
        // gone.
        Assert.True(Game.Shows("6d 23h"));
    }
}
