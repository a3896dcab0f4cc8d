/*
 * Chooses the components that let a unit shoot and use its skill, and attaches them to its root
 * object. Give is the entry: a ranged look gets a shooter that fires from the rig's muzzle, and a
 * skill that has a component of its own gets that as well, so a unit may end up with both, one or
 * neither. Bosses pass through here too, but their looks have no shot, so they can only gain a
 * skill.
 */
namespace Kestrom.Content.Units;

/// <summary>The shooting and skill components of a hero, with their tuning.</summary>
internal static class HeroAbilities
{
    public static void Give(SceneObject hero, FighterLook look, FighterRig rig)
    {
        if (look.IsRanged) hero.Attach(Shooter(look, rig.Muzzle));
        // None and Splash yield null here and attach nothing; Splash acts through the shooter's
        // isCleaver instead.
        if (SkillOf(look) is { } skill) hero.Attach(skill);
    }

    private static Template Effect(string name) => new(EffectTemplates.Folder + name);

    /// <summary>
    /// Needs a ranged look: the template name comes from look.Projectile, which is null for a melee
    /// fighter. The default sound covers ShotKind.Gun, since Give keeps ShotKind.None out.
    /// </summary>
    private static SkillArcherCleaveComponent Shooter(FighterLook look, SceneObject muzzle) => new()
    {
        arrow = ProjectileTemplates.ShotOf(look),
        arrowSpawner = muzzle,
        isCleaver = look.Skill == HeroSkill.Splash,
        typeAudio = look.Shot switch
        {
            ShotKind.Archer => ETypeGun.ARCHER,
            ShotKind.Magician => ETypeGun.MAGICIAN,
            _ => ETypeGun.GUN,
        },
    };

    private static Component? SkillOf(FighterLook look)
    {
        // A skill has to reach the foes that its hero stands off from.
        float reach = look.IsRanged ? 13 : 6;
        // Only Thunder and Volley take the shared reach, 13 when ranged and 6 otherwise. Freeze
        // picks its own, 11 or 5, so a change to reach does not carry over to it.
        return look.Skill switch
        {
            HeroSkill.Cleave => new SkillAttackCloseCleaveComponent { RangerUseSkill = 2, prefabEffect = Effect("Cleave") },
            HeroSkill.Money => new SkillAddMoreMoneyComponent { TimeToStartSkill = 8, prefabEffect = Effect("AddMoney") },
            HeroSkill.Charge => new SkillAddTimeCoolDownToCreatButton { TimeToStartSkill = 6, prefabEffect = Effect("Charge") },
            HeroSkill.Drain => new SkillBloodsuckingComponent { TimeToStartSkill = 3, percentDamage = 1 },
            HeroSkill.Heal => new SkillHealingComponent { TimeToStartSkill = 4.5f, percentDamage = .9f },
            HeroSkill.Thunder => new SkillThunderLightComponent
            {
                RangerUseSkill = reach, percentDamage = .8f, prefabEffect = Effect("Thunder"),
            },
            HeroSkill.Bomb => new SkillSuicideBombingComponent
            {
                RangerUseSkill = 4.5f, percentDamage = 4, prefabEffect = Effect("Explosion"),
            },
            HeroSkill.Freeze => new SkillFrezeeEnemyComponent
            {
                TimeToStartSkill = look.IsRanged ? 9 : 7, RangerUseSkill = look.IsRanged ? 11 : 5, prefabEffect = Effect("Freeze"),
            },
            HeroSkill.Volley => new SkillShootMultiEnemyComponent
            {
                TimeToStartSkill = 5, RangerUseSkill = reach, maxTarget = 3,
                arrow = ProjectileTemplates.ShotOf(look), prefabEffect = Effect("Volley"),
            },
            HeroSkill.Revenant => new SkillDieWillSpawnComponent
            {
                percentDamage = .7f, skeleton = UnitTemplates.Skeleton, RivalStopDistance = 2, prefabEffect = Effect("Summon"),
            },
            HeroSkill.Summon => new SkillSpawnSkeletonComponent
            {
                TimeToStartSkill = 7, skeletonAmount = 2, maxSkeleton = 4,
                skeleton = UnitTemplates.Skeleton, RivalStopDistance = 2, prefabEffect = Effect("Summon"),
            },
            _ => null,
        };
    }
}
