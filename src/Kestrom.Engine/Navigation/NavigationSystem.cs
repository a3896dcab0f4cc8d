/*
 * Steers agents to their destinations round obstacles and each other. Each Step first plans a
 * Walker for every agent, then lets Crowd.Resolve add swerve and push, and only then moves anyone
 * in Walk or Rest, so all pairs react to the positions at the start of the frame. Entry i of
 * walkers belongs to entry i of agents, so that list must stay unchanged during a Step. The turn,
 * impatience and velocity kept on each agent carry over to the next frame.
 */
namespace Kestrom.Engine.Navigation;

/// <summary>Moves every agent once a frame, in the order they were enabled, so a run repeats exactly.</summary>
internal sealed class NavigationSystem
{
    /// <summary>Agents stop up to this far inside their stopping distance, so that rounding never leaves them short.</summary>
    private const float ArrivalMargin = 0.15f;

    private const float ReplanSeconds = 0.4f;
    private const float TurnReached = 0.2f;
    private const float MaxSwerve = 2;

    /// <summary>The share of an overlap undone in a second.</summary>
    private const float Stiffness = 14;

    /// <summary>A walker making less than this share of its speed counts as held up.</summary>
    private const float HeldUpPace = 0.3f;

    private const float PatienceSeconds = 1.5f;
    /// <summary>
    /// Courtesy is 1 up to 1.5 seconds of impatience, 0.5 at 2.25 and 0 from 3 on.
    /// </summary>
    private const float SqueezeSeconds = 1.5f;

    private readonly List<NavAgent> agents = [];
    private readonly List<NavObstacle> obstacles = [];
    private readonly RouteMap map = new();
    private Walker[] walkers = [];
    private bool isMapStale;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        isMapStale = true;
    }

    /// <summary>
    /// The compound assignment runs the removal even when the map is already stale, and never
    /// clears an earlier mark.
    /// </summary>
    public void Remove(NavObstacle obstacle) => isMapStale |= obstacles.Remove(obstacle);

    public void Step(float delta)
    {
        if (delta <= 0)
        {
            return;
        }

        if (isMapStale)
        {
            // Obstacles are placed only here, so one that moves while enabled keeps its old
            // footprint until another is added or removed.
            map.Rebuild(obstacles);
            isMapStale = false;
        }

        if (walkers.Length < agents.Count)
        {
            walkers = new Walker[agents.Count * 2];
        }

        for (int i = 0; i < agents.Count; i++)
        {
            walkers[i] = Plan(agents[i], delta);
        }

        // The array may be longer than the list, and entries past the count hold old walkers,
        // hence the slice.
        Crowd.Resolve(walkers.AsSpan(0, agents.Count));
        for (int i = 0; i < agents.Count; i++)
        {
            if (walkers[i].IsWalking)
            {
                Walk(agents[i], in walkers[i], delta);
            }
            else
            {
                Rest(agents[i], in walkers[i], delta);
            }
        }
    }

    private static Vector2 Limit(Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? Vector2.Normalize(vector) * length : vector;

    private static void Place(NavAgent agent, Vector2 position) =>
        agent.Owner.Position = new Vector3(position.X, agent.Owner.Position.Y, position.Y);

    private static void Face(NavAgent agent, Vector2 way, float delta)
    {
        var forward = agent.Owner.Forward;
        float yaw = MathF.Atan2(forward.X, forward.Z);
        // Wraps the turn to the shorter way: from 170 to -170 degrees gives 20, not -340.
        float turn = MathF.IEEERemainder(MathF.Atan2(way.X, way.Y) - yaw, MathF.Tau);
        float most = float.DegreesToRadians(agent.TurnSpeed) * delta;
        agent.Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw + Math.Clamp(turn, -most, most));
    }

    private Walker Plan(NavAgent agent, float delta)
    {
        var walker = new Walker
        {
            Position = NavAgent.Flatten(agent.Owner.Position),
            Velocity = NavAgent.Flatten(agent.Velocity),
            Goal = NavAgent.Flatten(agent.Destination),
            Radius = agent.Radius * agent.Owner.WorldScale.X,
            Courtesy = 1 - Math.Clamp((agent.Impatience - PatienceSeconds) / SqueezeSeconds, 0, 1),
        };

        float distance = Vector2.Distance(walker.Position, walker.Goal);
        // A stopping distance of 2 gives a margin of 0.15 and a leash of 1.85, yet walking starts
        // only beyond 1.925. That gap keeps a resting agent from setting off again at the
        // slightest nudge.
        float margin = MathF.Min(ArrivalMargin, agent.StoppingDistance / 4);
        walker.Leash = agent.StoppingDistance - margin;
        if (agent.IsStopped)
        {
            // Others may push a stopped agent nearer to its goal, but no farther from it than it
            // stands now.
            walker.Leash = distance;
        }
        else if (!agent.HasDestination)
        {
            walker.Leash = float.PositiveInfinity;
        }
        else if (distance > walker.Leash + MathF.Max(margin / 2, 0.0001f))
        {
            walker.Remaining = distance - walker.Leash;
            walker.Heading = Vector2.Normalize(NextPoint(agent, in walker, delta) - walker.Position);
        }

        return walker;
    }

    private Vector2 NextPoint(NavAgent agent, in Walker walker, float delta)
    {
        if (map.IsClear(walker.Position, walker.Goal))
        {
            agent.Turn = null;
            return walker.Goal;
        }

        agent.TurnAge += delta;
        if (agent.Turn is not { } turn || agent.TurnAge > ReplanSeconds)
        {
            turn = map.FirstTurn(walker.Position, walker.Goal);
            agent.TurnAge = 0;
        }

        // The reach grows with the step, so a fast agent does not overshoot the corner. The next
        // turn is sought from the corner itself.
        if (turn != walker.Goal && Vector2.Distance(turn, walker.Position) < MathF.Max(TurnReached, agent.Speed * delta))
        {
            turn = map.FirstTurn(turn, walker.Goal);
        }

        agent.Turn = turn;
        // A turn equal to the position would normalize a zero vector and make the heading NaN.
        return turn == walker.Position ? walker.Goal : turn;
    }

    private void Walk(NavAgent agent, in Walker walker, float delta)
    {
        float swerve = Math.Clamp(walker.Swerve, -MaxSwerve, MaxSwerve) * walker.Courtesy;
        var wish = Vector2.Normalize(walker.Heading + Crowd.RightOf(walker.Heading) * swerve);
        var velocity = walker.Velocity + Limit(wish * agent.Speed - walker.Velocity, agent.Acceleration * delta);
        // At 60 frames a second this undoes about 23% of the overlap; the cap of 1 stops long
        // frames from overshooting it.
        var shove = walker.Push * walker.Courtesy * MathF.Min(1, Stiffness * delta);
        // The inner limit keeps the stride from passing the leash, the outer one keeps a shove
        // from adding speed.
        var move = Limit(Limit(velocity * delta, walker.Remaining) + shove, agent.Speed * delta);
        var position = map.KeepOutside(walker.Position + move, walker.Goal);

        bool isHeldUp = Vector2.Dot(position - walker.Position, walker.Heading) < HeldUpPace * agent.Speed * delta;
        // Impatience drains at half the rate it builds. From its cap of 4.5, courtesy starts to
        // return after 3 seconds of free walking.
        agent.Impatience = Math.Clamp(agent.Impatience + (isHeldUp ? delta : -delta / 2), 0, PatienceSeconds + SqueezeSeconds * 2);
        // Stores the velocity without the shove, so pushes do not build up as momentum.
        agent.Velocity = new Vector3(velocity.X, 0, velocity.Y);
        Place(agent, position);
        if (walker.Remaining > ArrivalMargin)
        {
            Face(agent, wish + walker.Heading, delta);
        }
    }

    private void Rest(NavAgent agent, in Walker walker, float delta)
    {
        agent.Velocity = Vector3.Zero;
        agent.Impatience = 0;
        var position = walker.Position;
        if (walker.Push != Vector2.Zero)
        {
            position += Limit(walker.Push * MathF.Min(1, Stiffness * delta), agent.Speed * delta / 2);

            // Stopping just short of the leash keeps rounding from creeping it outwards.
            position = walker.Goal + Limit(position - walker.Goal, walker.Leash * 0.9999f);
        }

        // Without a goal to exempt, every obstacle pushes the agent out, even one that holds its
        // destination.
        position = map.KeepOutside(position, agent.IsStopped || !agent.HasDestination ? null : walker.Goal);
        if (position != walker.Position)
        {
            Place(agent, position);
        }
    }
}
