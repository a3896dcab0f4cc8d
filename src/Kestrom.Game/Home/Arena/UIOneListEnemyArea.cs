/*
 * Shows one opponent's row on the arena screen and reports a click on its fight button.
 * UIPopupArea fills it through SetUser and SetListData at each refresh, and the click hands back
 * the team that was stored last.
 */
namespace Kestrom.Game.Home;

/// <summary>One arena opponent: who it is, its five heroes and what beating it pays.</summary>
public sealed class UIOneListEnemyArea : Component
{
    public Action<ListDataEnemyArea>? OnClickButtonFight;
    public required Label nameUser;
    public required Label powerTeam;
    public required Image iconRank;
    public required UIAvatarHeroBase[] listHero;
    public required Label gold;
    public required Label gems;
    public required Button btnFight;

    /// <summary>Covers a team that is beaten.</summary>
    public required SceneObject bgLock;

    public ListDataEnemyArea? currentDataEnemy;

    public void SetUser(string nameUser, float power, int rank)
    {
        iconRank.Picture = GameState.AssetLevel.listFakeRank[rank].sprite;
        this.nameUser.Text = nameUser;
        // The cast drops the fraction, so 1234.9 reads 1234.
        powerTeam.Text = $"{(int)power}";
    }

    public void SetListData(ListDataEnemyArea listDataEnemy, int goldReward, int gemsReward)
    {
        currentDataEnemy = listDataEnemy;
        bgLock.SetActive(listDataEnemy.isWin);
        btnFight.Interactable = !listDataEnemy.isWin;
        // Pairing stops at the shorter of the two, so a card without a slot keeps what it showed
        // before.
        foreach (var (slot, card) in listDataEnemy.enemys.Zip(listHero))
        {
            OneCharacterData hero = GameState.CharacterDataAsset.ListEnemy[slot.indexEnemy];
            // The level has to be set before the card is drawn, as the card is given the hero and
            // not the slot.
            hero.levelEnemy = slot.level;
            card.SetDataAndUpdate(hero);
        }

        RewardPreview.ShowAmount(gold, goldReward);
        RewardPreview.ShowAmount(gems, gemsReward);
    }

    protected override void OnCreated() => btnFight.Clicked += () =>
    {
        if (currentDataEnemy is not null) OnClickButtonFight?.Invoke(currentDataEnemy);
    };
}
