namespace Cubevolley.StandIns;

/// <summary>An ad network that sells nothing: every ad is a placeholder that it draws itself.</summary>
sealed class LocalAdNetwork : IAdNetwork
{
    const string Service = "ads";

    static readonly Vector2 BannerSize = new(960, 150);
    static readonly Vector2 RectangleSize = new(840, 700);

    readonly ServiceJournal journal;

    public LocalAdNetwork(AdNetworkSettings settings, ServiceJournal journal)
    {
        Settings = settings;
        this.journal = journal;
        Interstitials = new LocalFullScreenAds(this, "interstitial", new("AD BREAK", "ENDS IN", "CONTINUE"));
        Rewarded = new LocalFullScreenAds(this, "rewarded", new("REWARD AD", "REWARD IN", "COLLECT", Rewards: true));
        AppOpen = new LocalFullScreenAds(this, "appOpen", new("WELCOME BACK", "ENDS IN", "PLAY"));
        Banners = new LocalAdViews(this, "banner", BannerSize);
        Rectangles = new LocalAdViews(this, "rectangle", RectangleSize);
    }

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    public IFullScreenAds Interstitials { get; }

    public IFullScreenAds Rewarded { get; }

    public IFullScreenAds AppOpen { get; }

    public IAdViews Banners { get; }

    public IAdViews Rectangles { get; }

    internal AdNetworkSettings Settings { get; }

    /// <summary>There is room for one full-screen ad, whatever its format.</summary>
    internal bool IsScreenTaken { get; set; }

    public void Initialize(string key)
    {
        Record("initialize");
        Latency.After(Settings.StartSeconds, () =>
        {
            IsInitialized = key.Length > 0;
            Initialized?.Invoke();
        });
    }

    public void SetUserConsent(bool given) => Record("setUserConsent", new { given });

    public void SetDoNotSell(bool doNotSell) => Record("setDoNotSell", new { doNotSell });

    // The id also opens the player's entries at the back office, so it stays out of the journal.
    public void SetUserId(string userId) => Record("setUserId");

    public void SetParameter(string key, string value) => Record("setParameter", new { key, value });

    internal void Record(string call, object? details = null) => journal.Record(Service, call, details);
}
