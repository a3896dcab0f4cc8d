namespace Kestrom.Game.Battle;

/// <summary>A unit's part in merging: its selection ring, and the effects of leaving and arriving.</summary>
public sealed class MergerComponent : Component
{
    private const float RingHeight = 0.2f, EffectHeight = 0.1f, EffectSeconds = 5;

    public required SceneObject selectedObject;
    public MeshTransparentComponent? meshTransparent;

    private WorldSprite? meshSelect;

    /// <summary>The unit is the selected one, or could be its partner.</summary>
    public bool IsMerging { get; private set; }

    public CharacterBase Unit => field ??= Owner.Get<CharacterBase>();
    public bool IsEnemy => Unit.IsEnemy;

    private static SettingResourcesData Tuning => SettingResourcesData.Instance;

    public void ActiveMerge(bool isMaster)
    {
        IsMerging = true;
        selectedObject.SetActive(true);
        meshSelect?.Picture = isMaster ? Tuning.materialSelectedHighlight : Tuning.materialSelectedDefault;
    }

    public void Hide()
    {
        IsMerging = false;
        selectedObject.SetActive(false);
    }

    public void Reset() => Hide();

    public void ShowEffectMergeSuccess(bool isNewCharacter)
    {
        SceneObject effect;
        if (isNewCharacter)
        {
            // Lifted in the unit's own scale, which grows with its star.
            effect = Tuning.prefabEffectMergeSuccessTo.Create(Owner);
            effect.LocalPosition = Vector3.UnitY * EffectHeight;
        }
        else effect = Tuning.prefabEffectMergeSuccessFrom.Create(Owner.Position + Vector3.UnitY * EffectHeight, Quaternion.Identity);

        effect.Destroy(EffectSeconds);
    }

    protected override void OnCreated()
    {
        Hide();
        selectedObject.LocalPosition += Vector3.UnitY * RingHeight;
        meshSelect = selectedObject.FindInChildren<WorldSprite>(includeInactive: true);
    }
}
