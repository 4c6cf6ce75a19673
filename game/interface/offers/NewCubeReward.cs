namespace Cubevolley.Game;

/// <summary>The two tables from which the new-cube panel's reward is drawn, as cube levels.</summary>
public static class NewCubeReward
{
    const float SingleBoosterChance = 0.5f;
    const float RainbowChanceAlone = 0.5f;
    const float RainbowChanceInPair = 0.65f;
    const float NormalCubesChance = 0.5f;
    const float NormalPairChance = 0.33f;
    const float HigherPairChance = 0.5f;

    /// <summary>One booster, or two of which the second is a bomb.</summary>
    public static int[] Boosters(Func<float> draw, int rainbow, int bomb)
    {
        var (countDraw, kindDraw) = (draw(), draw());
        return countDraw <= SingleBoosterChance
            ? [kindDraw <= RainbowChanceAlone ? rainbow : bomb]
            : [kindDraw <= RainbowChanceInPair ? rainbow : bomb, bomb];
    }

    /// <summary>Half of the time cubes just below the highest, and otherwise boosters.</summary>
    public static int[] CubesOrBoosters(Func<float> draw, int rainbow, int bomb, int highestLevel)
    {
        if (draw() > NormalCubesChance)
            return Boosters(draw, rainbow, bomb);
        if (draw() > NormalPairChance)
            return [highestLevel - 1];

        var level = highestLevel - (draw() <= HigherPairChance ? 1 : 2);
        return [level, level];
    }
}
