namespace Cubevolley.Content;

/// <summary>Fills a chest when the run begins, so that its cubes keep up with the player's.</summary>
sealed class ChestStock : Component
{
    /// <summary>One for each cube: its share of the levels on offer.</summary>
    public float[] grades = [];

    protected override void Start() => Owner.Get<Chest>().giftNormalCubesLevel =
        [.. grades.Select(grade => GeneralControl.Instance.GetRandomCoinLevel(true, grade))];
}
