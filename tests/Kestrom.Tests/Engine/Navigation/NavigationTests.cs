/*
 * Sends agents around box and circle obstacles and checks the way they take as well as their
 * arrival. The tests place obstacles and agents through the two helpers at the end, then run the
 * game until a condition holds. Where something must hold on the way, its assertions stand inside
 * the condition given to Until, so they are checked whenever that is evaluated.
 */
namespace Kestrom.Tests.Engine;

public sealed class NavigationTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_agent_finds_its_way_out_of_a_pocket_without_entering_a_wall_or_speeding()
    {
        // The boxes form a pocket open only towards -X. The agent starts inside it and its goal
        // lies behind the closed side, so it must first move away from the goal.
        Wall(new(0, 0, 0), 2, 14);
        Wall(new(-4, 0, 6), 10, 2);
        Wall(new(-4, 0, -6), 10, 2);
        NavAgent agent = Agent(new(-3, 0, 0), goal: new(8, 0, 0), stopAt: 0.2f);

        Vector3 last = agent.Owner.Position;
        game.Until(() =>
        {
            Vector3 now = agent.Owner.Position;
            Assert.False(MathF.Abs(now.X) < 1 && MathF.Abs(now.Z) < 7);
            Assert.False(now.X is > -9 and < 1 && MathF.Abs(now.Z) is > 5 and < 7);
            // The slack of 5% is for rounding; a jump or a burst of speed would exceed it.
            Assert.InRange(Vector3.Distance(last, now), 0, agent.Speed * GameDriver.FrameSeconds * 1.05f);
            last = now;
            return agent.RemainingDistance <= 0.2f;
        }, seconds: 12);
    }

    [Theory]
    [InlineData(12, 2.3f)]
    [InlineData(40, 2.3f)]
    [InlineData(16, 0.2f)]
    public void A_whole_crowd_gets_within_its_stopping_distance_and_stays_there(int count, float stopAt)
    {
        // Integer division makes rows of five, 2 apart: agent 7 starts at (-12, 0, 0). The goal
        // hangs 3 above their start, more than either stopping distance, and its height must not
        // keep them from arriving.
        NavAgent[] crowd =
            [.. Enumerable.Range(0, count).Select(i => Agent(new(-10 - i / 5 * 2, 0, i % 5 * 2 - 4), new(0, 3, 0), stopAt))];

        game.Until(() => crowd.All(agent => agent.RemainingDistance <= stopAt), seconds: 40);

        Assert.False(game.TryUntil(() => crowd.Any(agent => agent.RemainingDistance > stopAt), seconds: 2));
    }

    [Fact]
    public void Two_who_meet_head_on_pass_each_other_at_a_distance()
    {
        NavAgent left = Agent(new(-6, 0, 0), new(6, 0, 0), 0.2f);
        NavAgent right = Agent(new(6, 0, 0), new(-6, 0, 0), 0.2f);

        game.Until(() =>
        {
            // The radii add up to 1.5, so only a slight overlap is let pass.
            Assert.True(Vector3.Distance(left.Owner.Position, right.Owner.Position) > 1.2f);
            return left.RemainingDistance <= 0.2f && right.RemainingDistance <= 0.2f;
        }, seconds: 5);
    }

    [Fact]
    public void A_stopped_agent_waits_and_then_reaches_even_a_goal_inside_an_obstacle()
    {
        Scene.Add(new SceneObject { Components = [NavObstacle.Circle(4)] });
        NavAgent agent = Agent(new(-8, 0, 0), Vector3.Zero, stopAt: 3);
        agent.IsStopped = true;
        game.Advance(1);
        Assert.Equal(8, agent.RemainingDistance);

        agent.IsStopped = false;
        game.Until(() => agent.RemainingDistance <= 3, seconds: 2);
        Assert.True(agent.Owner.Forward.X > 0.99f);
    }

    private static NavAgent Agent(Vector3 at, Vector3 goal, float stopAt) =>
        Scene.Add(new SceneObject { LocalPosition = at })
            .Attach(new NavAgent { Radius = 0.75f, Destination = goal, StoppingDistance = stopAt });

    private static void Wall(Vector3 at, float width, float depth) =>
        Scene.Add(new SceneObject { LocalPosition = at, Components = [NavObstacle.Box(width, depth)] });
}
