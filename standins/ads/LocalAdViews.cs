/*
 * Shows ads in views that stay in place, one view per unit id. An ad appears when the unit has
 * both a wanted view and a waiting ad, so Show and OnLoaded both end in Present, whichever comes
 * last. Create must come before the setters and Show, which throw for an unknown unit; Hide
 * ignores one.
 */
namespace Cubevolley.StandIns;

sealed class LocalAdViews(LocalAdNetwork network, string format, Vector2 size) : LocalAdChannel(network, format), IAdViews
{
    readonly Dictionary<string, AdView> views = [];

    public void Create(string unitId, AdPosition position)
    {
        Record("create", unitId, new { position });
        // A repeated call keeps the existing view and its first position, and only loads again.
        if (!views.ContainsKey(unitId))
        {
            var view = views[unitId] = AdViewLayout.Create(size, position);
            view.Clicked += Click;
            view.WentStale += () => Load(unitId);
        }

        Load(unitId);
    }

    public void SetBackground(string unitId, Color color)
    {
        Record("setBackground", unitId, color);
        views[unitId].Background.Color = color;
    }

    public void SetPlacement(string unitId, string placement)
    {
        Record("setPlacement", unitId, new { placement });
        views[unitId].Placement = placement;
    }

    public void SetAutoRefresh(string unitId, bool on)
    {
        Record("setAutoRefresh", unitId, new { on });
        views[unitId].Refreshes = on;
    }

    public void Show(string unitId)
    {
        Record("show", unitId);
        views[unitId].IsWanted = true;
        Present(unitId);
    }

    public void Hide(string unitId)
    {
        Record("hide", unitId);
        if (views.TryGetValue(unitId, out var view))
            view.IsWanted = false;
    }

    protected override void OnLoaded(string unitId) => Present(unitId);

    /// <summary>An ad pays once, when it first appears.</summary>
    void Present(string unitId)
    {
        // Remove comes last, so an ad that arrives for a hidden view stays in Waiting until Show.
        if (!views.TryGetValue(unitId, out var view) || !view.IsWanted || !Waiting.Remove(unitId, out var loaded))
            return;

        // The placement is fixed here; a later SetPlacement affects only the next ad.
        var ad = view.Ad = loaded with { Placement = view.Placement };
        Latency.After(0, () => Pay(ad));
    }
}
