namespace Kestrom.Game.Battle;

/// <summary>A skill that is aimed: one click on its button arms it, and the next on the field casts it on a circle.</summary>
public abstract class SpecialSkillInArea : SpecialSkillBase
{
    private const float RangeLift = 0.2f, RangeSeconds = 3;

    public required Template prefabRange;
    public float rangerUseSkill = 6;
    public required LayerMask layer;

    /// <summary>The circle that follows the pointer over the field.</summary>
    public required Template prefabAim;

    /// <summary>Shown on the button while the skill is aimed.</summary>
    public required SceneObject hintAim;

    private SceneObject? aim;

    protected abstract void ActOnArea(Vector3 centre);

    protected override void StartSkill() => SetAiming(!IsActiveSkill);

    protected override void OnFrame()
    {
        if (!IsActiveSkill || !aim.Exists()) return;

        bool isOnField = FieldRays.Tap(Pointer.Position, layer, out var hit) && !Ui.IsPointerOver;
        aim.SetActive(isOnField);
        if (!isOnField) return;

        aim.Position = hit.Point + Vector3.UnitY * RangeLift;
        if (WorldPointer.WasPressed)
        {
            prefabRange.Create(aim.Position, Rotations.Euler(90, 0, 0)).Destroy(RangeSeconds);
            SetAiming(false);
            AfterReallyUseSkill();
            ActOnArea(hit.Point);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (aim.Exists()) aim.SetActive(false);
    }

    private void SetAiming(bool isAiming)
    {
        if (isAiming) textName.Text = "Cancel";
        else SetName();

        (aim ??= prefabAim.Create()).SetActive(false);
        hintAim.SetActive(isAiming);
        IsActiveSkill = isAiming;
    }
}
