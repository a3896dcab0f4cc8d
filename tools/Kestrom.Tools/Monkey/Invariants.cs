/*
 * Compares the live game state with a list of rules and throws a DriverException at the first that
 * fails. Round checks after an action and WayOut after each step of a pursuit, so a breach shows
 * up close to its cause. It is counted as an error, not as a dead end.
 */
namespace Kestrom.Tools.Monkey;

/// <summary>What must hold of the player's progress, whatever the player does.</summary>
public static class Invariants
{
    private const int LineupSize = 5;

    public static void Check()
    {
        GameState state = GameState.Instance;
        List<OneCharacterData> heroes = GameState.CharacterDataAsset.ListCharacter;
        int[] lineup = state.SaveGame.listCharacterUsing, skills = state.SaveGame.listSpecialSkill;

        Require(GameState.CurrentGolds >= 0 && GameState.CurrentGems >= 0, "Gold or gems are negative.");
        Require(state.CurrentMoney >= 0, "The battle's money is negative.");
        Require(state.CurrentKeyChest >= 0, "The key count is negative.");
        // The indices 1, 2, 3, 4, 4 pass the length test but have only four distinct values.
        Require(lineup.Length == LineupSize && lineup.Distinct().Count() == LineupSize, "The lineup is not five distinct heroes.");
        Require(lineup.All(index => heroes[index].IsUnlock), "A hero of the lineup is locked.");
        // Order counts too: the same heroes in other slots fail.
        Require(state.ListCharacterPlayInMatch.SequenceEqual(lineup.Select(index => heroes[index])), "The lineup is not the saved one.");
        Require(skills.Distinct().Count() == skills.Length, "A gem skill is equipped twice.");
        Require(heroes.All(hero => hero is { CurrentFlagment: >= 0, CurrentLevel: <= MyConfigs.MaxLevel }), "A hero is out of range.");
    }

    private static void Require(bool holds, string fault)
    {
        if (!holds) throw new DriverException(fault);
    }
}
