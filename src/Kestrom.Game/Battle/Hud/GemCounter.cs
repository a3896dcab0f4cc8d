namespace Kestrom.Game.Battle;

/// <summary>Shows the gem balance where gems can be spent, since a battle hides the status bar.</summary>
public sealed class GemCounter : Component
{
    public required Label textGems;

    protected override void OnEnabled()
    {
        GameState.OnGemsUpdate += Show;
        Show(GameState.CurrentGems);
    }

    protected override void OnDisabled() => GameState.OnGemsUpdate -= Show;

    private void Show(int gems) => textGems.SetNumber(gems, "N0");
}
