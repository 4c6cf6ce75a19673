/*
 * Counts launches and measures the days since the first and the last connection, with preferences
 * carrying the values between launches. CountSession runs when the core wakes, RecordConnection
 * later, when it initializes.
 */
namespace Quenda.Core;

public sealed partial class QDCore
{
    public const string PP_DATE_FIRST_CO = "dateFirstCo";
    public const string PP_DATE_LAST_CO = "dateLastCo";
    public const string PP_CURRENT_SESSION_NUMBER = "CurrentSessionNumber";

    bool _isFirstConnection;
    int _daysSinceFirstConnection;
    int _daysSinceLastConnection;
    int _currentSessionNumber;

    public bool IsFirstConnection => _isFirstConnection;

    /// <summary>In whole days.</summary>
    public int DaysSinceFirstConnection => _daysSinceFirstConnection;

    /// <summary>In whole days.</summary>
    public int DaysSinceLastConnection => _daysSinceLastConnection;

    /// <summary>1 in the first launch.</summary>
    public int CurrentSessionNumber => _currentSessionNumber;

    void CountSession()
    {
        _currentSessionNumber = SavedValue.Int(PP_CURRENT_SESSION_NUMBER) + 1;
        Preferences.SetInt(PP_CURRENT_SESSION_NUMBER, _currentSessionNumber);
    }

    void RecordConnection()
    {
        var now = WallClock.Now;
        var nowText = DateUtils.ToInvariant(now);
        // Days drops the fraction and ignores the calendar: 47 hours give 1, and 23:00 to 01:00
        // the next morning gives 0.
        int DaysSince(string key) => (now - StoredDate(key, now)).Days;

        // Has to be read before the first date is stored below, or no launch would count as the
        // first.
        _isFirstConnection = !Preferences.Has(PP_DATE_FIRST_CO);
        if (_isFirstConnection)
        {
            Preferences.SetString(PP_DATE_FIRST_CO, nowText);
            Log("Save Date First Connection : " + nowText);
        }

        _daysSinceFirstConnection = DaysSince(PP_DATE_FIRST_CO);
        _daysSinceLastConnection = _isFirstConnection ? 0 : DaysSince(PP_DATE_LAST_CO);
        // Overwritten only after the difference has been taken; any earlier, the days since the
        // last connection would come out as 0.
        Preferences.SetString(PP_DATE_LAST_CO, nowText);
        Log("Day since first connection : " + _daysSinceFirstConnection);
        Log("Day since last connection : " + _daysSinceLastConnection);
        Log("Session #: " + _currentSessionNumber);
    }

    /// <summary>
    /// A damaged date starts again from now, or it would be reported at every launch and no day would ever pass.
    /// </summary>
    static DateTime StoredDate(string key, DateTime now)
    {
        var text = Preferences.GetString(key);
        if (DateUtils.IsDate(text))
            return DateUtils.ConvertInvariant(text);

        // The caller gets the current time too, so a damaged date counts as 0 days in this launch.
        Preferences.SetString(key, DateUtils.ToInvariant(SavedValue.Skip(key, now, "a date")));
        return now;
    }
}
