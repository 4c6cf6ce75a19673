namespace Quenda.Core;

/// <summary>Keeps the total time played, without the time for which the game was in the background.</summary>
public sealed class QDPlaytimeMeasurement : QDSingleton<QDPlaytimeMeasurement>
{
    public const string PP_TOTAL_PLAYTIME = "qd_total_playtime";

    const float StoreEverySeconds = 10;

    static readonly StoredNumber TotalSeconds = new(PP_TOTAL_PLAYTIME);

    DateTime _lastStoredDate;
    bool isAway;

    /// <summary>Adds the time since it was last stored, and gives the total in whole seconds.</summary>
    public int StoreTime()
    {
        var now = WallClock.Now;
        TotalSeconds.Value += isAway ? 0 : Math.Abs((now - _lastStoredDate).TotalSeconds);
        _lastStoredDate = now;
        return (int)Math.Round(TotalSeconds.Value, MidpointRounding.AwayFromZero);
    }

    public int GetTotalPlaytime() => StoreTime();

    protected override void Wake()
    {
        _lastStoredDate = WallClock.Now;
        Run(IEStoreRegularly());
    }

    protected override void OnFocusChanged(bool focused) => SetAway(!focused);

    protected override void OnPauseChanged(bool paused) => SetAway(paused);

    protected override void OnQuit() => StoreTime();

    /// <summary>A desktop window keeps running without the focus, so being away has to be remembered.</summary>
    void SetAway(bool away)
    {
        StoreTime();
        isAway = away;
    }

    IEnumerator<Wait> IEStoreRegularly()
    {
        while (true)
        {
            StoreTime();
            yield return Wait.Seconds(StoreEverySeconds);
        }
    }
}
