using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Kestrom.Engine.Physics;

/// <summary>Steps the solver, keeps it and the scene in agreement, and reports contacts.</summary>
public sealed class PhysicsSystem : IDisposable
{
    // The least with which a walking body neither bounces nor shakes.
    private const int Substeps = 2;
    private const int Iterations = 4;

    private World? world;

    /// <summary>The layer names and the collision matrix. Set it before the first scene loads.</summary>
    public LayerTable Layers { get; set; } = new();

    internal ColliderIndex Colliders { get; } = new();

    internal Roll<Collider> Scenery { get; } = new();

    internal Roll<RigidBody> LooseBodies { get; } = new();

    internal Roll<Articulation> Articulations { get; } = new();

    internal Roll<FixedJoint> FixedJoints { get; } = new();

    internal Roll<ContactSensor> Sensors { get; } = new();

    internal Roll<Trigger> Triggers { get; } = new();

    // Made on first use: most screens have no bodies.
    internal World World => world ??= CreateWorld();

    /// <summary>Frees the solver's memory.</summary>
    public void Dispose()
    {
        foreach (Articulation articulation in Articulations)
        {
            articulation.Leave();
        }

        world?.Dispose();
        world = null;
    }

    /// <summary>Advances by one fixed step, then reports contacts, when listeners may safely change the world.</summary>
    internal void Step(float seconds)
    {
        if (Articulations.Count + LooseBodies.Count > 0)
        {
            TakeFromScene();
            World.Step(seconds, multiThread: false);
        }

        foreach (FixedJoint joint in FixedJoints)
        {
            joint.AfterStep(seconds / Substeps);
        }

        foreach (RigidBody body in LooseBodies)
        {
            body.Show(1);
        }

        foreach (ContactSensor sensor in Sensors)
        {
            sensor.Report();
        }

        foreach (Trigger trigger in Triggers)
        {
            trigger.Report();
        }
    }

    /// <summary>Puts the bodies' objects the given share of the way from the previous step to the last.</summary>
    internal void Interpolate(float share)
    {
        foreach (Articulation articulation in Articulations)
        {
            articulation.Show(share);
        }

        foreach (RigidBody body in LooseBodies)
        {
            body.Show(share);
        }
    }

    private void TakeFromScene()
    {
        foreach (Collider collider in Scenery)
        {
            collider.PlaceScenery();
        }

        foreach (Articulation articulation in Articulations)
        {
            articulation.BeforeStep();
        }

        foreach (RigidBody body in LooseBodies)
        {
            body.TakeFromScene();
        }

        foreach (FixedJoint joint in FixedJoints)
        {
            joint.BeforeStep();
        }
    }

    private static World CreateWorld()
    {
        var created = new World
        {
            Gravity = Physics.Gravity,
            SubstepCount = Substeps,
            SolverIterations = (Iterations, 1),
            AllowDeactivation = false, // A new drive target would not wake a sleeping body.
            NarrowPhaseFilter = null, // The default one only matters for triangle meshes.
        };

        // Unlike World.BroadPhaseFilter, this keeps rejected pairs out of the pair set altogether.
        created.DynamicTree.Filter = CanCollide;
        return created;
    }

    private static bool CanCollide(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        BodyTag a = BodyTag.Of(((RigidBodyShape)first).RigidBody!), b = BodyTag.Of(((RigidBodyShape)second).RigidBody!);
        return a.CollidesWith.Contains(b.Layer) && (a.Group is null || a.Group != b.Group) && World.DefaultDynamicTreeFilter(first, second);
    }
}
