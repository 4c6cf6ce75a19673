namespace Quenda.Monetization.Ads.Mediation;

/// <summary>An ad unit with its place in a waterfall.</summary>
public class QDAdUnitOrdered : QDAdUnit
{
    /// <summary>Lower loads first.</summary>
    public int prio;

    /// <summary>Seconds that a load may take; 0 or below means no limit.</summary>
    public int timeout = -1;
}
