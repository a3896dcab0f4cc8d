namespace Kestrom.Game.Battle;

/// <summary>The victory of a raid's assault or defence: the reward that the raid promised.</summary>
public sealed class VictoryPanelRaidModeComponent : VictoryPanelComponent
{
    public override void CheckMax5TimeInLevelMap() => btnContinues.SetActive(false);

    public override void GetRereward()
    {
        if (!GameState.IsRaidMode)
        {
            base.GetRereward();
            return;
        }

        var reward = GameState.AssetLevel.listRaidData[GameState.CurrentLevelRaid].reward;
        OfferChest(State.IsNotMaxChest ? ChestOfType(reward.typeChest) : null);
        Pay(reward.Gold, reward.Gems, reward.characterIndex, reward.Flagment);
    }
}
