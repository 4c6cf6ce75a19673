namespace Cubevolley.Platform;

/// <summary>A piece of debris of unit mass. Once let go it falls, tumbles and bounces on the ground.</summary>
public sealed class LooseBody : Component
{
    const float Gravity = 30;
    const float Bounce = 0.35f;
    const float GroundGrip = 0.8f;

    /// <summary>The height at which the piece's centre comes to rest.</summary>
    public float RestHeight;

    public Vector3 Velocity;

    /// <summary>Radians a second about each axis.</summary>
    public Vector3 Spin;

    public LooseBody() => IsKinematic = true;

    /// <summary>A kinematic piece stays where it is put, and costs nothing.</summary>
    public bool IsKinematic
    {
        get => !Enabled;
        set => Enabled = !value;
    }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    public void AddTorque(Vector3 impulse) => Spin += impulse;

    /// <summary>
    /// A push away from the origin that fades to nothing at the radius, and seems to come from that much lower.
    /// </summary>
    public void AddExplosion(float force, Vector3 origin, float radius, float upwards)
    {
        var strength = force * Math.Clamp(1 - Vector3.Distance(Position, origin) / radius, 0, 1);
        AddImpulse((Position - origin + Space.Up * upwards).Normalized() * strength);
        AddTorque(Chance.Cosmetic.Vector() * strength);
    }

    protected override void Update()
    {
        Velocity.Y -= Gravity * GameTime.Delta;
        var next = Position + Velocity * GameTime.Delta;
        if (next.Y < RestHeight)
        {
            next.Y = RestHeight;
            Velocity *= new Vector3(GroundGrip, -Bounce, GroundGrip);
            Spin *= GroundGrip;
        }

        Position = next;
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Spin.Normalized(), Spin.Length() * GameTime.Delta) * Owner.Rotation;
    }
}
