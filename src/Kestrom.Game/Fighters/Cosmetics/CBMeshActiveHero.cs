namespace Kestrom.Game.Fighters;

/// <summary>Hands the meshes of a model over to a combiner, which draws them in its place.</summary>
public sealed class CBMeshActiveHero : Component
{
    /// <summary>Unless set, the one under the scene's <see cref="MeshFollow"/>. Without either, the model draws itself.</summary>
    public MeshCombiner? meshCombiner;

    public int typeMeshCombiner;
    public Model[] listRendererActive = [];
    public SceneObject[] objs = [];

    public bool IsRemoveMeshWhenDisable { get; set; }

    public void RemoveMesh() => meshCombiner?.Remove(objs);

    public void ApplyMesh() => meshCombiner?.Apply();

    protected override void OnCreated()
    {
        IsRemoveMeshWhenDisable = true;
        listRendererActive = [.. Owner.FindAllInChildren<Model>()];
    }

    protected override void OnStarted()
    {
        if (MeshFollow.Instance.Exists()) meshCombiner ??= MeshFollow.Instance.Owner.FindInChildren<MeshCombiner>();
        if (!meshCombiner.Exists()) return;

        objs = Array.ConvertAll(listRendererActive, model => model.Owner);
        foreach (Model model in listRendererActive)
            model.Enabled = false;

        meshCombiner.Add(objs);
        ApplyMesh();
    }

    protected override void OnDisabled()
    {
        if (!IsRemoveMeshWhenDisable || !meshCombiner.Exists()) return;
        RemoveMesh();
        ApplyMesh();
    }
}
