namespace Kestrom.Game.Home;

/// <summary>What a shop item delivers.</summary>
public enum ETypePurchaseData
{
    CHEST = 1,
    GOLDS = 3,
}
