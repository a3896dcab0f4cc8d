using System.Runtime.CompilerServices;
using Jitter2.LinearMath;

namespace Kestrom.Engine.Physics;

/// <summary>A 3x3 matrix held as three SIMD columns.</summary>
internal readonly record struct Matrix3(Vector3 X, Vector3 Y, Vector3 Z)
{
    public static Matrix3 Diagonal(Vector3 d) => new(d * Vector3.UnitX, d * Vector3.UnitY, d * Vector3.UnitZ);

    /// <summary>The matrix that maps v to r × v.</summary>
    public static Matrix3 Cross(Vector3 r) => new(new(0, r.Z, -r.Y), new(-r.Z, 0, r.X), new(r.Y, -r.X, 0));

    public static Matrix3 From(in JSymmetricMatrix m) =>
        new(new(m.M11, m.M12, m.M13), new(m.M12, m.M22, m.M23), new(m.M13, m.M23, m.M33));

    public static Matrix3 From(Quaternion q) =>
        new(Vector3.Transform(Vector3.UnitX, q), Vector3.Transform(Vector3.UnitY, q), Vector3.Transform(Vector3.UnitZ, q));

    public Matrix3 Transposed() => new(new(X.X, Y.X, Z.X), new(X.Y, Y.Y, Z.Y), new(X.Z, Y.Z, Z.Z));

    /// <summary>The inverse, valid for symmetric matrices only.</summary>
    public Matrix3 SymmetricInverse()
    {
        var first = Vector3.Cross(Y, Z);
        float scale = 1 / Vector3.Dot(X, first);
        return new(first * scale, Vector3.Cross(Z, X) * scale, Vector3.Cross(X, Y) * scale);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 operator *(in Matrix3 m, Vector3 v) => m.X * v.X + m.Y * v.Y + m.Z * v.Z;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix3 operator *(in Matrix3 a, in Matrix3 b) => new(a * b.X, a * b.Y, a * b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix3 operator +(in Matrix3 a, in Matrix3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Matrix3 operator -(in Matrix3 a, in Matrix3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
}
