namespace Kestrom.Game.Core;

/// <summary>The spin button. Spins are free all day, so its check has nothing to point out and leaves the badge alone.</summary>
public sealed class UIButtonNotiSpinDaily : UIButtonNotificationBase;
