/*
 * Lays the road as a row of equal sections, each with its ground, two kerbs and the dark flanks
 * below them. Build picks a patterned or a plain section for each stretch, and Section sculpts
 * each kind once per scenery and reuses it. Side and KerbStone add the edges, with z running from
 * 0 to the section's length.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

static partial class Road
{
    /// <summary>
    /// Keep this even: the two kerb colours alternate within a section, and an odd count would put
    /// two alike at every seam.
    /// </summary>
    const int KerbStones = 6;
    const float KerbLength = Paving.Length / KerbStones;
    const float KerbWidth = 0.6f;
    const float Depth = 2.7f;

    /// <summary>
    /// Listed from left to right, as the normals in KerbStone depend on that order to point
    /// outwards.
    /// </summary>
    static readonly Vector2[] KerbProfile = [new(-0.38f, -0.3f), new(-0.22f, 0.35f), new(0.22f, 0.35f), new(0.38f, -0.3f)];

    /// <param name="covered">
    /// The stretch under the final rows' coloured fields, where a pattern would be drawn for nothing.
    /// </param>
    public static SceneObject Build(EraScenery scenery, float fromZ, float toZ, (float From, float To) covered)
    {
        var road = new SceneObject("Road");
        // The last section may reach past toZ, by less than its own length.
        for (var z = fromZ; z < toZ; z += Paving.Length)
        {
            // Only a section that lies wholly under the fields is plain; one that straddles an
            // edge keeps its pattern.
            var section = Section(scenery, isPlain: z >= covered.From && z + Paving.Length <= covered.To);
            road.AddMesh("Section", section, new Material(Color.White) { Gloss = 0.05f, IsGround = true }, Space.Forward * z);
        }

        return road;
    }

    static Mesh Section(EraScenery scenery, bool isPlain) => Meshes.Once((nameof(Road), scenery, isPlain), () => Sculpt(model =>
        (isPlain ? new Paving().Ground(scenery.Road) : scenery.Paving()).AddTo(model)
            .Pair((road, side) => road.Side(scenery, x: side * (Width + KerbWidth) / 2))));

    static Model Side(this Model model, EraScenery scenery, float x) => model
        .Times(KerbStones, (kerb, i) => kerb.KerbStone(i % 2 == 0 ? scenery.Kerb : scenery.KerbStripe, new(x, 0, i * KerbLength)))
        .Box(scenery.Road.Darker(0.3f), new(0.1f, Depth, Paving.Length), new(x, -Depth / 2, Paving.Length / 2));

    /// <summary>Open at its ends and below, where nobody looks.</summary>
    static Model KerbStone(this Model model, Color color, Vector3 start) => model.Times(KerbProfile.Length - 1, (stone, i) =>
    {
        var (from, to) = (KerbProfile[i], KerbProfile[i + 1]);
        // The edge turned a quarter: the top one, from (-0.22, 0.35) to (0.22, 0.35), gives (0,
        // 0.44), which is straight up.
        var normal = Vector3.Normalize(new(from.Y - to.Y, to.X - from.X, 0));
        Vertex Corner(Vector2 point, float z) => new(start + new Vector3(point, z), normal, color);
        return stone.Face(Corner(from, 0), Corner(to, 0), Corner(to, KerbLength), Corner(from, KerbLength));
    });
}
