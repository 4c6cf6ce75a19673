namespace Quenda.Core;

public sealed partial class QDCore
{
    public const string PP_DATE_FIRST_CO = "dateFirstCo";
    public const string PP_DATE_LAST_CO = "dateLastCo";
    public const string PP_CURRENT_SESSION_NUMBER = "CurrentSessionNumber";

    public bool IsFirstConnection { get; private set; }

    /// <summary>In whole days.</summary>
    public int DaysSinceFirstConnection { get; private set; }

    /// <summary>In whole days.</summary>
    public int DaysSinceLastConnection { get; private set; }

    /// <summary>1 in the first launch.</summary>
    public int CurrentSessionNumber { get; private set; }

    void CountSession()
    {
        CurrentSessionNumber = Preferences.GetInt(PP_CURRENT_SESSION_NUMBER) + 1;
        Preferences.SetInt(PP_CURRENT_SESSION_NUMBER, CurrentSessionNumber);
    }

    void RecordConnection()
    {
        var now = WallClock.Now;
        var nowText = DateUtils.ToInvariant(now);
        int DaysSince(string key) => (now - DateUtils.ConvertInvariant(Preferences.GetString(key, nowText))).Days;

        IsFirstConnection = !Preferences.Has(PP_DATE_FIRST_CO);
        if (IsFirstConnection)
        {
            Preferences.SetString(PP_DATE_FIRST_CO, nowText);
            Log("Save Date First Connection : " + nowText);
        }

        DaysSinceFirstConnection = DaysSince(PP_DATE_FIRST_CO);
        DaysSinceLastConnection = IsFirstConnection ? 0 : DaysSince(PP_DATE_LAST_CO);
        Preferences.SetString(PP_DATE_LAST_CO, nowText);
        Log("Day since first connection : " + DaysSinceFirstConnection);
        Log("Day since last connection : " + DaysSinceLastConnection);
        Log("Session #: " + CurrentSessionNumber);
    }
}
