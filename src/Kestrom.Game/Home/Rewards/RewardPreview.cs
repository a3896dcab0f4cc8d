namespace Kestrom.Game.Home;

/// <summary>Shows what a battle would pay. Each part sits in a parent that is hidden when there is nothing to show.</summary>
public static class RewardPreview
{
    public static void ShowAmount(Label label, int amount)
    {
        label.Parent!.SetActive(amount > 0);
        label.Text = $"{amount}";
    }

    public static void ShowChest(Image image, ETypeChest type)
    {
        image.Parent!.SetActive(type != ETypeChest.NONE);
        if (type != ETypeChest.NONE) image.Picture = GameState.AssetLevel.GetSpriteChest(type);
    }

    public static void ShowHero(Image portrait, Image frame, RaidData raid)
    {
        bool hasHero = raid.reward.characterIndex >= 0;
        portrait.Parent!.SetActive(hasHero);
        if (!hasHero) return;

        frame.Picture = SettingResourcesData.Instance.FrameOf(raid.characterReward.typeCharacter);
        portrait.Picture = raid.characterReward.buttonImage;
    }
}
