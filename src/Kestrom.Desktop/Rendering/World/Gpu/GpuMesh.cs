/*
 * The constructor uploads vertices and indices once and records their layout in a vertex array,
 * which Draw then binds. Attributes 0 and 1 advance with each vertex; InstanceBuffer adds its own
 * from 2 on, through the same Attribute method, advancing with each instance.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Vertex = Kestrom.Engine.Graphics.ShapeMesh.Vertex;

namespace Kestrom.Desktop.Rendering;

/// <summary>Triangles on the GPU, drawn any number of times in one call.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

    public GpuMesh(List<Vertex> vertices, List<ushort> indices)
    {
        indexCount = indices.Count;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* first = CollectionsMarshal.AsSpan(vertices))
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Count * sizeof(Vertex), false);
        }
        // Position, then normal, three floats each. The attribute takes its data from the vertex
        // buffer bound at this moment, so these calls must follow its upload.
        Attribute(0, 3, sizeof(Vertex), 0, divisor: 0);
        Attribute(1, 3, sizeof(Vertex), sizeof(Vector3), divisor: 0);
        fixed (ushort* first = CollectionsMarshal.AsSpan(indices))
        {
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indexCount * sizeof(ushort), false);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>A square one unit across in the xy plane, facing -z.</summary>
    public static GpuMesh Quad() => new([Corner(-1, -1), Corner(1, -1), Corner(1, 1), Corner(-1, 1)], [0, 1, 2, 0, 2, 3]);

    public static void Attribute(int location, int floats, int stride, int offset, int divisor)
    {
        Rlgl.SetVertexAttribute((uint)location, floats, Rlgl.FLOAT, false, stride, offset);
        Rlgl.SetVertexAttributeDivisor((uint)location, divisor);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    /// <summary>Draws a run of instances or, for a shader that reads none, the mesh once.</summary>
    public void Draw(InstanceBuffer? instances, InstanceRun run)
    {
        if (run.Count == 0)
        {
            return;
        }
        Rlgl.EnableVertexArray(vertexArray);
        // Select writes attribute pointers into the bound vertex array, so it has to come after
        // the array is enabled.
        instances?.Select(run);
        Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, run.Count);
        Rlgl.DisableVertexArray();
        // A mesh of 36 indices drawn 10 times counts as one call and 36 / 3 * 10 = 120 triangles.
        DrawCounter.Count(indexCount / 3 * run.Count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    /// <summary>
    /// Halving turns corners at -1 and 1 into -0.5 and 0.5, which makes the side one unit long.
    /// </summary>
    private static Vertex Corner(int x, int y) => new(new Vector3(x, y, 0) / 2, -Vector3.UnitZ);
}
