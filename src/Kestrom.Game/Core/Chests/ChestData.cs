namespace Kestrom.Game.Core;

/// <summary>One chest: a template of the level asset, or a copy of one in a chest slot.</summary>
public sealed class ChestData
{
    public ETypeChest type;
    public Picture sprite;
    public Picture spriteOpen;

    /// <summary>Seconds of opening time; in a slot, those still to run.</summary>
    public int time;

    public int priceToBaseUnlockNow = 10;
    public ETypeOpenChest typeOpen;
    public JsonDateTime lastTimeOpen;
    public BossDataReward dataReward = new();

    private int fullTime = -1;

    /// <summary>The gems that open the chest at once; fewer as its time runs down.</summary>
    public int CurrentPrice
    {
        get
        {
            if (fullTime < 0) fullTime = GameState.AssetLevel.GetChestByType(type).time;

            return Math.Max(1, time * priceToBaseUnlockNow / fullTime);
        }
    }
}
