/*
 * Shows the gold or gem balance, as isGolds chooses, and follows GameState's update events while
 * enabled.
 */
namespace Kestrom.Game.Core;

/// <summary>One balance of the status bar. Its button opens the shop at that currency.</summary>
public sealed class UIStatusCurrencyComponent : Component
{
    public required bool isGolds;
    public required Label text;
    public required Button button;

    public void UpdateValue(int money) => text.Text = Utils.FormatMoney(money);

    protected override void OnStarted() => button.Clicked += () => UIPanelShop.Open(isGolds);

    protected override void OnEnabled()
    {
        // Updates raised while this was disabled went unheard, so each enabling reads the current
        // balance first.
        UpdateValue(isGolds ? GameState.CurrentGolds : GameState.CurrentGems);
        if (isGolds) GameState.OnGoldsUpdate += UpdateValue;
        else GameState.OnGemsUpdate += UpdateValue;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so isGolds need not be checked.
        GameState.OnGoldsUpdate -= UpdateValue;
        GameState.OnGemsUpdate -= UpdateValue;
    }
}
