namespace Kestrom.Desktop.Rendering;

/// <summary>Draws a frame's batches, with one call for each batch in use in a pass.</summary>
internal sealed class ShapeRenderer(InstanceBuffer instances) : IDisposable
{
    private readonly Dictionary<(Shape, int), GpuMesh> meshes = [];
    private readonly List<(GpuMesh Mesh, InstanceRun Run)>[] passes =
        [.. Enum.GetValues<Pass>().Select(_ => new List<(GpuMesh, InstanceRun)>())];

    public enum Pass { Shadow, Opaque, Outline, Translucent }

    /// <summary>Puts the frame's instances into the buffer.</summary>
    public void Prepare(WorldFrame frame)
    {
        foreach (var pass in passes) pass.Clear();
        foreach (Batch batch in frame.Batches)
        {
            // The outlined instances come first, so that both of their passes read the same run.
            InstanceRun outlined = instances.Add(batch.Outlined);
            Queue(Pass.Opaque, batch, outlined with { Count = outlined.Count + instances.Add(batch.Plain).Count });
            Queue(Pass.Outline, batch, outlined);
            Queue(Pass.Translucent, batch, instances.Add(batch.Translucent));
            Queue(Pass.Shadow, batch, instances.Add(batch.Shadows));
        }
    }

    public void Draw(Pass pass, ShaderProgram program, in Matrix4x4 viewProjection)
    {
        program.Set("viewProjection", viewProjection);
        program.Use();
        foreach (var (mesh, run) in passes[(int)pass]) mesh.Draw(instances, run);
    }

    public void Dispose()
    {
        foreach (GpuMesh mesh in meshes.Values) mesh.Dispose();
    }

    private void Queue(Pass pass, Batch batch, InstanceRun run)
    {
        if (run.Count == 0) return;
        if (!meshes.TryGetValue((batch.Shape, batch.Level), out GpuMesh? mesh))
        {
            ShapeMesh triangles = new(batch.Shape, batch.Level);
            meshes[(batch.Shape, batch.Level)] = mesh = new(triangles.Vertices, triangles.Indices);
        }

        passes[(int)pass].Add((mesh, run));
    }
}
