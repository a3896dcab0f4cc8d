namespace Kestrom.Engine.Scenes;

public partial class SceneObject
{
    private const float SmallestScale = 1e-6f;

    private Vector3 localPosition, localScale = Vector3.One, worldScale;
    private Quaternion localRotation = Quaternion.Identity, worldRotation;
    private Matrix4x4 worldMatrix;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            if (moved) Place();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of its own and its parents' scales, axis by axis.</summary>
    public Vector3 WorldScale
    {
        get
        {
            if (moved) Place();
            return worldScale;
        }
        set => LocalScale = Parent?.Unscale(value) ?? value;
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved) Place();
            return ref worldMatrix;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>The point in the parent's space that <see cref="LocalPosition"/> is measured from, such as a widget's anchor.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    /// <summary>Turns its forward axis to a point in the world. Its own position turns nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Rotations.Look(point - Position);
    }

    /// <summary>Turns it about its own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(x, y, z));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) => Unscale(Vector3.Transform(worldPoint - Position, Quaternion.Conjugate(Rotation)));

    /// <summary>Has this object and those below it work out their world placement again when next asked.</summary>
    protected void MarkMoved()
    {
        // A child is never up to date while its parent is not, so a marked tree needs no second visit.
        if (moved) return;
        moved = true;
        foreach (SceneObject child in children) child.MarkMoved();
    }

    private void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        MarkMoved();
    }

    // An axis scaled to nothing has no inverse; leaving it alone keeps every number finite.
    private Vector3 Unscale(Vector3 value) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(WorldScale), new Vector3(SmallestScale)), value, value / WorldScale);

    private void Place()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition + Origin;

        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? localRotation : Parent.worldRotation * localRotation;
        worldScale = Parent is null ? localScale : Parent.worldScale * localScale;
        moved = false;
    }
}
