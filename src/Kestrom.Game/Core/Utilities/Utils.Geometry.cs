namespace Kestrom.Game.Core;

public static partial class Utils
{
    /// <summary>The horizontal distance, which is how every range of a battle is measured.</summary>
    public static float Distance(Vector3 start, Vector3 destination) =>
        new Vector2(start.X - destination.X, start.Z - destination.Z).Length();
}
