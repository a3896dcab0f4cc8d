namespace Kestrom.Content.Units;

/// <summary>The set of clips that a fighter moves by, which goes with its weapon.</summary>
public enum AnimationSet { Normal, Sword, BigSword, Spear, Dual, Bow, CrossBow, OneGun, DualGun, TwoHandGun, Mage, Boss, Farmer }
