namespace Kestrom.Content.Screens;

/// <summary>The templates that show chests and other prizes.</summary>
public static class RewardTemplates
{
    /// <summary>Carries a <see cref="UIChestRewardPanel"/>.</summary>
    public static readonly Template Chest = new("UI/ChestReward");

    /// <summary>Carries a <see cref="UIRewardVipTicket"/>.</summary>
    public static readonly Template Reward = new("UI/Reward");

    public static void AddRewards(this Catalog catalog)
    {
        catalog.AddTemplate(Chest.ToString(), ChestPanel.Build);
        catalog.AddTemplate(Reward.ToString(), RewardPopups.General);
        catalog.AddTemplate(UIPopupManager.TemplateFolder + UIPopupChestInfo.TemplateName, ChestDialogs.Info);
    }
}
