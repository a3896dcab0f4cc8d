namespace Kestrom.Game.Home;

/// <summary>A hero's button in the exchange, where only the fragments matter.</summary>
public sealed class UIOneButtonItemExchange : UIOneButtonItemShop
{
    public override void CheckLocked(bool isLock)
    {
        base.CheckLocked(isLock);
        ShowFragments(FragmentCount, Rgba.White);
    }

    public override void SetUnlocked() => ShowLock(false);

    public override void SetLocked() => ShowLock(true);
}
