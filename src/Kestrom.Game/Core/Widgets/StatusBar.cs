namespace Kestrom.Game.Core;

/// <summary>The gold and gem balances at the top of the screen.</summary>
public sealed class StatusBar : SceneSingleton<StatusBar>
{
    public required UIStatusCurrencyComponent statusGem;
    public required UIStatusCurrencyComponent statusGold;

    public void SetGem(bool show) => statusGem.Owner.SetActive(show);

    public void SetGold(bool show) => statusGold.Owner.SetActive(show);

    public void SetAll(bool show)
    {
        SetGem(show);
        SetGold(show);
    }
}
