namespace Kestrom.Game.Battle;

/// <summary>The ready screen of a boss fight: who waits, and how much health it has left.</summary>
public sealed class UIShowReadyInGameBoss : Component
{
    public required Image iconBoss;
    public required Label textHealth;
    public required Label textName;
    public Slider? healthBar;

    protected override void OnStarted()
    {
        var boss = GameState.CharacterDataAsset.ListBoss[GameState.IndexBossSelected];
        iconBoss.Picture = boss.iconInGame;
        textHealth.Text = string.Create(DrawableCulture.Current, $"{boss.dataBoss.CurrentHealth:0,0}/{boss.dataBoss.StartHealth:0,0}");
        textName.Text = boss.ShownName;
        healthBar?.Value = boss.dataBoss.CurrentHealth / boss.dataBoss.StartHealth;
    }
}
