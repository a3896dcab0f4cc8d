namespace Kestrom.Game.Home;

/// <summary>Marks a money gift. The gift itself is the campaign manager's.</summary>
public sealed class MoneyGiftComponent : Component;
