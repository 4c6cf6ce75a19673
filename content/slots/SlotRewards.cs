namespace Cubevolley.Content;

/// <summary>What a machine pays. Each tier has higher cubes and stronger power-ups than the one before.</summary>
/// <param name="CubeShare">Where the smallest cube lies in the range that suits the player's best cube.</param>
/// <param name="Weights">Of the rows from <paramref name="FirstRow"/> up. Each row is one cube level more.</param>
/// <param name="Double">Like the two after it: the first row's shot chance, or 0 for none.</param>
sealed record SlotRewards(
    int Rolls, int FirstRow, int[] Weights, float CubeShare, float Double = 0, float Triple = 0, float Quadra = 0)
{
    const float PowerUpPerRow = 0.05f;

    public static readonly SlotRewards[] Tiers =
    [
        new(Rolls: 1, FirstRow: 1, Weights: [3, 1], CubeShare: 0.4f),
        new(Rolls: 1, FirstRow: 1, Weights: [2, 3, 1], CubeShare: 0.5f),
        new(Rolls: 1, FirstRow: 2, Weights: [2, 3, 1], CubeShare: 0.6f, Double: 0.05f),
        new(Rolls: 1, FirstRow: 3, Weights: [2, 3, 1], CubeShare: 0.7f, Double: 0.1f),
        new(Rolls: 1, FirstRow: 4, Weights: [2, 3, 1], CubeShare: 0.8f, Double: 0.1f, Triple: 0.05f),
        new(Rolls: 2, FirstRow: 5, Weights: [2, 3, 2], CubeShare: 0.9f, Double: 0.15f, Triple: 0.1f, Quadra: 0.05f),
        new(Rolls: 2, FirstRow: 5, Weights: [1, 2, 4], CubeShare: 1, Double: 0.2f, Triple: 0.15f, Quadra: 0.1f),
    ];

    public List<RewardPossiblity> Rows() => [.. Weights.Select((weight, i) =>
        new RewardPossiblity(FirstRow + i, weight, CubeShare, PowerUpPerRow * (FirstRow + i), Double, Triple, Quadra))];
}
