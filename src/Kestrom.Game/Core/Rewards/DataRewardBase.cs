namespace Kestrom.Game.Core;

/// <summary>One reward: a chest, hero fragments, gold or gems. The defaults name all four, so a real reward sets every field.</summary>
public class DataRewardBase
{
    public const int NoHero = -1;

    public ETypeChest typeChest = ETypeChest.GOLD;
    public int characterIndex = 40;
    public int Flagment = 3;
    public int Gold = 30;
    public int Gems = 1;

    public DataRewardBase()
    {
    }

    public DataRewardBase(ETypeChest typeChest, int characterIndex, int Flagment, int gold, int gems)
    {
        this.typeChest = typeChest;
        this.characterIndex = characterIndex;
        this.Flagment = Flagment;
        Gold = gold;
        Gems = gems;
    }
}

/// <summary>One of the two rewards of a battle-pass row.</summary>
public sealed class TicketData : DataRewardBase;

/// <summary>What winning a raid pays.</summary>
public sealed class RaidDataReward : DataRewardBase;
