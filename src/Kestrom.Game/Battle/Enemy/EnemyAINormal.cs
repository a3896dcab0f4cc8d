namespace Kestrom.Game.Battle;

/// <summary>The enemy of a normal battle: it sends no waves, and has only the guards that the scene places.</summary>
public sealed class EnemyAINormal : EnemyAIMapSelect
{
    public override void CreateDataAIEnemy() => currentDataAI = GameState.IsRaidMode ? RaidLevel : CreateDataAI();

    public override void StartGame() => SetCurrentData(currentDataAI!);
}
