namespace Kestrom.Game.Battle;

/// <summary>The player's side of a battle.</summary>
public class CharacterManager : SceneSingleton<CharacterManager>
{
    public required CreateAllPosition allPosPlayer;
    public int countPlayer;
    public SceneObject myParent = null!;

    public bool IsNeedDefence { get; set; }
    public List<CharacterBase> ListCharacter { get; } = [];

    public virtual void AddGold(int add) { }

    public virtual SceneObject GetPosStartCharacter() => allPosPlayer.Owner;

    public virtual float GetPercentDamageAllPlayer() => 1;

    protected override void OnCreated()
    {
        if (CheckInstance()) myParent = Scene.Add(new SceneObject("Characters"));
    }
}
