namespace Kestrom.Game.Home;

/// <summary>One tier of the tier strip.</summary>
public sealed class UIButtonRank : Component
{
    public required Image icon;
    public required Label text;

    /// <summary>The points at which the tier begins.</summary>
    public Label? textPoint;

    public void SetData(RankData tier)
    {
        icon.Picture = tier.sprite;
        text.Text = tier.ShownName;
        textPoint?.Text = $"{tier.maxPoint}+";
    }
}
