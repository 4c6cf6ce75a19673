namespace Quenda.Core;

/// <summary>A component that is found in the scene, or else created, when it is first asked for.</summary>
public abstract class QDSingleton<T> : Component where T : Component, new()
{
    static readonly PerLaunch<T?> _instance = new();

    public static T Instance => _instance.Value is { IsGone: false } alive ? alive : Find() ?? Create();

    /// <summary>The first in the scene wins, and outlives scene loads if its object is a root.</summary>
    static T? Find()
    {
        if (Scene.FindAll<T>() is not [var first, ..] found)
            return null;

        foreach (var extra in found.Skip(1))
            extra.Remove();
        if (first.Owner.Parent is null)
            Scene.Persist(first.Owner);
        return _instance.Value = first;
    }

    static T Create()
    {
        var name = typeof(T).FullName!;
        EngineLog.Info($"[QDSingleton] An instance of {name} has been created.");

        // Stored before it wakes, because waking may lead back here.
        var created = _instance.Value = new T();
        return Scene.Create(name).Add(created);
    }
}
