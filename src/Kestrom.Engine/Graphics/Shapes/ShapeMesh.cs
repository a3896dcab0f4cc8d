/*
 * Builds the vertices and triangle indices of one primitive in the constructor, from a shape and a
 * level that sets how many sides round shapes get. Round shapes hand Lathe a profile to turn about
 * the y axis, while boxes work out their own corners; both go through Grid, which fills the vertex
 * list and joins it into triangles. Some shapes are then bent, stretched or faceted in place, so
 * Grid must run first, and only once, as its indices count from zero.
 */
namespace Kestrom.Engine.Graphics;

/// <summary>The triangles of a <see cref="Shape"/> at one level of <see cref="Detail"/>.</summary>
public sealed class ShapeMesh
{
    // A profile point is (radius, height, normal's radius, normal's height).
    private static readonly Vector4 Bottom = new(0, -.5f, 0, -1);
    private static readonly Vector4 Top = new(0, .5f, 0, 1);

    /// <summary>Generates the mesh.</summary>
    public ShapeMesh(Shape shape, int level)
    {
        int sides = Detail.Sides(level);
        // The bounds matter at both ends: 6 sides give 2 steps rather than 1, and 48 give 8 rather
        // than 12.
        int quarter = Math.Clamp(sides / 4, 2, 8);
        int slim = Math.Max(6, sides * 3 / 4);
        switch (shape)
        {
            case Shape.Sphere:
                Lathe(sides, [.. Arc(0, 0, .5f, -90, 90, Math.Clamp(sides / 2, 4, 16))]);
                break;
            case Shape.Dome:
                Lathe(sides, [new(0, -.25f, 0, -1), new(.48f, -.25f, .3f, -1), .. Arc(0, -.24f, .5f, 0, 90, quarter)]);
                Stretch(1, 2);
                break;
            case Shape.Capsule:
                Lathe(slim, [.. Arc(0, -.1f, .4f, -90, 0, quarter), .. Arc(0, .1f, .4f, 0, 90, quarter)]);
                Stretch(1.25f, 1);
                break;
            case Shape.Cylinder:
                Lathe(sides, [Bottom, .. Arc(.47f, -.47f, .03f, -90, 0, 1), .. Arc(.47f, .47f, .03f, 0, 90, 1), Top]);
                break;
            case Shape.Cone:
                Lathe(sides, [Bottom, new(.5f, -.48f, 1, .1f), new(.03f, .48f, 1, .7f), Top]);
                break;
            case Shape.Horn:
                // The radius runs .5, .48, .42, .32, .18, 0, so the last ring is already the tip
                // and needs no Top.
                Lathe(slim, [Bottom, .. Enumerable.Range(0, 6).Select(i => new Vector4(.5f - i * i * .02f, i * .2f - .5f, 1, i * .2f))]);
                Deform(v => v with { Position = v.Position + Vector3.UnitZ * MathF.Pow(v.Position.Y + .5f, 2) });
                break;
            case Shape.Torus:
                // The profile ends where it began, which closes the tube, since Grid wraps columns
                // but not rows.
                Lathe(sides + 2, [.. Arc(.42f, 0, .08f, -180, 180, Math.Clamp(sides / 3, 4, 10))]);
                Stretch(1, 6.25f);
                break;
            case Shape.Box or Shape.Block when level == 0:
                PlainBox(shape == Shape.Box ? .94f : 1);
                break;
            case Shape.Box or Shape.Block:
                BevelledBox(shape == Shape.Box ? .16f : .03f);
                break;
            case Shape.Rock:
                Lathe(6, [.. Arc(0, 0, .5f, -90, 90, 4)]);
                // The shift depends on position alone, so vertices that share a point move
                // together and no crack opens. Facet must follow, as it takes its normals from the
                // moved corners.
                Deform(v => v with { Position = v.Position * (1 + .14f * MathF.Sin(Vector3.Dot(v.Position, new(17, 11, 23)))) });
                Facet();
                break;
            case Shape.Crystal:
                Lathe(4, [Bottom, new(.42f, -.49f, 1, 0), new(.5f, .25f, 1, .1f), Top]);
                break;
        }
    }

    /// <summary>The corners of the triangles.</summary>
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle.</summary>
    public List<ushort> Indices { get; } = [];

    /// <summary>
    /// Yields steps + 1 points, both ends included; steps must be at least 1. Zero degrees points
    /// outward and 90 up, so the cylinder's upper arc gives (.5, .47), then (.47, .5).
    /// </summary>
    private static IEnumerable<Vector4> Arc(float x, float y, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(i => MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps))))
            .Select(a => new Vector4(x + radius * a.Cos, y + radius * a.Sin, a.Cos, a.Sin));

    private void Lathe(int sides, Vector4[] profile) => Grid(profile.Length, sides, (row, column) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
        Vector4 p = profile[row];
        return new(new(p.X * cos, p.Y, p.X * sin), new(p.Z * cos, p.W, p.Z * sin));
    });

    private void PlainBox(float size)
    {
        Grid(2, 4, (row, column) =>
        {
            Vector3 corner = new(column is 0 or 3 ? 1 : -1, row * 2 - 1, column < 2 ? 1 : -1);
            return new(corner * size / 2, corner);
        });
        // Grid makes only the four walls; these close the bottom (0 to 3) and the top (4 to 7),
        // wound oppositely so that both face outward.
        Indices.AddRange([0, 2, 1, 0, 3, 2, 4, 5, 6, 4, 6, 7]);
    }

    private void BevelledBox(float bevel)
    {
        Vector3[] sideNormals = [Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ];
        Grid(6, 8, (row, column) =>
        {
            Vector3 up = row < 3 ? -Vector3.UnitY : Vector3.UnitY;
            if (row is 0 or 5)
            {
                return new(up / 2, up);
            }
            // Two columns share each corner, one for each wall that meets there. With a bevel of
            // .16, column 0 of row 2 lands on (.5, -.34, .34) and column 1 on (.34, -.34, .5); the
            // strip between them is the bevel.
            Vector3 corner = sideNormals[column / 2] + sideNormals[(column / 2 + 1) % 4] + up;
            Vector3 normal = row is 1 or 4 ? up : sideNormals[(column + 1) / 2 % 4];
            return new(corner * (.5f - bevel) + normal * bevel, normal);
        });
    }

    // Joins rings of vertices, bottom to top, into a closed surface.
    private void Grid(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        for (int i = 0; i < rows * columns; i++)
        {
            Vertices.Add(vertexAt(i / columns, i % columns));
        }
        for (int i = 0; i < (rows - 1) * columns; i++)
        {
            // Wraps within the ring: with 8 columns, 15 is followed by 8, not 16.
            int next = i - i % columns + (i + 1) % columns;
            Triangle(i, next, i + columns);
            Triangle(next, next + columns, i + columns);
        }
    }

    private void Triangle(int a, int b, int c)
    {
        // Drops triangles without area, which arise where a ring shrinks to a point. The small
        // threshold allows for rounding, as the cosine of 90 degrees is not quite 0.
        if (FaceNormal(a, b, c).LengthSquared() > 1e-12f)
        {
            Indices.AddRange((ushort)a, (ushort)b, (ushort)c);
        }
    }

    // Front faces run anticlockwise on screen, which in left-handed space reverses the usual cross product.
    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(Vertices[c].Position - Vertices[a].Position, Vertices[b].Position - Vertices[a].Position);

    private void Deform(Func<Vertex, Vertex> move)
    {
        for (int i = 0; i < Vertices.Count; i++)
        {
            Vertices[i] = move(Vertices[i]);
        }
    }

    private void Stretch(float width, float height)
    {
        Vector3 scale = new(width, height, width);
        // Normals are divided by the scale so that they stay perpendicular to the stretched
        // surface.
        Deform(v => new(v.Position * scale, v.Normal / scale));
    }

    private void Facet()
    {
        // Gives each triangle three vertices of its own, so that neighbours don't share normals.
        // The copy must be complete before Clear, because it reads the old vertices.
        Vertex[] flat = [.. Indices.Chunk(3).SelectMany(t => t.Select(i => Vertices[i] with { Normal = FaceNormal(t[0], t[1], t[2]) }))];
        Vertices.Clear();
        Vertices.AddRange(flat);
        for (int i = 0; i < Indices.Count; i++)
        {
            Indices[i] = (ushort)i;
        }
    }

    /// <summary>A corner of a mesh. The normal need not be of unit length.</summary>
    public readonly record struct Vertex(Vector3 Position, Vector3 Normal);
}
