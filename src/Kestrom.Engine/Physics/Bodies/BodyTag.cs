using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Kestrom.Engine.Physics;

/// <summary>The way back from a solver's body to the scene. Bodies of one group never collide with each other.</summary>
internal sealed record BodyTag(SceneObject Owner, RigidBody? Body, Articulation? Group)
{
    public int Layer { get; } = Owner.Layer;

    public LayerMask CollidesWith { get; } = Physics.Layers.CollisionsOf(Owner.Layer);

    public static BodyTag Of(SolverBody body) => (BodyTag)body.Tag!;
}
