namespace Kestrom.Game.Core;

/// <summary>One generated arena opponent and its team.</summary>
public sealed class ListDataEnemyArea
{
    public List<OneDataEnemyArea> enemys = [];
    public int gold;
    public int gems;
    public float power;
    public bool isWin;
    public UserData user = new();

    public void Copy(List<OneDataEnemyArea> enemysCopy, UserData userCopy)
    {
        enemys = Utils.CopyList(enemysCopy);
        user = Utils.CopyAllTo(userCopy, new UserData());
    }
}

/// <summary>One hero of an arena opponent.</summary>
public sealed class OneDataEnemyArea
{
    public int indexEnemy;
    public int level;
    public float power;
}
