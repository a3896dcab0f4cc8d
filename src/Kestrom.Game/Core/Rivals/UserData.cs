namespace Kestrom.Game.Core;

/// <summary>The profile of the player or of an arena opponent.</summary>
public sealed class UserData : UserDataBase
{
    public int level;

    /// <summary>All 5 vs 5 wins.</summary>
    public int countPvp;

    public UserData()
    {
        name = "Player Name";
        level = 1;
    }

    public UserData(string name, int indexAvatar, int indexFlag)
    {
        this.name = name;
        this.indexAvatar = indexAvatar;
        this.indexFlag = indexFlag;
    }
}
