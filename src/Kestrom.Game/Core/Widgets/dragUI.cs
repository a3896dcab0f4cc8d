/*
 * Picks the object to move once, at start, so a later change of dragObject has no effect.
 */
namespace Kestrom.Game.Core;

/// <summary>Which object a <see cref="dragUI"/> moves.</summary>
public enum DragObject { thisObject, parentObject, childObject, rootObject }

/// <summary>Lets the player drag a screen element about.</summary>
public sealed class dragUI : Component, IDragHandler
{
    public DragObject dragObject = DragObject.thisObject;

    private SceneObject? moved;

    public void OnDrag(Vector2 point, Vector2 step)
    {
        // Each step sets Z to 0, whatever it was. With no parent or child to move, the drag does
        // nothing.
        if (moved.Exists()) moved.Position = new Vector3(moved.Position.X + step.X, moved.Position.Y + step.Y, 0);
    }

    protected override void OnStarted() => moved = dragObject switch
    {
        DragObject.parentObject => Owner.Parent,
        DragObject.childObject => Owner.Children is [var first, ..] ? first : null,
        DragObject.rootObject => Owner.Root,
        _ => Owner,
    };
}
