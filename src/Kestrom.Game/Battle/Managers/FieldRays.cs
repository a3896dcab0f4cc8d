namespace Kestrom.Game.Battle;

/// <summary>Rays from the battle camera to the field.</summary>
public static class FieldRays
{
    public const float TapReach = 50;

    /// <summary>Finds what a tap at a screen point lands on.</summary>
    public static bool Tap(Vector2 point, LayerMask layers, out RayHit hit) => Cast(point, TapReach, layers, out hit);

    /// <summary>Finds the ground in the middle of the screen.</summary>
    public static bool Centre(float reach, out RayHit hit) => Cast(Display.Size / 2, reach, LayerMask.Of(Layers.Ground), out hit);

    private static bool Cast(Vector2 point, float reach, LayerMask layers, out RayHit hit) =>
        Physics.Raycast(Camera.Main!.ScreenPointToRay(point), reach, layers, out hit);
}
