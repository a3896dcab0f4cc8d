namespace Kestrom.Game.Core;

/// <summary>A pack that the shop sells for gems.</summary>
public class IAPItemDataBase
{
    public string namePack = "Pack";
    public float price = 20;
}

/// <summary>A chest on sale.</summary>
public sealed class IAPChestItemData : IAPItemDataBase
{
    public ETypeChest typeChest = ETypeChest.BROWN;
}

/// <summary>Gold on sale.</summary>
public sealed class IAPPackGoldData : IAPItemDataBase
{
    public int value = 1;
}
