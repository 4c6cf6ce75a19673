using Cubevolley.Game;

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
        camp.AddMesh("Terrace", TerraceMesh, new Material(Color.White) { Gloss = 0.1f });

        var characterPoint = camp.AddChild("CharacterPoint", MergeScenery.CharacterPlace);
        characterPoint.LocalRotation = Space.Euler(0, 180, 0);
        characterPoint.LocalScale = new(MergeScenery.CharacterScale);
        camp.Add(new CareerMergeEnviroment { characterPoint = characterPoint });
        return camp;
    }

    Mesh TerraceMesh => field ??= Sculpting.Sculpt(model =>
    {
        var (podium, top, board) = (MergeScenery.CharacterPlace, MergeScenery.GroundHeight, MergeScenery.BoardArea);
        return model
            .Box(Road, new(board.Size.X, 2, board.Size.Y), new(board.Center.X, top - 1, board.Center.Y), bevel: 0.3f)
            .Add(Meshes.Cylinder(5, 2, 0.3f, 32), RoadStripe, podium with { Y = top - 1.02f })
            .Add(Meshes.Cylinder(2.5f, 1, 0.15f, 28), Kerb, podium with { Y = podium.Y - 0.7f })
            .Add(Meshes.Cylinder(2.1f, 0.4f, 0.1f, 28), Road.Lighter(0.4f), podium with { Y = podium.Y - 0.2f })
            .Around(14, Axis.Y, podium with { Y = podium.Y - 0.6f }, rim => rim.Ball(KerbStripe, 0.15f, new(2.46f, 0, 0), sides: 6));
    });

    Lazy<Layout> CampLayout => field ??= new(() =>
    {
        var (podium, board) = (MergeScenery.CharacterPlace.Z - CampStart, MergeScenery.BoardArea);
        var (start, edge) = (board.Min.Y - CampStart, board.Max.X + 0.1f);
        var layout = new Layout()
            .Put(Landmarks[0], 0, podium + 34)
            .Put(Flock, 0, podium + 16, height: 11)
            .Put(Tall[0], -5 - Tall[0].Radius, podium + 11)
            .Put(Tall[1 % Tall.Length], 5.5f + Tall[1 % Tall.Length].Radius, podium + 13);

        // Nothing stands straight behind the warrior, where it would blur his outline.
        foreach (var (i, halfTurns) in ((float[])[-0.2f, 0.2f, -0.38f, 0.38f]).Index())
        {
            var (decor, way) = (Low[i % Low.Length], float.SinCosPi(halfTurns));
            layout.Put(decor, way.SinPi * (5.1f + decor.Radius), podium + way.CosPi * (5.1f + decor.Radius));
        }

        return layout
            .Strew(Low, 18, (edge, edge + 2), (start, podium))
            .Strew(Tall, 8, (edge + 1, edge + 6), (podium - 12, podium + 10))
            .Strew(Tall, 18, (6, 24), (podium + 16, podium + 75))
            .Strew(Low, 8, (4.5f, 10), (podium + 8, podium + 24));
    });
}
