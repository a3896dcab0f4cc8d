/*
 * Keeps a running total of the health left in the buildings under one parent object. SettingCastle
 * comes first, since OnFrame does nothing without a parent. From then on, every frame of play
 * counts again, redraws bar and label, and reports the end of the game once the total is down to
 * 0.
 */
namespace Kestrom.Game.Fighters;

/// <summary>Watches one side's buildings: sums their strength, fells the broken ones, and ends the battle with the last.</summary>
public sealed class CastleCheck : Component
{
    public bool isCastleEnemy;
    public Label? castleStrengthText;
    public Image? castleStrengthBar;
    public float castleStrengthStart;
    public float castleStrength;
    public List<Castle> allCastle = [];
    public SceneObject? parentCastle;
    public bool isGameover;

    public bool IsCastleEnemy
    {
        get => isCastleEnemy;
        set => isCastleEnemy = value;
    }

    /// <summary>Starts over on the buildings under an object.</summary>
    public void SettingCastle(SceneObject myParentCastle)
    {
        parentCastle = myParentCastle;
        allCastle = myParentCastle.FindAllInChildren<Castle>(includeInactive: true);
        SumStrength();
        castleStrengthStart = castleStrength;
        ShowStrength();
    }

    protected override void OnFrame()
    {
        if (!parentCastle.Exists() || Manager.Instance is not { IsGamePlaying: true } manager) return;
        SumStrength();
        ShowStrength();
        if (castleStrength > 0 || isGameover) return;
        isGameover = true;
        manager.SetGameOver(isCastleEnemy);
    }

    private void SumStrength()
    {
        castleStrength = 0;
        foreach (Castle building in allCastle)
        {
            if (!building.Exists()) continue;
            if (building.Health > 0) castleStrength += building.Health;
            else building.DestroyCastle();
        }

        // Removal waits until the loop is over, because a list must not change while foreach walks
        // it. Without it, the next count would fell the same building again.
        allCastle.RemoveAll(static building => !building.Exists() || building.Health <= 0);
    }

    private void ShowStrength()
    {
        // With a starting total of 0 the bar is emptied rather than dividing by 0. With 450 left
        // of 600 it fills to 0.75.
        if (castleStrengthBar.Exists()) castleStrengthBar.Fill = castleStrengthStart > 0 ? castleStrength / castleStrengthStart : 0;
        if (castleStrengthText.Exists()) castleStrengthText.SetNumber((long)castleStrength);
    }
}
