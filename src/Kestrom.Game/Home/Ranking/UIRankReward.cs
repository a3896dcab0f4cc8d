namespace Kestrom.Game.Home;

/// <summary>Shows the player's tier and what rising out of it pays.</summary>
public sealed class UIRankReward : Component
{
    public required Image iconRank;
    public required Image iconChest;
    public required Label nameRank;
    public required Label textGold;
    public required Label textGem;
    public required Label textChest;
    public required SceneObject groupReward;

    /// <summary>Takes the reward's place in the last tier, which nobody can rise out of.</summary>
    public required SceneObject groupTopTier;

    public void SetupData(RankData tier)
    {
        iconRank.Picture = tier.sprite;
        nameRank.Text = tier.ShownName;
        bool isTop = tier == GameState.AssetLevel.listFakeRank[^1];
        groupReward.SetActive(!isTop);
        groupTopTier.SetActive(isTop);
        textGold.SetNumber(tier.reward.Gold);
        textGem.SetNumber(tier.reward.Gems);
        if (tier.reward.typeChest == ETypeChest.NONE) return;

        iconChest.Picture = GameState.AssetLevel.GetSpriteChest(tier.reward.typeChest);
        textChest.Text = "x1";
    }
}
