namespace Kestrom.Game.Fighters;

/// <summary>What each side of a battle is tagged with and keeps its units in. A side whose manager is absent has neither.</summary>
public static class Sides
{
    public static string UnitTag(bool isEnemy) => isEnemy ? MyConfigs.TagEnemy : MyConfigs.TagPlayer;

    public static string CastleTag(bool isEnemy) => isEnemy ? MyConfigs.TagMainHomeEnemy : MyConfigs.TagMainHomePlayer;

    public static List<CharacterBase>? Units(bool isEnemy) =>
        isEnemy ? EnemySpawner.Instance?.ListCharacter : CharacterManager.Instance?.ListCharacter;

    public static SceneObject? UnitParent(bool isEnemy) => isEnemy ? EnemySpawner.Instance?.myParent : CharacterManager.Instance?.myParent;

    public static bool MustDefend(bool isEnemy) =>
        isEnemy ? EnemySpawner.Instance is { IsNeedDefence: true } : CharacterManager.Instance is { IsNeedDefence: true };

    public static bool AreFighting => Manager.Instance is { IsGamePlaying: true };
}
