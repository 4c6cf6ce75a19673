namespace Cubevolley.Platform;

public sealed partial class SceneObject
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's rectangle, if it is part of the interface.</summary>
    public UiRect? Rect { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component that is already set up. On an active object it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (component is UiRect rect)
        {
            Rect = rect;
            rect.Reflow();
        }

        component.Sync();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T GetBelow<T>(bool includeInactive = false) where T : class =>
        FindBelow<T>(includeInactive) ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} on or below it.");

    /// <summary>The first one on this object or below it, depth first. Children that are switched off are passed over.</summary>
    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own)
            return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.IsActive) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    internal void CollectComponents<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.IsActive)
                child.CollectComponents(found, includeInactive);
        }
    }

    internal void RemoveNow(Component component)
    {
        component.Retire();
        component.MarkGone();
        components.Remove(component);
    }
}
