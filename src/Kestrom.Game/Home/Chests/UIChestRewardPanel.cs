/*
 * Setup picks the pictures by chest type, draws a reward through ChestDraw and passes it to
 * rewardGroup, whose SetupData does the granting while it fills the cells. Every call to Setup
 * draws and grants again, so call it once for each opened chest. The OK button runs the close
 * callback, destroys the panel and lets the home scene check its tutorial.
 */
namespace Kestrom.Game.Home;

/// <summary>Opens a chest. Its content is drawn and granted before the player sees it; closing grants nothing more.</summary>
public sealed class UIChestRewardPanel : Component
{
    public required Button btnOk;
    public Button? btnBack;
    public required UIRewardEffectChest rewardGroup;

    public Action? OnClosePopup;
    public Action? OnOpenChestByGemSuccess;
    public ChestData currentData = new();
    public ChestRewardData rewardData = new();
    public Picture sprite;
    public Picture spriteOpen;

    public void Setup(ChestData chest)
    {
        sprite = GameState.AssetLevel.GetSpriteChest(chest.type);
        spriteOpen = GameState.AssetLevel.GetSpriteOpenChest(chest.type);
        currentData = chest;
        // Comes after the three assignments above because it reads the pictures and the chest's
        // type from the fields.
        ShowReward();
        Utils.SetOrderHighest(Owner, Prizes.OrderLift);
    }

    public void OnOpenChestAnimation() => Mixer.Play(Prizes.ChestSound);

    protected override void OnStarted() => btnOk.Clicked += Close;

    protected override void OnEnabled() => Prizes.BeginShowing();

    protected override void OnDisabled() => Prizes.EndShowing();

    private void ShowReward()
    {
        rewardGroup.Owner.SetActive(true);
        rewardData = GetReward();
        rewardGroup.imageClose?.Picture = sprite;
        rewardGroup.imageOpen?.Picture = spriteOpen;
        rewardGroup.SetupData(rewardData);
        // Runs after SetupData, so the check sees the fragments just granted.
        if (HomeSceneController.Instance.Exists()) HomeSceneController.Instance.CheckButtonHeroNotification();
    }

    private ChestRewardData GetReward() => ChestDraw.Draw(currentData.type);

    private void Close()
    {
        OnClosePopup?.Invoke();
        Owner.Destroy();
        if (HomeSceneController.Instance.Exists()) HomeSceneController.Instance.CheckTutButtonHero();
    }
}
