/*
 * Builds the surroundings of the merge board: air and skyline, one stretch of land with its
 * scenery, the weather, the podium and the point that holds the warrior. BuildCamp places its own
 * children in the merge section's space, but the layout it hands to AddStretch counts z from the
 * stretch's near end. Layout and podium mesh are made on first use and then kept.
 */
namespace Cubevolley.Content;

public sealed partial class EraScenery
{
    const float CampStart = -40;
    const float CampLength = 240;

    /// <summary>The scenery around the board, and the point on its podium where the warrior stands.</summary>
    internal SceneObject BuildCamp()
    {
        var camp = BuildOutdoors("Camp");
        AddStretch(camp, CampStart, CampLength, middleGap: 0, CampLayout);
        Weather.AddTo(camp, MergeScenery.CharacterPlace + new Vector3(0, 4, 5), new(8, 4, 7), count: 22);
        camp.AddMesh("Podium", Podium, new Material(Color.White) { Gloss = 0.1f }, MergeScenery.CharacterPlace);

        var characterPoint = camp.AddChild("CharacterPoint", MergeScenery.CharacterPlace);
        // Turns +z towards the board, which lies on the −z side of the podium.
        characterPoint.LocalRotation = Space.Euler(0, 180, 0);
        characterPoint.LocalScale = new(MergeScenery.CharacterScale);
        camp.Add(new CareerMergeEnviroment { characterPoint = characterPoint });
        return camp;
    }

    /// <summary>A studded drum on a round terrace. Its origin is the middle of its top.</summary>
    Mesh Podium => LazyInitializer.EnsureInitialized(ref field, () => Sculpting.Sculpt(model => model
        .Add(Meshes.Cylinder(5, 2, 0.3f, 32), Color.Lerp(Road, Kerb, 0.1f), new(0, -1.9f, 0))
        .Add(Meshes.Cylinder(2.5f, 1, 0.15f, 28), Kerb, new(0, -0.7f, 0))
        .Add(Meshes.Cylinder(2.1f, 0.4f, 0.1f, 28), Road.Lighter(0.4f), new(0, -0.2f, 0))
        .Around(14, Axis.Y, new(0, -0.55f, 0), rim => rim.Ball(KerbStripe, 0.15f, new(2.46f, 0, 0), sides: 6))));

    Lazy<Layout> CampLayout => field ??= new(() =>
    {
        // From CampStart, the podium's 12.5 becomes 52.5 and the board's near end, −14, becomes
        // 26. The board is a Rect in x and z, so its Y is z.
        var (podium, board) = (MergeScenery.CharacterPlace.Z - CampStart, MergeScenery.BoardArea);
        var (start, edge) = (board.Min.Y - CampStart, board.Max.X + 0.1f);
        var layout = new Layout()
            .Put(Landmarks[0], 0, podium + 34)
            .Put(Flock, 0, podium + 27, height: 12)
            .Put(Tall[^1], -6.4f - Tall[^1].Radius, podium + 1)
            .Put(Tall[0], 6.4f + Tall[0].Radius, podium + 2)
            .Put(Tall[0], -5 - Tall[0].Radius, podium + 11)
            .Put(Tall[1 % Tall.Length], 5.5f + Tall[1 % Tall.Length].Radius, podium + 13);

        // Nothing stands straight behind the warrior, where it would blur his outline.
        foreach (var (i, halfTurns) in ((float[])[-0.2f, 0.2f, -0.38f, 0.38f]).Index())
        {
            var (decor, way) = (Low[i % Low.Length], float.SinCosPi(halfTurns));
            // The terrace has radius 5, so the piece's edge stays 0.1 outside it.
            layout.Put(decor, way.SinPi * (5.1f + decor.Radius), podium + way.CosPi * (5.1f + decor.Radius));
        }

        // Strewing comes last, since Strew keeps clear only of pieces already put down. Its
        // distances run to a piece's edge, so starting at the board's edge keeps the board free.
        return layout
            .Strew(Low, 18, (edge, edge + 2), (start, podium))
            .Strew(Tall, 4, (edge + 1, edge + 6), (podium - 12, podium + 10))
            .Strew(Tall, 16, (6, 24), (podium + 16, podium + 75))
            .Strew(Low, 8, (4.5f, 10), (podium + 8, podium + 24));
    });
}
