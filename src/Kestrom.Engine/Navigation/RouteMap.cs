namespace Kestrom.Engine.Navigation;

/// <summary>The obstacles of the scene, and the shortest ways round them from corner to corner.</summary>
internal sealed class RouteMap
{
    /// <summary>Turning points stand this far off the corners, so that the line between two of them is clear.</summary>
    private const float CornerGap = 0.25f;

    private readonly List<ConvexShape> shapes = [];
    private readonly List<Vector2> turns = [];
    private Sight[] sights = [];
    private Visit[] visits = [];

    private enum Sight : byte
    {
        Unknown,
        Clear,
        Blocked,
    }

    public void Rebuild(List<NavObstacle> obstacles)
    {
        shapes.Clear();
        turns.Clear();
        foreach (var obstacle in obstacles)
        {
            shapes.Add(obstacle.PlaceShape());
        }

        foreach (var shape in shapes)
        {
            for (int i = 0; i < shape.Corners.Length; i++)
            {
                var turn = shape.Corners[i] + shape.Mitre(i) * CornerGap;
                if (!IsInsideAny(turn))
                {
                    turns.Add(turn);
                }
            }
        }

        sights = new Sight[turns.Count * turns.Count];
        visits = new Visit[turns.Count];
    }

    /// <summary>Moves a point out of the obstacles, except those that hold <paramref name="goal"/>.</summary>
    public Vector2 KeepOutside(Vector2 point, Vector2? goal)
    {
        foreach (var shape in shapes)
        {
            var wayOut = shape.WayOut(point);
            if (wayOut != Vector2.Zero && !(goal is { } inside && shape.Contains(inside)))
            {
                point += wayOut;
            }
        }

        return point;
    }

    /// <summary>Whether the straight walk is free. An obstacle that holds either end is never in the way.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        foreach (var shape in shapes)
        {
            if (shape.Blocks(from, to) && !shape.Contains(to) && shape.WayOut(from).Length() < CornerGap)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The first point to walk to on the shortest way; the goal itself when it is in sight or walled in.</summary>
    public Vector2 FirstTurn(Vector2 from, Vector2 goal)
    {
        if (IsClear(from, goal))
        {
            return goal;
        }

        for (int i = 0; i < visits.Length; i++)
        {
            float cost = IsClear(from, turns[i]) ? Vector2.Distance(from, turns[i]) : float.PositiveInfinity;
            visits[i] = new Visit { Cost = cost, First = i };
        }

        for (int current = Cheapest(goal); current >= 0; current = Cheapest(goal))
        {
            if (IsClear(turns[current], goal))
            {
                return turns[visits[current].First];
            }

            visits[current].Done = true;
            for (int next = 0; next < visits.Length; next++)
            {
                float cost = visits[current].Cost + Vector2.Distance(turns[current], turns[next]);
                if (!visits[next].Done && cost < visits[next].Cost - 0.001f && Sees(current, next))
                {
                    visits[next] = new Visit { Cost = cost, First = visits[current].First };
                }
            }
        }

        return goal;
    }

    private int Cheapest(Vector2 goal)
    {
        int best = -1;
        float least = float.PositiveInfinity;
        for (int i = 0; i < visits.Length; i++)
        {
            float estimate = visits[i].Cost + Vector2.Distance(turns[i], goal);
            if (!visits[i].Done && estimate < least)
            {
                least = estimate;
                best = i;
            }
        }

        return best;
    }

    private bool Sees(int from, int to)
    {
        ref var sight = ref sights[from * turns.Count + to];
        if (sight == Sight.Unknown)
        {
            sight = IsClear(turns[from], turns[to]) ? Sight.Clear : Sight.Blocked;
        }

        return sight == Sight.Clear;
    }

    private bool IsInsideAny(Vector2 point)
    {
        foreach (var shape in shapes)
        {
            if (shape.Contains(point))
            {
                return true;
            }
        }

        return false;
    }

    private struct Visit
    {
        public float Cost;
        public int First;
        public bool Done;
    }
}
