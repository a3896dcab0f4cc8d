namespace Kestrom.Game.Battle;

/// <summary>The rules that both sides of an arena or boss fight follow as their teams enter the field.</summary>
internal static class Teams
{
    public const float EntrySeconds = 0.3f;

    private const float ExtraSearchRadius = 25;

    /// <summary>Makes a unit look for foes across the whole field, and ignore buildings.</summary>
    public static CharacterBase Enlist(CharacterBase unit)
    {
        unit.AreaPlus = ExtraSearchRadius;
        unit.IsNoNeedFindCastle = true;
        return unit;
    }

    /// <summary>Aims a team at the foe at <paramref name="index"/>, when there is one.</summary>
    public static void Aim(List<CharacterBase> team, List<CharacterBase> foes, int index)
    {
        if (index >= foes.Count) return;

        foreach (var unit in team) unit.currentTarget = foes[index].Owner;
    }

    public static void AimAtMiddle(List<CharacterBase> team, List<CharacterBase> foes) => Aim(team, foes, foes.Count / 2);
}
