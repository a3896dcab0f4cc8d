namespace Kestrom.Game.Fighters;

/// <summary>Keeps its side's count of live units.</summary>
public sealed class PlayerCountComponentd : Component
{
    public bool IsEnemy;

    /// <summary>Raised with the side when its last unit goes.</summary>
    public Action<bool>? OnEndCount;

    private bool isCounted;

    protected override void OnStarted()
    {
        // One template serves both sides, so the unit knows best.
        if (Owner.Find<CharacterBase>() is { } unit) IsEnemy = unit.IsEnemy;
        isCounted = Count(1) is not null;
    }

    protected override void OnDisabled()
    {
        if (isCounted && Count(-1) <= 0) OnEndCount?.Invoke(IsEnemy);
        isCounted = false;
    }

    private int? Count(int step)
    {
        if (IsEnemy) return EnemySpawner.Instance is { } enemy ? enemy.CountEnemy += step : null;
        return CharacterManager.Instance is { } army ? army.countPlayer += step : null;
    }
}
