/*
 * Rewrites the whole table each time it is enabled, so it follows upgrades made while it was
 * closed. The position of a level in ListMainHome picks the column, so each array needs at least
 * as many entries as that list.
 */
namespace Kestrom.Game.Battle;

/// <summary>The table that compares the castle's levels: one column for each, with the standing one lit.</summary>
public sealed class PopupInfoCastle : Component
{
    private const float OtherLevelOpacity = 0.5f;

    public required Label txtLevelHealth;
    public required Label txtLevelDamage;
    public required Label txtLevelRange;
    public required Widget[] canvasGroup;
    public required Label[] arrHP;
    public required Label[] arrDamagePerSecond;
    public required Label[] arrRanger;
    public required Label[] arrBuffDamage;
    public required Label[] arrMaxFarmer;
    public required Label[] arrDiamond;
    public required Label[] arrMaxArmy;

    protected override void OnEnabled()
    {
        // Under another kind of manager, or before the castle has data, the table keeps the texts
        // it has.
        if (CharacterManager.Instance is not CharacterManagerMapSelect { mainHomeManager.CurrentData: { } standing }) return;

        txtLevelHealth.Text = "lv." + standing.CurrentLevelHealth;
        txtLevelDamage.Text = "lv." + standing.CurrentLevelDamage;
        txtLevelRange.Text = "lv." + standing.CurrentLevelArea;
        foreach (var (column, level) in GameState.CharacterDataAsset.ListMainHome.Index())
        {
            arrHP[column].Text = string.Create(DrawableCulture.Current, $"{level.CurrentHealth:0}");
            // Damage divided by the time of one attack: 30 damage every 1.5 seconds shows as 20.0.
            arrDamagePerSecond[column].Text = string.Create(DrawableCulture.Current, $"{level.CurrentDamage / level.SpeedAttackBases:0.0}");
            // The share is stored as a fraction, so 0.15 shows as 15%.
            arrBuffDamage[column].Text = string.Create(DrawableCulture.Current, $"{level.PercentDamageAllPlayer * 100:0}%");
            arrRanger[column].Text = string.Create(DrawableCulture.Current, $"{level.CurrentSearchArea:0.##}");
            arrMaxFarmer[column].SetNumber(level.MaxFarmer);
            arrDiamond[column].SetNumber(level.AddMoneyFarmer);
            arrMaxArmy[column].SetNumber(level.MaxArmy);
            // Compares the levels' own Index values, not the column number.
            canvasGroup[column].Opacity = level.Index == standing.Index ? 1 : OtherLevelOpacity;
        }
    }
}
