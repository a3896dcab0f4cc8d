namespace Kestrom.Content.Units;

/// <summary>A hero's ability. Cleave spreads a blow and Splash a shot; a Revenant leaves a skeleton when it falls.</summary>
public enum HeroSkill { None, Cleave, Splash, Money, Charge, Drain, Revenant, Freeze, Heal, Volley, Summon, Bomb, Thunder }
