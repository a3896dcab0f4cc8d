/*
 * Copies the target's x and z each frame and keeps its own height.
 */
namespace Kestrom.Game.Variants;

/// <summary>Keeps its object above another.</summary>
public sealed class AutoMove : Component
{
    public required SceneObject target;

    protected override void OnFrame() => Owner.Position = target.Position with { Y = Owner.Position.Y };
}
