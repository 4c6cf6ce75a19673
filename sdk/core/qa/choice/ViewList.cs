namespace Quenda.Core.QAMode;

/// <summary>The views of a list. They are made as they are needed, and hidden rather than destroyed when they are not.</summary>
public sealed class ViewList<TView> where TView : Component
{
    readonly List<TView> views = [];

    public float VisibleHeight => views.Where(view => view.Owner.IsActive).Sum(view => view.Owner.Get<UiRect>().Height);

    public void Show<TItem>(IEnumerable<TItem> items, Func<TView> make, Action<TView, TItem> fill)
    {
        var used = 0;
        foreach (var item in items)
        {
            if (used == views.Count)
                views.Add(make());
            views[used].Owner.SetActive(true);
            fill(views[used++], item);
        }

        foreach (var surplus in views.Skip(used))
            surplus.Owner.SetActive(false);
    }
}
