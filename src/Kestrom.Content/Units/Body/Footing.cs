namespace Kestrom.Content.Units;

/// <summary>The unseen solid ground that bodies need beneath their feet.</summary>
public static class Footing
{
    // Deep enough that nothing falls through it in one step.
    private const float Thickness = 10;

    /// <summary>A slab whose top is at the object's origin.</summary>
    public static SceneObject Build(float width = 240, float depth = 240) => new("Ground")
    {
        Layer = Layers.Ground,
        Tag = RagdollAutoJumpWhenFall.GroundTag,
        Components = [new BoxCollider { Size = new(width, Thickness, depth), Centre = new(0, -Thickness / 2, 0) }],
    };
}
