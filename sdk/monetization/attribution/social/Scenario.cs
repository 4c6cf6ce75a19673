/*
 * Bundles the revenue module's counter, stored sum and limits into one value that can be compared
 * part by part. QDFacebookUnitTest fills one through the builder with what it expects and another
 * through the constructor with what it finds, so the parts hold current values as well, despite
 * their names.
 */
namespace Quenda.MMP.Facebook._UnitTest;

/// <summary>A state of the social network's revenue module.</summary>
public readonly record struct Scenario(
    int expectedImpressionCounter, double expectedAggregatedRevenue, int expectedRevenueEventFrequency,
    double expectedRevenueAmountMultiplier, double expectedRevenueAmountIncrementer, double expectedRevMinValue)
{
    public sealed class Builder
    {
        /// <summary>
        /// Starts with every part at 0, which is what a part keeps if its setter is not called.
        /// </summary>
        Scenario built;

        public Builder SetExpectedImpressionCounter(int value) => Keep(built with { expectedImpressionCounter = value });

        public Builder SetExpectedAggregatedRevenue(double value) => Keep(built with { expectedAggregatedRevenue = value });

        public Builder SetExpectedRevenueEventFrequency(int value) => Keep(built with { expectedRevenueEventFrequency = value });

        public Builder SetExpectedRevenueAmountMultiplier(double value) =>
            Keep(built with { expectedRevenueAmountMultiplier = value });

        public Builder SetExpectedRevenueAmountIncrementer(double value) =>
            Keep(built with { expectedRevenueAmountIncrementer = value });

        public Builder SetExpectedRevMinValue(double value) => Keep(built with { expectedRevMinValue = value });

        public Scenario Build() => built;

        Builder Keep(Scenario changed)
        {
            built = changed;
            return this;
        }
    }
}
