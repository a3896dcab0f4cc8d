namespace Kestrom.Game.Services;

/// <summary>The card that is shown in place of an ad. The game stands still under it.</summary>
public sealed class TipCard : Component
{
    public const float InterstitialSeconds = 2;
    public const float RewardSeconds = 5;

    public required Button buttonContinue, buttonSkip;
    public required Slider progress;
    public required Label textStatus;

    private bool isRewarded;
    private Action? onRewardEarned;
    private Action? onClosed;

    /// <summary>Starts the wait. A rewarded card can be left at any time, but earns only at the end of it.</summary>
    public void Begin(bool rewarded, Action? earned, Action closed)
    {
        (isRewarded, onRewardEarned, onClosed) = (rewarded, earned, closed);
        Owner.KeepAcrossScenes();
        Time.IsHeld = true;
        buttonSkip.SetActive(isRewarded);
        buttonSkip.Clicked += Close;
        buttonContinue.Interactable = false;
        buttonContinue.Clicked += Close;
        StartRoutine(CountDown(isRewarded ? RewardSeconds : InterstitialSeconds));
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        Tween.Run(Owner, seconds, share => progress.Value = share).Eased(Ease.Linear).Unscaled();
        for (float left = seconds; left > 0; left--)
        {
            textStatus.Text = isRewarded ? $"Reward in {left}" : $"Continue in {left}";
            yield return Wait.RealSeconds(1);
        }

        textStatus.Text = isRewarded ? "Reward earned!" : "Ready!";

        // Gone from sight but not from the row, so that Continue stays under a pointer that waits on it.
        (buttonSkip.Opacity, buttonSkip.IgnoresPointer) = (0, true);
        buttonContinue.Interactable = true;
        onRewardEarned?.Invoke();
    }

    private void Close()
    {
        if (onClosed is not { } closed) return;
        onClosed = onRewardEarned = null;
        Time.IsHeld = false;
        Owner.Destroy();
        closed();
    }
}
