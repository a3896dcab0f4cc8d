/*
 * Fills a hero's texts and its six stat bars. SetData passes each stat to Show, which writes the
 * value as text and its share of the maximum as the bar's fill. Health and damage are measured
 * against the hero's own maxima, the other stats against the limits in MyConfigs.
 */
namespace Kestrom.Game.Home;

/// <summary>A hero's name, description and stat bars.</summary>
public sealed class UIStatsCharacterComponent : Component
{
    public required Label unitNameLabel, typeCharacterlabel, typeDescription;
    public required Label levelLabel, levelPercent, healthLabel, damageLabel, speedLabel, rangeLabel, speedAttacmLabel;
    public required Image slideLevel, slideHealth, slideDamage, slideSpeed, slideRange, slideSpeedAttack;

    public void SetData(OneCharacterData data)
    {
        unitNameLabel.Text = data.Name;
        typeCharacterlabel.Text = data.typeCharacter.ToString();
        typeDescription.Text = data.Description;
        // Starting from 100f keeps the division fractional: level 3 of 8 gives 37.50%. The culture
        // decides the decimal separator.
        levelPercent.Text = string.Create(DrawableCulture.Current, $"{100f * data.CurrentLevel / MyConfigs.MaxLevel:0.00}%");
        Show(levelLabel, slideLevel, data.CurrentLevel, MyConfigs.MaxLevel);
        Show(healthLabel, slideHealth, data.CurrentHealth, data.MaxHealth);
        Show(damageLabel, slideDamage, data.CurrentDamage, data.MaxDamage);
        Show(speedLabel, slideSpeed, data.Speed, MyConfigs.MaxSpeed);
        Show(rangeLabel, slideRange, data.RivalStopDistance, MyConfigs.MaxRangeAttack);
        Show(speedAttacmLabel, slideSpeedAttack, data.SpeedAnimation, MyConfigs.MaxSpeedAttack);
    }

    private static void Show(Label label, Image bar, float value, float max)
    {
        label.Text = value.ToString(DrawableCulture.Current);
        bar.Fill = value / max;
    }
}
