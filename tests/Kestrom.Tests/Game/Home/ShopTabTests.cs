/*
 * Opens the shop through MoreGems in a 4:3 window and in a very wide one, then clicks through the
 * tabs, checking after a second of scrolling that the highlight has not slipped to a neighbouring
 * section.
 */
namespace Kestrom.Tests.Game.Home;

public sealed class ShopTabTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Each_tab_stays_highlighted_at_its_section(int width, int height)
    {
        using GameDriver game = new(windowSize: new Vector2(width, height));
        game.WaitForScene(nameof(TypeNameScene.Home)).Click("MoreGems").Advance(1);
        UIButtonTabComponent tabs = UIPanelShop.Instance.buttonTab;
        Assert.Equal("Gems", tabs.buttonSelected?.Name);

        foreach (Button tab in tabs.buttonTab)
        {
            game.Click(tab).Advance(1);
            Assert.Same(tab, tabs.buttonSelected);
        }
    }
}
