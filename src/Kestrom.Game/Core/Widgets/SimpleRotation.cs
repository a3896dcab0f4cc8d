namespace Kestrom.Game.Core;

/// <summary>Spins its object about its own up axis.</summary>
public sealed class SimpleRotation : Component
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    protected override void OnFrame() => Owner.Turn(0, -speed * Time.Delta, 0);
}
