namespace Kestrom.Game.Core;

/// <summary>A reward cell: an icon and an amount.</summary>
public class UIRewardItem : Component
{
    /// <summary>Its first child, if any, is the mark for full chest slots.</summary>
    public required Image imageIcon;

    public required Label textValue;

    /// <summary>Without a picture the icon stays as it is.</summary>
    public virtual void SetData(string text, Picture sprite = default)
    {
        textValue.Text = text;
        if (!sprite.IsEmpty) imageIcon.Picture = sprite;
    }

    public virtual void SetData(int num, Picture sprite = default) => SetData(num.ToString(DrawableCulture.Current), sprite);

    public virtual void SetDataChestNoSlot(string text, Picture sprite)
    {
        SetData(text, sprite);
        if (imageIcon.Children is [var mark, ..]) mark.SetActive(true);
    }
}
