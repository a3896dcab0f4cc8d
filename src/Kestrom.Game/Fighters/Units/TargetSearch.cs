namespace Kestrom.Game.Fighters;

/// <summary>How units and towers choose whom to strike.</summary>
public static class TargetSearch
{
    /// <summary>A foe this near never takes the place of a live target, so that a melee does not keep changing partners.</summary>
    private const float LoyaltyRange = 2;

    /// <summary>The nearest foe within the radius, or the current target when there is no reason to change.</summary>
    public static SceneObject? Choose(Vector3 from, float radius, bool foundEnemy, SceneObject? current)
    {
        float best = float.PositiveInfinity;
        foreach (Collider hit in Utils.GetRaycastHitInYourArea(from, radius, foundEnemy))
        {
            float distance = Utils.Distance(from, hit.Owner.Position);
            if (distance >= best) continue;
            if (!current.Exists() || distance > LoyaltyRange) current = hit.Owner;
            best = distance;
        }

        return current;
    }
}
