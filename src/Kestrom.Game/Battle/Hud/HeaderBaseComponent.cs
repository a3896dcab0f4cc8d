namespace Kestrom.Game.Battle;

/// <summary>Names the battle that is being fought.</summary>
public sealed class HeaderBaseComponent : Component
{
    public required Label nameMap;

    protected override void OnStarted() => nameMap.Text = GameState.NameOfModeGamePlay ?? "";
}
