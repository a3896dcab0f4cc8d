/*
 * Fields one arena team, without waves. CreateDataAIEnemy makes sure an opponent is selected and
 * writes that team's kinds and levels over generated level data, so currentDataAI describes the
 * team before the fight. StartGame then sets the streak bonus and starts a routine that reads the
 * opponent's own list, lets the heroes in one at a time and assigns targets once the last has
 * entered.
 */
namespace Kestrom.Game.Battle;

/// <summary>The arena's enemy: the chosen opponent's heroes, who grow stronger during the player's win streak.</summary>
public class EnemyAI5Vs5 : EnemySpawner
{
    private const int LongStreak = 5, VeryLongStreak = 7;

    public int minLevel, maxLevel = 2;
    public Label? maxEnemy;

    private int addLevel;

    private static List<OneDataEnemyArea> Opponents => GameState.Instance.DataEnemySelectedArea5Vs5!.enemys;

    public override void CreateDataAIEnemy()
    {
        // Must come first, because Opponents dereferences the selection without a null check.
        GameState.Instance.DataEnemySelectedArea5Vs5 ??= PickSavedOpponent();
        currentDataAI = CreateDataAI();
        // Slots beyond the opponent's hero count keep their generated kind and level.
        for (int slot = 0; slot < Opponents.Count; slot++)
        {
            currentDataAI.listCharacterIndex[slot] = Opponents[slot].indexEnemy;
            currentDataAI.listLevelCharacter[slot] = Opponents[slot].level;
        }
    }

    public override void StartGame()
    {
        // A count of 5 or 6 adds one level, 7 or more adds two.
        addLevel = GameState.Instance.CountMatch5vs5 switch
        {
            >= VeryLongStreak => 2,
            >= LongStreak => 1,
            _ => 0,
        };
        CountEnemy = 0;
        StartRoutine(CreateOneByOnePlayer());
    }

    public virtual void CreateEnemy(OneCharacterData hero)
    {
        var unit = Teams.Enlist(Deploy(hero, Vector3.Zero, silently: false));
        Utils.AddSomeClassIntoCharacter(unit, null);
    }

    // Teams do not merge.
    protected override void OnStarted() { }

    protected override void ShowTextCountPlayer()
    {
        if (maxEnemy.Exists()) maxEnemy.Text = $"{countEnemy}";
    }

    protected override OneCharacterData CloneDataCharacter(OneCharacterData record, int index)
    {
        var copy = Utils.CopyAllTo(record, new OneCharacterData());
        // The index is ignored here: the level comes from this component's own bounds, not from
        // the level data.
        copy.levelEnemy = Rng.Range(minLevel, maxLevel);
        return copy;
    }

    protected void FindAllTarget() => Teams.AimAtMiddle(ListCharacter, CharacterManager.Instance.ListCharacter);

    /// <summary>A raid can lead here before the player has ever chosen an opponent.</summary>
    private static ListDataEnemyArea PickSavedOpponent()
    {
        var state = GameState.Instance;
        if (state.SaveGame.listEnemyArea.Count == 0) state.CreateListEnemyArea(false);

        var saved = state.SaveGame.listEnemyArea;
        // Takes the first unbeaten opponent, or the first of all once each is beaten, so the list
        // must not be empty here.
        return saved.Find(static opponent => !opponent.isWin) ?? saved[0];
    }

    private IEnumerator<Wait> CreateOneByOnePlayer()
    {
        var opponents = Opponents;
        foreach (int slot in Utils.RandomIndexInList(opponents.Count)!)
        {
            // Works on a copy, since the raised level must not be written into the shared enemy
            // record.
            var hero = Utils.CopyAllTo(enemies[opponents[slot].indexEnemy], new OneCharacterData());
            hero.levelEnemy = Math.Min(opponents[slot].level + addLevel, MyConfigs.MaxLevel);
            yield return Wait.Seconds(Teams.EntrySeconds);
            CreateEnemy(hero);
        }

        // Gives the last hero the same entry time before targets are set for both sides.
        yield return Wait.Seconds(Teams.EntrySeconds);
        FindAllTarget();
    }
}
