namespace Cubevolley.Content;

/// <summary>What the board and every era's scenery agree on, in the space of the merge section.</summary>
public static class MergeScenery
{
    /// <summary>The top of the terrace on which the board stands.</summary>
    public const float GroundHeight = -1;

    public const float CharacterScale = 1.35f;

    /// <summary>The terrace, in x and z. No scenery reaches into it.</summary>
    public static readonly Rect BoardArea = new(new(-7.2f, -16), new(7.2f, 9.6f));

    /// <summary>On a podium beyond the board's far end, facing the board.</summary>
    public static readonly Vector3 CharacterPlace = new(0, 0, 12.5f);

    public static readonly Vector3 OpeningCameraPlace = new(0, 5.2f, 1);
    public static readonly Vector3 OpeningCameraTurn = new(11, 0, 0);
}
