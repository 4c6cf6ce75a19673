namespace Cubevolley.Content;

/// <summary>
/// The land of an era: its air, its colours and what grows and stands there, around the board and along the track.
/// </summary>
public sealed partial class EraScenery
{
    /// <summary>The same around the board and along the road, which runs well above it.</summary>
    const float LandHeight = MergeScenery.GroundHeight;

    /// <summary>A sun from behind the player and a bright ground, so that faces and fronts are never dull.</summary>
    internal static readonly Ambience Daylight = new()
    {
        SunDirection = Vector3.Normalize(new(0.38f, -0.7f, 0.6f)),
        Sun = new(0.43f, 0.41f, 0.36f),
        AmbientFromSky = new(0.7f, 0.71f, 0.76f),
        AmbientFromGround = new(0.65f, 0.62f, 0.68f),
    };

    public required Ambience Air { get; init; }

    /// <summary>The paving's main colour, which the podium and the road's sides take up.</summary>
    public required Color Road { get; init; }

    public required Color Kerb { get; init; }

    public Color KerbStripe { get; init; } = Color.White;

    internal Func<Paving> Paving { get; init; } = null!;

    /// <summary>Without it there is no ground, and everything floats in the haze.</summary>
    internal Color? Land { get; init; }

    /// <summary>Blotches on the land.</summary>
    internal Color Patch { get; init; }

    /// <summary>The first stands behind the warrior in the opening view.</summary>
    internal Decor[] Landmarks { get; init; } = [];

    internal Decor[] Tall { get; init; } = [];

    internal Decor[] Low { get; init; } = [];

    /// <summary>Lines the road at even steps, with the road on its −x side.</summary>
    internal Decor Verge { get; init; } = null!;

    /// <summary>Circles in the air.</summary>
    internal Decor Flock { get; init; } = null!;

    internal Weather Weather { get; init; } = null!;

    internal Func<SkyPainting, SkyPainting> Distance { get; init; } = sky => sky;

    // Made at most once, even while another core welds the era ahead.
    Mesh SkyMesh => LazyInitializer.EnsureInitialized(ref field, () => new(() => Distance(new(Air)).Build()));

    /// <summary>All of its own models, around the board and along the track.</summary>
    internal IEnumerable<Mesh> Models
    {
        get
        {
            Decor[] decors = [.. Landmarks, .. Tall, .. Low, Verge, Flock];
            Mesh?[] own =
            [
                SkyMesh, Podium, BillboardStand, Ground(CampLength, middleGap: 0), Ground(StretchLength, middleGap: RoadSideX),
            ];
            return own.OfType<Mesh>().Concat(decors.SelectMany(decor => decor.Parts).Select(part => part.Mesh));
        }
    }

    public static EraScenery Of(Era era) => Worlds.LookOf(era).Scenery;

    /// <summary>The air and the far distance.</summary>
    SceneObject BuildOutdoors(string name)
    {
        var outdoors = new SceneObject(name);
        outdoors.Add(new Atmosphere { Ambience = Air });
        outdoors.AddChild("Skyline", new(0, LandHeight, 0)).Add(new Skyline { Painting = SkyMesh });
        return outdoors;
    }

    /// <summary>One stretch of land, from its origin on along z.</summary>
    void AddStretch(SceneObject outdoors, float z, float length, float middleGap, Lazy<Layout> layout)
    {
        var stretch = outdoors.AddChild("Stretch", new(0, LandHeight, z));
        stretch.Add(new SceneryView { Layout = layout });
        if (Ground(length, middleGap) is { } ground)
            stretch.AddMesh("Land", ground, new Material(Color.White) { Gloss = 0, IsGround = true });
    }

    Mesh? Ground(float length, float middleGap) => Land is { } land
        ? Meshes.Once((this, length, middleGap), () => new(() => Terrain.Build(land, Patch, length, middleGap)))
        : null;
}
