/*
 * Registers the templates of four skills and the aiming circles, and builds the bar and the gem
 * balance. Meteor and Spring are aimed at the ground and go through Aimed, which adds a hint and
 * passes on to SkillButton. Tempest and Blessing need no target and call SkillButton directly. Bar
 * starts as an empty row, with UISpecialSkillManager attached to it.
 */
namespace Kestrom.Content.Screens;

/// <summary>The skill bar, and the button template of each skill that can go on it.</summary>
public static class GemSkills
{
    /// <summary>
    /// Radius is both the skill's range and half the size of the aiming circle, so what the player
    /// sees matches what is used.
    /// </summary>
    private const float Width = 150, Height = 138, Radius = 6;
    /// <summary>
    /// Shared by the registration and by prefabAim, which must name the same template.
    /// </summary>
    private const string DamageAim = "Skills/AimDamage", HealAim = "Skills/AimHeal";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(DamageAim, () => AimCircle(Skin.Red));
        catalog.AddTemplate(HealAim, () => AimCircle(Skin.Green));
        catalog.AddTemplate("Skills/Meteor", () => Aimed("meteor", (name, price, hint) => new SpecialSkillBloodSuckingInArea
        {
            textName = name, textPrice = price, hintAim = hint, layer = LayerMask.Of(Layers.Ground), rangerUseSkill = Radius,
            Damage = 180, prefabEffect = new("Effects/SpellDamage"), prefabRange = new("Effects/RangeDamage"), prefabAim = new(DamageAim),
        }));
        catalog.AddTemplate("Skills/Spring", () => Aimed("spell-spring", (name, price, hint) => new SpecialSkillHealingInArea
        {
            textName = name, textPrice = price, hintAim = hint, layer = LayerMask.Of(Layers.Ground), rangerUseSkill = Radius,
            Damage = 400, prefabEffect = new("Effects/SpellHeal"), prefabRange = new("Effects/RangeHeal"), prefabAim = new(HealAim),
        }));
        catalog.AddTemplate("Skills/Tempest", () => SkillButton("spell-tempest", cooldown: 20, (name, price) =>
            new SpecialSkillBloodsuckingAll
            {
                textName = name, textPrice = price, Damage = 140, prefabEffect = new("Effects/SpellBolt"),
            }));
        catalog.AddTemplate("Skills/Blessing", () => SkillButton("spell-blessing", cooldown: 15, (name, price) =>
            new SpecialSkillHealingAll
            {
                textName = name, textPrice = price, Damage = 300, prefabEffect = new("Effects/SpellHeal"),
            }));
    }

    public static Row Bar() => new Row("Skill bar") { Gap = 14, Align = Anchor.Left }
        .Sized(520, Height).At(Anchor.BottomLeft, Sizes.Margin, 42).With(new UISpecialSkillManager());

    /// <summary>The player's gems.</summary>
    public static Pill Balance(float width, float height)
    {
        // Kept in a variable because the counter needs the label of the pill it is attached to.
        Pill pill = new("gem", width, height);
        return pill.With(new GemCounter { textGems = pill.Label });
    }

    /// <summary>
    /// The skill is made by a callback because it needs labels that only exist once SkillButton has
    /// built them. The one hint goes two ways: to the skill as hintAim, and into the button as a
    /// child, hidden at first.
    /// </summary>
    private static Button Aimed(Picture icon, Func<Label, Label, SceneObject, SpecialSkillBase> skill)
    {
        Widget hint = new Widget("Aiming").Stretched().Hidden().Holding(
            Panels.Focus(8).With(Motion.Pulse(1.03f)),
            new Chip("Click the field!", Skin.Gold, 220, 46).At(Anchor.BottomLeft, -8, Height + 30).With(Motion.Bob(8)));
        return SkillButton(icon, cooldown: 10, (name, price) => skill(name, price, hint), hint);
    }

    /// <summary>
    /// What is passed as behind is added first, so the shade, icon and texts lie over it. With none
    /// passed the array is empty and adds nothing.
    /// </summary>
    private static Button SkillButton(
        Picture icon, float cooldown, Func<Label, Label, SpecialSkillBase> skill, params SceneObject[] behind)
    {
        Label name = Labels.Of("", 25).AlongBottom(32, inset: 26, sides: 10);
        Pill price = new Pill("gem", 108, 41).CentredOn(Anchor.Bottom, 5, -2);
        Image shade = new Image("Cooldown") { Picture = "shade", Mode = ImageMode.Stretch, FillFrom = FillOrigin.Radial }.Stretched(3);
        return Buttons.Blank(Skin.Purple).Sized(Width, Height).Holding(behind)
            .Holding(shade, Icons.Of(icon, 99).CentredOn(Anchor.Top, 0, -30), name, price)
            .With(new CoolDownComponent { progress = shade, duration = cooldown }, skill(name, price.Label));
    }

    /// <summary>
    /// The size is a diameter: a radius of 6 gives 12.
    /// </summary>
    private static SceneObject AimCircle(Skin skin) => new SceneObject("Aim")
        .With(new WorldSprite { Picture = skin.Dress("aim"), Size = new(2 * Radius), Facing = Facing.Ground, Spin = 30 });
}
