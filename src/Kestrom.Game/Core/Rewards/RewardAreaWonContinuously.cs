namespace Kestrom.Game.Core;

/// <summary>One step of the arena's win-streak track.</summary>
public sealed class RewardAreaWonContinuously
{
    public ETypeChest TypeChest = ETypeChest.GOLD;
    public int Gold = 1000;
    public int Gems = 50;
    public int MatchTarget = 3;
}
