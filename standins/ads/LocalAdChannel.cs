/*
 * Runs the load cycle of one ad format. Load journals the call and schedules Answer, which either
 * raises LoadFailed or puts an ad into Waiting and raises Loaded. Subclasses take ads out of
 * Waiting when they show them, and report through Click and Pay.
 */
namespace Cubevolley.StandIns;

/// <summary>What all formats share: loading, and holding each unit's loaded ad.</summary>
abstract class LocalAdChannel(LocalAdNetwork network, string format) : IAdChannel
{
    public event Action<string, AdDetails>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdDetails>? Clicked;

    public event Action<string, AdDetails>? RevenuePaid;

    protected LocalAdNetwork Network => network;

    /// <summary>The ads that are loaded and have not been shown yet, by unit id.</summary>
    protected Dictionary<string, AdDetails> Waiting { get; } = [];

    public void Load(string unitId)
    {
        Record("load", unitId);
        // A unit's own delay wins over the general one. A delay of 1.5 seconds is reported as 1500
        // milliseconds.
        var seconds = network.Settings.LoadSecondsByUnit.GetValueOrDefault(unitId, network.Settings.LoadSeconds);
        Latency.After(seconds, () => Answer(unitId, latencyMillis: (long)(seconds * 1000)));
    }

    public void SetParameter(string unitId, string key, string value) => Record("setParameter", unitId, new { key, value });

    /// <summary>
    /// Runs after the Loaded listeners, which may already have taken the ad out of Waiting.
    /// </summary>
    protected virtual void OnLoaded(string unitId) { }

    protected void Click(AdDetails ad) => Clicked?.Invoke(ad.UnitId, ad);

    protected void Pay(AdDetails ad) => RevenuePaid?.Invoke(ad.UnitId, ad);

    protected void Record(string call, string unit, object? with = null) =>
        network.Record(call, with is null ? new { format, unit } : new { format, unit, with });

    void Answer(string unitId, long latencyMillis)
    {
        var settings = network.Settings;
        // Checked when the answer is due, not when it was requested, so a load made before the
        // network has started can still succeed.
        if (!network.IsInitialized)
        {
            LoadFailed?.Invoke(unitId, new(AdErrorCode.NotStarted, "The ad network has not been started."));
        }
        else if (!settings.FillByUnit.GetValueOrDefault(unitId, settings.Fill))
        {
            LoadFailed?.Invoke(unitId, LocalAuction.Unsold(unitId, latencyMillis));
        }
        else
        {
            // Stored before Loaded is raised, so a listener can show the ad at once. A second load
            // of the unit replaces an ad still waiting.
            var ad = Waiting[unitId] = LocalAuction.Sold(unitId, format, settings.Revenue, latencyMillis);
            Loaded?.Invoke(unitId, ad);
            OnLoaded(unitId);
        }
    }
}
