namespace Kestrom.Engine.Navigation;

/// <summary>A convex outline on the ground plane, already grown by the clearance that walkers keep from it.</summary>
internal sealed class ConvexShape
{
    private readonly Vector2[] normals;
    private readonly Vector2 centre;
    private readonly float reach;

    /// <param name="outline">The corners in order, either way round.</param>
    /// <param name="clearance">How far every edge is moved outwards.</param>
    public ConvexShape(Vector2[] outline, float clearance)
    {
        int count = outline.Length;
        foreach (var corner in outline)
        {
            centre += corner / count;
        }

        normals = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            var edge = outline[(i + 1) % count] - outline[i];
            var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
            normals[i] = Vector2.Dot(normal, outline[i] - centre) < 0 ? -normal : normal;
        }

        Corners = new Vector2[count];
        for (int i = 0; i < count; i++)
        {
            Corners[i] = outline[i] + Mitre(i) * clearance;
            reach = MathF.Max(reach, Vector2.Distance(Corners[i], centre));
        }
    }

    public Vector2[] Corners { get; }

    /// <summary>The move of a corner that takes both of its edges outwards by one unit.</summary>
    public Vector2 Mitre(int corner)
    {
        var before = normals[(corner + normals.Length - 1) % normals.Length];
        var after = normals[corner];
        return (before + after) / (1 + Vector2.Dot(before, after));
    }

    public bool Contains(Vector2 point) => WayOut(point) != Vector2.Zero;

    /// <summary>The shortest move that takes a point out of the shape; zero when it is outside.</summary>
    public Vector2 WayOut(Vector2 point)
    {
        if (Vector2.DistanceSquared(point, centre) > reach * reach)
        {
            return Vector2.Zero;
        }

        float least = float.MaxValue;
        var direction = Vector2.Zero;
        for (int i = 0; i < normals.Length; i++)
        {
            float depth = Vector2.Dot(Corners[i] - point, normals[i]);
            if (depth <= 0)
            {
                return Vector2.Zero;
            }

            if (depth < least)
            {
                least = depth;
                direction = normals[i];
            }
        }

        return direction * least;
    }

    /// <summary>Whether a straight walk cuts through the shape. Grazing an edge does not count.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        const float Graze = 0.02f;
        var walk = to - from;
        float enter = 0;
        float leave = 1;
        for (int i = 0; i < normals.Length; i++)
        {
            float depth = Vector2.Dot(Corners[i] - from, normals[i]) - Graze;
            float outwards = Vector2.Dot(walk, normals[i]);
            if (outwards > 0)
            {
                leave = MathF.Min(leave, depth / outwards);
            }
            else if (outwards < 0)
            {
                enter = MathF.Max(enter, depth / outwards);
            }
            else if (depth < 0)
            {
                return false;
            }

            if (enter >= leave)
            {
                return false;
            }
        }

        return true;
    }
}
