namespace Kestrom.Game.Core;

public static partial class Utils
{
    /// <summary>A new chest, made after the level asset's template of its type.</summary>
    public static ChestData CopyChest(ETypeChest type) => CopyAllTo(GameState.AssetLevel.GetChestByType(type), new ChestData());

    /// <summary>Opens a chest of a type and grants its content. NONE opens nothing.</summary>
    public static UIChestRewardPanel? ShowRewardChest(ETypeChest typeChest, Template prefab, Action? OnClose = null) =>
        typeChest == ETypeChest.NONE ? null : ShowRewardChest(CopyChest(typeChest), prefab, OnClose);

    /// <summary>Opens a chest over whatever scene is showing, and grants its content.</summary>
    public static UIChestRewardPanel ShowRewardChest(ChestData chestData, Template prefab, Action? OnClose = null)
    {
        UIChestRewardPanel panel = prefab.Create(GameState.Instance.CanvasShop).Get<UIChestRewardPanel>();
        panel.Setup(chestData);
        panel.OnClosePopup = OnClose;
        return panel;
    }
}
