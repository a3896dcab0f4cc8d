namespace Kestrom.Tools.Play;

/// <summary>What the bot bothers to do. Leaving one out shows whether the game needs it.</summary>
[Flags]
public enum Habits
{
    None = 0,

    /// <summary>Gives orders in battle. Without it the bot only watches.</summary>
    Orders = 1,
    Merging = 2,

    /// <summary>Raises its heroes and picks the best of them between battles.</summary>
    Upgrades = 4,
    All = Orders | Merging | Upgrades,
}
