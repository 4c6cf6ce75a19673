using Quenda.Monetization.InGameAds;

namespace Cubevolley.Content;

public sealed partial class EraScenery
{
    /// <summary>Beside the road a little way into the first stretch, on the left, where no landmark stands near it.</summary>
    /// <remarks>Seen from the squad's start on, it stays above the side buttons and below the level's title.</remarks>
    static readonly Vector3 BillboardPlace = new(-12.4f, 0, 74);

    const float BillboardTurn = -18;
    const float BillboardClearing = 4.6f;

    static readonly Vector2 BillboardFace = new(7.2f, 4.2f);
    const float LegHeight = 5.8f;

    static float FaceMiddle => LegHeight + BillboardFace.Y / 2 + 0.3f;

    /// <summary>Two legs, a walkway and a frame in the colours of the road's kerb. Its origin is at its feet.</summary>
    Mesh BillboardStand => LazyInitializer.EnsureInitialized(ref field, () => Sculpting.Sculpt(model => model
        .Box(Kerb, new(BillboardFace.X + 0.6f, BillboardFace.Y + 0.6f, 0.4f), new(0, FaceMiddle, 0), bevel: 0.12f)
        .Box(KerbStripe, new(BillboardFace.X, 0.16f, 1), new(0, LegHeight - 0.05f, -0.4f))
        .Pair((legs, side) => legs
            .Box(Kerb.Darker(0.3f), new(0.42f, LegHeight, 0.42f), new(side * 2.3f, LegHeight / 2, 0))
            .Box(Road.Darker(0.2f), new(1, 0.3f, 1), new(side * 2.3f, 0.15f, 0), bevel: 0.08f))));

    /// <summary>
    /// The spot of one in-game ad, with a billboard for each of the five providers that could fill it. Each is whole, so
    /// that nothing stands there while the remote settings show no ad.
    /// </summary>
    SceneObject BuildBillboard()
    {
        var billboard = new SceneObject("Billboard") { LocalRotation = Space.Euler(0, BillboardTurn, 0) };
        var placements = Enumerable.Range(1, InGameAdPlaceholders.Colors.Length).Select(number =>
        {
            var placement = billboard.AddChild($"Placement {number}");
            placement.AddMesh("Stand", BillboardStand);
            placement.AddChild(InGameAdPlaceholders.Face(number, BillboardFace)).LocalPosition = new(0, FaceMiddle, -0.25f);
            return placement;
        }).ToArray();

        billboard.Add(new QDIGAdPlacementWithRemoteConfig
        {
            advertyPlacement = placements[0],
            anzuPlacement = placements[1],
            gadsmePlacement = placements[2],
            googleNativePlacement = placements[3],
            bidstackPlacement = placements[4],
        });
        return billboard;
    }
}
