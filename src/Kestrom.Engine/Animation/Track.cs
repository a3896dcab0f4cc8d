namespace Kestrom.Engine.Animation;

/// <summary>Evenly spaced keys for one object: the first at the clip's start, the last at its end.</summary>
/// <param name="Target">The name of the animator's object, or of any object below it.</param>
public abstract record Track(string Target)
{
    private protected static (T From, T To, float Share) Between<T>(T[] keys, float phase)
    {
        float position = phase * (keys.Length - 1);
        int index = (int)position;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], position - index);
    }
}

/// <summary>Keys the pose that an object's <see cref="DriveJoint"/> pulls toward. The springs do the blending between clips.</summary>
public sealed record JointTrack(string Target, Quaternion[] Poses) : Track(Target)
{
    /// <summary>The pose at a phase from 0 to 1.</summary>
    public Quaternion Sample(float phase)
    {
        (Quaternion from, Quaternion to, float share) = Between(Poses, phase);
        return Quaternion.Lerp(from, to, share);
    }
}

/// <summary>Keys any of an object's local position, Euler angles in degrees, and scale.</summary>
public sealed record TransformTrack(string Target, Vector3[]? Positions = null, Vector3[]? Angles = null, Vector3[]? Scales = null)
    : Track(Target)
{
    internal void Apply(SceneObject target, float phase)
    {
        if (Positions is not null)
        {
            target.LocalPosition = Sample(Positions, phase);
        }

        if (Angles is not null)
        {
            target.LocalRotation = Rotations.Euler(Sample(Angles, phase));
        }

        if (Scales is not null)
        {
            target.LocalScale = Sample(Scales, phase);
        }
    }

    private static Vector3 Sample(Vector3[] keys, float phase)
    {
        (Vector3 from, Vector3 to, float share) = Between(keys, phase);
        return Vector3.Lerp(from, to, share);
    }
}
