/*
 * Runs the normal revenue module and adds log lines for a person to read. StartTest reports how
 * initialization ended, and CheckConditions compares the module's live fields with one fixed
 * expected state, logging a line for each difference and nothing when they agree.
 */
namespace Quenda.MMP.Facebook._UnitTest;

/// <summary>Takes the place of <see cref="QDFacebook"/> in a build that is checked by hand, and only adds to the log.</summary>
public sealed class QDFacebookUnitTest : QDFacebook
{
    /// <summary>Logs each way in which the module's state differs from the expected one.</summary>
    public void CheckConditions()
    {
        // The state after a single impression without revenue, from an empty sum: 0 is below the
        // minimum of 0.01, so nothing is sent and the counter stays at 1. An impression that sends
        // a purchase would put the counter back to 0.
        var expected = new Scenario.Builder()
            .SetExpectedImpressionCounter(1)
            .SetExpectedAggregatedRevenue(0)
            .SetExpectedRevenueEventFrequency(1)
            .SetExpectedRevenueAmountMultiplier(1)
            .SetExpectedRevenueAmountIncrementer(0)
            .SetExpectedRevMinValue(DefaultMinValue)
            .Build();
        // These arguments go by position and must follow Scenario's order; swapping multiplier and
        // incrementer would still compile.
        var current = new Scenario(
            _impressionCounter, _aggregatedRevenue.Value, shaping.Frequency,
            shaping.Multiplier, shaping.Incrementer, _revMinValue);
        CompareScenarios(current, expected);
    }

    protected override void InitializeCallbacks()
    {
        Callbacks.OnInitialized += StartTest;
        base.InitializeCallbacks();
    }

    void StartTest(bool initialized) =>
        LogTest(initialized ? "Facebook module initialized successfully" : "Facebook module failed to initialize");

    void CompareScenarios(Scenario current, Scenario expected)
    {
        Compare(scenario => scenario.expectedImpressionCounter, "Impression counter is not as expected");
        Compare(scenario => scenario.expectedAggregatedRevenue, "Aggregated revenue is not as expected");
        Compare(scenario => scenario.expectedRevenueEventFrequency, "Revenue event frequency is not as expected");
        Compare(scenario => scenario.expectedRevenueAmountMultiplier, "Revenue amount multiplier is not as expected");
        Compare(scenario => scenario.expectedRevenueAmountIncrementer, "Revenue amount incrementer is not as expected");
        Compare(scenario => scenario.expectedRevMinValue, "Revenue min value is not as expected");

        void Compare(Func<Scenario, double> part, string complaint)
        {
            // The comparison is exact, so even a tiny rounding remainder in the revenue sum is
            // logged as a difference.
            if (part(current) != part(expected))
                LogTest(complaint);
        }
    }

    void LogTest(string message) => Log("[UnitTest]" + message);
}
