namespace Kestrom.Game.Battle;

/// <summary>What the player's army and the enemy have in common: a list of live units, a formation, and the making of units.</summary>
public abstract class BattleSide<T> : SceneSingleton<T>
    where T : BattleSide<T>
{
    /// <summary>The object that holds the side's units.</summary>
    public SceneObject myParent = null!;

    /// <summary>The side's live units, which add and remove themselves.</summary>
    public List<CharacterBase> ListCharacter { get; } = [];

    public bool IsNeedDefence { get; set; }

    protected abstract CreateAllPosition Formation { get; }

    /// <summary>Orders everyone but the farmers to attack, and tells whether there was anyone to send.</summary>
    public bool SendToAttack()
    {
        bool sentAny = false;
        foreach (var unit in ListCharacter)
        {
            if (!IsFarmer(unit))
            {
                unit.SetAttack();
                sentAny = true;
            }
        }

        return sentAny;
    }

    /// <summary>Makes the unit that a merge produces, in the place, slot and state of the one it replaces.</summary>
    public CharacterBase CreateUnitUpgrade(OneCharacterData data, int star, CharacterBase old, float healthShare)
    {
        var tuning = SettingResourcesData.Instance;
        var unit = Utils.CreateOneCharacter(
            Formation.isEnemy, data, star, old.Owner.Position, old.Owner.Rotation, myParent, Formation, IsNeedDefence, false);
        unit.IsUpgrade = true;
        unit.Owner.LocalScale = new Vector3(1 + tuning.AddScalePerUpgradeStar * star);
        unit.currentPositionLobby = old.currentPositionLobby;
        TakeOverState(unit, old);
        unit.healthComponent.SetupData(data.CurrentHealth * healthShare, data.StartHealth * tuning.PercentHealthDependStar[star]);
        unit.effect?.ShowEffectMergeStar(star);
        return unit;
    }

    /// <summary>Replaces two units with one of the given record, a star higher and in the place of the second.</summary>
    public void Merge(MergerComponent source, MergerComponent target, OneCharacterData data)
    {
        int star = target.Unit.Star + 1;
        if (star < data.prefabTroops.Length)
        {
            float health = (target.Unit.myHealth + source.Unit.myHealth) / (2 * target.Unit.StartHealth);
            target.Unit.IsUpgrade = true;
            var merged = CreateUnitUpgrade(data, star, target.Unit, health * SettingResourcesData.Instance.PercentHealthDependStar[star]);
            merged.Owner.Get<MergerComponent>().ShowEffectMergeSuccess(isNewCharacter: true);
            target.Owner.Destroy();
        }

        source.ShowEffectMergeSuccess(isNewCharacter: false);
        source.Owner.Destroy();
    }

    // By kind and not by movement state, which a freeze replaces for a while.
    protected static bool IsFarmer(CharacterBase unit) => unit.TypePlayer == ETypePlayer.Farmer;

    /// <summary>Puts a new unit on the first free slot of the formation.</summary>
    protected CharacterBase Deploy(OneCharacterData data, Vector3 position, bool silently)
    {
        var unit = Utils.CreateOneCharacter(
            Formation.isEnemy, data, 0, position, Quaternion.Identity, myParent, Formation, IsNeedDefence, true);
        unit.effect?.ShowEffectSpawnNormal(silently);
        return unit;
    }

    private static void TakeOverState(CharacterBase unit, CharacterBase old)
    {
        if (old.Owner.Find<FrezeeEnemyComponent>() is { IsFreeze: true } frozen)
        {
            unit.typeMove = frozen.saveTypeBeforeFrezee;
            unit.Owner.FindInChildren<Animator>()?.Speed = frozen.saveSpeedAnimation;
        }
        else unit.typeMove = old.typeMove == ETypeCharacterMove.None ? ETypeCharacterMove.Attack : old.typeMove;
    }
}
