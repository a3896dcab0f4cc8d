/*
 * Checks a loaded save against the sizes of the character, level and tuning data and resets in
 * place what does not fit. Mend is the entry point, and the helpers below it apply three policies:
 * a bad index or choice gets a default, a bad entry in a list of independent entries is dropped,
 * and a list whose rows belong together is cleared as a whole. The data lists must be filled
 * before Mend runs, because with a count of 0 no index passes.
 */
namespace Kestrom.Game.Core;

/// <summary>Gives what is missing or out of range in a loaded record its new-save value, so that no screen trips over it.</summary>
internal sealed class SaveRepair(SettingsAssetData characters, SettingsAssetLevel levels, SettingResourcesData tuning)
{
    /// <summary>
    /// Builds a new array on each read, so a save that receives it shares it with no other.
    /// </summary>
    public static int[] FirstLineup => [0, 1, 2, 3, 4];

    public static int[] FirstSkills => [0, 1];

    public void Mend(SaveGameData save)
    {
        save.listCharacterUsing = ChoiceOr(FirstLineup, save.listCharacterUsing, characters.ListCharacter.Count);
        save.listSpecialSkill = ChoiceOr(FirstSkills, save.listSpecialSkill, levels.listSpecialSkillDatas.Count);
        MendIndex(ref save.CurrentIndexWorld, levels.listWorldData.Count);
        MendIndex(ref save.CurentIndexLevelRaid, levels.listRaidData.Count);
        MendIndex(ref save.user.rank, levels.listFakeRank.Count);
        MendIndex(ref save.user.indexFlag, tuning.listFlag.Length);

        // These two stand one past the end once the last level or boss is beaten.
        MendIndex(ref save.CurentIndexLevelMaps, levels.ListLevelsAI.Count + 1);
        MendIndex(ref save.CurentIndexBossUnlockHighest, characters.ListBoss.Count + 1);

        save.listRaidIsUnlock.RemoveAll(raid => !IsIndex(raid, levels.listRaidData.Count));
        save.listIndexJustUnlock.RemoveAll(hero => !IsHero(hero));
        save.chestDatas.RemoveAll(chest => chest is null || !IsChest(chest.type));

        // The game state fills these again when it finds them empty.
        ClearUnlessAll(save.listRankData, IsSound);
        ClearUnlessAll(save.listBattlePass, row => IsSound(row.rewardNormal) && IsSound(row.rewardVip));
        ClearUnlessAll(save.listBlackMarketData, IsSound);
        if (save.CountTimePlayGameMode.Count != Enum.GetValues<GamePlayMode>().Length) save.CountTimePlayGameMode.Clear();

        if (ClearUnlessAll(save.listEnemyArea, IsSound)) save.timeForResetArea = 0;

        // Only pads at the end: claims already recorded keep their index, and rows added to the
        // level data start unclaimed.
        while (save.listRewardRecievedArea.Count < levels.listRewardAreaWonContinuously.Count)
        {
            save.listRewardRecievedArea.Add(false);
        }
    }

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    /// <summary>
    /// NONE is the exclusive upper bound, so it fails here although Enum.IsDefined accepts it in a
    /// reward.
    /// </summary>
    private static bool IsChest(ETypeChest type) => IsIndex((int)type, (int)ETypeChest.NONE);

    private static void MendIndex(ref int index, int count) => index = IsIndex(index, count) ? index : 0;

    /// <summary>
    /// All or nothing: [0, 1, 1, 3, 4] has the right length but only four distinct indexes, so the
    /// whole default replaces it.
    /// </summary>
    private static int[] ChoiceOr(int[] first, int[] chosen, int count) =>
        chosen.Length == first.Length && chosen.Distinct().Count(index => IsIndex(index, count)) == first.Length ? chosen : first;

    private static bool ClearUnlessAll<T>(List<T> list, Func<T, bool> isSound)
    {
        bool isBroken = list.Exists(item => item is null || !isSound(item));
        if (isBroken) list.Clear();

        return isBroken;
    }

    private bool IsHero(int index) => IsIndex(index, characters.ListCharacter.Count);

    private bool IsSound(UserDataBase rival) => IsIndex(rival.indexFlag, tuning.listFlag.Length);

    private bool IsSound(DataRewardBase reward) =>
        (reward.characterIndex < 0 || IsHero(reward.characterIndex)) && Enum.IsDefined(reward.typeChest);

    /// <summary>
    /// A hero offer needs a real hero index, and any other offer must hold exactly NoHero.
    /// </summary>
    private bool IsSound(BlackMarketData offer) =>
        Enum.IsDefined(offer.type)
        && (offer.IsHero ? IsHero(offer.indexHero) : offer.indexHero == DataRewardBase.NoHero)
        && (!offer.IsChest || IsChest((ETypeChest)offer.rewardValue));

    private bool IsSound(ListDataEnemyArea opponent) =>
        IsSound(opponent.user)
        && IsIndex(opponent.user.rank, levels.listFakeRank.Count)
        && opponent.enemys.Count == MyConfigs.MaxCharacterChoice
        && opponent.enemys.TrueForAll(slot => slot is not null && IsHero(slot.indexEnemy));
}
