/*
 * Describes flat figures as distance functions, each paired with a rectangle that bounds the
 * figure. The factories make basic figures, while the operators and the moving, scaling and
 * turning methods wrap existing shapes in new closures. One call to Distance therefore runs down
 * the whole chain of shapes beneath it. Lines and polygons both measure through DistanceToPath,
 * and polygons add the sign from Encloses.
 */
namespace Cubevolley.Platform;

/// <summary>
/// A flat figure given by its signed distance (negative inside), within the unit square from −0.5 to 0.5, y up.
/// A renderer bakes each instance once, so keep shapes in static fields.
/// </summary>
public sealed class Shape(Rect bounds, Func<Vector2, float> distance)
{
    public Rect Bounds => bounds;

    public static Shape Circle(float x, float y, float radius) =>
        new(Rect.Around(new(x, y), new(radius * 2)), point => Vector2.Distance(point, new(x, y)) - radius);

    /// <summary>A box by its centre and size.</summary>
    public static Shape Box(float x, float y, float width, float height, float cornerRadius = 0) =>
        new(Rect.Around(new(x, y), new(width, height)), point =>
        {
            // The box is shrunk by the corner radius here, and the radius is taken off the
            // distance below, which rounds the corners. For a 0.4 by 0.2 box at the origin with
            // radius 0.05, point (0.3, 0) gives (0.15, −0.05), then 0.15 + 0 − 0.05 = 0.1.
            var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(cornerRadius);
            return Vector2.Max(beyond, default).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - cornerRadius;
        });

    /// <summary>A stroke with round ends through the points.</summary>
    public static Shape Line(float thickness, params Vector2[] points) =>
        new Shape(BoundsOf(points), point => DistanceToPath(point, points)).Grown(thickness / 2);

    public static Shape Polygon(params Vector2[] corners)
    {
        // Repeating the first corner closes the outline, so both helpers see the last edge. At
        // least one corner is required.
        Vector2[] outline = [.. corners, corners[0]];
        return new(BoundsOf(corners), point => DistanceToPath(point, outline) * (Encloses(outline, point) ? -1 : 1));
    }

    /// <summary>A star around the origin, with one point straight up.</summary>
    public static Shape Star(int points, float outerRadius, float innerRadius) => Polygon(
    [
        .. Enumerable.Range(0, points * 2).Select(i =>
            new Vector2(float.SinPi((float)i / points), float.CosPi((float)i / points)) *
            (i % 2 == 0 ? outerRadius : innerRadius)),
    ]);

    public static Shape operator +(Shape a, Shape b) =>
        new(a.Bounds.Union(b.Bounds), point => MathF.Min(a.Distance(point), b.Distance(point)));

    /// <summary>
    /// Negating b turns it inside out, so what remains lies in a and outside b, and a's bounds
    /// still suffice.
    /// </summary>
    public static Shape operator -(Shape a, Shape b) => new(a.Bounds, point => MathF.Max(a.Distance(point), -b.Distance(point)));

    public static Shape operator &(Shape a, Shape b) =>
        new(a.Bounds.Intersection(b.Bounds), point => MathF.Max(a.Distance(point), b.Distance(point)));

    public float Distance(Vector2 point) => distance(point);

    /// <summary>Fatter by the margin, which also rounds the corners.</summary>
    public Shape Grown(float margin) => new(bounds.Grown(margin), point => distance(point) - margin);

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y), 1);

    public Shape Scaled(float factor) => Transformed(Matrix3x2.CreateScale(factor), factor);

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Shape Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)), 1);

    /// <summary>
    /// Points are carried back into the old space and measured there, so the result must be
    /// multiplied by the scale. The scale must be positive: zero has no inverse, and a negative one
    /// would swap inside and outside.
    /// </summary>
    Shape Transformed(Matrix3x2 transform, float scale)
    {
        Matrix3x2.Invert(transform, out var inverse);
        // A turn can make any of the four corners the outermost.
        Vector2[] corners = [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)];
        return new(
            BoundsOf([.. corners.Select(corner => Vector2.Transform(corner, transform))]),
            point => distance(Vector2.Transform(point, inverse)) * scale);
    }

    static Rect BoundsOf(Vector2[] points) => new(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    static float DistanceToPath(Vector2 point, Vector2[] path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var (edge, offset) = (path[i] - path[i - 1], point - path[i - 1]);
            // Clamping keeps the nearest point on the edge, and the tiny floor avoids 0/0 when two
            // points coincide.
            var along = Math.Clamp(Vector2.Dot(offset, edge) / MathF.Max(edge.LengthSquared(), 1e-12f), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    static bool Encloses(Vector2[] outline, Vector2 point)
    {
        var inside = false;
        for (var i = 1; i < outline.Length; i++)
        {
            var (a, b) = (outline[i - 1], outline[i]);
            // Counts edges crossed by a ray to the right; an odd count means inside. Level edges
            // fail the first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }

        return inside;
    }
}
