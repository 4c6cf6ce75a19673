namespace Cubevolley.Platform;

/// <summary>All ad units of one format. Every listener hears of every unit, whose id comes first.</summary>
public interface IAdChannel
{
    event Action<string, AdDetails>? Loaded;

    event Action<string, AdError>? LoadFailed;

    event Action<string, AdDetails>? Clicked;

    /// <summary>Once for each paid impression.</summary>
    event Action<string, AdDetails>? RevenuePaid;

    /// <summary>Is answered, however late, by one <see cref="Loaded"/> or one <see cref="LoadFailed"/>.</summary>
    void Load(string unitId);

    void SetParameter(string unitId, string key, string value);
}

/// <summary>A format that covers the game until the player closes it.</summary>
public interface IFullScreenAds : IAdChannel
{
    event Action<string, AdDetails>? Displayed;

    event Action<string, AdError>? DisplayFailed;

    /// <summary>Only for a rewarded ad that was watched to its end, and before <see cref="Hidden"/>.</summary>
    event Action<string, AdDetails>? RewardEarned;

    event Action<string, AdDetails>? Hidden;

    bool IsReady(string unitId);

    /// <summary>
    /// Is answered by <see cref="Displayed"/> and later <see cref="Hidden"/>, or by <see cref="DisplayFailed"/>.
    /// </summary>
    void Show(string unitId, string? placement = null);
}

public enum AdPosition { TopLeft, Top, TopRight, Center, Left, Right, BottomLeft, Bottom, BottomRight }

/// <summary>A format that lies over a part of the running game. It reports neither display nor hiding.</summary>
public interface IAdViews : IAdChannel
{
    /// <summary>Makes the unit's view, hidden, unless it has one; either way a load starts.</summary>
    void Create(string unitId, AdPosition position);

    void SetBackground(string unitId, Color color);

    void SetPlacement(string unitId, string placement);

    /// <summary>While on, as it is at first, a view that is showing loads a new ad now and then.</summary>
    void SetAutoRefresh(string unitId, bool on);

    /// <summary>The view appears as soon as it has an ad.</summary>
    void Show(string unitId);

    void Hide(string unitId);
}
