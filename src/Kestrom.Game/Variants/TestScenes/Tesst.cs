namespace Kestrom.Game.Variants;

/// <summary>Lets a navigation agent wander: whenever it reaches its target, the target moves to a random place nearby.</summary>
public sealed class Tesst : Component
{
    public float rangeMove = 50;
    public SceneObject? target;

    private NavAgent? agent;

    public void RandomTarget()
    {
        if (target.Exists()) target.Position = Owner.Position + Rng.InUnitSphere() * rangeMove;
    }

    protected override void OnCreated()
    {
        agent = Owner.Find<NavAgent>();
        RandomTarget();
    }

    protected override void OnFrame()
    {
        if (!target.Exists() || !agent.Exists()) return;
        agent.Destination = target.Position;
        if (agent.RemainingDistance <= agent.StoppingDistance && agent.Velocity == Vector3.Zero) RandomTarget();
    }
}
