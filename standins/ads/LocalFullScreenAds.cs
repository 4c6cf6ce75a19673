/*
 * Shows a loaded ad over the whole screen and reports its course. Show either fails or opens the
 * screen; the screen's events then become Clicked, RewardEarned and Hidden. The screen is shared
 * by all formats through the network's IsScreenTaken.
 */
namespace Cubevolley.StandIns;

sealed class LocalFullScreenAds(LocalAdNetwork network, string format, FullScreenScript script)
    : LocalAdChannel(network, format), IFullScreenAds
{
    public event Action<string, AdDetails>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdDetails>? RewardEarned;

    public event Action<string, AdDetails>? Hidden;

    public bool IsReady(string unitId) => Waiting.ContainsKey(unitId);

    public void Show(string unitId, string? placement = null)
    {
        Record("show", unitId, new { placement });
        // The ad leaves Waiting before the other checks, so a refused ad is spent and the unit
        // needs another Load.
        if (!Waiting.Remove(unitId, out var ad))
            Fail(unitId, new(AdErrorCode.NotReady, "No ad is loaded."));
        else if (Network.IsScreenTaken)
            Fail(unitId, new(AdErrorCode.ScreenTaken, "Another ad is on screen."));
        else if (Network.Settings.DisplayFails)
            Fail(unitId, new(AdErrorCode.DisplayFailed, "The ad could not be drawn."));
        else
            Open(ad with { Placement = placement ?? "" });
    }

    /// <summary>
    /// Reported in a later frame, after Show has returned to its caller.
    /// </summary>
    void Fail(string unitId, AdError error) => Latency.After(0, () => DisplayFailed?.Invoke(unitId, error));

    void Open(AdDetails ad)
    {
        // Taken at once, so a second Show in the same frame is refused.
        Network.IsScreenTaken = true;
        var screen = FullScreenAdLayout.Open(script);
        screen.Clicked += () => Click(ad);
        screen.Closed += () =>
        {
            // Released before Hidden is raised, so a listener can open the next ad.
            Network.IsScreenTaken = false;
            Hidden?.Invoke(ad.UnitId, ad);
        };
        if (script.Rewards)
            screen.Ended += () => RewardEarned?.Invoke(ad.UnitId, ad);

        Latency.After(0, () =>
        {
            Displayed?.Invoke(ad.UnitId, ad);
            Pay(ad);
        });
    }
}
