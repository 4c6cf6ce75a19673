/*
 * Fills a reel's list of hidden symbols, from which the reel later spawns the copies it shows. For
 * each symbol BuildStrip picks a weighted row, lets ScaleRewards raise the cube level and shot
 * percents by the row's distance from the first, then makes a cube on even turns and a power-up on
 * odd ones. The raised values live in fields that DrawPowerUpType and PercentOf read, so scaling
 * has to come before them. The machine needs at least one row, because the first supplies the base
 * values.
 */
using static Cubevolley.Game.SlotElement;

namespace Cubevolley.Game;

// The strip: hidden master symbols, cubes and power-ups in turn, drawn from the machine's rows.
public sealed partial class Slot
{
    const int StripLength = 16;
    const float ShotPercentPerRow = 0.05f;

    public List<SlotElement> slotElements = [];

    int smallestCoinLevel;
    int coinLevel;
    float doubleShootPercent;
    float tripleShootPercent;
    float quadraShootPercent;

    static bool DrawsAtLeast(float threshold) => Chance.Rules.Value() >= threshold;

    void BuildStrip(SlotMachine machine)
    {
        var (control, firstRow) = (GeneralControl.Instance, machine.rewardPossiblityList[0]);
        // Repeats each row chanceCount times, so an even pick becomes a weighted one: counts of 3
        // and 1 give four entries and odds of 75 % and 25 %. A count of 0 drops the row, and a
        // negative one throws.
        List<RewardPossiblity> rewardChanceList =
            [.. machine.rewardPossiblityList.SelectMany(row => Enumerable.Repeat(row, row.chanceCount))];
        coinLevel = smallestCoinLevel = control.GetRandomCoinLevelForSlot(true, firstRow.coinLevelRangeMin);

        for (var i = 0; i < StripLength; i++)
        {
            var symbol = Scene.Spawn(machine.coinSlotElementPrefab, Owner);
            symbol.Owner.SetActive(false);
            var row = Chance.Rules.Pick(rewardChanceList);
            if (row.rewardLevel >= firstRow.rewardLevel)
                ScaleRewards(firstRow, rowsAbove: row.rewardLevel - firstRow.rewardLevel);

            if (i % 2 == 0)
            {
                // Rows far above the first can push coinLevel past the top cube, so the level is
                // capped here.
                var level = Math.Min(coinLevel, GeneralControl.TopCubeLevel);
                symbol.SetCoinElement(row.rewardLevel, level, GeneralControl.CubeColor(level));
            }
            else
            {
                var type = DrawPowerUpType();
                symbol.SetPowerUpElemet(row.rewardLevel, type, PercentOf(type, row));
            }

            slotElements.Add(symbol);
            Log.Info("Loop");
        }
    }

    void ScaleRewards(RewardPossiblity firstRow, int rowsAbove)
    {
        // Starts from the smallest level and not from the last result, so rises do not pile up
        // between turns: 5 with two rows above gives 7 each time.
        coinLevel = smallestCoinLevel + rowsAbove;
        doubleShootPercent = Raised(firstRow.minDoubleShootPowerUpPercent);
        tripleShootPercent = Raised(firstRow.minTripleShootPowerUpPercent);
        quadraShootPercent = Raised(firstRow.minQuadraShootPowerUpPercent);

        // A minimum of 0 stays 0 on higher rows, because the draw methods test for it; 0.1 with
        // two rows above gives 0.2.
        float Raised(float minimum) => minimum == 0 ? 0 : minimum + rowsAbove * ShotPercentPerRow;
    }

    /// <summary>Every threshold is met with a fresh draw.</summary>
    PowerUpType DrawPowerUpType()
    {
        if (doubleShootPercent == 0 && tripleShootPercent == 0 && quadraShootPercent == 0)
            return DrawsAtLeast(0.66f) ? PowerUpType.FireRate : DrawsAtLeast(0.33f) ? PowerUpType.Damage : PowerUpType.FireRange;

        // Later chances are products of the earlier misses: with draws even from 0 to 1, FireRate
        // gets 15 %, Damage 0.85 * 0.3 = 25.5 %, FireRange about 26.8 % and the shot types about
        // 32.7 %.
        return DrawsAtLeast(0.85f) ? PowerUpType.FireRate
            : DrawsAtLeast(0.7f) ? PowerUpType.Damage
            : DrawsAtLeast(0.55f) ? PowerUpType.FireRange
            : DrawShotType();
    }

    PowerUpType DrawShotType()
    {
        if (tripleShootPercent <= 0)
            return PowerUpType.DoubleShootChance;
        if (quadraShootPercent <= 0)
            return DrawsAtLeast(0.5f) ? PowerUpType.DoubleShootChance : PowerUpType.TripleShootChance;

        return DrawsAtLeast(0.66f) ? PowerUpType.DoubleShootChance
            : DrawsAtLeast(0.33f) ? PowerUpType.TripleShootChance
            : PowerUpType.QuadraShootChance;
    }

    float PercentOf(PowerUpType type, RewardPossiblity row) => type switch
    {
        PowerUpType.DoubleShootChance => doubleShootPercent,
        PowerUpType.TripleShootChance => tripleShootPercent,
        PowerUpType.QuadraShootChance => quadraShootPercent,
        _ => row.basePropertyPowerUpPercent,
    };
}
