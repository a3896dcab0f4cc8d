/*
 * Deploys up to MyConfigs.MaxCharacterChoice lineup heroes in random order from one routine,
 * Teams.EntrySeconds apart. Targets are set and the play button is activated after the last entry,
 * so that FindAllTarget covers the whole team.
 */
namespace Kestrom.Game.Battle;

/// <summary>The player's arena team: the five heroes of the lineup, entering one after another.</summary>
public class CharacterManager5vs5 : CharacterManager
{
    public override void StartGame()
    {
        countPlayer = 0;
        CreateUnit();
    }

    public override void CreateUnit() => CreateUnit(Vector3.Zero);

    public override void CreateUnit(Vector3 position) => StartRoutine(CreateOneByOnePlayer(position, Lineup));

    /// <summary>
    /// The base class subscribes this to the count event; the empty body leaves the label alone.
    /// </summary>
    public override void ShowQuantityPlayer(int count) { }

    /// <summary>
    /// Five foes give index 5 / 2 = 2.
    /// </summary>
    protected virtual void FindAllTarget() => Teams.AimAtMiddle(ListCharacter, EnemySpawner.Instance.ListCharacter);

    private IEnumerator<Wait> CreateOneByOnePlayer(Vector3 position, List<OneCharacterData> heroes)
    {
        foreach (int index in Utils.RandomIndexInList(heroes.Count)!.Take(MyConfigs.MaxCharacterChoice))
        {
            yield return Wait.Seconds(Teams.EntrySeconds);
            selectedUnit = index;
            Teams.Enlist(Deploy(Utils.CopyAllTo(heroes[index], new OneCharacterData()), position, silently: false));
        }

        yield return Wait.Seconds(Teams.EntrySeconds);
        FindAllTarget();
        ((Manager5Vs5)Manager.Instance).ActivePlayButton();
    }
}
