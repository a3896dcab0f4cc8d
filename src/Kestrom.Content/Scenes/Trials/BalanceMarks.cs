namespace Kestrom.Content.Scenes;

/// <summary>While a controller is in debug mode, shows its ground ray and a wire sphere at its centre of mass.</summary>
internal sealed class BalanceMarks(FreeRagdoll body) : Visual
{
    private readonly Prop ray = Props.Named("balance-ray"), sphere = Props.Named("wire-sphere");

    public override void Draw(WorldFrame frame)
    {
        if (!body.editorDebugMode) return;
        Coat coat = new(default, Outline: false, Opacity: 1);
        Matrix4x4 alongRay = Matrix4x4.CreateScale(1, body.BalanceRayLength, 1) * Matrix4x4.CreateFromQuaternion(body.Root.Rotation);
        frame.AddProp(ray, alongRay * Matrix4x4.CreateTranslation(TowardViewer(frame, body.Root.Position)), coat);
        if (body.useStepPrediction) frame.AddProp(sphere, Matrix4x4.CreateTranslation(TowardViewer(frame, body.COMP.Position)), coat);
    }

    // Both marks lie inside the body, so they are drawn a little way along the line of sight, just in front of it.
    private static Vector3 TowardViewer(WorldFrame frame, Vector3 point) => point + Vector3.Normalize(frame.View.Eye - point) * 1.5f;
}
