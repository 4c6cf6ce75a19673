namespace Quenda.Mediation;

/// <summary>All that can happen to the ads of one type. The hub gives a public name to those that a format reports.</summary>
sealed class QDAdEvents
{
    public Action<QDAdInfo>? Loaded;
    public Action<QDAdInfo>? Displayed;
    public Action<QDAdInfo>? Closed;
    public Action<QDAdInfo>? Clicked;
    public Action<QDAdInfo>? Rewarded;
    public Action<string, QDAdInfo>? Impression;
    public Action? LoadFailed;
    public Action<QDAdInfo>? DisplayFailed;
}
