namespace Kestrom.Tools.Monkey;

/// <summary>The save that a round begins with.</summary>
public enum StartingSave
{
    /// <summary>None: the tutorial runs.</summary>
    New,

    /// <summary>Every mode has just opened, and the purse is thin.</summary>
    Unlocked,

    /// <summary>At the end of a world, with plenty of everything.</summary>
    Rich,

    /// <summary>Before the last level and the last boss, with plenty of everything.</summary>
    Late,
}
