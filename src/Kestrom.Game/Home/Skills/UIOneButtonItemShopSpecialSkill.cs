/*
 * Displays one gem skill and can mark itself as a slot to choose. SetData fills the texts and the
 * icon, while ActiveChoiceUse and InactiveChoiceUse both go through ShowChoice, which keeps focus
 * mark and size in step.
 */
namespace Kestrom.Game.Home;

/// <summary>A gem skill's button in the loadout.</summary>
public sealed class UIOneButtonItemShopSpecialSkill : Component
{
    private const float ChoiceScale = 1.1f;

    public required Image imageAvatar;

    /// <summary>Has the name's label among its children.</summary>
    public required SceneObject bgName;
    public required Label textDescription, textPrice;
    public required SceneObject tickUse, focusObject;

    public SpecialSkillData? CurrentData { get; set; }

    public void SetData(SpecialSkillData skill)
    {
        CurrentData = skill;
        SetName(skill.name);
        SetSprite(skill.imageIcon);
        textDescription.Text = skill.Description;
        textPrice.SetNumber(skill.PriceGems);
    }

    /// <summary>
    /// Finds the label even while it is inactive; with no label there, the name is dropped.
    /// </summary>
    public void SetName(string name) => bgName.FindInChildren<Label>(includeInactive: true)?.Text = name;

    public void SetSprite(Picture picture) => imageAvatar.Picture = picture;

    public void ActiveChoiceUse() => ShowChoice(true);

    public void InactiveChoiceUse() => ShowChoice(false);

    public void SetHighLight() { }

    public void RemoveHighLight() { }

    private void ShowChoice(bool show)
    {
        focusObject.SetActive(show);
        // Sets the scale outright instead of multiplying it, so repeated calls cannot make the
        // button grow.
        Owner.LocalScale = new Vector3(show ? ChoiceScale : 1);
    }
}
