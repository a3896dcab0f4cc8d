/*
 * Fills the panel once, when it starts, from the boss side and the manager of the match just
 * ended, and pays the consolation in the same step, without waiting for the button.
 */
namespace Kestrom.Game.Battle;

/// <summary>The panel of a lost boss fight: how far the player got, and a consolation.</summary>
public sealed class GameOverPanelBoss : Component
{
    public required Button btnContinues;
    public required Label txtTime;
    public required Label totalDamage;
    public required Label remainingHp;
    public required Image iconBoss;
    public required UIRewardItem gold;
    public required UIRewardItem gems;

    protected override void OnStarted()
    {
        Mixer.Play(MyConfigs.Sound_Fx_Lose_Game_Over);
        btnContinues.Clicked += () => SceneManagers.SwitchScene(TypeNameScene.Home);
        // With another kind of enemy side the button still leads home, but no figures are filled
        // in and nothing is paid.
        if (EnemySpawner.Instance is not EnemyAI5VsBoss side) return;

        float health = side.CurrentBoss.dataBoss.CurrentHealth;
        totalDamage.Text = string.Create(DrawableCulture.Current, $"Total Damage: {side.StartHp - health:0}");
        remainingHp.Text = string.Create(DrawableCulture.Current, $"Remaining Hp: {health:0}");
        if (Manager.Instance is Manager5VsBoss manager) txtTime.Text = "Time " + Utils.ConvertSecoundToTime(manager.TotalTime);

        iconBoss.Picture = side.CurrentBoss.iconInGame;
        PayConsolation(SettingResourcesData.Instance);
    }

    private void PayConsolation(SettingResourcesData tuning)
    {
        // The index counts from zero, so the first boss pays the base amount and the third pays
        // three times that. A loss does not move the index, so it still means the boss just
        // fought.
        int goldWon = tuning.GoldsReciveIfLoseBoss * (GameState.IndexBossSelected + 1);
        if (Prizes.ShowAmount(gold, goldWon)) GameState.CurrentGolds += goldWon;
        if (Prizes.ShowAmount(gems, tuning.GemsReciveIfLoseBoss)) GameState.CurrentGems += tuning.GemsReciveIfLoseBoss;
    }
}
