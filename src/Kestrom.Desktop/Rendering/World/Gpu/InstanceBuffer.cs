using System.Runtime.InteropServices;
using Raylib_cs;

namespace Kestrom.Desktop.Rendering;

/// <summary>A run of instances in the <see cref="InstanceBuffer"/>.</summary>
internal readonly record struct InstanceRun(int First, int Count);

/// <summary>All the instances of one picture, sent to the GPU in one piece. It grows to whatever a picture needs.</summary>
internal sealed unsafe class InstanceBuffer : IDisposable
{
    private const int FirstAttribute = 2;

    private readonly List<Instance> instances = [];
    private uint buffer;
    private int capacity;

    public void Clear() => instances.Clear();

    public InstanceRun Add(params ReadOnlySpan<Instance> run)
    {
        instances.AddRange(run);
        return new(instances.Count - run.Length, run.Length);
    }

    public InstanceRun Add(List<Instance> run) => Add(CollectionsMarshal.AsSpan(run));

    public void Upload()
    {
        if (instances.Count > capacity)
        {
            Dispose();
            capacity = instances.Capacity;
            buffer = Rlgl.LoadVertexBuffer(null, capacity * sizeof(Instance), true);
        }
        fixed (Instance* first = CollectionsMarshal.AsSpan(instances))
        {
            if (instances.Count > 0)
            {
                Rlgl.UpdateVertexBuffer(buffer, first, instances.Count * sizeof(Instance), 0);
            }
        }
    }

    /// <summary>Points the bound vertex array at a run, since OpenGL 3.3 cannot start a draw at any instance but the first.</summary>
    public void Select(InstanceRun run)
    {
        Rlgl.EnableVertexBuffer(buffer);
        for (int i = 0; i < sizeof(Instance) / sizeof(Vector4); i++)
        {
            GpuMesh.Attribute(FirstAttribute + i, 4, sizeof(Instance), run.First * sizeof(Instance) + i * sizeof(Vector4), divisor: 1);
        }
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(buffer);
}
