/*
 * Checks which rewards come from which random draws. The draws are fed from a queue, which throws
 * when it is empty, so a row also limits how many draws its reward may take.
 */
namespace Cubevolley.Tests;

public sealed class NewCubeRewardTests
{
    /// <summary>
    /// Neither value is a cube level used here, so boosters and cubes can share one list.
    /// </summary>
    const int Rainbow = 0;
    const int Bomb = -1;

    [Theory]
    [InlineData(new[] { 0.5f, 0.5f }, new[] { Rainbow })]
    [InlineData(new[] { 0.5f, 0.51f }, new[] { Bomb })]
    [InlineData(new[] { 0.51f, 0.65f }, new[] { Rainbow, Bomb })]
    [InlineData(new[] { 0.51f, 0.66f }, new[] { Bomb, Bomb })]
    public void The_usual_table_gives_boosters(float[] draws, int[] levels) =>
        Assert.Equal(levels, NewCubeReward.Boosters(new Queue<float>(draws).Dequeue, Rainbow, Bomb));

    /// <summary>
    /// A first draw of 0.5 leads to cubes, where 0.33 gives two and 0.34 gives one. The last draw
    /// then picks 8 or 7, but a single cube takes no third draw and is 8. A first draw of 0.51
    /// leaves the remaining draws to choose boosters as in the usual table.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.33f, 0.5f }, new[] { 8, 8 })]
    [InlineData(new[] { 0.5f, 0.33f, 0.51f }, new[] { 7, 7 })]
    [InlineData(new[] { 0.5f, 0.34f }, new[] { 8 })]
    [InlineData(new[] { 0.51f, 0.5f, 0.51f }, new[] { Bomb })]
    [InlineData(new[] { 0.51f, 0.51f, 0.65f }, new[] { Rainbow, Bomb })]
    public void The_other_table_also_gives_cubes_just_below_the_highest(float[] draws, int[] levels) =>
        Assert.Equal(levels, NewCubeReward.CubesOrBoosters(new Queue<float>(draws).Dequeue, Rainbow, Bomb, highestLevel: 9));
}
