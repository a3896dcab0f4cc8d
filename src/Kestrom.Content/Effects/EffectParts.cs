namespace Kestrom.Content.Effects;

/// <summary>Small lasting markers that other templates hang on themselves.</summary>
public static class EffectParts
{
    /// <summary>The ring under a unit that is chosen for a merge. The merge sets its picture.</summary>
    public static SceneObject SelectionRing() => new("Selected")
    {
        Components = [new WorldSprite { Picture = "ring-partner", Facing = Facing.Ground, Size = new(3.3f), Spin = -70 }],

        // In a formation the ring is mostly hidden by the rows in front.
        Children = [new SceneObject("Arrow") { LocalPosition = Sprays.Up(3.9f) }.With(new WorldSprite { Picture = "upgrade", Size = new(1.3f) })],
    };

    /// <summary>The ring on the ground that shows a unit's side.</summary>
    public static SceneObject TeamRing() => new("Side ring")
    {
        LocalPosition = Sprays.Up(.05f),
        Components = [new WorldSprite { Picture = "fx-ring", Facing = Facing.Ground, Size = new(2.3f), TakesTeamColor = true }],
    };
}
