namespace Cubevolley.Platform;

/// <summary>
/// A volume that can be touched and hit by rays. Nothing is ever pushed: a contact is only a message to both objects.
/// A turned box counts as the upright box around it.
/// </summary>
public abstract class Collider : Component
{
    public Vector3 Center;

    /// <summary>
    /// Movers (bullets, the squad) are swept against all colliders that are not movers; only they make contacts.
    /// </summary>
    public bool IsMover;

    /// <summary>Marks a collider that is being carried about rather than standing. Contacts and rays treat both alike.</summary>
    public bool IsTrigger;

    public string Tag => Owner.Tag;

    public abstract Bounds Bounds { get; }

    /// <summary>Changes when the collider is switched off or put elsewhere, which voids the contacts found before.</summary>
    internal int Stint { get; private set; }

    internal Vector3? SweepStart { get; set; }

    internal List<Collider> Touching => field ??= [];

    internal Collider? Ignored { get; private set; }

    /// <summary>Tells a mover that it was put here rather than flown here: its next sweep begins at this place.</summary>
    public void BeginSweep()
    {
        SweepStart = Bounds.Center;
        Stint++;
    }

    /// <summary>Lets this mover pass through the other collider until the mover is next switched off.</summary>
    public void Ignore(Collider other) => Ignored = other;

    public virtual Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Bounds.Min, Bounds.Max);

    protected override void OnEnabled() => Engine.Current.Physics.Add(this);

    protected override void OnDisabled()
    {
        Engine.Current.Physics.Remove(this);
        (SweepStart, Ignored) = (null, null);
        Stint++;
        if (IsMover)
            Touching.Clear();
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    public override Bounds Bounds => Bounds.Around(Center, Size / 2).Transformed(Owner.WorldMatrix);
}

/// <summary>Round for closest points and overlap tests; for sweeps and rays it counts as the box around it.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    public override Bounds Bounds => Bounds.Around(Owner.ToWorld(Center), new Vector3(WorldRadius));

    float WorldRadius => Radius * Vector3.TransformNormal(Space.Up, Owner.WorldMatrix).Length();

    public override Vector3 ClosestPoint(Vector3 point) => Owner.ToWorld(Center).MovedTowards(point, WorldRadius);
}
