namespace Kestrom.Game.Core;

/// <summary>The kinds of black-market offer; the hero kinds follow the order of the rarities.</summary>
public enum ETypeBlackList
{
    FREE_GOLD,
    FREE_GEM,
    HERO_NORMAL,
    HERO_RAGE,
    HERO_EPIC,
    HERO_LEGEND,
    CHEST_DIAMOND,
    CHEST_SPECIAL,
}
