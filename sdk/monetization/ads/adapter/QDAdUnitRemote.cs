/*
 * Turns one configuration string into the fields of an ordered ad unit. The constructor strips
 * spaces, checks the whole string against Grammar and only then splits it, so the first four parts
 * can be read by index. For example, int:2:ios:abc:30 becomes an interstitial on iOS with unit id
 * abc, prio 2 and timeout 30.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Quenda.Monetization.Ads.Mediation;

namespace Quenda.Mediation.ApplovinMax;

/// <summary>An ad unit as the remote configuration spells it: TYPE:PRIO:PLATFORM:UNITID, then perhaps :TIMEOUT.</summary>
public sealed partial class QDAdUnitRemote : QDAdUnitOrdered
{
    readonly string _remoteAdUnit;

    public QDAdUnitRemote(string remoteAdUnit)
    {
        _remoteAdUnit = remoteAdUnit.Replace(" ", "");
        // A string that does not match sets none of the fields below, and IsValid tells such a
        // unit apart.
        if (!IsValid())
            return;

        var parts = _remoteAdUnit.Split(':');
        unitId = parts[3];
        // The grammar has let through five types, so the last case can only be RV.
        adType = parts[0].ToUpperInvariant() switch
        {
            "INT" => QDAdType.Interstitial,
            "BN" => QDAdType.Banner,
            "MREC" => QDAdType.MREC,
            "APPOPEN" => QDAdType.AppOpen,
            _ => QDAdType.Rewarded,
        };
        platform = parts[2].ToUpperInvariant() switch
        {
            "IOS" => QDPlatform.IOS,
            "AMAZON" => QDPlatform.Amazon,
            _ => QDPlatform.Android,
        };
        prio = ReadNumber(parts[1]);
        if (parts.Length > 4)
            timeout = ReadNumber(parts[4]);
    }

    [GeneratedRegex(@"^(?i)(INT|BN|RV|MREC|APPOPEN):\d+:(ANDROID|IOS|AMAZON):[^:]+(?::(\d+))?$", RegexOptions.CultureInvariant)]
    private static partial Regex Grammar { get; }

    public bool IsValid() => Grammar.IsMatch(_remoteAdUnit);

    /// <summary>The grammar lets through too many digits, and digits of any script.</summary>
    int ReadNumber(string digits)
    {
        try
        {
            return int.Parse(digits, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            // The unit still counts as valid, with -1 as the number. A prio of 99999999999 ends
            // here, being too big for an int.
            Log.Warning($"Failed to parse value for ad unit {_remoteAdUnit}. Error: {fault.Message}");
            return -1;
        }
    }
}
