namespace Kestrom.Game.Core;

/// <summary>One raid: the kind of battle that it starts, its enemy and its reward.</summary>
public sealed class RaidData
{
    public string name = "";

    /// <summary>The difficulty shown to the player.</summary>
    public int pointHard;

    public string description = "";
    public OneDataLevelAI dataLevel = new();
    public GamePlayMode mode;
    public RaidDataReward reward = new();

    /// <summary>The hero whose fragments the raid pays; only for a reward that names one.</summary>
    public OneCharacterData characterReward => GameState.CharacterDataAsset.ListCharacter[reward.characterIndex];
}
