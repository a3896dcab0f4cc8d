/*
 * Shows the stored keys against the number a chest needs and opens the key-chest dialog on a
 * click. On start it either settles at once or, if keys were added since the last settling, shows
 * the old total, waits, and tweens up to the new one. Both ways end in SettleAt, which clears the
 * added count in the shared GameState so that the same keys are not animated twice. The dialog
 * calls ChangeData back after each chest it opens.
 */
namespace Kestrom.Game.Home;

/// <summary>The key chest's button and bar, which fills up with the keys won since the last visit.</summary>
public sealed class NewChestHomeComponent : Component
{
    private const int NoPrice = -1;

    public required Label textKeyChest;
    public required Slider slider;
    public SceneObject? effectFullSlider;
    public SceneObject? effectAddChest;
    public float timeWaitToEffect = 0.5f;
    public float timeEffect = 1;

    private static GameState State => GameState.Instance;

    private static int Need => SettingResourcesData.Instance.KeyNeedToOpenChest;

    public void OpenPopupChest() => UIPopupOpenChestNewVersion.OpenAtHome(ETypeChest.SILVER, NoPrice, ChangeData, null);

    /// <summary>Shows the stored keys, ending a fill effect that would write an older total.</summary>
    public void ChangeData()
    {
        // The routine covers only the delay. Once the tween runs it has to be killed on the
        // slider, so both steps are needed.
        StopRoutine(nameof(RunEffect));
        slider.KillTweens();
        SettleAt(State.CurrentKeyChest);
    }

    protected override void OnStarted()
    {
        Owner.Get<Button>().Clicked += OpenPopupChest;
        SetData();
    }

    private void SetData()
    {
        if (State.AddKeyChestForEffect <= 0)
        {
            ChangeData();
        }
        else
        {
            ShowKeys(State.OldKeyChestForEffect);
            effectAddChest?.SetActive(true);
            StartRoutine(RunEffect(), nameof(RunEffect));
        }

        if (State.CurrentKeyChest >= Need) TutorialManager.Instance.ShowTutChest(Owner, OpenPopupChest);
    }

    private IEnumerator<Wait> RunEffect()
    {
        yield return Wait.Seconds(timeWaitToEffect);
        float old = State.OldKeyChestForEffect;
        int total = State.OldKeyChestForEffect + State.AddKeyChestForEffect;
        Utils.TweenValue(old, total, ShowKeys, () => SettleAt(total), timeEffect, slider);
    }

    private void ShowKeys(float keys)
    {
        // The float argument keeps the fraction: 3 keys of a needed 4 give 0.75.
        slider.Value = keys / Need;
        textKeyChest.Text = $"{MathF.Round(keys)}/{Need}";
    }

    private void SettleAt(int keys)
    {
        ShowKeys(keys);
        effectFullSlider?.SetActive(keys >= Need);
        // The baseline for the next visit is the stored total, whatever number was passed in for
        // display.
        State.OldKeyChestForEffect = State.CurrentKeyChest;
        State.AddKeyChestForEffect = 0;
    }
}
