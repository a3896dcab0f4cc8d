namespace Kestrom.Game.Core;

/// <summary>A wheel slot in plain numbers; the wheel itself reads <see cref="SpinRewardData"/>.</summary>
public sealed class ItemSpinWheel
{
    public int indexSpin;
    public int spinType;
    public int percent;
    public int reward;
}
