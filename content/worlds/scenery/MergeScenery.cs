namespace Cubevolley.Content;

/// <summary>What the board and every era's scenery agree on, in the space of the merge section.</summary>
public static class MergeScenery
{
    /// <summary>The top of the terrace on which the board stands.</summary>
    public const float GroundHeight = -0.6f;

    public const float CharacterScale = 1.15f;

    /// <summary>The terrace, in x and z. No scenery reaches into it.</summary>
    public static readonly Rect BoardArea = new(new(-7.2f, -13.5f), new(7.2f, 17));

    /// <summary>On a podium beyond the board's far end, facing the board.</summary>
    public static readonly Vector3 CharacterPlace = new(0, 0, 20.5f);

    public static readonly Vector3 OpeningCameraPlace = new(0, 4.4f, 10.5f);
    public static readonly Vector3 OpeningCameraTurn = new(11, 0, 0);
}
