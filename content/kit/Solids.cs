/*
 * Turns a few measures into meshes by handing corners to Model.Face, which winds triangles to suit
 * their normals and welds equal vertices. Corners that agree in place and normal are therefore
 * shared and look smooth, while a second normal at the same place makes a hard edge. Vertices are
 * white, so that Model.Add can tint them by multiplying.
 */
namespace Cubevolley.Content;

/// <summary>Generates the triangles of the primitives.</summary>
public static class Solids
{
    /// <summary>Profile corners sharper than 50 degrees stay edges; gentler ones are shaded smooth.</summary>
    const float SmoothCosine = 0.64f;

    public static Mesh Box(Vector3 size, float bevel)
    {
        var model = new Model();
        // A bevel over half the shortest side would turn the box inside out: for size (2, 1, 4),
        // 0.8 becomes 0.5.
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);

        // Each corner is cut into three points, one on each face that meets there and lit like that face.
        Vertex Point(Vector3 corner, int face)
        {
            var normal = Vector3.Zero.WithElement(face, corner[face]);
            // A cube of side 2 with bevel 0.2 has, at corner (1, 1, 1) on the x face, the point
            // (1, 0.8, 0.8).
            return new(corner * (size / 2 - new Vector3(bevel)) + normal * bevel, normal, Color.White);
        }

        for (var a = 0; a < 3; a++)
        {
            var (b, c) = ((a + 1) % 3, (a + 2) % 3);
            Vector3 Corner(int alongA, int alongB, int alongC) =>
                Vector3.Zero.WithElement(a, alongA).WithElement(b, alongB).WithElement(c, alongC);

            foreach (var s in (int[])[-1, 1])
            {
                model.Face(Point(Corner(s, -1, -1), a), Point(Corner(s, 1, -1), a),
                    Point(Corner(s, 1, 1), a), Point(Corner(s, -1, 1), a));
                foreach (var t in (int[])[-1, 1])
                {
                    var (near, far) = (Corner(s, t, -1), Corner(s, t, 1));
                    model.Face(Point(near, a), Point(far, a), Point(far, b), Point(near, b));
                    // The first axis already meets all eight corners, so later passes would only
                    // repeat these triangles.
                    if (a == 0)
                        model.Face(Point(near, a), Point(near, b), Point(near, c))
                            .Face(Point(far, a), Point(far, b), Point(far, c));
                }
            }
        }

        return model.Build();
    }

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public static Mesh Lathe(int sides, params Vector2[] profile)
    {
        // A repeated point has no direction to normalize. Spike, for one, ends with its tip listed
        // twice.
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || Vector2.Distance(point, profile[i - 1]) > 1e-5f)];
        // The normal lies to the right of the way from a to b, hence bottom up: (1, 0) to (1, 2)
        // gives (1, 0), outward.
        Vector2[] normals = [.. points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X)))];
        var model = new Model();

        Vertex Point(int band, int end, int side)
        {
            // The neighbour is the band below for end 0 and above for end 1; at the profile's ends
            // the clamp gives the band itself.
            var (own, next) = (normals[band], normals[Math.Clamp(band + end * 2 - 1, 0, normals.Length - 1)]);
            var isFlatCap = MathF.Abs(own.Y) > 0.9999f;
            var normal = isFlatCap || Vector2.Dot(own, next) < SmoothCosine ? own : Vector2.Normalize(own + next);
            // The remainder brings the last side back to exactly 0 degrees, so the seam's vertices
            // are equal and weld.
            var turn = Space.Euler(0, 360f * (side % sides) / sides, 0);
            return new(turn.Turn(new(points[band + end], 0)), turn.Turn(new(normal, 0)), Color.White);
        }

        for (var band = 0; band < normals.Length; band++)
        {
            for (var side = 0; side < sides; side++)
                model.Face(Point(band, 0, side), Point(band, 0, side + 1), Point(band, 1, side + 1), Point(band, 1, side));
        }

        return model.Build();
    }

    /// <summary>An outline in the x-y plane given a depth. Every corner must be in sight of the outline's mean point.</summary>
    public static Mesh Prism(float depth, params Vector2[] outline)
    {
        var model = new Model();
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        Vertex Point(Vector2 place, float side, Vector3 normal) => new(new(place, side * depth / 2), normal, Color.White);

        foreach (var (a, b) in outline.Zip([.. outline.Skip(1), outline[0]]))
        {
            var across = Vector2.Normalize(new(b.Y - a.Y, a.X - b.X));
            // Flipped away from the middle, so the outline may run either way round.
            var outward = new Vector3(Vector2.Dot(across, a - middle) < 0 ? -across : across, 0);
            model.Face(Point(a, -1, outward), Point(b, -1, outward), Point(b, 1, outward), Point(a, 1, outward));
            foreach (var side in (float[])[-1, 1])
                model.Face([.. new[] { middle, a, b }.Select(place => Point(place, side, Space.Forward * side))]);
        }

        return model.Build();
    }
}
