/*
 * Checks the scenery of every era: that eras open in order and look different, that camp and track
 * sides stay within a triangle budget, and that they keep clear of the board and the road. Look
 * places the camera and draws a frame; Triangles and Points then measure the draw list, so only
 * what the engine drew from that view is judged.
 */
using Quenda.Monetization.InGameAds;

namespace Cubevolley.Tests;

public sealed class WorldsTests : IDisposable
{
    /// <summary>Half of what a whole view may hold; the rest is for the game itself.</summary>
    const int SceneryTriangles = 15_000;

    readonly Sandbox sandbox = new();
    /// <summary>
    /// Initialisers run in the order written, so the sandbox exists before this creates an object
    /// in its scene.
    /// </summary>
    readonly Camera camera = Scene.Create("Camera").Add<Camera>();

    /// <summary>
    /// These numbers index Eras, so there must be no more era names than eras.
    /// </summary>
    public static TheoryData<int> EraNumbers => [.. Enumerable.Range(0, Worlds.EraNames.Count())];

    static List<Era> Eras => [.. Worlds.All.SelectMany(world => world.eraList)];

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void Eras_open_in_order_and_no_two_look_alike()
    {
        // Equality with the sorted, distinct list demands strictly rising opening levels.
        Assert.Equal(Eras.Select(era => era.eraOpeningLevel).Order().Distinct(), Eras.Select(era => era.eraOpeningLevel));
        Assert.Distinct(Eras.Select(era => EraScenery.Of(era).Air.SkyTop));
        Assert.Distinct(Eras.Select(era => era.warriorList[0].gunIcon));
        Assert.Distinct(Eras.Select(era => era.warriorList[0].bulletPrefab.GetBelow<MeshView>().Mesh));
    }

    [Theory]
    [MemberData(nameof(EraNumbers))]
    public void The_camp_is_light_and_keeps_off_the_board(int era)
    {
        Scene.Spawn(Eras[era].eraMergeEnviroment.Value);
        var opening = Look(MergeScenery.OpeningCameraPlace, MergeScenery.OpeningCameraTurn.X);
        // The lower bound makes sure that scenery was drawn at all.
        Assert.InRange(Triangles(opening), 2000, SceneryTriangles);

        // Leaves may hang over the board's rim, but not over its tiles.
        var tiles = MergeScenery.BoardArea.Grown(-1.5f);
        // Seen from high above, no drawn vertex over ground level may lie within the tiles' area.
        Assert.DoesNotContain(Points(Look(new(0, 29, -17), pitch: 60)), point =>
            point.Y > 0 && tiles.Contains(new(point.X, point.Z)));
    }

    [Theory]
    [MemberData(nameof(EraNumbers))]
    public void The_track_sides_are_light_and_keep_off_the_road(int era)
    {
        var sides = Scene.Add(EraScenery.Of(Eras[era]).BuildTrackSides(-30, 400));
        // Weather is switched off, so its particles count neither as triangles nor as points over
        // the road.
        sides.FindAllBelow<ParticleEmitter>().ForEach(weather => weather.Enabled = false);
        camera.FieldOfView = 50;

        // The billboard is bare until the remote settings name a placement, and any of them may be the one on show.
        var billboard = Assert.Single(sides.FindAllBelow<QDIGAdPlacementWithRemoteConfig>()).Owner;
        foreach (var placement in billboard.Children)
            placement.SetActive(true);

        // Four stops along the track, at z 0, 40, 80 and 120, with time passing in between so that
        // moving scenery is caught in different places.
        for (var z = 0; z < 160; z += 40)
        {
            sandbox.StepSeconds(1.3f);
            var view = Look(new(0, 14.7f, z), pitch: 21);
            Assert.InRange(Triangles(view), 2000, SceneryTriangles);
            // Anything higher than 1.2 must stay at least 6.5 from the road's middle line.
            Assert.DoesNotContain(Points(view), point => point.Y > 1.2f && MathF.Abs(point.X) < 6.5f);
        }
    }

    static int Triangles(List<MeshDraw> view) => view.Sum(draw => draw.Mesh.Indices.Length / 3);

    /// <summary>
    /// Moves the vertices into world space. Draws that ignore the fog are left out.
    /// </summary>
    static IEnumerable<Vector3> Points(List<MeshDraw> view) => view.Where(draw => !draw.Material.IgnoresFog)
        .SelectMany(draw => draw.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, draw.World)));

    List<MeshDraw> Look(Vector3 from, float pitch)
    {
        (camera.Position, camera.Owner.Rotation) = (from, Space.Euler(pitch, 0, 0));
        var list = new DrawList();
        sandbox.Engine.Draw(list);
        return list.Meshes;
    }
}
