/// <summary>Spins its object about those of its own axes that are set.</summary>
public sealed class TransformRotation : Component
{
    /// <summary>In degrees a second.</summary>
    public float RotationSpeed;

    public bool x;
    public bool y;
    public bool z;

    protected override void Update()
    {
        var turn = new Vector3(x ? 1 : 0, y ? 1 : 0, z ? 1 : 0) * RotationSpeed * GameTime.Delta;
        Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Space.Euler(turn));
    }
}
