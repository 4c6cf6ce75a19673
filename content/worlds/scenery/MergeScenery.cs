namespace Cubevolley.Content;

/// <summary>What the board and every era's scenery agree on, in the space of the merge section.</summary>
public static class MergeScenery
{
    /// <summary>The land on which the board stands.</summary>
    public const float GroundHeight = -1;

    public const float CharacterScale = 1.35f;

    /// <summary>In x and z. No scenery stands in it.</summary>
    public static readonly Rect BoardArea = new(new(-7.2f, -14), new(7.2f, 9.6f));

    /// <summary>On a podium beyond the board's far end, facing the board.</summary>
    public static readonly Vector3 CharacterPlace = new(0, 0, 12.5f);

    /// <summary>Far enough forward that the board's last row of cubes stays out of the picture.</summary>
    public static readonly Vector3 OpeningCameraPlace = new(0, 5.6f, 3);

    public static readonly Vector3 OpeningCameraTurn = new(13, 0, 0);
}
