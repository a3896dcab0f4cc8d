namespace Kestrom.Game.Core;

/// <summary>What the ranking knows of the player or of a rival.</summary>
public class UserDataBase
{
    /// <summary>The rank tier's index; on a row of the ranking, its position.</summary>
    public int rank;

    public string name = "";
    public int indexAvatar;
    public int indexFlag;
    public int pointRank;
}
