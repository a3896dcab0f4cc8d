namespace Kestrom.Engine.Graphics;

/// <summary>An asset that stands for a square picture of some models. The subject faces +z and never joins a scene.</summary>
public sealed class Portrait(SceneObject subject)
{
    private const float DistancePerHeight = 3;

    /// <summary>The point in the middle of the picture.</summary>
    public Vector3 Focus { get; init; } = new(0, 2.36f, 0);

    /// <summary>How much of the subject's height the picture holds.</summary>
    public float Height { get; init; } = 2.95f;

    /// <summary>Degrees by which the subject looks past the viewer.</summary>
    public float Turn { get; init; } = 14;

    /// <summary>Degrees by which the viewer looks down.</summary>
    public float Tilt { get; init; } = 3.5f;

    /// <summary>The view that frames the subject.</summary>
    public View ViewFor(int pixels)
    {
        Quaternion rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(180 + Turn), float.DegreesToRadians(Tilt), 0);
        Vector3 eye = Focus - Vector3.Transform(Vector3.UnitZ, rotation) * Height * DistancePerHeight;
        return new(eye, rotation, .5f / DistancePerHeight, new(pixels));
    }

    /// <summary>Adds the subject to a frame.</summary>
    public void Draw(WorldFrame frame) => frame.AddTree(subject);
}
