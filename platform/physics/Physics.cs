namespace Cubevolley.Platform;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>The layers that a ray can hit.</summary>
public sealed class LayerMask(params string[] layers)
{
    public bool Contains(string layer) => Array.IndexOf(layers, layer) >= 0;
}

/// <summary>Questions about the enabled colliders, answered from where they are now.</summary>
public static class Physics
{
    static IEnumerable<Collider> Colliders => Engine.Current.Physics.Colliders;

    /// <summary>The nearest hit, if any. The ray's direction must have unit length.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance, LayerMask layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders.Where(collider => layers.Contains(collider.Owner.Layer)))
        {
            var distance = collider.Bounds.Entry(ray.Origin, ray.Direction * maxDistance) * maxDistance;
            if (distance < (nearest?.Distance ?? float.MaxValue))
                nearest = new(collider, ray.Origin + ray.Direction * distance.Value, distance.Value);
        }

        return nearest;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius) => OverlapCapsule(center, center, radius);

    /// <summary>
    /// The colliders within the radius of the line between two points, in the order in which they were enabled.
    /// </summary>
    public static List<Collider> OverlapCapsule(Vector3 from, Vector3 to, float radius)
    {
        return [.. Colliders.Where(collider =>
        {
            var onLine = NearestOnLine(collider.ClosestPoint(NearestOnLine(collider.Bounds.Center)));
            return Vector3.Distance(onLine, collider.ClosestPoint(onLine)) <= radius;
        })];

        Vector3 NearestOnLine(Vector3 point) => from == to ? from
            : Vector3.Lerp(from, to, Math.Clamp(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to), 0, 1));
    }
}
