namespace Kestrom.Game.Fighters;

/// <summary>Stays in front of the camera, so that the combined meshes under it always count as in view.</summary>
public sealed class MeshFollow : SceneSingleton<MeshFollow>
{
    private const float Distance = 100;
    private const int RecentrePeriod = 20;

    public SceneObject? map;
    public List<Visual> listRender = [];

    public void ShowAndHideMap(bool isShow) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.FindAllInChildren(results: listRender);
    }

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera) Owner.Position = camera.Owner.Position + camera.Owner.Forward * Distance;
        if (Time.FrameCount % RecentrePeriod != 0) return;
        foreach (Visual visual in listRender)
            visual.Owner.LocalPosition = Vector3.Zero;
    }
}
