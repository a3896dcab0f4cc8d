namespace Kestrom.Tests.Game.Home;

public sealed class WindowShapeTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(2560, 1080, true)]
    public void The_map_title_keeps_clear_of_the_balances_and_is_centred_where_there_is_room(int width, int height, bool centred)
    {
        using GameDriver game = new(windowSize: new Vector2(width, height));
        game.WaitForScene(nameof(TypeNameScene.Home)).Click("Campaign").Advance(0.5f);
        CreateMapLevels map = game.Find<CreateMapLevels>();
        Rect title = ((Widget)map.textTitle.Parent!).CanvasBounds;
        Rect coin = ((Pill)game.Find<StatusBar>().statusGold.Owner).Icon.CanvasBounds;

        Assert.True(title.Max.X < coin.Min.X, $"{title} runs into {coin}");
        Assert.Equal(centred, Math.Abs(title.Centre.X - ((Widget)map.Owner).CanvasBounds.Centre.X) < 1);
    }
}
