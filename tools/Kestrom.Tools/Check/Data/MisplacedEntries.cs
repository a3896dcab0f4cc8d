/*
 * Checks entry by entry that the number, type, rarity or name an entry carries agrees with its
 * position in the list. Each rule is a lambda over the entry and its index, which Problem.Unless
 * turns into problems named like "listWorldData[3]". The length of the lists is the concern of
 * ListLengths.
 */
namespace Kestrom.Tools.Check;

/// <summary>An entry whose own number or kind is not that of its place, in a list that the game indexes.</summary>
public sealed class MisplacedEntries : IDataLint
{
    /// <summary>
    /// ListMainHome is the one list numbered from 1, so its entry 0 must have Index 1. Zip stops at
    /// the shorter of its two lists, so an enemy without a hero at its index gets no problem here,
    /// but ListLengths reports the wrong count.
    /// </summary>
    public IEnumerable<Problem> Find(GameAssets assets) =>
    [
        .. Problem.Unless("ListLevelsAI", assets.Levels.ListLevelsAI, (level, i) => level.level == i, "level must be its index"),
        .. Problem.Unless("listWorldData", assets.Levels.listWorldData, (world, i) => world.index == i, "index must be its index"),
        .. Problem.Unless("listChestDatas", assets.Levels.listChestDatas, (chest, i) => (int)chest.type == i, "is out of order"),
        .. Problem.Unless("listSpinReward", assets.Shop.listSpinReward, (slot, i) => slot.indexSpin == i, "indexSpin must be its index"),
        .. Problem.Unless("ListMainHome", assets.Characters.ListMainHome, (home, i) => home.Index == i + 1, "Index must count from 1"),
        .. Problem.Unless("ListCharacter", assets.Characters.ListCharacter,
            (hero, i) => hero.typeCharacter == Utils.GetTypeCharacter(i), "its rarity is not that of its index"),
        .. Problem.Unless("ListEnemy", assets.Characters.ListEnemy.Zip(assets.Characters.ListCharacter),
            pair => pair.First.IsEnemy && pair.First.Name == pair.Second.Name, "is not the enemy of the hero at its index"),
    ];
}
