namespace Kestrom.Game.Core;

public static partial class Utils
{
    public const int HeroCount = 52;

    // The first hero index of each rarity, and the end of the last.
    private static readonly int[] RarityBounds = [0, 10, 24, 41, HeroCount];

    // The other legends come only from SPECIAL chests.
    private static readonly int[] CommonLegends = [46, 42, 48, 41, 44];

    /// <summary>The hero indices [First, End) of a rarity.</summary>
    public static (int First, int End) HeroesOfRarity(ETypeCharacter rarity) => (RarityBounds[(int)rarity], RarityBounds[(int)rarity + 1]);

    /// <summary>The heroes of a rarity that a chest can hold.</summary>
    public static IReadOnlyList<int> HeroesInChest(ETypeCharacter rarity, ETypeChest typeChest)
    {
        var (first, end) = HeroesOfRarity(rarity);
        if (rarity == ETypeCharacter.Legend && typeChest <= ETypeChest.DIAMOND) return CommonLegends;
        return [.. Enumerable.Range(first, end - first)];
    }

    public static int RandomCharacterbyType(ETypeCharacter typeCharacter, ETypeChest typeChest) =>
        Rng.Pick(HeroesInChest(typeCharacter, typeChest));

    /// <summary>The rarity of a hero index; Normal for an index that is no hero's.</summary>
    public static ETypeCharacter GetTypeCharacter(int indexCharacter) =>
        (ETypeCharacter)Math.Max(0, Array.FindIndex(RarityBounds, bound => indexCharacter < bound) - 1);

    public static ETypeBlackList GetTypeHeroBlackList(int indexCharacter) =>
        ETypeBlackList.HERO_NORMAL + (int)GetTypeCharacter(indexCharacter);

    public static List<OneCharacterData> GetListCharacterUnlock(List<OneCharacterData> list) => list.FindAll(hero => hero.IsUnlock);

    /// <summary>Whether the hero at an index of <paramref name="listData"/>, which may be in any order, is in the lineup.</summary>
    public static bool CheckCharacterUsing(int index, List<OneCharacterData> listData) =>
        GameState.Instance.SaveGame.listCharacterUsing.Contains(GameState.CharacterDataAsset.ListCharacter.IndexOf(listData[index]));

    /// <summary>Multiplies step by step in single precision, which is what the shown stats and prices are rounded from.</summary>
    public static float Compound(float value, float factor, int times)
    {
        for (int i = 0; i < times; i++)
        {
            value *= factor;
        }

        return value;
    }
}
