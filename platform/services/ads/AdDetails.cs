namespace Cubevolley.Platform;

/// <summary>What the ad network tells of one ad.</summary>
public sealed record AdDetails(string UnitId, string Format, string Network)
{
    public string NetworkPlacement { get; init; } = "";

    /// <summary>Where the game showed it; empty until then.</summary>
    public string Placement { get; init; } = "";

    public string CreativeId { get; init; } = "";

    /// <summary>In US dollars.</summary>
    public double Revenue { get; init; }

    public string RevenuePrecision { get; init; } = "";

    /// <summary>The buying platform that won the impression.</summary>
    public string Buyer { get; init; } = "";

    public long LatencyMillis { get; init; }

    public AdWaterfall? Waterfall { get; init; }
}

public enum AdErrorCode { NoFill, NotStarted, NotReady, ScreenTaken, DisplayFailed }

public sealed record AdError(AdErrorCode Code, string Message)
{
    public string LoadFailureInfo { get; init; } = "";

    /// <summary>The code and the words of the supplier that failed, where one did.</summary>
    public int SupplierCode { get; init; }

    public string SupplierMessage { get; init; } = "";

    public AdWaterfall? Waterfall { get; init; }
}

/// <summary>The suppliers that one load went through, in the order in which they were to be asked.</summary>
public sealed record AdWaterfall(string Name, string TestName, long LatencyMillis, IReadOnlyList<AdAttempt> Attempts);

public sealed record AdSupplier(string Name, string Adapter, string AdapterVersion, string SdkVersion);

public enum AdAttemptState { NotAsked, Loaded, Failed }

public sealed record AdAttempt(AdSupplier? Supplier, AdAttemptState State, bool IsBidding, long LatencyMillis)
{
    /// <summary>The ids by which the supplier knows the ad unit.</summary>
    public IReadOnlyDictionary<string, object?> Credentials { get; init; } = new Dictionary<string, object?>();

    public AdError? Error { get; init; }
}
