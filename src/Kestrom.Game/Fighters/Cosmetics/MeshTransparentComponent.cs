namespace Kestrom.Game.Fighters;

/// <summary>The merge's hook for a see-through model. Merging is shown by rings instead, so it leaves the model as it is.</summary>
public sealed class MeshTransparentComponent : Component
{
    private const string SeeThroughShader = "Custom/Basic_Transparency";

    public SceneObject? MainModel;
    public Visual[] renderers = [];
    public string[] shaders = [];

    public void GetAllMeshReference() { }

    public void SetColor() { }

    public void SetTransparent() => _ = Resources.Load<object>(SeeThroughShader);

    public void SetDefaulf() { }

    public void ChangeMaterials() { }
}
