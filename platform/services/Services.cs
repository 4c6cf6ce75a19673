namespace Cubevolley.Platform;

/// <summary>The running launch's outside services, each reached by its interface.</summary>
public static class Services
{
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static T? Find<T>() where T : class => Engine.Current.Setup.Services.Find<T>();
}

/// <summary>Makes each service at its first use, on the main thread, and disposes it when the launch ends.</summary>
public sealed class ServiceRegistry
{
    readonly Dictionary<Type, Lazy<object>> services = [];

    /// <summary>Provides a service, in place of any provided earlier for the same type.</summary>
    public void Provide<T>(Func<T> create) where T : class => services[typeof(T)] = new(create);

    internal T? Find<T>() where T : class => services.TryGetValue(typeof(T), out var service) ? (T)service.Value : null;

    internal void Dispose()
    {
        foreach (var service in services.Values.Where(lazy => lazy.IsValueCreated).Select(lazy => lazy.Value).Distinct())
            (service as IDisposable)?.Dispose();
    }
}
