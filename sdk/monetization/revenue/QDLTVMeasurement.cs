namespace Quenda.Core;

/// <summary>The player's lifetime value: all ad revenue since the install, in US dollars.</summary>
public static class QDLTVMeasurement
{
    public const string PP_LTV = "qd_ltv";

    static readonly StoredNumber Total = new(PP_LTV, anySign: true);
    static readonly PerLaunch<Action<double>?> listeners = new();

    /// <summary>Carries the amount just added, not the total.</summary>
    public static event Action<double> OnNewRevenueTracked
    {
        add => listeners.Value += value;
        remove => listeners.Value -= value;
    }

    public static string GetLtv() => Total.Text;

    public static double GetLtvValue() => Total.Value;

    public static void AddRevenue(double revenue)
    {
        var old = Total.Value;
        Total.Value = old + revenue;
        Log.Info($"LTV Stored: - Last Stored LTV: {old}- Current Revenue tracked: {revenue}- New LTV stored: {Total.Text}");
        listeners.Value?.Invoke(revenue);
    }
}
