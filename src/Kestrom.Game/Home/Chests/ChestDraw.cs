namespace Kestrom.Game.Home;

/// <summary>Draws what a chest holds from its drop table.</summary>
public static class ChestDraw
{
    /// <summary>How far a hero's fragments lie from the average of its row.</summary>
    private const float Spread = 0.2f;

    private const int SignChangePercent = 50;

    public static ChestRewardData Draw(ETypeChest type)
    {
        GameState.AssetLevel.GetDataRandomChestByType(type, out int[] min, out int[] max, out int[] slots, out int[] gold, out var odds);
        ChestRewardData reward = new();
        for (int row = 0; row < slots.Length; row++)
        {
            if (slots[row] <= 0 || odds[row] <= Rng.Range(0f, 100f)) continue;

            int total = min[row] == max[row] ? min[row] : Rng.Range(min[row], max[row] + 1);
            reward.listHero.AddRange(Share(total, slots[row], (ETypeCharacter)row, type));
        }

        reward.Gold = Rng.Range(gold[0], gold[1]);
        return reward;
    }

    /// <summary>Splits a row's fragments among different heroes; the last takes what is left.</summary>
    private static List<HeroRewarData> Share(int total, int slots, ETypeCharacter rarity, ETypeChest type)
    {
        slots = Math.Min(slots, Utils.HeroesInChest(rarity, type).Count);
        int average = total / slots;
        int offset = (int)(average * Spread);
        int left = total;
        List<HeroRewarData> shares = [];
        while (shares.Count < slots)
        {
            int hero = Utils.RandomCharacterbyType(rarity, type);
            if (shares.Exists(share => share.characterIndex == hero)) continue;

            bool isLast = shares.Count == slots - 1;
            if (!isLast && Utils.Chance(SignChangePercent)) offset = -offset;

            // Many large shares in a row must not leave the last hero in debt.
            int fragments = isLast ? left : Math.Min(average + offset, left);
            left -= fragments;
            shares.Add(new HeroRewarData { characterIndex = hero, Flagment = fragments });
        }

        return shares;
    }
}
