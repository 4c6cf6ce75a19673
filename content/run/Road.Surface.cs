using static Cubevolley.Content.Sculpting;

namespace Cubevolley.Content;

public static partial class Road
{
    const float StripeLength = 4;
    const int StripesPerSection = 6;
    const float KerbWidth = 0.6f;
    const float Depth = 2.7f;

    static readonly Vector2[] KerbProfile = [new(-0.38f, -0.3f), new(0.38f, -0.3f), new(0.22f, 0.35f), new(-0.22f, 0.35f)];

    public static SceneObject Build(EraScenery scenery, float fromZ, float toZ)
    {
        var road = new SceneObject("Road");
        var section = Meshes.Once((nameof(Road), scenery), () => Sculpt(model => Section(model, scenery)));
        for (var z = fromZ; z < toZ; z += StripeLength * StripesPerSection)
            road.AddMesh("Section", section, new Material(Color.White) { Gloss = 0.05f }, Space.Forward * z);
        return road;
    }

    static Model Section(Model model, EraScenery scenery) => model
        .Times(StripesPerSection, (road, i) => road
            .Patch(i % 2 == 0 ? scenery.Road : scenery.RoadStripe, new(Width, StripeLength), new(0, 0, (i + 0.5f) * StripeLength))
            .Pair((kerbs, side) => kerbs.Slab(
                i % 2 == 0 ? scenery.Kerb : scenery.KerbStripe,
                StripeLength,
                new(side * (Width + KerbWidth) / 2, 0, (i + 0.5f) * StripeLength),
                turn: default,
                KerbProfile)))
        .Pair((road, side) => road.Box(
            scenery.Road.Darker(0.3f),
            new(0.1f, Depth, StripeLength * StripesPerSection),
            new(side * (Width + KerbWidth) / 2, -Depth / 2, StripeLength * StripesPerSection / 2)));
}
