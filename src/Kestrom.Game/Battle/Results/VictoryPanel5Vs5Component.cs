/*
 * Marks the selected opponent as beaten and saves, then pays out its gold and gems and a random
 * number of keys, with the chest cell hidden and no way on but home.
 */
namespace Kestrom.Game.Battle;

/// <summary>An arena victory: the opponent's gold and gems, and some keys.</summary>
public sealed class VictoryPanel5Vs5Component : VictoryPanelComponent
{
    public override void CheckMax5TimeInLevelMap() => btnContinues.SetActive(false);

    public override void GetRereward()
    {
        var tuning = SettingResourcesData.Instance;
        var opponent = State.DataEnemySelectedArea5Vs5!;
        opponent.isWin = true;
        State.SaveFile(true);
        ShowChest(null);
        CheckKeyChest(Rng.Range(tuning.MinKeyChestArenaRandom, tuning.MaxKeyChestArenaRandom + 1));
        Pay(opponent.gold, opponent.gems);
    }
}
