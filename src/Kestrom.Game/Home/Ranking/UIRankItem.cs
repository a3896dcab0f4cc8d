/*
 * Draws one row of the ranking, for the list and for the pinned copy alike. SetData picks the
 * background by whether the row is the player's and passes the values on to the longer overload,
 * which shows either a medal or a number.
 */
namespace Kestrom.Game.Home;

/// <summary>One row of the ranking.</summary>
public sealed class UIRankItem : Component
{
    /// <summary>The medals of the first places.</summary>
    public required Picture[] listSpriteRank;

    public required Label textRank;
    public required Label textName;
    public required Label countWin;
    public required Image iconRank;
    public required Image iconFlag;
    public required Picture spriteMyItem;
    public required Picture spriteRival;
    public FakeRankData? currentData;

    public void SetData(FakeRankData data)
    {
        currentData = data;
        Owner.Get<Image>().Picture = data.isUser ? spriteMyItem : spriteRival;
        SetData(data.name, data.rank, data.pointRank, data.indexFlag, 0);
    }

    public void SetData(string nameN, int rank, int countPvp, int indexFlag, int indexAvatar)
    {
        // Ranks start at 0: with three medals, ranks 0 to 2 show one, and rank 3 shows the number
        // 4.
        bool hasMedal = rank < listSpriteRank.Length;
        // Falls back to the first picture to stay inside the array, though the icon is then
        // hidden; the array needs at least one picture.
        iconRank.Picture = listSpriteRank[hasMedal ? rank : 0];
        iconRank.SetActive(hasMedal);
        textRank.SetNumber(rank + 1);
        textRank.SetActive(!hasMedal);
        iconFlag.Picture = SettingResourcesData.Instance.listFlag[indexFlag];
        textName.Text = nameN;
        countWin.SetNumber(countPvp);
    }
}
