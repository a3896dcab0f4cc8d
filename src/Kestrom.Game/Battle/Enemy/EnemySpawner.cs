namespace Kestrom.Game.Battle;

/// <summary>The computer's side of a battle: holds the level's data, makes enemy units and merges them.</summary>
public class EnemySpawner : BattleSide<EnemySpawner>
{
    private const int KindsPerLevel = 5, RandomLevels = 5;

    public required CreateAllPosition allPosEnemy;

    /// <summary>The enemy's base, to which the camera flies after a win.</summary>
    public required SceneObject mainHome;

    public int countEnemy;
    public float timeCheckAutoMerge = 10;
    public int rangeIndexEnemy = 5;
    public readonly Dictionary<string, int> levelOfEnemy = [];

    public static List<OneCharacterData> enemies => GameState.CharacterDataAsset.ListEnemy;

    public OneDataLevelAI? currentDataAI { get; protected set; }

    public int CountEnemy
    {
        get => countEnemy;
        set
        {
            countEnemy = value;
            ShowTextCountPlayer();
        }
    }

    protected static OneDataLevelAI CampaignLevel => GameState.AssetLevel.ListLevelsAI[GameState.CurrentLevelMap];
    protected static OneDataLevelAI RaidLevel => GameState.AssetLevel.listRaidData[GameState.CurrentLevelRaid].dataLevel;

    protected override CreateAllPosition Formation => allPosEnemy;

    /// <summary>Makes up level data of a random difficulty.</summary>
    public static OneDataLevelAI CreateDataAI() => GeneratedLevel.At(Rng.Range(0, GeneratedLevel.Difficulties));

    public virtual void CreateDataAIEnemy() => currentDataAI = CampaignLevel;

    public virtual void CreatePenHouse() { }

    public virtual void StartGame() { }

    public virtual void StopGame() => StopRoutine(nameof(AutoMerge));

    public virtual void CreateEnemy() => Deploy(DrawEnemy(), Vector3.Zero, silently: true);

    public virtual void SaveStarLevelWhenPlayerWin(int stars) { }

    public virtual bool IsLevelMapUnlock() => false;

    public virtual void FindAutoMerge() => Utils.FindAutoMerge(true, group => StartMergeCharacter(group[0], group[1]));

    /// <summary>The merged unit is a fresh draw from the level's kinds, whatever went into it.</summary>
    public virtual void StartMergeCharacter(MergerComponent source, MergerComponent target)
    {
        if (source.Exists() && source.Unit.Star == target.Unit.Star) Merge(source, target, DrawEnemy());
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        myParent = Scene.Add(new SceneObject("Enemies"));
    }

    protected override void OnStarted() => StartRoutine(AutoMerge(), nameof(AutoMerge));

    protected virtual void ShowTextCountPlayer() { }

    protected virtual int GetIndexAIEnemy(out int indexRandom)
    {
        indexRandom = Rng.Range(0, KindsPerLevel);
        return currentDataAI?.listCharacterIndex[indexRandom] ?? 0;
    }

    /// <summary>Copies a record at the level of the kind at <paramref name="index"/>, or at a random one for -1.</summary>
    protected virtual OneCharacterData CloneDataCharacter(OneCharacterData record, int index)
    {
        var copy = Utils.CopyAllTo(record, new OneCharacterData());
        copy.levelEnemy = index != -1 && currentDataAI is not null ? currentDataAI.listLevelCharacter[index] : Rng.Range(0, RandomLevels);
        return copy;
    }

    private OneCharacterData DrawEnemy() => CloneDataCharacter(enemies[GetIndexAIEnemy(out int kind)], kind);

    private IEnumerator<Wait> AutoMerge()
    {
        while (true)
        {
            yield return Wait.Seconds(timeCheckAutoMerge);
            FindAutoMerge();
        }
    }
}
