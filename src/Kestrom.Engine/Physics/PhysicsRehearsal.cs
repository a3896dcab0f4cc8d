using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kestrom.Engine.Physics;

/// <summary>Drops a few balls in a world of their own, so that the solver's code is compiled before a scene needs it.</summary>
public static class PhysicsRehearsal
{
    private const int Balls = 3, Steps = 20;
    private const float StepSeconds = 0.02f;

    /// <summary>It needs no runtime, and may run on any thread.</summary>
    public static void Run()
    {
        using World world = new();
        var floor = world.CreateRigidBody();
        floor.AddShape(new TransformedShape(new BoxShape(10), -5 * Vector3.UnitY), MassInertiaUpdateMode.Preserve);
        floor.MotionType = MotionType.Static;
        for (int i = 0; i < Balls; i++)
        {
            var ball = world.CreateRigidBody();
            ball.AddShape(new TransformedShape(new SphereShape(1), Vector3.UnitY), MassInertiaUpdateMode.Preserve);
            ball.Position = new(i, 0, 0);
        }

        for (int step = 0; step < Steps; step++) world.Step(StepSeconds, multiThread: false);
        world.Clear();
    }
}
