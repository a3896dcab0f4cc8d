namespace Kestrom.Game.Battle;

/// <summary>The player's side of a battle. By itself it is an army without money or a castle.</summary>
public class CharacterManager : BattleSide<CharacterManager>
{
    public required CreateAllPosition allPosPlayer;
    public Label? maxPlayer;
    public int countPlayer;

    /// <summary>Where the last unit made stood in the list that it was drawn from.</summary>
    protected int selectedUnit;

    public static List<OneCharacterData> troops => GameState.CharacterDataAsset.ListCharacter;

    /// <summary>The heroes that the player fights with: the lineup, or everyone owned when there is none.</summary>
    public static List<OneCharacterData> Lineup =>
        GameState.Instance.ListCharacterPlayInMatch is { Count: > 0 } lineup ? lineup : Utils.GetListCharacterUnlock(troops);

    protected override CreateAllPosition Formation => allPosPlayer;

    public virtual void CreatePenHouse() { }

    public virtual void MainHomeStartGame() { }

    public virtual void StartGame() => ShowQuantityPlayer(0);

    public virtual void CreateUnit() { }

    public virtual void CreateUnit(Vector3 position) { }

    public virtual void AddGold(int add) { }

    public virtual int GetMaxPlayer() => 1;

    public virtual bool IsMainHomeSafe() => true;

    public virtual SceneObject GetPosStartCharacter() => allPosPlayer.Owner;

    public virtual float GetPercentDamageAllPlayer() => 1;

    public virtual void ShowQuantityPlayer(int count)
    {
        if (Manager.Instance.Exists() && Manager.Instance.IsGamePlaying && maxPlayer.Exists())
        {
            maxPlayer.Text = $"{count}/{GetMaxPlayer()}";
        }
    }

    public virtual void ShowTextCountPlayer() => maxPlayer?.Text = $"{countPlayer}";

    protected override void OnCreated()
    {
        base.OnCreated();
        GameState.Instance.ResetAllData();
        myParent = Scene.Add(new SceneObject("Characters"));
    }

    protected override void OnEnabled() => Manager.OnCountPlayerChanger += ShowQuantityPlayer;

    protected override void OnDisabled() => Manager.OnCountPlayerChanger -= ShowQuantityPlayer;
}
