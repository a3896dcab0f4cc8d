namespace Kestrom.Game.Battle;

/// <summary>Shows the health and damage of the hero at one place of the lineup.</summary>
public sealed class LineupStatsRow : Component
{
    public required int place;
    public required UIAvatarHero avatar;
    public required Label textHealth;
    public required Label textDamage;

    protected override void OnStarted()
    {
        if (CharacterManager.Lineup.ElementAtOrDefault(place) is not { } hero)
        {
            Owner.SetActive(false);
            return;
        }

        avatar.SetData(hero.typeCharacter, hero.buttonImage);
        textHealth.SetNumber((int)hero.StartHealth);
        textDamage.SetNumber((int)hero.CurrentDamage);
    }
}
