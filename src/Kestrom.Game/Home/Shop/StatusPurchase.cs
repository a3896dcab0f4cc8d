namespace Kestrom.Game.Home;

/// <summary>Why a shop item refuses.</summary>
public enum StatusPurchase
{
    Not_ENOUGH_GEM,
    RUN_OUT_VIDEO_TODAY,
}
