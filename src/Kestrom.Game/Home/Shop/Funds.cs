namespace Kestrom.Game.Home;

/// <summary>Tells whether the player can pay a price, and when not, offers the way to that currency's section of the shop.</summary>
public static class Funds
{
    public static bool CheckGold(int price) =>
        Check(GameState.CurrentGolds >= price, SettingResourcesData.Instance.Message_NotEnoughGold_GotoShop, isGold: true);

    public static bool CheckGems(int price, string? question = null) =>
        Check(GameState.CurrentGems >= price, question ?? SettingResourcesData.Instance.Message_NotEnoughGems_GotoShop, isGold: false);

    private static bool Check(bool canPay, string question, bool isGold)
    {
        if (!canPay) UIPopupYesNo.Open(question, () => HomeSceneController.ShowShop(isGold), null);
        return canPay;
    }
}
