/*
 * Builds the splitter target: one shared hoop mesh, a see-through lens, a text with the factor and
 * a "Ports" child with one port per outgoing bullet. Sides drives the arrows painted on the road,
 * the factor text and the ports, so all three agree on how many bullets leave and which way. Build
 * hands the ports' parent to the BulletShooter and returns the object that carries it.
 */
using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

/// <summary>A lens that fans each bullet out into three. It is a hoop, since the squad runs through it unharmed.</summary>
static class SplitterTemplate
{
    const float Radius = 1.9f;
    const float FanDegrees = 11;
    const float PortHeight = 1.4f;

    /// <summary>The middle one first: it takes the bullet that came in.</summary>
    static readonly int[] Sides = [0, -1, 1];

    /// <summary>
    /// Stays below Sides: static fields are initialised in the order in which they are written, and
    /// this recipe reads Sides.
    /// </summary>
    static readonly Mesh Hoop = Sculpt(model => model
        .Hoop(Palette.Purple, Radius, 0.42f, new(0, Radius, 0), new(90, 0, 0), sides: 18)
        .Around(6, Axis.Z, new(0, Radius, 0), studs => studs.Ball(Palette.Gold, 0.3f, new(Radius, 0, -0.12f), sides: 6))
        .Pair((stand, side) =>
            stand.Box(Palette.Purple.Darker(0.3f), new(0.9f, 0.6f, 1.2f), new(side * 1.35f, 0.3f, 0), bevel: 0.12f))
        .Times(Sides.Length, (road, i) =>
            road.Add(Arrow(), Color.White, new(Sides[i] * 1.2f, Road.PaintHeight, 0.8f), new(0, Sides[i] * FanDegrees, 0))));

    public static SceneObject Build()
    {
        var root = new SceneObject("Splitter") { Tag = RunTags.BulletShooter };
        root.AddTargetBox(2 * Radius, depth: 0.6f);
        root.AnswersHits(Sounds.GateHit);
        root.AddMesh("Hoop", Hoop);
        root.AddBox(
            "Lens", Palette.Purple.Lighter(0.45f).WithAlpha(0.55f), Place.Center(0, Radius, 2 * Radius, 2 * Radius), Radius);
        root.AddWorldText("Factor", $"x{Sides.Length}", 1.8f, 2.8f, new(0, Radius + 0.1f, -0.2f));

        var ports = root.AddChild("Ports");
        // Ports and painted arrows turn by the same angle. Side -1 gives a port at x = -0.8 turned
        // by -11 degrees, side 0 one that looks straight ahead.
        foreach (var side in Sides)
            ports.AddChild("Port", new(side * 0.8f, PortHeight, 0.7f)).LocalRotation = Space.Euler(0, side * FanDegrees, 0);
        return root.Add(new BulletShooter { porstTr = ports }).Owner;
    }

    /// <summary>
    /// The shaft is 6 long and centred on z = 3, so it ends at z = 6, just where the head is set
    /// on.
    /// </summary>
    static Mesh Arrow() => new Model()
        .Patch(Palette.Purple, new(0.3f, 6), new(0, 0, 3))
        .Slab(Palette.Purple, 0.02f, new(0, 0, 6), new(90, 0, 0), new(-0.55f, 0), new(0.55f, 0), new(0, 2))
        .Build();
}
