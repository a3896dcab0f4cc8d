namespace Kestrom.Game.Fighters;

/// <summary>What all pooled projectiles do between launch and landing.</summary>
public static class Flight
{
    /// <summary>The flight time of a projectile that was never told another.</summary>
    public const float DefaultSeconds = 0.5f;

    /// <summary>How long a projectile is still seen after it has landed.</summary>
    public const float LingerSeconds = 0.05f;

    private const float LostHeight = -20;

    public static void Launch(this RigidBody body, Vector3 velocity)
    {
        body.IsKinematic = false;
        body.Velocity = velocity;
        PointAlong(body.Owner, velocity);
    }

    public static void Halt(this RigidBody body)
    {
        body.Velocity = Vector3.Zero;
        body.IsKinematic = true;
    }

    /// <summary>Points a projectile the way it goes, and takes it back once it has fallen out of the world.</summary>
    public static void PointAlong(SceneObject projectile, Vector3 way)
    {
        if (way != Vector3.Zero) projectile.Rotation = Rotations.Look(way);
        if (projectile.Position.Y < LostHeight) Pool.Return(projectile);
    }

    /// <summary>Hurts what a projectile has reached, if it is still there, and shows the spark.</summary>
    public static void Hit(SceneObject? target, float damage)
    {
        if (!target.Exists()) return;
        target.Find<HealthComponent>()?.SubHealth(damage);
        target.Find<EffectNormalComponent>()?.ShowEffectHit(target.Position);
    }
}
