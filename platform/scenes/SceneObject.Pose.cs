namespace Cubevolley.Platform;

public sealed partial class SceneObject
{
    Vector3 offset;
    Vector2 anchorPoint;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool isMatrixStale = true;

    public Vector3 LocalPosition
    {
        get => offset + new Vector3(anchorPoint, 0);
        set => Offset = value - new Vector3(anchorPoint, 0);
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

    /// <summary>The place in the world; under a screen canvas, the screen point.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value) ?? LocalPosition;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of the scales down to this object; exact unless an unevenly scaled ancestor is turned.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        private set
        {
            var scale = value / (Parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
    }

    public Vector3 Forward => Rotation.Turn(Space.Forward);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                worldMatrix.Translation = LocalPosition;
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                isMatrixStale = false;
            }

            return ref worldMatrix;
        }
    }

    /// <summary>The local position as measured from <see cref="AnchorPoint"/>.</summary>
    internal Vector3 Offset
    {
        get => offset;
        set => Change(ref offset, value);
    }

    /// <summary>Where an interface element's anchors put it in its parent; zero for any other object.</summary>
    internal Vector2 AnchorPoint
    {
        set => Change(ref anchorPoint, value);
    }

    /// <summary>Sits exactly on the parent: no offset, no turn, scale one.</summary>
    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (default, Quaternion.Identity, Vector3.One);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Null while the object is scaled to nothing.</summary>
    public Vector3? ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : null;

    void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Moved();
    }

    void Moved()
    {
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (var child in children)
            child.Moved();
    }
}
