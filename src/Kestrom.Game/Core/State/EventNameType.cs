namespace Kestrom.Game.Core;

/// <summary>The notices of the event bus; each is posted under the name of its value.</summary>
public enum EventNameType
{
    E_PowerOfTeam,
    E_ShopEnable,
    E_ShopDisable,
    E_UserItemRankUpdate,
}
