/*
 * Names the reward templates and ties each name to the method that builds it. `Register` passes
 * the builders to the catalogue without calling them, so nothing is built at registration. Other
 * code refers to the `Template` fields; the slot and the key dialog, for example, hand `Chest` to
 * their components.
 */
namespace Kestrom.Content.Screens;

/// <summary>The templates that show chests and other prizes.</summary>
public static class RewardTemplates
{
    /// <summary>Carries a <see cref="UIChestRewardPanel"/>.</summary>
    public static readonly Template Chest = new("UI/ChestReward");

    /// <summary>Carries a <see cref="UIRewardVipTicket"/>.</summary>
    public static readonly Template Reward = new("UI/Reward");

    /// <summary>Carries a <see cref="UIOneChestComponent"/>.</summary>
    public static readonly Template Slot = new("UI/ChestSlot");

    public static readonly Template RankUp = new("UI/RankUp");
    public static readonly Template RankRow = new("UI/RankRow");
    public static readonly Template PassRow = new("UI/PassRow");

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(Chest.ToString(), ChestPanel.Build);
        catalog.AddTemplate(Reward.ToString(), RewardPopups.General);
        // The popups have no field here: their keys join the manager's folder with the name held
        // by each popup class, so a change there carries over.
        catalog.AddTemplate(UIPopupManager.TemplateFolder + UIPopupChestInfo.TemplateName, ChestDialogs.Info);
        catalog.AddTemplate(UIPopupManager.TemplateFolder + UIPopupOpenChestNewVersion.TemplateName, ChestDialogs.KeyChest);
        catalog.AddTemplate(UIPopupManager.TemplateFolder + UIPopupOpenChestNow.TemplateName, ChestDialogs.OpenNow);
        catalog.AddTemplate(Slot.ToString(), ChestSlot.Build);
        catalog.AddTemplate(RankUp.ToString(), RewardPopups.RankUp);
        // `Row` returns an object that sits on the row, so the lambda passes on its `Owner`.
        catalog.AddTemplate(RankRow.ToString(), () => RankingScreen.Row().Owner);
        catalog.AddTemplate(PassRow.ToString(), PassColumn.Build);
    }
}
