namespace Kestrom.Game.Battle;

/// <summary>The base of the two kinds of battle that only raids start: a win records the raid as won.</summary>
public abstract class RaidManager : Manager
{
    public override void SetGameOver(bool isVictory)
    {
        if (!IsGamePlaying) return;

        EndMatch(isVictory);
        if (isVictory && GameState.IsRaidMode) GameState.Instance.SaveIndexLevelRaidUnlock();
    }
}
