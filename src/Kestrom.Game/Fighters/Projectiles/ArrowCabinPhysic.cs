namespace Kestrom.Game.Fighters;

/// <summary>A tower's thrown shot. Its damage lands when its flight time is up, wherever it is by then.</summary>
public sealed class ArrowCabinPhysic : Component
{
    public float TimeToFly = Flight.DefaultSeconds;
    public float Damage;
    public SceneObject? Target;
    public RigidBody body = null!;

    protected override void OnCreated() => body = Owner.Get<RigidBody>();

    protected override void OnEnabled() => StartRoutine(Fly());

    protected override void OnLateFrame() => Flight.PointAlong(Owner, body.Velocity);

    private IEnumerator<Wait> Fly()
    {
        yield return Wait.Seconds(TimeToFly);
        Flight.Hit(Target, Damage);
        body.Halt();
        Pool.Return(Owner, Flight.LingerSeconds);
    }
}
