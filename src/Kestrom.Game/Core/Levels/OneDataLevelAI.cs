using System.Globalization;

namespace Kestrom.Game.Core;

/// <summary>The enemy's team and timetable in one campaign level or raid. Waits are in seconds.</summary>
public sealed class OneDataLevelAI
{
    public int level = 1;
    public float startWait;
    public float spawnWait;
    public float waveAttackWait;
    public int startEnemyCount;
    public int extraEnemiesPerWave;
    public float timeCheckAutoMerge;
    public int rangeIndexEnemy;

    /// <summary>The most waves sent. In a defence raid, 0 makes it the endless run.</summary>
    public int maxWave;

    public int[] listCharacterIndex = [0, 1, 2, 3, 4];
    public int[] listLevelCharacter = [1, 1, 1, 1, 1];
    public int totalLevelAIEnemy = 5;
    public int indexWorldMap;

    public int CurrentStarLevel
    {
        get => FileUtils.GetInt(StarKey);
        set => FileUtils.SetInt(StarKey, value);
    }

    public int avarageLevelAIEnemy => totalLevelAIEnemy / MyConfigs.MaxCharacterChoice;

    private string StarKey => "AI_LEVEL_" + level.ToString(CultureInfo.InvariantCulture);

    public int RandomLevelCharacterByTotalLevel()
    {
        float spread = MyConfigs.RandomPecent * avarageLevelAIEnemy;
        return avarageLevelAIEnemy + (int)Rng.Range(-spread, spread);
    }
}
