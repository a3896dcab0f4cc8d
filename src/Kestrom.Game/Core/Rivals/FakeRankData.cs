namespace Kestrom.Game.Core;

/// <summary>One row of the ranking: a generated rival, or the player.</summary>
public sealed class FakeRankData : UserDataBase
{
    public bool isUser;

    public FakeRankData()
    {
    }

    public FakeRankData(UserData user)
    {
        Utils.CopyAllTo<UserDataBase>(user, this);
        isUser = true;
    }

    public Picture Flag => SettingResourcesData.Instance.listFlag[indexFlag];
}
