namespace Kestrom.Game.Core;

/// <summary>Arena and unlock values in one record; the live ones are in <see cref="SettingResourcesData"/>.</summary>
public sealed class CommonData
{
    public float percentRandomPowerAreaMin = -0.2f;
    public float percentRandomPowerAreaMax = 0.1f;
    public int maxLevelUnlockAreaMode = 8;
    public int maxLevelUnlockBossMode = 10;
    public int maxLevelUnlockRaidMode = 5;
}

/// <summary>The campaign level that opens one mode.</summary>
public sealed class DataLockButtonByMode
{
    public EButtonGameMode mode;
    public int maxLevelUnlock;
}
