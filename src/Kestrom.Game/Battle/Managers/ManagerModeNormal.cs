namespace Kestrom.Game.Battle;

/// <summary>The manager of an assault on a guarded base.</summary>
public sealed class ManagerModeNormal : RaidManager
{
    protected override GamePlayMode Mode => GamePlayMode.Normal;
}
