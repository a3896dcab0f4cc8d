/*
 * Opens the map of raids on the current one, shows a raid's details on a click and pays out the
 * gold that the raids won have earned. The items report clicks to OnClickItem, which opens and
 * fills bgDetail. The waiting gold lives in GameState and changes from outside, so OnFrame reads
 * it anew for the price label. Collect moves it to the player's gold.
 */
namespace Kestrom.Game.Home;

/// <summary>The map of raids, and the gold that the raids won have earned.</summary>
public sealed class UIPopupRaid : Component
{
    private const float JumpDelay = 1.5f;
    private const float JumpSeconds = 0.5f;
    private const float JumpHeight = 170;
    private const string CollectSound = "coin";

    public required ScrollView scrollRect;
    public required UIBgDetailRaid bgDetail;
    public required UIItemRaid[] listRaidItems;
    public required Button btnRecieveGold;
    public required Label textPrice;
    public required Label textxTime;
    public required SceneObject coinAnimation;

    /// <summary>The item that the map opens on.</summary>
    public Widget? element;

    private static GameState State => GameState.Instance;

    public void OnClickItem(RaidData data, int index)
    {
        bgDetail.Owner.SetActive(true);
        bgDetail.SetData(data, index);
    }

    public void FocusItem()
    {
        if (element.Exists()) scrollRect.ScrollTo(element);
    }

    public int GetNumberUnlock() => State.SaveGame.listRaidIsUnlock.Count;

    public void SetIndexItems()
    {
        // Gives each item its place in the array as its index, so the array has to be in the order
        // of the raid list.
        foreach (var (index, item) in listRaidItems.Index()) item.SetIndex(index);
    }

    public void GetLocalPosition()
    {
        if (!element.Exists()) return;

        // Only logs positions for a look at the scrolling; nothing is moved.
        Log.Info($"content localPosition = {scrollRect.Content.LocalPosition}");
        Log.Info($"element localPosition = {element.LocalPosition}");
        Log.Info($"Pos caculate = {scrollRect.Content.LocalPosition.X + scrollRect.Position.X - element.Position.X}");
    }

    protected override void OnEnabled()
    {
        // Each raid won counts once in the multiplier, and without any the collect button is
        // hidden.
        textxTime.Text = $"x{GetNumberUnlock()}";
        btnRecieveGold.SetActive(GetNumberUnlock() > 0);
    }

    protected override void OnStarted()
    {
        // Null if no item has the current index or if its owner is not a widget; FocusItem then
        // leaves the scroll where it is.
        element = Array.Find(listRaidItems, item => item.IndexLevel == GameState.CurrentLevelRaid)?.Owner as Widget;
        FocusItem();
        foreach (UIItemRaid item in listRaidItems) item.OnClickItem = OnClickItem;
        btnRecieveGold.Clicked += Collect;

        // It jumps in its parent's space, so that it stays on its panel when the window is resized.
        Vector3 rest = coinAnimation.LocalPosition;
        // The height 4ht(1 - t) is 0 at both ends and peaks at t = 0.5 with 4 × 170 × 0.25 = 170,
        // so each loop starts where the last one ended. The easing is linear because the formula
        // already shapes the jump.
        Tween.Run(coinAnimation, JumpSeconds, t => coinAnimation.LocalPosition = rest + Vector3.UnitY * (4 * JumpHeight * t * (1 - t)))
            .Eased(Ease.Linear).Delayed(JumpDelay).Looped();
    }

    protected override void OnFrame() => textPrice.SetNumber((int)State.NumberGoldCanRecieveAtRaid);

    private static void Collect()
    {
        // Must come before the reset, which would leave nothing to pay. The cast drops the
        // fraction: 12.7 pays 12, the number that the label shows.
        GameState.CurrentGolds += (int)State.NumberGoldCanRecieveAtRaid;
        State.NumberGoldCanRecieveAtRaid = 0;
        State.SetLastTimeRecieveGoldInRaid();
        Mixer.Play(CollectSound);
    }
}
