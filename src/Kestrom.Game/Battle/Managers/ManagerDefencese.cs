namespace Kestrom.Game.Battle;

/// <summary>The manager of a defence against waves.</summary>
public sealed class ManagerDefencese : RaidManager
{
    protected override GamePlayMode Mode => GamePlayMode.Defence;
}
