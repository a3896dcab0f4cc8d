namespace Kestrom.Game.Home;

/// <summary>Writes how far the campaign has come on its own label.</summary>
public sealed class CampaignProgressLabel : Component
{
    protected override void OnStarted()
    {
        int level = Math.Min(GameState.LevelMapHighest, GameState.AssetLevel.ListLevelsAI.Count - 1);
        Owner.Get<Label>().Text = $"World {level / WorldData.LevelCount + 1}  ·  Level {level + 1}";
    }
}
