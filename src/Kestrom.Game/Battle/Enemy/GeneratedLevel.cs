/*
 * Computes a whole level from one difficulty number, by formula apart from the levels of its
 * kinds, which come from a call on the level itself.
 */
namespace Kestrom.Game.Battle;

/// <summary>Level data for the battles that bring none: the harder, the sooner and stronger the enemy.</summary>
public static class GeneratedLevel
{
    public const int Difficulties = 100;

    private const int CampaignLength = 300, Kinds = 5;

    public static OneDataLevelAI At(int difficulty)
    {
        // Falls as difficulty rises, which shortens the waits: difficulty 0 gives 300 and a
        // startWait of 33 seconds, difficulty 99 gives 201 and 23.1.
        float ease = CampaignLength - difficulty;
        // Integer division adds a wave for every 23 steps: 3 at difficulty 0, 7 at 99.
        int waves = difficulty / 23 + 3;
        // The window of five consecutive kinds moves up with difficulty: 0 to 4 at difficulty 0,
        // 15 to 19 at 99.
        int firstKind = (int)(difficulty / 6.25f);
        var level = new OneDataLevelAI
        {
            level = difficulty,
            startWait = ease / 10 + 3,
            spawnWait = ease / 100 + 0.5f,
            waveAttackWait = ease / 20 + 6,
            timeCheckAutoMerge = ease / 30 + 1,
            startEnemyCount = waves,
            maxWave = waves,
            extraEnemiesPerWave = 2,
            rangeIndexEnemy = Math.Min(Kinds * difficulty / CampaignLength + 1, Kinds),
            totalLevelAIEnemy = difficulty == 0 ? 5 : (int)(0.3f * difficulty) + 7,
        };
        for (int kind = 0; kind < Kinds; kind++)
        {
            level.listCharacterIndex[kind] = firstKind + kind;
            level.listLevelCharacter[kind] = level.RandomLevelCharacterByTotalLevel();
        }

        return level;
    }
}
