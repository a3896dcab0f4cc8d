/*
 * Adds to the gold that waits in GameState for every raid won, once per tick and in one step when
 * the application resumes. OnStarted first sets the balance from GetGoldInRaid, and Accrue builds
 * on that. The raid popup shows and empties the same balance.
 */
namespace Kestrom.Game.Home;

/// <summary>Lets the raids won earn gold by the second, whether or not their map is open.</summary>
public sealed class RaidCountTimeController : Component
{
    /// <summary>The gold that a second adds.</summary>
    public float addGold;

    private static GameState State => GameState.Instance;
    private static int RaidsWon => State.SaveGame.listRaidIsUnlock.Count;

    protected override void OnEnabled()
    {
        MyTimeController.OnTickUpdate += OnTick;
        MyTimeController.OnApplicationResume += Accrue;
    }

    protected override void OnStarted() => State.NumberGoldCanRecieveAtRaid = State.GetGoldInRaid(RaidsWon);

    protected override void OnDisabled()
    {
        MyTimeController.OnTickUpdate -= OnTick;
        MyTimeController.OnApplicationResume -= Accrue;
    }

    private void OnTick() => Accrue(seconds: 1);

    /// <summary>
    /// With 2 raids at 360 gold an hour, perHour is 720 and addGold 0.2, so 60 seconds add 12.
    /// </summary>
    private void Accrue(float seconds)
    {
        float perHour = RaidsWon * SettingResourcesData.Instance.GoldCanRecieveAtRaidPer1Hour;
        addGold = perHour / TimeSpan.SecondsPerHour;
        float waiting = State.NumberGoldCanRecieveAtRaid + addGold * seconds;
        // The cap grows with the raids won. Without any raid it is 0, and so is the balance.
        State.NumberGoldCanRecieveAtRaid = Math.Min(waiting, GameState.MaxRaidGoldHours * perHour);
    }
}
