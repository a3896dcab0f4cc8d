namespace Kestrom.Game.Battle;

/// <summary>The player's team in a boss fight, aimed at the boss.</summary>
public sealed class CharacterManager5vsBoss : CharacterManager5vs5
{
    protected override void FindAllTarget() => Teams.Aim(ListCharacter, EnemySpawner.Instance.ListCharacter, 0);
}
