/*
 * Makes up the result of a load without asking anyone. Sold and Unsold both build their waterfall
 * from the same supplier list and differ in the winner's index, which decides each supplier's
 * state, error and share of the time.
 */
namespace Cubevolley.StandIns;

/// <summary>The story of a load: three suppliers in a row, of which the second is the one that ever has an ad.</summary>
static class LocalAuction
{
    const int Winner = 1;

    static readonly string[] Suppliers = ["LocalBidder", "LocalExchange", "LocalHouse"];

    static readonly AdError NoFill = new(AdErrorCode.NoFill, "No ad is on offer.")
    {
        SupplierCode = 1,
        SupplierMessage = "Nothing in stock.",
    };

    public static AdDetails Sold(string unitId, string format, double revenue, long latencyMillis) =>
        new(unitId, format, Suppliers[Winner])
        {
            NetworkPlacement = Slot(unitId, Winner),
            CreativeId = "placeholder",
            Revenue = revenue,
            RevenuePrecision = "exact",
            Buyer = "LocalBuyer",
            LatencyMillis = latencyMillis,
            Waterfall = Waterfall(unitId, latencyMillis, Winner),
        };

    /// <summary>
    /// An index past the end, 3, puts all suppliers before the winner, so each of them is marked as
    /// failed.
    /// </summary>
    public static AdError Unsold(string unitId, long latencyMillis) => NoFill with
    {
        LoadFailureInfo = $"None of {Suppliers.Length} suppliers had an ad.",
        Waterfall = Waterfall(unitId, latencyMillis, winner: Suppliers.Length),
    };

    static AdWaterfall Waterfall(string unitId, long latencyMillis, int winner)
    {
        // Suppliers after the winner are not asked. With 900 ms, a sale at index 1 asks two, at
        // 450 ms each and 0 for the third; an unsold load asks three, at 300 ms each. The division
        // drops any remainder.
        var asked = Math.Min(winner + 1, Suppliers.Length);
        return new("local", "control", latencyMillis, [.. Suppliers.Select(Attempt)]);

        AdAttempt Attempt(string name, int place) => new(
            new(name, name + "Adapter", App.Version, App.Version),
            place < winner ? AdAttemptState.Failed : place == winner ? AdAttemptState.Loaded : AdAttemptState.NotAsked,
            IsBidding: place == 0,
            place < asked ? latencyMillis / asked : 0)
        {
            Credentials = new Dictionary<string, object?> { ["slot"] = Slot(unitId, place) },
            Error = place < winner ? NoFill : null,
        };
    }

    /// <summary>
    /// Sold uses the same form, so its NetworkPlacement equals the winning attempt's slot.
    /// </summary>
    static string Slot(string unitId, int place) => $"{unitId}-{place}";
}
