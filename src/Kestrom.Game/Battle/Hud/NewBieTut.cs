/*
 * Tracks two tasks and pays one reward for both. Each task's method ticks its own mark and raises
 * CompleteNum once, then tries CompleteTut, which pays only when both are done and the level still
 * offers the card.
 */
namespace Kestrom.Game.Battle;

/// <summary>The card of the early levels that pays once for hiring farmers and upgrading the castle.</summary>
public sealed class NewBieTut : Component
{
    public const int Reward = 200;

    private const int Tasks = 2, Paid = 100;

    public SceneObject? TutObj;
    public required SceneObject CheckFarmer;
    public required SceneObject CheckCastle;
    public required SceneObject DoneObject;
    public required SceneObject RewardObj;
    public int TutLevelMax = 13;

    private int CompleteNum;

    /// <summary>
    /// With a limit of 13, levels 0 to 12 offer the card.
    /// </summary>
    private bool IsOffered => GameState.CurrentLevelMap < TutLevelMax;

    public void CompleteFarmer() => Complete(CheckFarmer);

    public void CompleteCastle() => Complete(CheckCastle);

    public void CompleteTut()
    {
        // The offer is checked here too, since hiding the card does not stop calls to its methods.
        if (CompleteNum != Tasks || !IsOffered) return;

        // Lifts the count from 2 to 102, so the test above fails from then on and the reward is
        // paid once.
        CompleteNum += Paid;
        RewardObj.SetActive(false);
        DoneObject.SetActive(true);
        CheckFarmer.Parent!.SetActive(false);
        CheckCastle.Parent!.SetActive(false);
        GameState.Instance.CurrentMoney += Reward;
    }

    protected override void OnCreated()
    {
        CheckFarmer.SetActive(false);
        CheckCastle.SetActive(false);
        DoneObject.SetActive(false);
        RewardObj.SetActive(true);
    }

    protected override void OnStarted() => Owner.SetActive(IsOffered);

    private void Complete(SceneObject check)
    {
        // The tick mark also records that the task was counted, so repeating a task does not raise
        // the number.
        if (!check.Active)
        {
            check.SetActive(true);
            CompleteNum++;
        }

        CompleteTut();
    }
}
