/*
 * Checks that fighter names are unique, then applies rules to the heroes, the bosses and the
 * castle levels in turn. A name clash is reported under the name itself, the other problems under
 * list and index. One entry can give several problems, since each rule runs on its own.
 */
namespace Kestrom.Tools.Check;

/// <summary>A hero, boss or castle level that a battle cannot use.</summary>
public sealed class UnfitFighters : IDataLint
{
    /// <summary>
    /// The exact number of prefabTroops a hero must have; more is reported as well as fewer.
    /// </summary>
    private const int Stars = 5;

    // Merged units stop farther off, and beyond this they would be out of their own range.
    private const float LongestRange = 12;

    public IEnumerable<Problem> Find(GameAssets assets)
    {
        SettingsAssetData data = assets.Characters;
        List<OneCharacterData> heroes = data.ListCharacter;
        // Heroes and bosses go into one list so that a boss named like a hero is caught. ListEnemy
        // stays out, because MisplacedEntries requires each enemy to share its hero's name.
        string[] names = [.. heroes.Concat(data.ListBoss.Select(boss => boss.dataBoss)).Select(fighter => fighter.Name)];
        // A name gives one problem however often it is repeated. A range of exactly 12 passes, but
        // a search radius equal to the range fails, because it must be greater. The army bounds of
        // 8 and 16 are both allowed.
        return
        [
            .. names.CountBy(name => name).Where(use => use.Value > 1).Select(use => new Problem(use.Key, "two fighters share this name")),
            .. Problem.Unless("ListCharacter", heroes, hero => hero.prefabTroops.Length == Stars, $"needs {Stars} templates, one a star"),
            .. Problem.Unless("ListCharacter", heroes, hero => hero.RivalStopDistance <= LongestRange,
                $"its range is over {LongestRange}"),
            .. Problem.Unless("ListCharacter", heroes, hero => hero.AreaSeachAttackDistance > hero.RivalStopDistance,
                "its search radius is within its range"),
            .. Problem.Unless("ListBoss", data.ListBoss, boss => boss.dataBoss is { IsBoss: true, IsEnemy: true },
                "needs IsBoss and IsEnemy"),
            .. Problem.Unless("ListMainHome", data.ListMainHome,
                home => home is { MaxArmy: >= 8 and <= 16, MaxFarmer: >= 3, Health: > 0, PercentDamageAllPlayer: > 0 },
                "needs MaxArmy of 8 to 16, MaxFarmer of 3 or more, Health and PercentDamageAllPlayer"),
        ];
    }
}
