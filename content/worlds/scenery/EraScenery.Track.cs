namespace Cubevolley.Content;

public sealed partial class EraScenery
{
    /// <summary>The scenery repeats after this distance, which is as far as one can see.</summary>
    const float StretchLength = 160;

    const int LandmarksPerStretch = 4;
    const float VergeX = 8.2f;
    const float VergeStep = 10;

    /// <summary>The road's sides reach down to the land here.</summary>
    const float RoadSideX = 6.8f;

    /// <summary>Nothing but the verge comes nearer than this to the middle of the road.</summary>
    const float ClearX = 8.8f;

    Lazy<Layout> TrackLayout => field ??= new(LayOutTrack);

    /// <summary>The air, the land and all that stands on either side of a road that runs along x = 0.</summary>
    public SceneObject BuildTrackSides(float fromZ, float toZ)
    {
        var sides = BuildOutdoors("TrackSides");
        for (var z = fromZ; z < toZ; z += StretchLength)
        {
            AddStretch(sides, z, StretchLength, middleGap: RoadSideX, TrackLayout);
            Weather.AddTo(sides, new(0, 7, z + StretchLength / 2), new(14, 5, StretchLength / 2), count: 50);
        }

        sides.AddChild(BuildBillboard()).LocalPosition = BillboardPlace + new Vector3(0, LandHeight, fromZ);
        return sides;
    }

    Layout LayOutTrack()
    {
        var layout = new Layout();
        for (var z = 0f; z < StretchLength; z += VergeStep)
            layout.Put(Verge, VergeX, z).Put(Verge, -VergeX, z, yaw: 180);

        for (var i = 0; i < LandmarksPerStretch; i++)
        {
            // Left, right, right, left: so each of two landmarks is met on either side.
            var (landmark, side) = (Landmarks[i % Landmarks.Length], i % 3 == 0 ? -1 : 1);
            var z = (i + 0.3f) * StretchLength / LandmarksPerStretch;
            layout.Put(landmark, side * (ClearX + landmark.Radius), z, yaw: side * 18);
        }

        // Nothing tall stands on the billboard's plot, nor between it and the camera.
        layout.KeepClear(BillboardPlace.X, BillboardPlace.Z, BillboardClearing)
            .KeepClear(BillboardPlace.X, BillboardPlace.Z - 2 * BillboardClearing, BillboardClearing);
        layout.Put(Flock, 14, StretchLength * 0.1f, height: 8).Put(Flock, -14, StretchLength * 0.7f, height: 9);
        return layout.Strew(Tall, 18, (ClearX, 19), (0, StretchLength)).Strew(Low, 14, (ClearX, 13), (0, StretchLength));
    }
}
