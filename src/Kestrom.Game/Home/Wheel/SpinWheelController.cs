/*
 * Draws a prize and turns the wheel to it. Purchase starts DoSpin, which draws the slot before
 * anything moves; SpinAnim then turns the wheel to that slot, and at the end SetupStateSpin frees
 * the wheel and GetReward pays and saves. angeItem must hold the angle of one slot whenever a spin
 * begins, as DoSpin multiplies it in place. Meanwhile WatchForAds keeps the button in line with
 * the ad's readiness.
 */
namespace Kestrom.Game.Home;

/// <summary>The spin wheel. Spins are free while an interstitial is loaded, and every third is followed by one.</summary>
public sealed class SpinWheelController : Component
{
    private const float FullTurn = 360;
    private const float TurnSeconds = 4;
    private const float Overshoot = 0.3f;
    private const int SpinsPerAd = 3;
    private const float AdDelay = 0.5f;
    private const string SpinSound = "spin sound";

    public required UIRouletteItem[] listUIRouletteItem;
    public required Button doSpinBtn;
    public required Button doSpinBtnPurchase;
    public required SceneObject BtnNotReady;
    public required SceneObject spinWheelUi;
    public required Template prefabChestReward;
    public required Template prefabVipTicketReward;
    public Label? textValue;

    /// <summary>The spins since the last interstitial.</summary>
    public int SpinTime;

    public SpinRewardData[] listItemSpinWheel = [];
    public int indexSpin;
    public float angleRotate;
    public float baseAngle = -1800;

    /// <summary>The angle of one slot; during a turn, that of the slot drawn.</summary>
    public float angeItem;

    public bool isSpinning;
    public bool isFree;

    private float SlotAngle => FullTurn / listItemSpinWheel.Length;

    public void CheckButtonSpin()
    {
        bool isReady = MyAds.Instance.IsInterstitialAvailable();
        isFree = true;
        doSpinBtn.SetActive(true);
        doSpinBtn.Interactable = isReady;
        BtnNotReady.SetActive(!isReady);
    }

    public void Purchase()
    {
        // The routine can show the button again during a turn, so this flag is what stops a second
        // spin, which would multiply angeItem once more.
        if (isSpinning) return;

        GameState.Instance.SetFirstTimeInDaySpin();
        DoSpin();
        SpinTime++;
        if (SpinTime >= SpinsPerAd) After(AdDelay, ShowAd);
    }

    /// <summary>Draws a slot by weight.</summary>
    public int CalculatorItemSpin()
    {
        int draw = Rng.Range(1, listItemSpinWheel.Sum(slot => slot.priority));
        int sum = 0;
        foreach (SpinRewardData slot in listItemSpinWheel)
        {
            // The first slot whose running sum passes the draw wins: priorities 10, 20 and 30 with
            // a draw of 15 give sums 10 and 30, so the second slot. Its own indexSpin is returned,
            // not its place in the array.
            sum += slot.priority;
            if (sum > draw) return indexSpin = slot.indexSpin;
        }

        return 0;
    }

    public void DoSpin()
    {
        int slot = CalculatorItemSpin();
        // With 8 slots of 45 degrees, slot 3 makes this 135.
        angeItem *= slot;
        SpinAnim(slot);
        Mixer.Play(SpinSound);
    }

    public void SpinAnim(int indexReward)
    {
        isSpinning = true;
        doSpinBtn.SetActive(false);

        // Where the last turn ended, counted from the far side of zero, so that no turn of the base angle is lost.
        float from = (angleRotate % FullTurn + FullTurn) % FullTurn;
        // With the base at -1800 and angeItem at 135 the target is -1935, five full turns and then
        // the slot. The next spin starts from 225, which is the same position.
        angleRotate = baseAngle - angeItem;
        // Linear because Settle already shapes the motion; another ease would distort it.
        Tween.Run(spinWheelUi, TurnSeconds, t => TurnTo(float.Lerp(from, angleRotate, Settle(t)))).Eased(Ease.Linear).Then(() =>
        {
            // Frees the wheel and resets angeItem before the reward; CheckButtonSpin at the end of
            // GetReward then sets the button by the ad's state.
            SetupStateSpin();
            GetReward(indexReward);
        });
    }

    public void SetupStateSpin()
    {
        doSpinBtn.SetActive(true);
        doSpinBtn.Interactable = true;
        isSpinning = false;
        angeItem = SlotAngle;
    }

    public void GetReward(int indexReward)
    {
        angeItem = SlotAngle;
        // When no slot has this index, nothing is paid or saved.
        if (Array.Find(listItemSpinWheel, slot => slot.indexSpin == indexReward) is not { reward: var reward }) return;

        if (reward.typeChest == ETypeChest.NONE)
        {
            RewardGemsGolds(reward);
            Log.Info("Spin character ");
        }
        else
        {
            RewardChest(reward.typeChest);
            Log.Info("Spin Chest");
        }

        FileUtils.Save();
        CheckButtonSpin();
    }

    public void RewardGemsGolds(DataRewardBase data) =>
        prefabVipTicketReward.Create(HomeSceneController.Instance.mainCanvas).Get<UIRewardVipTicket>().SetupData(data);

    public void RewardChest(ETypeChest typeChest) => Utils.ShowRewardChest(typeChest, prefabChestReward);

    protected override void OnStarted()
    {
        listItemSpinWheel = [.. GameState.AssetPurchase.listSpinReward];
        for (int i = 0; i < listUIRouletteItem.Length; i++) listUIRouletteItem[i].SetData(listItemSpinWheel[i]);
        angeItem = SlotAngle;
        doSpinBtn.Clicked += Purchase;
        doSpinBtnPurchase.Clicked += Purchase;
    }

    protected override void OnEnabled() => StartRoutine(WatchForAds());

    protected override void OnDisabled()
    {
        // The home screen may already be gone when the wheel is disabled with it.
        if (HomeSceneController.Instance.Exists()) HomeSceneController.Instance.CheckButtonSpinNotification();
    }

    // The usual back ease would swing past by half a turn; this one only just passes the slot.
    private static float Settle(float t)
    {
        // Runs from 0 at the start to 1 at the end and peaks near 1.0024 at about 85% of the time,
        // some 4 degrees too far on a turn of 1800.
        float rest = t - 1;
        return 1 + rest * rest * ((Overshoot + 1) * rest + Overshoot);
    }

    private void TurnTo(float degrees) => spinWheelUi.LocalRotation = Rotations.Euler(0, 0, degrees);

    private void ShowAd()
    {
        MyAds.Instance.ShowInterstitial();
        // Starts the count afresh, so the next spin is the first of a new three.
        SpinTime = 0;
    }

    private IEnumerator<Wait> WatchForAds()
    {
        while (true)
        {
            // Checks at once and then every second, since an interstitial can become available at
            // any time.
            CheckButtonSpin();
            yield return Wait.Seconds(1);
        }
    }
}
