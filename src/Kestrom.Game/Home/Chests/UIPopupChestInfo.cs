namespace Kestrom.Game.Home;

/// <summary>Tells what a kind of chest can hold, before it is bought or opened.</summary>
public class UIPopupChestInfo : UIPopupBase
{
    public const string TemplateName = "popupChestInfo";
    private const float Certain = 100;

    public required Image icon;

    /// <summary>One for each hero rarity. A label's parent is its whole row.</summary>
    public required Label[] textFlagment;

    /// <summary>Shown on the Yes button beside a price.</summary>
    public SceneObject? iconPrice;

    public ChestData currentData = new();

    public static UIPopupChestInfo Open(ETypeChest typeChest, int price, Action? yes, Action? no)
    {
        UIPopupChestInfo popup = UIPopupManager.CreatePopup<UIPopupChestInfo>(TemplateName, yes, no, isUsePool: false);
        popup.Setup(typeChest, price);
        return popup;
    }

    public virtual void Setup(ETypeChest type, int price)
    {
        currentData = Utils.CopyChest(type);
        icon.Picture = currentData.sprite;
        SetTitle(Utils.StringToTitle(type.ToString()));

        GameState.AssetLevel.GetDataRandomChestByType(type, out int[] min, out int[] max, out _, out int[] gold, out float[] odds);
        foreach (var (row, label) in textFlagment.Index())
        {
            label.Parent?.SetActive(odds[row] > 0);
            label.Text = odds[row] == Certain ? $"{min[row]} - {max[row]}" : "0 - 1";
        }

        SetMessage($"{gold[0]}-{gold[1]}");
        iconPrice?.SetActive(price > 0);
        if (price > 0) SetTextButtonYes(price.ToString(DrawableCulture.Current));
    }
}
