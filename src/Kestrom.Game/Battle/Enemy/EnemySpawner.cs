namespace Kestrom.Game.Battle;

/// <summary>The computer's side of a battle.</summary>
public class EnemySpawner : SceneSingleton<EnemySpawner>
{
    public required SceneObject mainHome;
    public required CreateAllPosition allPosEnemy;
    public SceneObject myParent = null!;

    public int CountEnemy { get; set; }
    public bool IsNeedDefence { get; set; }
    public List<CharacterBase> ListCharacter { get; } = [];

    protected override void OnCreated()
    {
        if (CheckInstance()) myParent = Scene.Add(new SceneObject("Enemies"));
    }
}
