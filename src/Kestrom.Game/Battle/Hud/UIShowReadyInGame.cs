/*
 * Fills the avatars of both sides, the player's from the saved lineup and the enemy's from the
 * spawner's level data. ShowHero therefore needs currentDataAI to be set, and at least as many
 * avatars as each side has entries.
 */
namespace Kestrom.Game.Battle;

/// <summary>The ready screen, which shows both lineups until the battle begins.</summary>
public sealed class UIShowReadyInGame : Component
{
    public required UIAvatarHeroBase[] listMyHero;
    public required UIAvatarHeroBase[] listEnemyHero;

    public void ShowHero()
    {
        var lineup = GameState.Instance.SaveGame.listCharacterUsing;
        for (int i = 0; i < lineup.Length; i++) Show(listMyHero[i], CharacterManager.troops[lineup[i]]);

        var plan = EnemySpawner.Instance.currentDataAI!;
        for (int i = 0; i < plan.listCharacterIndex.Length; i++)
        {
            // The level is written to a copy, so the shared enemy record keeps its own.
            var enemy = Utils.CopyAllTo(EnemySpawner.enemies[plan.listCharacterIndex[i]], new OneCharacterData());
            enemy.levelEnemy = plan.listLevelCharacter[i];
            Show(listEnemyHero[i], enemy);
        }
    }

    private static void Show(UIAvatarHeroBase avatar, OneCharacterData hero)
    {
        avatar.SetDataAndUpdate(hero, ignoreLevel: false);
        avatar.ShowElementTypeCharacter(hero.typeCharacterProperty);
    }
}
