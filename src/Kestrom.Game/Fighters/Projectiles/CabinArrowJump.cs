namespace Kestrom.Game.Fighters;

/// <summary>A tower's lobbed shot, which follows a fixed arc to where its target stood.</summary>
public sealed class CabinArrowJump : Component
{
    private const float AimHeight = 1.5f;
    private const float ArcHeight = 5;

    public float TimeToFly = Flight.DefaultSeconds;
    public float Damage;
    public SceneObject? Target;

    private Vector3 lastPosition;
    private Tween? jump;

    public void Launch(SceneObject target)
    {
        Target = target;
        lastPosition = Owner.Position;
        jump = Owner.TweenJump(target.Position + Vector3.UnitY * AimHeight, ArcHeight, 1, TimeToFly).Then(Land);
    }

    protected override void OnLateFrame()
    {
        Flight.PointAlong(Owner, Owner.Position - lastPosition);
        lastPosition = Owner.Position;
    }

    // A tween goes on while its object is hidden, and would land the next user's shot.
    protected override void OnDisabled() => jump?.Kill();

    private void Land()
    {
        Flight.Hit(Target, Damage);
        Pool.Return(Owner);
    }
}
