namespace Kestrom.Game.Core;

/// <summary>A skill that the player casts in battle for gems.</summary>
public sealed class SpecialSkillData
{
    public Picture imageIcon;

    /// <summary>The button that carries the skill.</summary>
    public Template prefabSkill;

    public string name = "Skill";
    public int PriceGems = 100;
    public string Description = "Special Skill";
}
