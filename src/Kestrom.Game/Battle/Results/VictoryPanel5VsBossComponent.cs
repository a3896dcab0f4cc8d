namespace Kestrom.Game.Battle;

/// <summary>A boss victory: the boss's gold and gems, and its chest, which opens on the way home or else at the next home.</summary>
public sealed class VictoryPanel5VsBossComponent : VictoryPanelComponent
{
    public required Image iconBoss;
    public required Template prefabChestReward;

    private ChestData? currentChestData;

    public override void CheckMax5TimeInLevelMap() => btnContinues.SetActive(false);

    public override void GetRereward()
    {
        currentChestData = null;
        if (EnemySpawner.Instance is not EnemyAI5VsBoss { CurrentBoss: var boss }) return;

        iconBoss.Picture = boss.iconInGame;
        currentChestData = ChestOfType(State.BossChestWaiting);
        currentChestData?.dataReward = boss.dataReward;
        ShowChest(currentChestData);
        Pay(boss.dataReward.Gold, boss.dataReward.Gems);
    }

    protected override void BtnHomeClick()
    {
        // The chest is granted as it opens, so there must be no second click.
        btnHome.Interactable = false;
        if (currentChestData is null || State.TakeBossChest() == ETypeChest.NONE) base.BtnHomeClick();
        else Utils.ShowRewardChest(currentChestData, prefabChestReward, base.BtnHomeClick);
    }
}
