using System.Diagnostics.CodeAnalysis;

namespace Kestrom.Engine.Scenes;

/// <summary>One user's hold on a pooled object. It lapses on return, so a late callback cannot touch the next user's.</summary>
public readonly struct Lease(SceneObject item)
{
    private readonly int returns = item.PoolEntry?.Returns ?? 0;

    public SceneObject? Item => item;

    [MemberNotNullWhen(true, nameof(Item))]
    public bool IsHeld => Item.Exists() && (Item.PoolEntry is not { } entry || (entry.Returns == returns && !entry.IsIdle));

    /// <summary>Returns the object if it is still this user's.</summary>
    public void Return(float delay = 0)
    {
        if (IsHeld) Pool.Return(Item, delay);
    }
}
